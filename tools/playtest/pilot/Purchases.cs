namespace Deckhand.Playtest;

/// <summary>What has been bought, as the game shows it.</summary>
public static class Purchases
{
    /// <summary>Since the first, over all levels.</summary>
    public static int TotalStars => Utils.StarToNextLevel.Take(GameManager.Star_Level - 1).Sum() + GameManager.Star;

    /// <summary>The stars that a pad gives in all.</summary>
    public static int Stars(this PaymentPad pad) => pad is UpgradePad ? GameManager.TopLevel - 1 : 1;

    public static bool IsSoldOut(this PaymentPad pad) =>
        pad is UnlockPad { is_Unlocked: true } or UpgradePad { current_Level: GameManager.TopLevel };
}
