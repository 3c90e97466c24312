using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Util;

public static partial class StringExtensions
{
    internal static readonly CultureInfo UsCulture = CreateUsCulture();

    public static string Md5Sum(this string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>item_data_list gives ItemDataList.</summary>
    public static string ConvertClassString(this string inValue) =>
        string.Concat(
            inValue.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    [return: NotNullIfNotNull(nameof(o))]
    public static string? Short(this string? o, int length) => o?.Length > length ? o[..length] + "..." : o;

    /// <summary>Base64 of the text's UTF-16 little-endian bytes.</summary>
    public static string EncodeToBase64(this string txt) => Convert.ToBase64String(Encoding.Unicode.GetBytes(txt));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(this string base64) => Encoding.Unicode.GetString(Convert.FromBase64String(base64));

    /// <summary>Replaces the characters that the default encoding cannot hold.</summary>
    public static string Unicode(this string o) => Encoding.Default.GetString(Encoding.Default.GetBytes(o));

    /// <summary>Escapes everything but printable ASCII.</summary>
    public static string UTF8(this string str) =>
        string.Concat(str.Select(c => c is >= ' ' and <= '~' ? $"{c}" : $"\\u{(int)c:x4}"));

    public static string Join(this IReadOnlyList<string?>? list, string delemiter) => string.Join(delemiter, list ?? []);

    /// <summary>Asks for each character's replacement, last character first; null removes it.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? ReplaceChar(this string? value, Func<char, char?>? callback)
    {
        if (callback is null || string.IsNullOrEmpty(value)) return value;
        var text = new StringBuilder(value);
        for (var i = value.Length - 1; i >= 0; i--)
        {
            if (callback(value[i]) is { } replacement) text[i] = replacement;
            else text.Remove(i, 1);
        }

        return text.ToString();
    }

    /// <summary><see cref="DateTime.MinValue"/> where the text does not match the format.</summary>
    public static DateTime ToDateTime(
        this string? s, string format, IFormatProvider? provider = null, DateTimeStyles style = DateTimeStyles.None) =>
        DateTime.TryParseExact(s, format, provider ?? UsCulture, style, out var time) ? time : DateTime.MinValue;

    public static string DateTimeToString(this DateTime t) => t.ToString("yyyy/MM/dd HH:mm:ss", UsCulture);

    // Spelled out, because the system's own en-US may be absent, and its patterns change from one version to the next.
    private static CultureInfo CreateUsCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "M/d/yyyy";
        culture.DateTimeFormat.LongTimePattern = "h:mm:ss tt";
        return CultureInfo.ReadOnly(culture);
    }
}
