namespace Deckhand.Content;

/// <summary>
/// Puts a model together from coloured shapes. Shapes go where the current <see cref="At(Vector3, float, float)"/> scopes
/// say, and every triangle is wound to agree with its normals, so mirrored parts need no care.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Brush _brush = new(Matrix4x4.Identity, Matrix4x4.Identity, 0, 0, 0);

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Moves the origin until the scope is disposed: <c>using (mesh.At(corner, yaw: 90)) mesh.Bench();</c></summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, Quaternion.Yaw(yaw), new Vector3(scale));

    /// <summary>As above, with any rotation and scale; a negative scale mirrors.</summary>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var (turn, size) = (Matrix4x4.CreateFromQuaternion(rotation), scale ?? Vector3.One);
        return Use(_brush with
        {
            Points = (Matrix4x4.CreateScale(size) * turn) with { Translation = position } * _brush.Points,
            Normals = Matrix4x4.CreateScale(Vector3.One / size) * turn * _brush.Normals,
        });
    }

    /// <summary>Flips x for a <paramref name="side"/> of -1, and changes nothing for 1.</summary>
    public Scope Mirrored(float side) => At(Vector3.Zero, Quaternion.Identity, new(side, 1, 1));

    /// <summary>Shapes in this scope shine by themselves, from 0 to 1.</summary>
    public Scope Glowing(float amount = 1) => Use(_brush with { Glow = (byte)(amount * 255) });

    /// <summary>Shapes in this scope catch the sun like metal or glass, from 0 to 1.</summary>
    public Scope Glossy(float amount = 1) => Use(_brush with { Gloss = (byte)(amount * 255) });

    /// <summary>Shapes in this scope move with one of the renderer's bones.</summary>
    public Scope OnBone(int bone) => Use(_brush with { Bone = (byte)bone });

    /// <summary>Copies a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices) Add(vertex);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>The general shape: a sheet of <paramref name="columns"/> by <paramref name="rows"/> points.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Color Color)> pointAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal, color) = pointAt(column, row);
                var here = Add(position, normal, color, new(column / (columns - 1f), row / (rows - 1f)));
                if (row == 0 || column == 0) continue;
                Join(here - columns - 1, here - columns, here);
                Join(here - columns - 1, here, here - 1);
            }
        }

        return this;
    }

    /// <summary>A flat, convex face, seen from the side that <paramref name="normal"/> points to.</summary>
    public MeshBuilder Face(Vector3 normal, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        foreach (var corner in corners) Add(corner, normal, color);
        for (var i = 2; i < corners.Length; i++) Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat, convex face that is seen from both sides: a leaf, a flag.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        return Face(normal, color, corners).Face(-normal, color, corners);
    }

    private int Add(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        Add(new Vertex { Position = position, Normal = normal, Color = color.Packed, UV = uv });

    private int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, _brush.Points);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, _brush.Normals).Normalized;
        (vertex.Glow, vertex.Gloss, vertex.Bone) =
            (Math.Max(vertex.Glow, _brush.Glow), Math.Max(vertex.Gloss, _brush.Gloss), _brush.Bone);
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    private void Join(int a, int b, int c)
    {
        var vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0) (b, c) = (c, b);
        _indices.AddRange(a, b, c);
    }

    private Scope Use(Brush brush)
    {
        var scope = new Scope(this, _brush);
        _brush = brush;
        return scope;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Brush _outer;

        internal Scope(MeshBuilder builder, Brush outer) => (_builder, _outer) = (builder, outer);

        public void Dispose() => _builder._brush = _outer;
    }

    internal readonly record struct Brush(Matrix4x4 Points, Matrix4x4 Normals, byte Glow, byte Gloss, byte Bone);
}
