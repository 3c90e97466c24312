namespace Deckhand.Game;

/// <summary>The parts of a piece of meat that the grill works on.</summary>
public sealed class Steak : Component
{
    public required MeshRenderer FirstSide { get; init; }
    public required MeshRenderer SecondSide { get; init; }

    /// <summary>Disabled at first. Once enabled, it turns the piece over within 0.6 s, by a joint below the item's root.</summary>
    public required Animator Flip { get; init; }
}
