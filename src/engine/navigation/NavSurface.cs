namespace Deckhand.Engine;

/// <summary>
/// The ground that agents and character controllers walk on: an outline in the world, level but for its <see cref="NavRamp"/>s.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>Corners as (x, z), in either order.</summary>
    public required IReadOnlyList<Vector2> Outline { get; init; }

    public required float Height { get; init; }

    /// <summary>How far agents keep from obstacles and from the edge.</summary>
    public float Clearance { get; init; } = 0.35f;

    internal NavGrid Grid => field ??= new NavGrid(Outline, Clearance);

    public float HeightAt(Vector2 point)
    {
        foreach (var component in Registry.Of(typeof(NavRamp)))
        {
            if (component is NavRamp { IsRunning: true } ramp && ramp.HeightAt(point) is { } height) return height;
        }

        return Height;
    }

    /// <summary>Whether the point lies within the outline.</summary>
    public bool Contains(Vector3 point) => Polygon.Contains(Outline, point.XZ);

    /// <summary>Whether an agent could stand on this very point, as the obstacles are now.</summary>
    public bool IsWalkable(Vector3 point) => Grid.CanStandAt(point.XZ);

    /// <summary>The direction of the nearest obstacle, or zero if none is within <paramref name="reach"/>.</summary>
    public Vector2 TowardsObstacle(Vector3 point, float reach) => Grid.TowardsObstacle(point.XZ, reach);

    /// <summary>
    /// Fills <paramref name="corners"/> with the way, its end last, and tells whether that end is <paramref name="to"/>
    /// itself. If not, the way leads as near as one can get.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector2> corners) => Grid.FindPath(from.XZ, to.XZ, corners);

    /// <summary>The nearest point that is at least <paramref name="margin"/> inside the outline.</summary>
    internal Vector3 KeepInside(Vector3 point, float margin)
    {
        var edge = Polygon.NearestOnEdge(Outline, point.XZ);
        var (distance, inside) = (Vector2.Distance(edge, point.XZ), Contains(point));
        if (distance == 0 || (inside && distance >= margin)) return point;
        var kept = edge + (point.XZ - edge) / distance * (inside ? margin : -margin);
        return new(kept.X, point.Y, kept.Y);
    }
}
