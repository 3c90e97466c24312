using System.Runtime.InteropServices;

namespace Deckhand.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 UV;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>From 0, lit like everything else, to 255, shining in its own colour: lamps, screens, neon.</summary>
    public byte Glow;

    /// <summary>How strong a highlight the sun leaves: 0 for cloth and wood, 255 for metal and glass.</summary>
    public byte Gloss;

    /// <summary>Index into <see cref="MeshRenderer.Bones"/>; the position is in that bone's own space.</summary>
    public byte Bone;
}

/// <summary>
/// Triangles that never change, shared by any number of renderers. The front of a triangle (a, b, c) is the side that
/// Cross(b - a, c - a) points to; backs are not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
