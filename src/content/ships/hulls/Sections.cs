/*
 * Collects geometry in one MeshBuilder per 20 units of z, made when a stretch is first asked for.
 * AddTo builds them into models under the parent, with a reflected copy if wanted, so it has to
 * come after the drawing.
 */
namespace Deckhand.Content;

/// <summary>Still geometry, sorted into stretches of the ship so that those out of view are not drawn.</summary>
internal sealed class Sections
{
    private const float Length = 20;

    private readonly SortedDictionary<int, MeshBuilder> _builders = [];

    /// <summary>The builder for things around <paramref name="z"/>.</summary>
    public MeshBuilder this[float z]
    {
        get
        {
            // Floor keeps the stretches equal across zero: z = -5 falls in -1, where a plain cast
            // would give 0.
            var index = (int)MathF.Floor(z / Length);
            return _builders.TryGetValue(index, out var builder) ? builder : _builders[index] = new();
        }
    }

    public void AddTo(SceneObject parent, string name, Shadow shadow, bool withMirrorImage = false)
    {
        foreach (var (index, builder) in _builders)
        {
            var mesh = builder.Build();
            parent.AddModel($"{name} {index}", mesh, shadow: shadow);
            if (withMirrorImage) parent.AddModel($"{name} {index} mirrored", MirrorImage(mesh), shadow: shadow);
        }
    }

    private static Mesh MirrorImage(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        foreach (ref var vertex in vertices.AsSpan()) (vertex.Position.X, vertex.Normal.X) = (-vertex.Position.X, -vertex.Normal.X);
        // A reflection turns triangles inside out, so two corners of each are swapped to face them
        // outwards again.
        for (var i = 0; i < indices.Length; i += 3) (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        return new(vertices, indices);
    }
}
