namespace Deckhand.Game;

/// <summary>A glass or a cup.</summary>
public sealed class Vessel : Component
{
    /// <summary>Hidden until it has been poured.</summary>
    public required SceneObject Drink { get; init; }
}
