namespace Deckhand.Desktop;

/// <summary>A much coarser set of triangles over a mesh's own vertices: good enough to cast a figure's shadow.</summary>
internal static class Silhouette
{
    private const float CellsAcross = 7;

    /// <summary>The vertices of one bone that share a cell of a grid are merged into the outermost of them.</summary>
    public static int[] Of(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var cellSize = mesh.Bounds.Size.Length() / CellsAcross;
        var middles = new Vector4[byte.MaxValue + 1];
        foreach (var vertex in vertices) middles[vertex.Bone] += new Vector4(vertex.Position, 1);

        var outermost = new Dictionary<Vector4, int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!outermost.TryGetValue(CellOf(i), out var other) || Reach(i) > Reach(other)) outermost[CellOf(i)] = i;
        }

        var merged = new int[vertices.Length];
        for (var i = 0; i < merged.Length; i++) merged[i] = outermost[CellOf(i)];
        var (seen, kept) = (new HashSet<(int, int, int)>(), new List<int>());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (merged[indices[i]], merged[indices[i + 1]], merged[indices[i + 2]]);
            while (a > b || a > c) (a, b, c) = (b, c, a);
            if (a != b && b != c && c != a && seen.Add((a, b, c))) kept.AddRange([a, b, c]);
        }

        return [.. kept];

        Vector4 CellOf(int i) => new(Vector3.Round(vertices[i].Position / cellSize), vertices[i].Bone);

        float Reach(int i) =>
            Vector3.DistanceSquared(vertices[i].Position, middles[vertices[i].Bone].AsVector3() / middles[vertices[i].Bone].W);
    }
}
