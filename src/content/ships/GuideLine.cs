/*
 * Builds the hidden guide line and paints the arrowhead texture that its material uses.
 */
namespace Deckhand.Content;

/// <summary>The row of arrowheads that runs from the captain to the tutorial's next target.</summary>
public static class GuideLine
{
    private const float Width = 1;

    /// <summary>
    /// Painted on first use, then shared. Positive values of inside lie within the arrowhead: at
    /// the middle, U 0.66 gives 0.19, plain yellow, while 0.48 gives 0.01, navy at alpha 0.4, so
    /// the border is dark with a soft edge.
    /// </summary>
    private static Texture Arrowhead => field ??= Texture.Paint(64, 64, uv =>
    {
        var across = MathF.Abs(uv.Y - 0.5f);
        var inside = MathF.Min(0.19f - MathF.Abs(uv.X + across * 0.8f - 0.66f), 0.46f - across);
        return Color.Lerp(Paint.Navy, Paint.Yellow, Maths.InverseLerp(0.04f, 0.07f, inside))
            .WithAlpha(Maths.InverseLerp(0, 0.025f, inside));
    });

    public static void Build(SceneObject root)
    {
        var line = root.AddChild("Guide line").Hidden();
        var material = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = Arrowhead };
        line.Add(new LineController
        {
            lineRenderer = line.Add(new LineRenderer { Material = material, Width = Width, To = new(0, 0, Width) }),
        });
    }
}
