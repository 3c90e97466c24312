namespace Deckhand.Game;

/// <summary>The hoverboard lying on the deck.</summary>
public sealed class HoverBoardUnlocker : Pickup
{
    /// <summary>The prompt, whose button calls <see cref="PlayerController.StartHoverBoard"/>.</summary>
    public required SceneObject HoverBoardUnlockUI { get; init; }

    public float time1 => time;

    protected override SceneObject Panel => HoverBoardUnlockUI;
}
