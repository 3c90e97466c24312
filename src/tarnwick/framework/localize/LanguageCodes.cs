/*
 * Turns a culture's name into a SystemLanguage: special cases first, then the position of its
 * first part in Codes, cast to the enumeration.
 */
using System.Globalization;
using Tarnwick.Core;

namespace Tarnwick.Localize;

internal static class LanguageCodes
{
    // In the order of the enumeration, up to Vietnamese.
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi"
            .Split(' ');

    /// <summary>
    /// "zh-Hant-HK" gives ChineseTraditional and "zh-CN" ChineseSimplified, while a bare "zh" falls
    /// through to index 6 of Codes.
    /// </summary>
    public static SystemLanguage LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", _, ..] => SystemLanguage.ChineseSimplified,
        ["nb" or "nn", ..] => SystemLanguage.Norwegian,
        ["hr" or "bs", ..] => SystemLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (SystemLanguage)index,
        _ => SystemLanguage.Unknown,
    };
}
