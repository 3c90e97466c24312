/*
 * Checks a tree that files items by their position in a plane and looks for the nearest one only
 * in the cell that holds the point asked for.
 */
using Tarnwick.Util.Quadtree;

namespace Tarnwick.Tests;

public sealed class PointTreeTests
{
    /// <summary>
    /// The items at (1, 1) and (3, 3) share a cell, so the nearer one wins from (0.1, 0.1) and from
    /// (4, 4). The item at (0, 0) lies on a border and belongs to the lower cell: (-0.1, -0.1)
    /// finds it, but (-1, 1) does not, although it is only 1.4 away.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -0.1f, "centre")]
    [InlineData(0.1f, 0.1f, "near")]
    [InlineData(4, 4, "far")]
    [InlineData(-1, 1, null)]
    [InlineData(5, 4, null)]
    public void Only_the_cell_of_the_point_is_searched(float x, float y, string? expected)
    {
        var tree = new PointTree<string>(default, new(8), 2);
        tree.Add("centre", new(0, 0));
        tree.Add("far", new(3, 3));
        tree.Add("near", new(1, 1));

        Assert.Equal((expected is not null, expected), (tree.TryGetNearby(new(x, y), out var found), found));
    }

    [Fact]
    public void Items_with_the_same_hash_code_stay_apart()
    {
        // A long is hashed by folding its upper half onto the lower with XOR, so both values give
        // 1.
        const long First = 1, Twin = 1L << 32;
        Assert.Equal(First.GetHashCode(), Twin.GetHashCode());
        var tree = new PointTree<long>(default, new(8), 2);
        tree.Add(First, new(1, 1));
        tree.Add(Twin, new(3, 3));

        tree.Remove(Twin);

        Assert.Equal((true, First), (tree.TryGetNearby(new(3, 3), out var found), found));
    }

    /// <summary>
    /// The point at 9 lies outside the area; with a depth limit of 0 even a point inside it finds
    /// no cell.
    /// </summary>
    [Theory]
    [InlineData(3, 9)]
    [InlineData(1, 9)]
    [InlineData(0, 1)]
    public void A_point_that_no_cell_holds_is_refused(int depthLimit, float x)
    {
        using var game = new TestGame();
        var tree = new PointTree<int>(default, new(8), depthLimit);

        tree.Add(1, new(x, 0));

        Assert.StartsWith("[Tarnwick.Util.Quadtree.Node.Add]", Assert.Single(game.TakeErrors()).Message);
        Assert.False(tree.TryGetNearby(new(x, 0), out _));
    }
}
