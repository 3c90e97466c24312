namespace Deckhand.Game;

public static partial class Utils
{
    /// <summary>A sum of money as price tags show it: 9999, 10k, 12.3k, 2.5m.</summary>
    public static string GetDenomination(long coins) => coins switch
    {
        >= 1_000_000_000_000_000_000 => FormatNumber(coins, 1_000_000_000_000_000_000, "s"),
        >= 1_000_000_000_000_000 => FormatNumber(coins, 1_000_000_000_000_000, "qt"),
        >= 1_000_000_000_000 => FormatNumber(coins, 1_000_000_000_000, "qd"),
        >= 1_000_000_000 => FormatNumber(coins, 1_000_000_000, "b"),
        >= 1_000_000 => FormatNumber(coins, 1_000_000, "m"),
        >= 10_000 => FormatNumber(coins, 1_000, "k"),
        _ => coins.ToString(),
    };

    /// <summary>The quotient with one decimal, or with none where it is whole.</summary>
    public static string FormatNumber(long number, long divisor, string suffix)
    {
        const float Whole = 0.0001f;
        var value = (float)number / divisor;
        return value.ToString(MathF.Abs(value - MathF.Round(value)) < Whole ? "#,##0" : "0.0") + suffix;
    }

    /// <summary>The distance over the deck, whatever the heights.</summary>
    public static float distanceXY(Vector3 curr, Vector3 tar) => Vector2.Distance(curr.XZ, tar.XZ);
}
