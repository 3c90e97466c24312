namespace Deckhand.Engine;

/// <summary>
/// A floating stick: it appears wherever the pointer goes down on its object's graphic, and follows the drag. The
/// arrow keys and WASD move it too.
/// </summary>
public sealed class Joystick : Component, IPointerHandler
{
    private bool _isHeld;
    private bool _isKeyed;

    /// <summary>The ring that shows while the pointer is down.</summary>
    public required UiRect Background { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>The drag that gives a full push, in canvas units.</summary>
    public float Reach { get; init; } = 60;

    /// <summary>Right and up, at most 1 long.</summary>
    public Vector2 Push { get; private set; }

    public float Horizontal => Push.X;
    public float Vertical => Push.Y;

    /// <summary>Lets go: no input, and the knob in the middle.</summary>
    public void Center() => Tilt(Vector2.Zero);

    void IPointerHandler.OnPointerDown(Vector2 pixel)
    {
        _isHeld = true;
        Background.Owner.Position = new(pixel, 0);
        Background.Owner.SetActive(true);
    }

    void IPointerHandler.OnPointerDrag(Vector2 pixel)
    {
        if (_isHeld) Tilt((pixel - Background.Owner.Position.XY) / (Reach * Owner.Scale.X));
    }

    void IPointerHandler.OnPointerUp(Vector2 pixel, bool inside) => Release();

    protected internal override void OnLoad() => Owner.Get<Graphic>()?.BlocksTaps = true;

    protected internal override void OnEnable() => Release();

    protected internal override void OnDisable() => Release();

    protected internal override void FixedUpdate()
    {
        if (_isHeld) return;
        var keys = new Vector2(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));
        if (keys != Vector2.Zero || _isKeyed) Tilt(keys);
        _isKeyed = keys != Vector2.Zero;
    }

    private static float Axis(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;

    private void Tilt(Vector2 push)
    {
        Push = push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;
        Handle.AnchoredPosition = Push * Reach;
    }

    private void Release()
    {
        _isHeld = false;
        Center();
        Background.Owner.SetActive(false);
    }
}
