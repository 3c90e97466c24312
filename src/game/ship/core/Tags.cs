namespace Deckhand.Game;

/// <summary>The tags by which triggers tell who has touched them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Helper = "Helper";
    public const string Ai = "Ai";
    public const string CashPile = "CashPile";
    public const string PoolCollider = "PoolCollider";
}
