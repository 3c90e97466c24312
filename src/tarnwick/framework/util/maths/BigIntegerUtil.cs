using System.Globalization;

namespace Tarnwick.Util;

/// <summary>Large amounts as three digits and a unit: A is a thousand, B a million, and after Z comes AA.</summary>
public static class BigIntegerUtil
{
    public const char ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    private const int DigitsPerUnit = 3;

    // ZZZZ. A whole word taken for a unit would ask for more zeros than there is memory for.
    private const int LargestUnit = 475254;

    /// <summary>Cuts, and does not round: 1999 is 1.99A.</summary>
    public static string ToUnitString(this BigInteger self)
    {
        var text = self.ToString(CultureInfo.InvariantCulture);
        if (text.Length <= DigitsPerUnit) return text;
        var (unit, beyond) = Math.DivRem(text.Length - 1, DigitsPerUnit);
        var lead = beyond + 1;
        var shown = text[..DigitsPerUnit];
        return (lead == DigitsPerUnit ? shown : shown.Insert(lead, ".")) + UnitLetters(unit);
    }

    /// <summary>Gives 0, with a warning, for a text that is not an amount.</summary>
    public static BigInteger ParseFromUnitString(string? str)
    {
        if (string.IsNullOrEmpty(str)) return 0;
        var (digits, decimals, afterPoint, at) = ("", 0, false, 0);
        for (; at < str.Length && (at == 0 || !char.IsAsciiLetterUpper(str[at])); at++)
        {
            if (str[at] == '.')
            {
                afterPoint = true;
                continue;
            }

            if (!char.IsAsciiDigit(str[at]) || digits.Length == DigitsPerUnit) return Reject("Is Not Unit String!", str);
            digits += str[at];
            if (afterPoint) decimals++;
        }

        var unit = str[at..].Aggregate(0.0, (sum, letter) => sum * ALPHABET_COUNT + letter - ALPHABET_START_CHAR + 1);
        if (unit > LargestUnit) return Reject("Failed to Parse!", str);
        if (unit > 0) digits += new string('0', DigitsPerUnit * (int)unit - decimals);
        return BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out var value) ? value : Reject("Failed to Parse!", str);
    }

    private static string UnitLetters(int unit) =>
        unit == 0 ? "" : UnitLetters((unit - 1) / ALPHABET_COUNT) + (char)(ALPHABET_START_CHAR + (unit - 1) % ALPHABET_COUNT);

    private static BigInteger Reject(string reason, string text)
    {
        Log.Warning($"[ParseFromDigitString] {reason}\n\nValue: {text}");
        return 0;
    }
}
