namespace Deckhand.Game;

/// <summary>A bag of money lying on the deck.</summary>
public sealed class moneyBagController : Pickup
{
    /// <summary>The panel, whose button calls <see cref="GameManager.increaseCoin"/>.</summary>
    public required SceneObject PowerUpUI { get; init; }

    protected override SceneObject Panel => PowerUpUI;
}
