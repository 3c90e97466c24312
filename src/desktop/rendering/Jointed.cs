using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>Figures are most of a busy picture's triangles, so their meshes are worth some preparation.</summary>
internal static class Jointed
{
    /// <summary>
    /// The same triangles with vertices shared wherever only their UVs differed, so that fewer are placed and lit.
    /// Figures have no textures.
    /// </summary>
    public static Mesh Welded(Mesh mesh)
    {
        const float Fineness = 2048;
        var (places, vertices) = (new Dictionary<(Vector3, Vector3, uint, int), int>(), new List<Vertex>());
        var indices = Array.ConvertAll(mesh.Indices, index =>
        {
            var vertex = mesh.Vertices[index];
            var finish = vertex.Bone << 16 | vertex.Glow << 8 | vertex.Gloss;
            var key = (Vector3.Round(vertex.Position * Fineness), Vector3.Round(vertex.Normal * Fineness), vertex.Color, finish);
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, key, out var isKnown);
            if (isKnown) return place;
            vertices.Add(vertex);
            return place = vertices.Count - 1;
        });
        return new([.. vertices], indices);
    }

    /// <summary>What each bone carries, in its own space.</summary>
    public static (int Bone, Bounds Bounds)[] Parts(Mesh mesh) =>
    [
        .. from vertex in mesh.Vertices
           group vertex.Position by vertex.Bone into part
           select ((int)part.Key, new Bounds(part.Aggregate(Vector3.Min), part.Aggregate(Vector3.Max))),
    ];
}
