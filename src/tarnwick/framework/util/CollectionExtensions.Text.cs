/*
 * Reads booleans, numbers and lists out of text. Single values go through TryParse and give the
 * fallback when it refuses. Typed lists split the text, drop the empty pieces and hand each
 * remaining one to the matching single-value method, so both follow the same parsing rules.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tarnwick.Util;

// Typed values and lists out of texts. None of these fails: a bad text gives the fallback.
public static partial class CollectionExtensions
{
    /// <summary>The text "null" counts as empty too: it is what a blank cell of a table is exported as.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => str is null or "" or "null";

    /// <summary>
    /// Case and surrounding spaces do not matter, but only the words true and false are understood:
    /// "1" gives the fallback.
    /// </summary>
    public static bool BoolValue(this string? o, bool fallback = false) => bool.TryParse(o, out var value) ? value : fallback;
    public static sbyte SbyteValue(this string? o, sbyte fallback = 0) => Number(o, fallback);
    public static short ShortValue(this string? o, short fallback = 0) => Number(o, fallback);
    public static int IntValue(this string? o, int fallback = 0) => Number(o, fallback);
    public static long LongValue(this string? o, long fallback = 0) => Number(o, fallback);
    public static byte ByteValue(this string? o, byte fallback = 0) => Number(o, fallback);
    public static ushort UshortValue(this string? o, ushort fallback = 0) => Number(o, fallback);
    public static uint UintValue(this string? o, uint fallback = 0) => Number(o, fallback);
    public static ulong UlongValue(this string? o, ulong fallback = 0) => Number(o, fallback);
    /// <summary>
    /// The Float style takes a decimal point and an exponent but no thousands separators, so "1e3"
    /// gives 1000 and "1,000" the fallback.
    /// </summary>
    public static float FloatValue(this string? o, float fallback = 0) => Number(o, fallback, NumberStyles.Float);
    public static double DoubleValue(this string? o, double fallback = 0) => Number(o, fallback, NumberStyles.Float);

    /// <summary>Keeps empty pieces, unlike the typed lists.</summary>
    public static List<string> ToStringList(this string? s, char separator = ',') =>
        s.IsNullOrEmpty() ? [] : [.. s.Split(separator)];

    /// <summary>
    /// Only empty and "null" pieces are dropped. One that cannot be parsed stays in as the
    /// converter's fallback, so "3,,x,5" read as integers gives 3, 0, 5, and positions may differ
    /// from those in the text.
    /// </summary>
    public static List<T> ToList<T>(this string? s, Func<string, T> onConvert, char separator = ',') =>
        separator == '\0' ? [] : [.. s.ToStringList(separator).Where(piece => !piece.IsNullOrEmpty()).Select(onConvert)];

    public static List<bool> ToBoolList(this string? s, char separator = ',') => s.ToList(o => o.BoolValue(), separator);
    public static List<sbyte> ToSbyteList(this string? s, char separator = ',') => s.ToList(o => o.SbyteValue(), separator);
    public static List<short> ToShortList(this string? s, char separator = ',') => s.ToList(o => o.ShortValue(), separator);
    public static List<int> ToIntList(this string? s, char separator = ',') => s.ToList(o => o.IntValue(), separator);
    public static List<long> ToLongList(this string? s, char separator = ',') => s.ToList(o => o.LongValue(), separator);
    public static List<byte> ToByteList(this string? s, char separator = ',') => s.ToList(o => o.ByteValue(), separator);
    public static List<ushort> ToUshortList(this string? s, char separator = ',') => s.ToList(o => o.UshortValue(), separator);
    public static List<uint> ToUintList(this string? s, char separator = ',') => s.ToList(o => o.UintValue(), separator);
    public static List<ulong> ToUlongList(this string? s, char separator = ',') => s.ToList(o => o.UlongValue(), separator);
    /// <summary>
    /// The default separator splits at every comma, so "1,5" gives the two values 1 and 5.
    /// </summary>
    public static List<float> ToFloatList(this string? s, char separator = ',') => s.ToList(o => o.FloatValue(), separator);
    public static List<double> ToDoubleList(this string? s, char separator = ',') => s.ToList(o => o.DoubleValue(), separator);

    /// <summary>
    /// The Integer style allows a sign and surrounding spaces but no decimal point. A number
    /// outside the range of T is refused too: "12.5" as an int and "200" as an sbyte both give the
    /// fallback.
    /// </summary>
    private static T Number<T>(string? text, T fallback, NumberStyles style = NumberStyles.Integer) where T : INumberBase<T> =>
        T.TryParse(text, style, StringExtensions.UsCulture, out var value) ? value : fallback;
}
