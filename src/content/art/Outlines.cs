namespace Deckhand.Content;

/// <summary>Flat figures to extrude and spin, and the geometry for doing so.</summary>
public static class Outlines
{
    // The cosine of the sharpest bend that is still shaded as a curve.
    private const float SmoothBend = 0.45f;

    public static Vector2[] Ellipse(Vector2 radii, int sides = 24) =>
        [.. Enumerable.Range(0, sides).Select(i => Toward(360f * i / sides) * radii)];

    public static Vector2[] RoundedRect(Vector2 size, float radius, int stepsPerCorner = 4) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, stepsPerCorner + 1)
           let center = (size / 2 - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
           select center + Toward(90f * (corner + (float)step / stepsPerCorner)) * radius,
    ];

    /// <summary>With a point at +y.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Toward(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner))];

    /// <summary>The profile that spins into a ring.</summary>
    public static Vector2[] RingProfile(float radius, float thickness, int sides = 7) =>
        [.. Enumerable.Range(0, sides + 1).Select(i => new Vector2(radius, 0) + Toward(360f * i / sides - 90) * thickness)];

    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var (corners, area) = (outline.ToArray(), 0f);
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++) area += Vector2.Cross(corners[j], corners[i]);
        if (area < 0) Array.Reverse(corners);
        return corners;
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards, or outwards for a negative distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((corner, i) =>
        {
            var before = RightOf(outline[(i + outline.Length - 1) % outline.Length], corner);
            var after = RightOf(corner, outline[(i + 1) % outline.Length]);
            return corner - (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>
    /// A line's points with normals to its right; a sharp corner comes twice, once for each edge.
    /// <paramref name="movedTo"/> puts the points elsewhere, with the same normals and creases.
    /// </summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(ReadOnlySpan<Vector2> line, bool closed,
        Vector2[]? movedTo = null)
    {
        var (result, count) = (new List<(Vector2, Vector2)>(), line.Length);
        for (var i = 0; i < count; i++)
        {
            var before = closed || i > 0 ? RightOf(line[(i + count - 1) % count], line[i]) : Vector2.Zero;
            var after = closed || i < count - 1 ? RightOf(line[i], line[(i + 1) % count]) : Vector2.Zero;
            var point = movedTo?[i] ?? line[i];
            if (before == Vector2.Zero || after == Vector2.Zero || Vector2.Dot(before, after) > SmoothBend)
                result.Add((point, before + after));
            else result.AddRange((point, before), (point, after));
        }

        if (closed) result.Add(result[0]);
        return result;
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++, misses++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(a, b, c) < 0 || left.Exists(p =>
                Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0 && p != a && p != c))
                continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = -1;
        }

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static Vector2 Toward(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    private static Vector2 RightOf(Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(from, to) < 1e-12f ? Vector2.Zero : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
