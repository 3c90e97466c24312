namespace Deckhand.Engine;

/// <summary>A* over a grid, with the result pulled straight. It keeps its buffers from one search to the next.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Leaning towards the goal visits a fraction of the cells, and straightening takes out most of the detour it costs.
    private const float Greed = 1.3f;

    // How far a start or a goal inside an obstacle looks for open ground.
    private const float EscapeReach = 12;

    private readonly float[] _cost = new float[grid.Width * grid.Length];
    private readonly int[] _cameFrom = new int[grid.Width * grid.Length];

    // Twice the number of the search that last reached a cell, plus one once it has been expanded.
    private readonly int[] _mark = new int[grid.Width * grid.Length];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector2> _trail = [];
    private int _reached;

    public bool Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (grid.IsClear(from, to))
        {
            corners.Add(to);
            return true;
        }

        var (start, goal) = (grid.NearestFree(from, EscapeReach), grid.NearestFree(to, EscapeReach));
        if (start < 0) return false;
        var end = Search(start, goal < 0 ? grid.CellAt(to) : goal);
        var arrives = end == goal && grid.CanStandAt(to);

        _trail.Clear();
        if (arrives) _trail.Add(to);
        for (var cell = end; cell != start; cell = _cameFrom[cell]) _trail.Add(grid.CenterOf(cell));
        _trail.Add(grid.CenterOf(start));
        Straighten(from, corners);
        return arrives;
    }

    /// <summary>Returns the goal, or the cell nearest to it that can be reached.</summary>
    private int Search(int start, int goal)
    {
        _reached += 2;
        _open.Clear();
        (_cost[start], _mark[start]) = (0, _reached);
        _open.Enqueue(start, 0);
        var (width, nearest, nearestDistance) = (grid.Width, start, float.PositiveInfinity);
        var (goalZ, goalX) = Math.DivRem(goal, width);
        while (_open.TryDequeue(out var cell, out _))
        {
            if (cell == goal) return goal;
            if (_mark[cell] > _reached) continue;
            _mark[cell] = _reached + 1;
            var (z, x) = Math.DivRem(cell, width);
            var distance = Estimate(goalX - x, goalZ - z);
            if (distance < nearestDistance) (nearest, nearestDistance) = (cell, distance);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var next = cell + dz * width + dx;
                    if (_mark[next] > _reached || !grid.IsFree(next) || !grid.IsFree(cell + dx) || !grid.IsFree(next - dx)) continue;
                    var cost = _cost[cell] + (dx != 0 && dz != 0 ? Diagonal : 1);
                    if (_mark[next] == _reached && cost >= _cost[next]) continue;
                    (_cost[next], _cameFrom[next], _mark[next]) = (cost, cell, _reached);
                    _open.Enqueue(next, cost + Greed * Estimate(goalX - x - dx, goalZ - z - dz));
                }
            }
        }

        return nearest;
    }

    private static float Estimate(int dx, int dz) => MathF.Sqrt(dx * dx + dz * dz);

    // From each corner, goes on to the farthest point of the trail (which runs backwards) that is in plain sight.
    private void Straighten(Vector2 from, List<Vector2> corners)
    {
        for (var next = _trail.Count - 1; next >= 0; next--)
        {
            for (var stride = 64; stride > 0; stride /= 2)
            {
                while (next >= stride && grid.IsClear(from, _trail[next - stride])) next -= stride;
            }

            corners.Add(from = _trail[next]);
        }
    }
}
