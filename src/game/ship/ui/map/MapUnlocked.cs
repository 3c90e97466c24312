namespace Deckhand.Game;

/// <summary>The flourish with which a new destination is announced.</summary>
public sealed class MapUnlocked : Component
{
    /// <summary>Has the trigger "Collect".</summary>
    public required Animator anim { get; init; }

    public void newWorldUnlocked() => anim.SetTrigger("Collect");
}
