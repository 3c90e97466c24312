/*
 * Builds the trough of a slide with its posts and rims, and the water in it, from one array of
 * points that runs from the top down to the lip. Draw and DrawStream both smooth the points into a
 * line of samples and place their surfaces with Beside, which shifts a sample across and up.
 * SlideTower passes the same array to both, which keeps the water in the trough.
 */
namespace Deckhand.Content;

/// <summary>The trough of a water slide, along a curve through the points that a rider's seat passes.</summary>
internal static class Chute
{
    private const int SamplesPerSpan = 6;
    private const int SamplesPerBand = 3;

    // Across and up, from one rim to the other.
    private static readonly Vector2[] Section =
        [new(-0.74f, 0.42f), new(-0.66f, 0.16f), new(-0.42f, 0), new(0.42f, 0), new(0.66f, 0.16f), new(0.74f, 0.42f)];

    /// <summary>Where the stream meets the pool.</summary>
    public static ParticleStyle Spray { get; } = Effects.Bubbles with
    {
        Mesh = ParticleShapes.Dot,
        Rate = 22,
        Life = (0.35f, 0.6f),
        Speed = (1, 2),
        Size = (0.14f, 0.32f),
        Cone = (10, 60),
        Gravity = 5,
        Area = new(0.4f, 0, 0.15f),
    };

    public static void Draw(MeshBuilder mesh, Vector3[] points, Color color, Color band)
    {
        var line = CurvedPath.Smooth(points, SamplesPerSpan);
        // The first two points and the lip get no post. The lip hangs over the pool, so a post
        // there would stand in the water.
        for (var i = 2; i < points.Length - 1; i++)
        {
            mesh.Cylinder(points[i].WithY(0), 0.15f, points[i].Y - 0.04f, Paint.White, sides: 8)
                .Cone(points[i].WithY(0), 0.36f, 0.2f, 0.25f, color, 8);
        }

        using var gloss = mesh.Glossy(0.5f);
        // Each patch has one row more than SamplesPerBand, so neighbours share a row and no gap
        // opens where the paint changes. The last patch stays inside the line if line.Length - 1
        // is a multiple of SamplesPerBand.
        for (var first = 0; first < line.Length - 1; first += SamplesPerBand)
        {
            var paint = first / SamplesPerBand % 2 == 0 ? color : band;
            foreach (var facing in new[] { 1, -1 })
            {
                // The same patch is made twice, with normals towards a point 0.8 above the
                // trough's floor and then away from it, so that inside and underside are both
                // shaded.
                mesh.Surface(Section.Length, SamplesPerBand + 1, (column, row) =>
                {
                    var (position, toAxis) = (Beside(line, first + row, Section[column]), Beside(line, first + row, new(0, 0.8f)));
                    return (position, (toAxis - position).Normalized * facing, paint);
                });
            }
        }

        foreach (var rim in new[] { Section[0], Section[^1] })
        {
            mesh.Tube([.. line.Select((_, i) => Beside(line, i, rim))], 0.09f, Paint.White, 5)
                .Ball(Beside(line, 0, rim), 0.13f, Paint.White, 6).Ball(Beside(line, line.Length - 1, rim), 0.13f, Paint.White, 6);
        }
    }

    /// <summary>The water that runs down the middle and falls off the lip.</summary>
    public static void DrawStream(MeshBuilder mesh, Vector3[] points)
    {
        var lip = points[^1];
        // Both extra points move on towards -Z as they drop, because Beside needs a level
        // direction and a sheer fall has none.
        Vector3[] line = [.. CurvedPath.Smooth(points, SamplesPerSpan), lip + new Vector3(0, -0.12f, -0.2f),
            lip.WithY(Basin.Surface) - 0.35f * Vector3.UnitZ];
        mesh.Surface(2, line.Length, (side, row) =>
            (Beside(line, row, new((side - 0.5f) * 0.56f, 0.03f)), Vector3.UnitY, Paint.Sky));
    }

    private static Vector3 Beside(Vector3[] line, int index, Vector2 offset)
    {
        // The direction is taken between the two neighbours, clamped at the ends. The shift across
        // is level, so the trough does not bank: heading (0, 0, -1), an offset of 0.3 across moves
        // the sample by -0.3 in x.
        var way = (line[Math.Min(index + 1, line.Length - 1)] - line[Math.Max(index - 1, 0)]).Flat.Normalized;
        return line[index] + new Vector3(way.Z * offset.X, offset.Y, -way.X * offset.X);
    }
}
