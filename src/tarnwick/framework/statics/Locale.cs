/*
 * Holds one row of the locale table, a column for each language, and picks the wording for a given
 * language. The Locale extension method finds the row by key and calls In.
 */
using Tarnwick.Core;

namespace Tarnwick.Statics;

/// <summary>One text in each language.</summary>
public sealed class Locale : Data
{
    public string en = "", zh_simp = "", zh_trad = "", ja = "", ko = "", de = "", fr = "";
    public string es = "", po = "", ar = "", it = "", tu = "", th = "", id_ = "";

    /// <summary>
    /// A language without a column gives the key; a column left empty gives an empty string.
    /// </summary>
    internal string In(SystemLanguage language) => language switch
    {
        SystemLanguage.English => en,
        SystemLanguage.ChineseSimplified => zh_simp,
        SystemLanguage.ChineseTraditional => zh_trad,
        SystemLanguage.Japanese => ja,
        SystemLanguage.Korean => ko,
        SystemLanguage.German => de,
        SystemLanguage.French => fr,
        SystemLanguage.Spanish => es,
        SystemLanguage.Portuguese => po,
        SystemLanguage.Arabic => ar,
        SystemLanguage.Italian => it,
        SystemLanguage.Turkish => tu,
        SystemLanguage.Thai => th,
        SystemLanguage.Indonesian => id_,
        _ => key,
    };
}
