namespace Deckhand.Game;

/// <summary>Hides its object a while after it is asked to: time for a panel to leave the screen.</summary>
public sealed class DisableObject : Component
{
    public required float time { get; init; }

    public void disableObject() => Invoke(disable, time);

    public void disable() => Owner.SetActive(false);
}
