/*
 * Draws emblems as meshes in code, each built when its property is first read and then kept, so
 * that callers share one mesh. A drawing is laid flat, with y as its depth, out of Plate, Bar, Arc
 * and Cross or the MeshBuilder's own shapes; Emblem then tilts it and stands it up. What must be
 * seen has to end a little further forward in y than what it covers. Placements and gloss opened
 * with "using" hold for what is drawn until their scope ends.
 */
namespace Deckhand.Content;

/// <summary>Emblems for icons, signs and effects: upright around the origin, facing -z, about one unit across.</summary>
public static partial class Symbols
{
    /// <summary>
    /// Half the thickness: plates and bars run from -Depth to Depth, so a flat layer on top of one
    /// needs a height above this to show.
    /// </summary>
    private const float Depth = 0.08f;

    private static readonly Color Amber = Color.Hex(0xF59B1B);

    public static Mesh Coin => field ??= Emblem(mesh =>
    {
        using var gloss = mesh.Glossy(0.6f);
        for (var face = -1; face <= 1; face += 2)
        {
            // Half a coin is drawn twice, with y scaled by -1 and then by 1, so that both sides
            // carry the star. The star's top is level with the rim, above a field sunk to 0.04.
            using var flip = mesh.At(default, Quaternion.Identity, new(1, face, 1));
            mesh.Lathe(default, [new(0.5f, 0), new(0.49f, 0.05f), new(0.45f, Depth), new(0.38f, Depth)], Paint.Gold, 32)
                .Lathe(default, [new(0.38f, Depth), new(0.35f, 0.04f), new(0, 0.04f)], Amber, 32)
                .Extrude(Outlines.Star(0.3f, 0.15f), 0, Depth, Paint.Yellow, bevel: 0.02f);
        }
    });

    public static Mesh Star => field ??= Emblem(mesh =>
    {
        mesh.Extrude(Rounded(Outlines.Star(0.6f, 0.31f), 0.09f), -Depth, Depth, Amber);
        var corners = Array.ConvertAll(Outlines.Star(0.47f, 0.245f), corner => new Vector3(corner.X, Depth + 0.005f, corner.Y));
        var peak = new Vector3(0, 0.2f, 0);
        for (var i = 0; i < corners.Length; i++)
        {
            // A fan of triangles round the raised peak. The modulo joins the last corner to the
            // first, and the alternating colours set neighbouring facets apart.
            mesh.Face(Vector3.UnitY, i % 2 == 0 ? Color.Hex(0xFFEA6B) : Paint.Gold, peak, corners[i],
                corners[(i + 1) % corners.Length]);
        }
    });

    public static Mesh Key => field ??= Emblem(tilt: 35, draw: mesh =>
    {
        using var gloss = mesh.Glossy(0.6f);
        mesh.Ring(new(-0.3f, 0, 0), 0.2f, 0.09f, Paint.Gold);
        Bar(mesh, new(-0.08f, 0), new(0.5f, 0), 0.17f, Paint.Gold);
        Bar(mesh, new(0.47f, 0), new(0.47f, -0.2f), 0.14f, Paint.Gold);
        Bar(mesh, new(0.26f, 0), new(0.26f, -0.16f), 0.14f, Paint.Gold);
    });

    public static Mesh Ticket => field ??= Emblem(tilt: 18, draw: mesh =>
    {
        Vector2[] end =
        [
            new(0.52f, -0.32f), new(0.52f, -0.11f), new(0.44f, -0.07f), new(0.41f, 0),
            new(0.44f, 0.07f), new(0.52f, 0.11f), new(0.52f, 0.32f),
        ];
        // The left edge is the right one turned by half a circle, not mirrored, which keeps the
        // points in order round the outline: (0.52, 0.32) is followed by (-0.52, 0.32). The layers
        // step up by 0.005 from the front at 0.03.
        mesh.Extrude([.. end, .. end.Select(point => -point)], -0.03f, 0.03f, Paint.Red, bevel: 0.015f)
            .Flat(Outlines.RoundedRect(new(0.66f, 0.48f), 0.06f), 0.035f, Paint.Cream)
            .Flat(Outlines.Star(0.21f, 0.095f), 0.04f, Paint.Red);
    });

    public static Mesh Broom => field ??= Emblem(tilt: -35, draw: mesh =>
    {
        Bar(mesh, new(0, 0), new(0, 0.58f), 0.13f, Color.Hex(0xC47F42));
        Plate(mesh, Paint.Gold, new(-0.17f, -0.1f), new(0.17f, -0.1f), new(0.33f, -0.56f), new(0, -0.6f), new(-0.33f, -0.56f));
        for (var i = -1; i <= 1; i++) Bar(mesh, new(i * 0.1f, -0.3f), new(i * 0.15f, -0.53f), 0.04f, Amber, lift: 0.01f);
        Bar(mesh, new(-0.13f, -0.07f), new(0.13f, -0.07f), 0.19f, Paint.Red, lift: 0.03f);
    });

    public static Mesh Bin => field ??= Emblem(mesh =>
    {
        Plate(mesh, Paint.White, new(-0.35f, 0.18f), new(0.35f, 0.18f), new(0.27f, -0.5f), new(-0.27f, -0.5f));
        Bar(mesh, new(-0.36f, 0.31f), new(0.36f, 0.31f), 0.14f, Paint.White);
        Bar(mesh, new(-0.08f, 0.43f), new(0.08f, 0.43f), 0.13f, Paint.White);
        for (var i = -1; i <= 1; i++) Bar(mesh, new(i * 0.17f, 0.03f), new(i * 0.14f, -0.35f), 0.07f, Paint.Leaf, lift: 0.02f);
    });

    public static Mesh NoEntry => field ??= Emblem(mesh =>
    {
        Plate(mesh, Paint.Red, Outlines.Ellipse(new(0.5f), 32));
        Bar(mesh, new(-0.25f, 0), new(0.25f, 0), 0.2f, Paint.White, lift: 0.03f);
    });

    public static Mesh Lock => field ??= Emblem(mesh =>
    {
        mesh.Ring(new(0, 0, 0.22f), 0.23f, 0.07f, Paint.Steel);
        // Holds to the end of the lambda, so the keyhole is measured from the body's middle. The
        // body reaches up to 0.13 and sits 0.02 forward, which covers the lower part of the ring
        // and leaves a shackle.
        using var body = mesh.At(new(0, 0.02f, -0.18f));
        Plate(mesh, Paint.Gold, Outlines.RoundedRect(new(0.8f, 0.62f), 0.13f));
        mesh.Disc(new(0, Depth + 0.005f, 0.06f), 0.095f, Paint.Navy, sides: 12)
            .Flat([new(-0.03f, 0.03f), new(0.03f, 0.03f), new(0.065f, -0.17f), new(-0.065f, -0.17f)], Depth + 0.005f, Paint.Navy);
    });

    public static Mesh Map => field ??= Emblem(mesh =>
    {
        for (var fold = 0; fold < 3; fold++)
        {
            // The slant flips from panel to panel so that their edges meet: panel 0 ends at -0.38
            // + 0.045 = -0.335, and panel 1, whose sag is negative, starts at -0.335 too.
            var (left, sag) = (fold / 3f - 0.5f, fold == 1 ? -0.045f : 0.045f);
            var right = left + 1 / 3f;
            Vector2[] panel = [new(left, -0.38f - sag), new(right, -0.38f + sag), new(right, 0.38f + sag), new(left, 0.38f - sag)];
            mesh.Extrude(panel, -0.02f, 0.02f, fold == 1 ? Color.Hex(0xF0D298) : Paint.Cream);
        }

        mesh.Flat([new(-0.42f, -0.3f), new(0.42f, -0.26f), new(0.42f, 0.3f), new(-0.42f, 0.26f)], 0.025f, Paint.Water)
            .Disc(new(-0.24f, 0.03f, -0.1f), 0.14f, Paint.Green, sides: 9)
            .Disc(new(0.2f, 0.03f, 0.08f), 0.19f, Paint.Yellow, sides: 9);
        using (mesh.At(new(0.2f, 0.05f, 0.08f), scale: 0.3f)) Cross(mesh, Paint.Red);
    });

    /// <summary>A gloved hand that points up. Its fingertip is at (-0.12, 0.55).</summary>
    public static Mesh Finger => field ??= Emblem(mesh =>
    {
        // The round end adds half the width, 0.46 + 0.095, which gives the fingertip its stated
        // height. Changing either number moves the tip.
        Bar(mesh, new(-0.12f, -0.1f), new(-0.12f, 0.46f), 0.19f, Paint.White);
        Bar(mesh, new(-0.13f, -0.27f), new(-0.36f, -0.03f), 0.18f, Paint.White);
        for (var i = 0; i < 3; i++)
        {
            var knuckle = new Vector2(0.05f + i * 0.145f, 0.13f - i * 0.045f);
            Bar(mesh, knuckle with { Y = -0.15f }, knuckle, 0.16f, Paint.White);
            Bar(mesh, new(knuckle.X - 0.075f, -0.03f), knuckle - new Vector2(0.075f, 0), 0.024f,
                Paint.Steel.Darker(0.2f), lift: 0.02f);
        }

        using (mesh.At(new(0.1f, 0, -0.2f))) Plate(mesh, Paint.White, Outlines.RoundedRect(new(0.64f, 0.46f), 0.2f));
        Bar(mesh, new(-0.07f, -0.46f), new(0.27f, -0.46f), 0.17f, Paint.Blue, lift: 0.03f);
    });

    public static Mesh Anchor => field ??= Emblem(mesh =>
    {
        using var gloss = mesh.Glossy(0.6f);
        mesh.Ring(new(0, 0, 0.38f), 0.1f, 0.048f, Paint.Gold, 12);
        Bar(mesh, new(0, 0.24f), new(0, -0.42f), 0.13f, Paint.Gold);
        Bar(mesh, new(-0.2f, 0.15f), new(0.2f, 0.15f), 0.11f, Paint.Gold);
        Arc(mesh, new(0, -0.06f), 0.37f, 0.065f, Paint.Gold, 100, 260);
        for (var side = -1; side <= 1; side += 2)
        {
            using (mesh.Mirrored(side)) Plate(mesh, Paint.Gold, new(0.42f, 0.06f), new(0.21f, -0.16f), new(0.5f, -0.24f));
        }
    });

    /// <summary>Draws on the ground plane, x right and z up, with y towards the viewer, and stands the result up.</summary>
    /// <param name="tilt">Degrees anticlockwise.</param>
    internal static Mesh Emblem(Action<MeshBuilder> draw, float tilt = 0) => MeshBuilder.Make(mesh =>
    {
        // The right-hand rotation acts first: the drawing turns within its own plane and only then
        // stands up.
        using (mesh.At(default, Decor.Upright * Quaternion.Yaw(-tilt))) draw(mesh);
    });

    private static void Plate(MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> outline) =>
        mesh.Extrude(outline, -Depth, Depth, color, bevel: 0.025f);

    /// <summary>A stroke with round ends, <paramref name="lift"/> in front of the rest.</summary>
    private static void Bar(MeshBuilder mesh, Vector2 from, Vector2 to, float width, Color color, float lift = 0)
    {
        var (middle, way) = ((from + to) / 2, new Vector3(to.X - from.X, 0, to.Y - from.Y));
        using var along = mesh.At(new(middle.X, lift, middle.Y), way.Yaw);
        // The outline reaches half a width past both ends, so strokes that share an end point, as
        // in a tick, overlap into a round joint.
        var outline = Outlines.RoundedRect(new(width, way.Length() + width), width * 0.48f, 3);
        // Strokes narrower than 0.125 get a smaller bevel, to leave some flat front between the
        // two sides: a width of 0.04 gives 0.008.
        mesh.Extrude(outline, -Depth, Depth, color, bevel: MathF.Min(0.025f, width / 5));
    }

    /// <summary>
    /// Angles are in degrees clockwise from the top: the speaker's 48 to 132 is centred on the
    /// right, and the anchor's 100 to 260 on the bottom.
    /// </summary>
    private static void Arc(MeshBuilder mesh, Vector2 center, float radius, float thickness, Color color, float from, float to) =>
        mesh.Lathe(new(center.X, 0, center.Y), Outlines.RingProfile(radius, thickness), color, 10, from, to);

    private static void Cross(MeshBuilder mesh, Color color)
    {
        for (var side = -1; side <= 1; side += 2) Bar(mesh, new(-0.32f * side, -0.32f), new(0.32f * side, 0.32f), 0.27f, color);
    }

    /// <summary>Takes the points off an outline's corners, over <paramref name="reach"/> to either side.</summary>
    private static Vector2[] Rounded(Vector2[] outline, float reach) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            // Neighbours wrap round, as the outline is closed. Neighbouring points must differ,
            // since a zero vector has no direction, and the reach should stay below half the
            // shortest edge, or the curves of two corners run into each other.
            var before = Vector2.Normalize(outline[(i + outline.Length - 1) % outline.Length] - corner) * reach;
            var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - corner) * reach;
            // A quadratic curve with the corner as its control point: t = 0 gives corner + before,
            // t = 1/3 gives corner + 4/9 before + 1/9 after, and t = 1 gives corner + after. Each
            // corner becomes four points, so the arrow's 7 make 28.
            return Enumerable.Range(0, 4).Select(step => step / 3f).Select(t => corner + before * (1 - t) * (1 - t) + after * t * t);
        }),
    ];
}
