namespace Deckhand.Desktop;

/// <summary>A mesh on the graphics card, with the bounds of each run of its triangles so that a big one is culled piecemeal.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Indices in a run. Meshes are built prop by prop, so neighbours in the list are neighbours in space.</summary>
    public const int RunLength = 3 * 128;

    private const int NormalOffset = 12, UVOffset = 24, ColorOffset = 32, FinishOffset = 36;

    private static int _made;

    private readonly int _array = Gl.New(&Gl.GenVertexArrays);
    private readonly int _vertices = Gl.New(&Gl.GenBuffers);
    private readonly int _indices = Gl.New(&Gl.GenBuffers);
    private readonly Mesh _mesh;

    public GpuMesh(Mesh mesh)
    {
        Bind();
        int[] silhouette = [];
        if (Array.Exists(mesh.Vertices, static vertex => vertex.Bone > 0))
        {
            mesh = Jointed.Welded(mesh);
            (silhouette, Parts) = (Silhouette.Of(mesh), Jointed.Parts(mesh));
        }

        _mesh = mesh;
        var indices = silhouette.Length == 0 ? mesh.Indices : [.. mesh.Indices, .. silhouette];
        Gl.Upload<int>(Gl.ElementBuffer, _indices, indices, Gl.StaticDraw);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, _vertices, mesh.Vertices, Gl.StaticDraw);
        FeedShape(0);
        Gl.Attribute(2, 2, Gl.Float, sizeof(Vertex), UVOffset);
        Gl.Attribute(3, 4, Gl.UnsignedByte, sizeof(Vertex), ColorOffset);
        Gl.Attribute(4, 4, Gl.UnsignedByte, sizeof(Vertex), FinishOffset);
        (IndexCount, SilhouetteCount) = (mesh.Indices.Length, silhouette.Length);
        IsTranslucent = Array.Exists(mesh.Vertices, static vertex => vertex.Color >> 24 < byte.MaxValue);
        Runs = new Bounds[(IndexCount + RunLength - 1) / RunLength];
        for (var i = 0; i < IndexCount; i++)
        {
            var position = mesh.Vertices[mesh.Indices[i]].Position;
            Runs[i / RunLength] = i % RunLength == 0 ? new(position, position) : Runs[i / RunLength].Including(position);
        }
    }

    /// <summary>Sorting by this brings the copies of a mesh together.</summary>
    public int Serial { get; } = _made++;

    public int IndexCount { get; }

    /// <summary>A jointed mesh's own indices are followed by this many of its <see cref="Silhouette"/>.</summary>
    public int SilhouetteCount { get; }

    /// <summary>Of a jointed mesh; see <see cref="Jointed.Parts"/>.</summary>
    public (int Bone, Bounds Bounds)[] Parts { get; } = [];

    public bool IsTranslucent { get; }
    public Bounds[] Runs { get; }

    public FrontFaces FrontFaces => field ??= new(_mesh);

    /// <summary>Also takes back its own indices, if others were lent to it for a call.</summary>
    public void Bind()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ElementBuffer, _indices);
    }

    /// <summary>Gives its positions and normals to two neighbouring shader inputs of the mesh that is bound.</summary>
    public void FeedShape(int location)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Attribute(location, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(location + 1, 3, Gl.Float, sizeof(Vertex), NormalOffset);
    }

    public void Dispose()
    {
        Gl.Delete(&Gl.DeleteVertexArrays, _array);
        Gl.Delete(&Gl.DeleteBuffers, _vertices);
        Gl.Delete(&Gl.DeleteBuffers, _indices);
    }
}
