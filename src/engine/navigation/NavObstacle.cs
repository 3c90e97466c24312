namespace Deckhand.Engine;

/// <summary>A box that agents walk around while it is switched on. It follows its object.</summary>
public sealed class NavObstacle : Component
{
    private NavGrid? _grid;
    private Footprint _carved;
    private int _carvedAt;

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>A circle as wide as <see cref="Size"/>'s x.</summary>
    public bool IsRound { get; init; }

    protected internal override void OnEnable()
    {
        _grid = Scenes.Find<NavSurface>()?.Grid;
        _carvedAt = Owner.PlacementVersion;
        _carved = IsRound
            ? Footprint.OfCylinder(Owner.TransformPoint(Center), Size.X * Owner.Scale.X / 2, Size.Y)
            : Footprint.OfBox(Owner, Center, Size);
        _grid?.Add(_carved);
    }

    protected internal override void OnDisable() => _grid?.Remove(_carved);

    internal override void Simulate()
    {
        if (_carvedAt == Owner.PlacementVersion) return;
        OnDisable();
        OnEnable();
    }
}
