/*
 * Turns a stream of pointer positions into presses, drags and releases. Input feeds Move one
 * report at a time, and Move compares each with the last to tell which it is. Press remembers the
 * handler it found in _pressed, and that handler gets the drags and the release even when the
 * pointer has left its graphic.
 */
namespace Deckhand.Engine;

/// <summary>Gives each press to the topmost graphic that catches it, or else to the world.</summary>
public static class Pointer
{
    private static bool _isDown;
    private static IPointerHandler? _pressed;

    static Pointer() => Statics.OnReset(() => (_isDown, _pressed) = (false, null));

    /// <summary>The graphic on the screen that would catch a press at <paramref name="pixel"/>.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        (Graphic? Graphic, int Order) top = (null, int.MinValue);
        foreach (var component in Registry.Of(typeof(ScreenCanvas)))
        {
            // Of canvases with equal order, the later in the registry wins.
            if (component is ScreenCanvas { IsRunning: true } canvas && canvas.Order >= top.Order &&
                Topmost(canvas.Owner, pixel) is { } graphic) top = (graphic, canvas.Order);
        }

        return top.Graphic;
    }

    internal static void Move(Vector2 pixel, bool isDown)
    {
        var wasDown = _isDown;
        _isDown = isDown;
        // A handler that stops running in the middle of a press is forgotten and gets no release.
        if (isDown && !wasDown) Press(pixel);
        else if (!wasDown || _pressed is not Component { IsRunning: true }) _pressed = null;
        else if (isDown) _pressed.OnPointerDrag(pixel);
        else _pressed.OnPointerUp(pixel, HandlerOf(GraphicAt(pixel)) == _pressed);
    }

    private static void Press(Vector2 pixel)
    {
        var graphic = GraphicAt(pixel);
        _pressed = HandlerOf(graphic);
        _pressed?.OnPointerDown(pixel);
        // A graphic that catches the press shields the world even if it has no handler.
        if (graphic is null && Camera.Showing is { } camera)
        {
            Physics.TappableAlong(camera.Owner.Position, camera.DirectionThrough(pixel))?.OnTap();
        }
    }

    private static IPointerHandler? HandlerOf(Graphic? graphic) =>
        graphic?.Owner.GetInParent<IPointerHandler>() is Component { IsRunning: true } handler ? (IPointerHandler)handler : null;

    private static Graphic? Topmost(SceneObject node, Vector2 pixel)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { BlocksTaps: false }) return null;
        if (node.Get<ClipRect>() is { Enabled: true } clip && !clip.Pixels.Contains(pixel)) return null;
        // Children come before their parent and the last child first, so what lies on top is found
        // first. The checks above rule out the whole subtree.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(node.Children[i], pixel) is { } found) return found;
        }

        return node.Get<Graphic>() is { BlocksTaps: true, IsRunning: true } graphic && graphic.Rect.Contains(pixel) ? graphic : null;
    }
}
