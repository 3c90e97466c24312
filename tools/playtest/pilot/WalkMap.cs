namespace Deckhand.Playtest;

/// <summary>
/// Where the captain can go on the open ship. It is not where the guests can: he is stopped by colliders, they by obstacles.
/// </summary>
public sealed class WalkMap
{
    private const float Margin = 0.05f;

    private readonly NavSurface _deck = Scenes.Require<NavSurface>();
    private readonly NavGrid _grid;
    private HashSet<Footprint> _solids = [];

    public WalkMap() => _grid = new(_deck.Outline, Scenes.Require<CharacterController>().Radius + Margin);

    public bool IsOfOpenShip => _deck.Exists();

    /// <summary>Takes in the solids as they stand now.</summary>
    public void Refresh()
    {
        HashSet<Footprint> solids =
            [.. Scenes.FindAll<Collider>().Where(solid => solid is { IsRunning: true, IsTrigger: false, IsBody: false })
                .Select(solid => solid.Shape)];
        foreach (var gone in _solids.Except(solids)) _grid.Remove(gone);
        foreach (var added in solids.Except(_solids)) _grid.Add(added);
        _solids = solids;
    }

    /// <summary>The corners of the way to a point, or to the nearest place he can get to.</summary>
    public List<Vector2> Way(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector2>();
        if (_grid.FindPath(from.XZ, to.XZ, corners) && !_grid.IsFree(to.XZ))
            corners[^1] = _grid.CenterOf(_grid.NearestFree(to.XZ, reach: 1));
        return corners;
    }
}
