/*
 * Keeps a walkable outline as a raster of cover counts, in which a cell is free at zero. The
 * constructor sizes the raster, counts what lies outside the outline or close to its edges, and
 * then builds the path search on top. After that, Add and Remove raise and lower the counts
 * through Cover, while the queries read them or measure against the exact obstacle shapes. Cells
 * are numbered row by row, as row * Width + column.
 */
namespace Deckhand.Engine;

/// <summary>A surface cut into small squares, each counting the obstacles that cover it.</summary>
public sealed class NavGrid
{
    public const float CellSize = 0.25f;

    private readonly IReadOnlyList<Vector2> _outline;
    private readonly float _clearance;
    private readonly Vector2 _origin;
    /// <summary>
    /// Two overlapping obstacles count 2, so taking one away leaves 1 and the cell stays blocked.
    /// </summary>
    private readonly short[] _cover;
    private readonly List<Footprint> _obstacles = [];
    private readonly PathSearch _search;

    public NavGrid(IReadOnlyList<Vector2> outline, float clearance)
    {
        (_outline, _clearance) = (outline, clearance);

        // The margin keeps a blocked border all round, so that a free cell's neighbours need no range check.
        _origin = outline.Aggregate(Vector2.Min) - new Vector2(2 * CellSize);
        // For an outline 10 wide, size.X is 40 + 2 = 42 and Width 45: two columns before the
        // outline and three after it.
        var size = (outline.Aggregate(Vector2.Max) - _origin) / CellSize;
        (Width, Length) = ((int)size.X + 3, (int)size.Y + 3);
        _cover = new short[Width * Length];
        CoverOutside();
        // Has to follow Width and Length, from which the search sizes its buffers.
        _search = new PathSearch(this);
    }

    public int Width { get; }
    public int Length { get; }

    /// <summary>Changes with every obstacle that comes or goes.</summary>
    public int Version { get; private set; }

    public void Add(in Footprint obstacle)
    {
        _obstacles.Add(obstacle);
        Cover(obstacle, 1);
    }

    /// <summary>
    /// Needs the same value that was added: the list finds it by equality, and Cover measures it
    /// again to lower the cells it raised.
    /// </summary>
    public void Remove(in Footprint obstacle)
    {
        _obstacles.Remove(obstacle);
        Cover(obstacle, -1);
    }

    public bool IsFree(int cell) => _cover[cell] == 0;

    public bool IsFree(Vector2 point) => IsFree(CellAt(point));

    /// <summary>
    /// A point off the grid is clamped to a border cell, which is blocked, so IsFree answers false
    /// for it.
    /// </summary>
    public int CellAt(Vector2 point)
    {
        var cell = (point - _origin) / CellSize;
        return Math.Clamp((int)cell.Y, 0, Length - 1) * Width + Math.Clamp((int)cell.X, 0, Width - 1);
    }

    public Vector2 CenterOf(int cell) => _origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>Clearance is for passing by. A destination may lie closer than that, so long as it is in the open.</summary>
    public bool CanStandAt(Vector2 point)
    {
        if (IsFree(point)) return true;
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.DistanceTo(point) < 0) return false;
        }

        // With a clearance of 0.35 the reach is 0.6: a spot close to a wall passes, one in a gap
        // too narrow for any free cell nearby fails.
        return Polygon.Contains(_outline, point) && NearestFree(point, _clearance + CellSize) >= 0;
    }

    /// <summary>The free cell nearest to a point and within <paramref name="reach"/> of it, or -1.</summary>
    public int NearestFree(Vector2 point, float reach)
    {
        var middle = CellAt(point);
        var (column, row, best, bestDistance) = (middle % Width, middle / Width, -1, reach);
        // Centres in a ring lie at least ring - 0.5 cells away, so the loop can end once no
        // further ring could beat the best distance.
        for (var ring = 0; (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, Length - 1); z++)
            {
                // The ring's first and last rows are walked cell by cell; rows between jump from
                // its left side to its right. Ring 0 is a single row, so the step is never 0.
                for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                {
                    if (x < 0 || x >= Width || !IsFree(z * Width + x)) continue;
                    var distance = Vector2.Distance(point, CenterOf(z * Width + x));
                    if (distance < bestDistance) (best, bestDistance) = (z * Width + x, distance);
                }
            }
        }

        return best;
    }

    /// <inheritdoc cref="NavSurface.TowardsObstacle"/>
    public Vector2 TowardsObstacle(Vector2 point, float reach)
    {
        var way = Vector2.Zero;
        foreach (var obstacle in _obstacles)
        {
            // Each hit shrinks reach to its own distance, so the nearest obstacle is the one left.
            if (obstacle.DistanceTo(point, out var outward) is var distance && distance < reach) (way, reach) = (-outward, distance);
        }

        return way;
    }

    /// <summary>Whether the straight way crosses only free cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Samples lie at most half a cell apart. The + 1 avoids dividing by zero when both points
        // coincide.
        var steps = (int)(Vector2.Distance(from, to) / (CellSize / 2)) + 1;
        for (var i = 0; i <= steps; i++)
        {
            if (!IsFree(Vector2.Lerp(from, to, (float)i / steps))) return false;
        }

        return true;
    }

    /// <inheritdoc cref="NavSurface.FindPath"/>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> corners) => _search.Find(from, to, corners);

    private void CoverOutside()
    {
        var crossings = new List<float>();
        for (var row = 0; row < Length; row++)
        {
            var z = CenterOf(row * Width).Y;
            crossings.Clear();
            for (int i = 0, j = _outline.Count - 1; i < _outline.Count; j = i++)
            {
                var (a, b) = (_outline[j], _outline[i]);
                // The strict comparison skips level edges, which would divide by zero, and counts
                // a corner once where the outline passes through the row.
                if (a.Y > z != b.Y > z) crossings.Add(float.Lerp(a.X, b.X, (z - a.Y) / (b.Y - a.Y)));
            }

            crossings.Sort();
            for (int cell = row * Width, passed = 0; cell < (row + 1) * Width; cell++)
            {
                while (passed < crossings.Count && crossings[passed] < CenterOf(cell).X) passed++;
                // An even number of crossings to the left means outside, whichever way round the
                // outline runs.
                if (passed % 2 == 0) _cover[cell] = 1;
            }
        }

        for (int i = 0, j = _outline.Count - 1; i < _outline.Count; j = i++)
        {
            var edge = _outline[i] - _outline[j];
            if (edge == Vector2.Zero) continue;
            // The edge becomes a box without width, so Cover blocks the cells within the clearance
            // of it.
            Cover(new(_outline[j] + edge / 2, Vector2.Normalize(edge), new(edge.Length() / 2, 0), 0, 0, 0), 1);
        }
    }

    private void Cover(in Footprint shape, short change)
    {
        Version++;
        var bounds = shape.Bounds;
        var (first, last) = (CellAt(bounds.Min.XZ - new Vector2(_clearance)), CellAt(bounds.Max.XZ + new Vector2(_clearance)));
        for (var z = first / Width; z <= last / Width; z++)
        {
            for (var x = first % Width; x <= last % Width; x++)
            {
                if (shape.DistanceTo(CenterOf(z * Width + x)) < _clearance) _cover[z * Width + x] += change;
            }
        }
    }
}
