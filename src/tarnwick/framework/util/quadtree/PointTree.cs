using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util.Quadtree;

/// <summary>Items by position in a fixed rectangle. All its cells are made at once, so keep the depth small.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit) where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, depth: 1, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Releases the cells: the tree is of no further use.</summary>
    public void Clear() => _rootNode.Clear();

    /// <summary>The nearest item in the cell of <paramref name="pos"/>, even where a neighbouring cell has a nearer one.</summary>
    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value) => _rootNode.TryGetNearby(pos, out value);
}
