namespace Deckhand.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box around <paramref name="center"/>, its edges rounded by <paramref name="round"/>: 44 triangles, or 12 when sharp.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float round = 0.06f)
    {
        var half = size / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (round <= 0) return SharpBox(center, half, color);

        // A ball cut in eight, with the pieces pulled out to the corners.
        var (core, steps) = (half - new Vector3(round), round < 0.13f ? 1 : round < 0.45f ? 2 : 3);
        Surface(4 * (steps + 1) + 1, 2 * (steps + 1), (column, row) =>
        {
            var (quarter, step) = Math.DivRem(column % (4 * (steps + 1)), steps + 1);
            var (level, rise) = Math.DivRem(row, steps + 1);
            var normal = Direction(90f * (quarter + (float)step / steps), 90f * (level - 1 + (float)rise / steps));
            var corner = new Vector3(quarter < 2 ? 1 : -1, level * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return (center + corner * core + normal * round, normal, color);
        });
        Side(center + Vector3.UnitY * half.Y, Vector3.UnitY, Vector3.UnitX * core.X, Vector3.UnitZ * core.Z, color);
        return Side(center - Vector3.UnitY * half.Y, -Vector3.UnitY, Vector3.UnitX * core.X, Vector3.UnitZ * core.Z, color);
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float round = 0.06f) =>
        Box(foot + Vector3.UnitY * size.Y / 2, size, color, round);

    /// <summary>A rectangle that faces up, with UVs from 0 to 1: a tile, a decal, a water surface.</summary>
    public MeshBuilder Tile(Vector3 center, Vector2 size, Color color) =>
        Surface(2, 2, (x, z) => (center + new Vector3((x - 0.5f) * size.X, 0, (z - 0.5f) * size.Y), Vector3.UnitY, color));

    /// <summary>A circle that faces up, with a hole if <paramref name="inner"/> is given.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, float inner = 0, int sides = 24) =>
        Lathe(center, [new(radius, 0), new(inner, 0)], color, sides);

    public MeshBuilder Ball(Vector3 center, float radius, Color color, int sides = 10) =>
        Ball(center, new Vector3(radius), color, sides);

    /// <summary>An ellipsoid, of about <paramref name="sides"/> squared triangles.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, Color color, int sides = 10)
    {
        var rings = sides / 2 + 1;
        return Surface(sides + 1, rings + 1, (column, row) =>
        {
            var direction = Direction(360f * column / sides, 180f * row / rings - 90);
            return (center + direction * radii, direction / radii, color);
        });
    }

    /// <summary>Stands on <paramref name="foot"/>; <paramref name="round"/> softens its top edge.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Color color, float round = 0, int sides = 14)
    {
        if (round <= 0) return Cone(foot, radius, radius, height, color, sides);
        round = MathF.Min(round, MathF.Min(radius, height) * 0.99f);
        var (r, h) = (radius, height);
        return Lathe(foot, [new(0, 0), new(r, 0), new(r, h - round), new(r - round * 0.3f, h - round * 0.3f), new(r - round, h),
            new(0, h)], color, sides);
    }

    public MeshBuilder Cone(Vector3 foot, float bottomRadius, float topRadius, float height, Color color, int sides = 14) =>
        Lathe(foot, [new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height)], color, sides);

    /// <summary>
    /// Spins a profile of (radius, height) about the upright through <paramref name="foot"/>. Draw it up the outside
    /// and down the inside. Gentle bends are smooth and sharp ones creased. Angles are headings: 0 is +z, 90 is +x.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Color color, int sides = 14, float from = 0, float to = 360)
    {
        var points = Outlines.WithNormals(profile, closed: false);
        return Surface(sides + 1, points.Count, (column, row) =>
        {
            var (outward, (point, normal)) = (Direction(float.Lerp(from, to, (float)column / sides), 0), points[row]);
            return (foot + (outward * point.X).WithY(point.Y), (outward * normal.X).WithY(normal.Y), color);
        });
    }

    /// <summary>A lathe in wedges that take turns at <paramref name="colors"/>: a parasol, a beach ball, a lifebuoy.</summary>
    public MeshBuilder StripedLathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int wedges, params ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < wedges; i++)
            Lathe(foot, profile, colors[i % colors.Length], 2, 360f * i / wedges, 360f * (i + 1) / wedges);
        return this;
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Ring(Vector3 center, float radius, float thickness, Color color, int sides = 16) =>
        Lathe(center, Outlines.RingProfile(radius, thickness), color, sides);

    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube([from, to], radius, color, sides);

    /// <summary>
    /// A round tube through points (see <see cref="CurvedPath.Smooth"/>), which may taper to <paramref name="endRadius"/>.
    /// </summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> points, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var last = points.Count - 1;
        var frames = new Quaternion[points.Count];
        for (var i = 0; i <= last; i++)
        {
            frames[i] = Quaternion.Look(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)],
                i == 0 ? null : frames[i - 1].Rotate(Vector3.UnitY));
        }

        // The first and the last row close the ends with a slight dome.
        return Surface(sides + 1, points.Count + 2, (column, row) =>
        {
            var (i, angle) = (Math.Clamp(row - 1, 0, last), 360f * column / sides);
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            var isEnd = i != row - 1;
            var normal = frames[i].Rotate(isEnd ? new(0, 0, row == 0 ? -1 : 1) : new(Maths.Cos(angle), Maths.Sin(angle), 0));
            return (points[i] + normal * (isEnd ? width / 2 : width), normal, color);
        });
    }

    /// <summary>An outline of (x, z), convex or not, that faces up at <paramref name="height"/>.</summary>
    public MeshBuilder Flat(ReadOnlySpan<Vector2> outline, float height, Color color) => Cap(outline, height, Vector3.UnitY, color);

    /// <summary>
    /// An outline of (x, z) raised from one height to another. Turn the scope to stand it up as a sign or a symbol.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top, Color color, float bevel = 0)
    {
        var corners = Outlines.Anticlockwise(outline);
        var inset = Outlines.Inset(corners, bevel);
        var (rim, lid) = (Outlines.WithNormals(corners, closed: true), Outlines.WithNormals(corners, closed: true, inset));
        Surface(rim.Count, bevel > 0 ? 3 : 2, (column, row) =>
        {
            var (point, normal) = row == 2 ? lid[column] : rim[column];
            var height = row == 0 ? bottom : row == 1 ? top - bevel : top;
            return (new(point.X, height, point.Y), row == 2 ? Vector3.UnitY : new(normal.X, 0, normal.Y), color);
        });
        return Cap(inset, top, Vector3.UnitY, color).Cap(corners, bottom, -Vector3.UnitY, color);
    }

    private static Vector3 Direction(float heading, float elevation) =>
        new(Maths.Sin(heading) * Maths.Cos(elevation), Maths.Sin(elevation), Maths.Cos(heading) * Maths.Cos(elevation));

    private MeshBuilder Cap(ReadOnlySpan<Vector2> outline, float height, Vector3 normal, Color color)
    {
        var (first, corners) = (_vertices.Count, Outlines.Anticlockwise(outline));
        foreach (var corner in corners) Add(new(corner.X, height, corner.Y), normal, color, corner);
        foreach (var (a, b, c) in Outlines.Triangulate(corners)) Join(first + a, first + b, first + c);
        return this;
    }

    private MeshBuilder SharpBox(Vector3 center, Vector3 half, Color color)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var i = 0; i < 6; i++)
        {
            var normal = i < 3 ? axes[i] : -axes[i - 3];
            Side(center + normal * half, normal, axes[(i + 1) % 3] * half, axes[(i + 2) % 3] * half, color);
        }

        return this;
    }

    private MeshBuilder Side(Vector3 center, Vector3 normal, Vector3 u, Vector3 v, Color color) =>
        Face(normal, color, center - u - v, center + u - v, center + u + v, center - u + v);
}
