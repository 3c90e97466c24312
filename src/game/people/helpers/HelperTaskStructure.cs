namespace Deckhand.Game;

/// <summary>
/// An order in a helper's list: what is needed, and where. Lists compare orders exactly, so whoever posts one keeps
/// that copy to take it back by.
/// </summary>
public readonly struct HelperTaskStructure(HelperTasks task, Vector3 goToLocation) : IEquatable<HelperTaskStructure>
{
    private const float SamePlaceSquared = 1e-10f;

    public HelperTasks task { get; } = task;
    public Vector3 goToLocation { get; } = goToLocation;

    /// <summary>Allows for rounding in the place, unlike <see cref="Equals(HelperTaskStructure)"/>.</summary>
    public static bool operator ==(HelperTaskStructure a, HelperTaskStructure b) =>
        a.task == b.task && Vector3.DistanceSquared(a.goToLocation, b.goToLocation) < SamePlaceSquared;

    public static bool operator !=(HelperTaskStructure a, HelperTaskStructure b) => !(a == b);

    public bool Equals(HelperTaskStructure other) => task == other.task && goToLocation.Equals(other.goToLocation);

    public override bool Equals(object? obj) => obj is HelperTaskStructure other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(task, goToLocation);

    public override string ToString() => $"{task} at {goToLocation}";
}
