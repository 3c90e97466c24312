namespace Deckhand.Desktop;

/// <summary>Puts canvases in order, in three layers: among the things of the world, on top of them, and on the screen.</summary>
internal sealed class CanvasLayers
{
    private readonly CanvasPainter _painter;
    private readonly UiBatch _amongThings;
    private readonly UiBatch _inFront;
    private readonly List<(int Order, float Nearness, int Index)> _order = [];

    public CanvasLayers(CanvasPainter painter)
    {
        var shaders = Array.ConvertAll(Enum.GetNames<UiKind>(), kind => new Shader(["ui"], kind.ToUpperInvariant()));
        (_painter, _amongThings, _inFront) = (painter, new(shaders), new(shaders));
    }

    /// <summary>Comes before the picture's target is bound, as it may have portraits to take.</summary>
    public void LayOutWorld(List<Canvas> canvases, in View view)
    {
        _order.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!IsOnScreen(canvas)) _order.Add((canvas.Order, -Vector3.Dot(canvas.Owner.Position, view.Forward), i));
        }

        _order.Sort();
        foreach (var (_, _, i) in _order) _painter.Paint(canvases[i], canvases[i].OnTop ? _inFront : _amongThings, view.Frustum);
    }

    public void PaintAmongThings(in View view)
    {
        // Pads lie on the floor, and must win against it.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -4);
        _amongThings.Flush(view.ToClip, testsDepth: true);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void PaintOnTop(in View view) => _inFront.Flush(view.ToClip, testsDepth: false);

    public void PaintScreen(List<Canvas> canvases, RenderTarget target)
    {
        const float Depth = 1e5f;
        var view = View.Flat(new(new(0, 0, -Depth), new(Screen.Size, Depth)));
        _order.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (IsOnScreen(canvases[i])) _order.Add((canvases[i].Order, 0, i));
        }

        _order.Sort();
        foreach (var (_, _, i) in _order) _painter.Paint(canvases[i], _inFront, view.Frustum);
        target.Bind();
        PaintOnTop(view);
    }

    private static bool IsOnScreen(Canvas canvas) => canvas.Owner.GetInParent<ScreenCanvas>() is not null;
}
