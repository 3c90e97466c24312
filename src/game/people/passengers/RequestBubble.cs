namespace Deckhand.Game;

/// <summary>A picture over a passenger's head of what it is waiting for. Its object is active while it is asked for.</summary>
public sealed class RequestBubble : Component
{
    /// <summary>A radial fill that shows a hand-over's progress.</summary>
    public required Image Ring { get; init; }

    /// <summary>For the key and the swim tube: the icon while there is one to be had.</summary>
    public SceneObject? Available { get; init; }

    /// <summary>The icon that takes its place while there is none.</summary>
    public SceneObject? Unavailable { get; init; }

    public bool IsShown => Owner.ActiveSelf;

    public void Show()
    {
        Ring.FillAmount = 0;
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void ShowAvailability(bool isAvailable)
    {
        Available?.SetActive(isAvailable);
        Unavailable?.SetActive(!isAvailable);
    }
}
