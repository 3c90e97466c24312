namespace Deckhand.Game;

/// <summary>A cleaning order for a cabin. It names the point to stand on too, since an upgrade can move that point.</summary>
public readonly struct HelperTaskStructureRoomArea(HelperTasks task, Vector3 goToLocation, SceneObject goToTransform)
    : IEquatable<HelperTaskStructureRoomArea>
{
    private readonly HelperTaskStructure _order = new(task, goToLocation);

    public HelperTasks task => _order.task;
    public Vector3 goToLocation => _order.goToLocation;
    public SceneObject goToTransform { get; } = goToTransform;

    /// <summary>Allows for rounding in the place and ignores the point, unlike the equality that lists use.</summary>
    public static bool operator ==(HelperTaskStructureRoomArea a, HelperTaskStructureRoomArea b) => a._order == b._order;

    public static bool operator !=(HelperTaskStructureRoomArea a, HelperTaskStructureRoomArea b) => !(a == b);

    public bool Equals(HelperTaskStructureRoomArea other) => _order.Equals(other._order) && goToTransform == other.goToTransform;

    public override bool Equals(object? obj) => obj is HelperTaskStructureRoomArea other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_order, goToTransform);

    public override string ToString() => _order.ToString();
}
