/*
 * Walks the objects under a canvas depth first and adds quads to the batch for the enabled
 * graphics that pass its visibility tests. An object's own graphics go in before its children's,
 * so children lie on top. Alpha is handed down the tree as an argument, while the clip and the
 * matrix to the world are state of the batch that applies to whatever is added next. The quads
 * wait there until the batch is flushed.
 */
namespace Deckhand.Desktop;

/// <summary>Turns the graphics of a canvas into quads.</summary>
internal sealed class CanvasPainter(GpuAssets assets, Portraits portraits)
{
    /// <summary>
    /// Half a step of an 8-bit alpha, about 0.002.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    private readonly Dictionary<Font, TextPainter> _texts = [];

    public void Paint(Canvas canvas, UiBatch batch, in Frustum frustum)
    {
        var alpha = 1f;
        // Groups above the canvas fade it too, but the walk down starts at its owner and would
        // miss them.
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent) alpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;
        Paint(canvas.Owner, alpha, batch, frustum);
    }

    private static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    private void Paint(SceneObject node, float alpha, UiBatch batch, in Frustum frustum)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        // Children multiply their alpha into this one, so the whole branch is dropped.
        if (alpha < Invisible) return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic) Paint(graphic, alpha, batch, frustum);
        }

        // The clip binds the children but not this object's own graphics, and is put back
        // afterwards so that siblings don't inherit it.
        var outerClip = batch.Clip;
        if (node.Get<ClipRect>() is { Enabled: true } clip) batch.Clip = clip.Pixels.Within(outerClip ?? clip.Pixels);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A canvas within a canvas takes its own turn.
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is null) Paint(child, alpha, batch, frustum);
        }

        batch.Clip = outerClip;
    }

    private void Paint(Graphic graphic, float alpha, UiBatch batch, in Frustum frustum)
    {
        var rect = graphic.Rect.Rect;
        // Lines of text are not held to the rectangle's height, so a larger area is tested for
        // being in view.
        var reach = graphic is Text lettering ? rect.Grown(lettering.Size * 4) : rect;
        // The batch transforms corners as they are added, so this must be set before any quad goes
        // in.
        batch.ToWorld = graphic.Owner.LocalToWorld;
        if (graphic.Owner.Scale.X * graphic.Owner.Scale.Y == 0) return;

        // Quads may lie anywhere, whatever their rectangle.
        var bounds = new Bounds(new(reach.Min, 0), new(reach.Max, 0)).Transformed(batch.ToWorld);
        if (graphic is not QuadGraphic && !frustum.Sees(bounds)) return;
        switch (graphic)
        {
            case Image image: Paint(image, rect, alpha, batch); break;
            case QuadGraphic quads: Paint(quads, alpha, batch); break;
            case Text text: Paint(text, rect, alpha, batch); break;
        }
    }

    private void Paint(Text text, Rect rect, float alpha, UiBatch batch)
    {
        if (!_texts.TryGetValue(text.Font, out var painter))
        {
            // A font that yields no file gets the packaged typeface. The painter is kept because
            // its atlas fills up letter by letter.
            _texts[text.Font] = painter = new(new(text.Font.ReadFile() ?? TypefaceFile.Read()));
        }

        // The outline also fades with the letters' own alpha: 0.5 from the groups and 0.5 from the
        // text leave an opaque outline at 0.25.
        painter.Paint(text, rect, Faded(text.Color, alpha), Faded(text.OutlineColor, alpha * text.Color.A), batch);
    }

    private void Paint(QuadGraphic quads, float alpha, UiBatch batch) =>
        batch.Add(quads.Vertices, assets.Of(quads.MainTexture ?? Texture.White, repeats: quads is RawImage), alpha);

    private void Paint(Image image, Rect rect, float alpha, UiBatch batch)
    {
        var (top, bottom) = (Faded(image.Color, alpha), Faded(image.BottomColor ?? image.Color, alpha));
        if (MathF.Max(top.A, bottom.A) < Invisible || (image.Fill != Fill.None && image.FillAmount == 0)) return;
        var brush = new UiBrush(UiKind.Picture, null, top, bottom) { Sweep = image.Fill == Fill.Radial ? image.FillAmount : 1 };
        var shortSide = MathF.Min(rect.Width, rect.Height);
        var part = rect;
        switch (image.Sprite)
        {
            case TextureSprite sprite:
                // A region that sticks out of the unit square, say 3 wide, needs a texture that
                // repeats.
                var repeats = sprite.Region != sprite.Region.Within(new(0, 0, 1, 1));
                brush = brush with { Texture = assets.Of(sprite.Texture, repeats), Region = sprite.Region };
                break;
            case ModelSprite sprite:
                brush = brush with { Texture = portraits.Of(sprite) };
                // Portraits are square, so a rectangle of 200 by 100 shrinks to a centred 100 by
                // 100 instead of stretching the picture.
                part = rect = Rect.Centered(rect.Center, new(shortSide));
                break;
            case ShapeSprite shape:
                var form = new Vector4(rect.Size / 2, MathF.Min(shape.CornerRadius, shortSide / 2), shape.Thickness);
                brush = brush with { Kind = UiKind.Shape, Form = form, Softness = shape.Softness };

                // Room for the smoothed edge.
                part = rect.Grown(shortSide / 16);
                break;
            default:
                // A shape bigger than its quad has hard edges, so plain rectangles meet without a seam.
                brush = brush with { Kind = UiKind.Shape, Form = new(rect.Size * 2, 0, 0) };
                break;
        }

        // Measured from the edge of the part, which includes a shape's margin: with a width of
        // 160, a margin of 5 and half filled, 5 + 80 = 85 is kept. A full image is left uncut, or
        // it would lose the margin at its far edge.
        var filled = rect.Min - part.Min + rect.Size * image.FillAmount;
        if (image is { Fill: Fill.Horizontal, FillAmount: < 1 }) part = part with { Width = filled.X };
        if (image is { Fill: Fill.Vertical, FillAmount: < 1 }) part = part with { Height = filled.Y };
        batch.Add(rect, part, brush);
    }
}
