namespace Deckhand.Desktop;

/// <summary>
/// Picks out the triangles of a mesh that face the eye. A software renderer shades every vertex before it finds that
/// half of them are not needed, and it does that on our thread; a dot product for each triangle is far cheaper.
/// </summary>
internal sealed class FrontFaces
{
    private readonly int[] _indices;
    private readonly Vector4[] _planes;
    private readonly byte[] _bones;

    public FrontFaces(Mesh mesh)
    {
        var (vertices, count) = (mesh.Vertices, mesh.Indices.Length / 3);
        (_indices, _planes, _bones) = (mesh.Indices, new Vector4[count], new byte[count]);
        for (var i = 0; i < count; i++)
        {
            var (a, b, c) = (vertices[_indices[3 * i]], vertices[_indices[3 * i + 1]], vertices[_indices[3 * i + 2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

            // One that is stretched between bones has no plane of its own, and is always kept.
            _planes[i] = a.Bone == b.Bone && a.Bone == c.Bone ? new(front, -Vector3.Dot(front, a.Position)) : Vector4.UnitW;
            _bones[i] = a.Bone;
        }
    }

    /// <summary>Copies the indices of those in a range that are seen, and returns how many indices that is.</summary>
    /// <param name="eyes">The eye in the space of each bone, or of the mesh alone, with a w of 1.</param>
    public int Pick(int fromIndex, int toIndex, ReadOnlySpan<Vector4> eyes, Span<int> picked)
    {
        var (count, lastEye) = (0, eyes.Length - 1);
        for (var i = fromIndex / 3; i < toIndex / 3; i++)
        {
            // Written whether it is kept or not, since a branch here would be a coin toss.
            (picked[count], picked[count + 1], picked[count + 2]) = (_indices[3 * i], _indices[3 * i + 1], _indices[3 * i + 2]);
            count += Vector4.Dot(_planes[i], eyes[Math.Min(_bones[i], lastEye)]) > 0 ? 3 : 0;
        }

        return count;
    }
}
