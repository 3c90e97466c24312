/*
 * Divides a rectangle into quarters down to a fixed depth and keeps items in the deepest cells.
 * The constructor builds the whole subtree. Add and TryGetNearby both find their cell through
 * LeafAt, so they agree on where a position belongs, while Remove searches all cells below.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util.Quadtree;

/// <summary>A cell of a <see cref="PointTree{T}"/>. Only the deepest hold items.</summary>
public sealed class PointNode<T> where T : notnull
{
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly Dictionary<T, Data> _dataSet = [];
    private PointNode<T>[] _childNodes = [];

    /// <summary>
    /// Each level has four times the cells of the one above: from depth 1 to a limit of 4 that is 1
    /// + 4 + 16 + 64 = 85 nodes.
    /// </summary>
    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        (Center, Size, _depthSelf, _depthLimit) = (center, new(size, 0), depth, depthLimit);
        (_boundLeftBottom, _boundRightTop) = (center - size / 2, center + size / 2);
        CreateChildNodes();
    }

    public Vector2 Center { get; }
    public Vector3 Size { get; }
    public bool IsLastDepth => _depthSelf == _depthLimit;

    /// <summary>Left bottom, right bottom, left top, right top: a point on a shared edge belongs to the first.</summary>
    public void CreateChildNodes()
    {
        if (_depthSelf >= _depthLimit) return;
        _childNodes = new PointNode<T>[CHILD_NODE_SIZE];
        for (var i = 0; i < CHILD_NODE_SIZE; i++)
        {
            var side = new Vector2(i % 2 == 0 ? -1 : 1, i < 2 ? -1 : 1);
            // A quarter of the size leads from the centre to a child's centre. For centre (0, 0)
            // and size (8, 8), child 1 has centre (2, -2) and size (4, 4).
            _childNodes[i] = new(Center + side * Size.XY / 4, Size.XY / 2, _depthSelf + 1, _depthLimit);
        }
    }

    public bool InBound(Vector2 pos) =>
        _boundLeftBottom.X <= pos.X && pos.X <= _boundRightTop.X && _boundLeftBottom.Y <= pos.Y && pos.Y <= _boundRightTop.Y;

    /// <summary>
    /// Adding an item again within the same cell replaces its position. Remove it before moving it
    /// to another cell, where the old entry would otherwise stay.
    /// </summary>
    public void Add(T t, Vector2 pos)
    {
        if (LeafAt(pos) is { } leaf) leaf._dataSet[t] = new(t, pos);
        else Log.Error($"[Tarnwick.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
    }

    public void Remove(T t)
    {
        _dataSet.Remove(t);
        foreach (var child in _childNodes) child.Remove(t);
    }

    public void Clear()
    {
        foreach (var child in _childNodes) child.Clear();
        _childNodes = [];
        _dataSet.Clear();
    }

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (LeafAt(pos) is not { } leaf) return false;
        float? nearest = null;
        foreach (var data in leaf._dataSet.Values)
        {
            // Squared distances sort the same way as true ones and need no root.
            var distance = Vector2.DistanceSquared(data.Pos, pos);
            // On a tie the item met first stays.
            if (nearest is null || distance < nearest) (value, nearest) = (data.Target, distance);
        }

        return nearest is not null;
    }

    /// <summary>
    /// Descends into the first child that contains the point; null means that the point lies
    /// outside.
    /// </summary>
    private PointNode<T>? LeafAt(Vector2 pos)
    {
        if (IsLastDepth) return InBound(pos) ? this : null;
        foreach (var child in _childNodes)
        {
            if (child.InBound(pos)) return child.LeafAt(pos);
        }

        return null;
    }

    public readonly record struct Data(T Target, Vector2 Pos);
}
