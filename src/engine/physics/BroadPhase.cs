/*
 * Sorts colliders into a fixed table of square cells so that a query looks only at those filed
 * near its bounds. Add records the covered cells on the collider itself; Remove and Query rely on
 * that record, so a collider that has moved must go through Refile before queries can find it in
 * its new place.
 */
namespace Deckhand.Engine;

/// <summary>A block of grid cells, ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>Files colliders by the ground they cover. The grid wraps around, so the world needs no edges.</summary>
internal sealed class BroadPhase
{
    private const float CellSize = 4;
    private const int Side = 64;

    private readonly List<Collider>[] _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>())];

    public void Add(Collider collider)
    {
        collider.Grid = this;
        var range = collider.Cells = Cover(collider.Bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++) Cell(x, z).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        // Uses the recorded range, since the bounds may have changed since filing.
        var range = collider.Cells;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++) Cell(x, z).Remove(collider);
        }
    }

    public void Refile(Collider collider)
    {
        if (Cover(collider.Bounds) == collider.Cells && collider.Grid == this) return;
        // Must come before Add, which overwrites the grid and cells that say where the old entries
        // are.
        collider.Grid!.Remove(collider);
        Add(collider);
    }

    /// <summary>Adds to <paramref name="found"/> the colliders whose bounds meet <paramref name="bounds"/>, each once.</summary>
    public void Query(in Bounds bounds, List<Collider> found)
    {
        var range = Cover(bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                foreach (var collider in Cell(x, z))
                {
                    // If the query spans columns 2 to 5 and the collider 4 to 7, only column 4
                    // reports it. Comparing unwrapped numbers also rejects a collider from column
                    // 68, which shares the list of column 4.
                    var isFirstSharedCell = x == Math.Max(range.MinX, collider.Cells.MinX)
                        && z == Math.Max(range.MinZ, collider.Cells.MinZ);
                    if (isFirstSharedCell && collider.Bounds.Overlaps(bounds)) found.Add(collider);
                }
            }
        }
    }

    private static CellRange Cover(in Bounds bounds) =>
        new(Floor(bounds.Min.X), Floor(bounds.Min.Z), Floor(bounds.Max.X), Floor(bounds.Max.Z));

    /// <summary>
    /// A plain cast would round -0.25 to 0 and merge the cells on both sides of zero; Floor gives
    /// -1.
    /// </summary>
    private static int Floor(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask is Side - 1 = 63, which needs Side to be a power of two: 64 wraps to 0 and -1 to
    /// 63.
    /// </summary>
    private List<Collider> Cell(int x, int z) => _cells[(z & Side - 1) * Side + (x & Side - 1)];
}
