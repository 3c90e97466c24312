using Tarnwick.Statics;

namespace Tarnwick.Localize;

/// <summary>Fills texts from the locale table, and fills them again when the language changes.</summary>
public static class LocaleHelper
{
    private static readonly OrderedDictionary<Text, Info> _infos = [];

    static LocaleHelper() => OnReset(_infos.Clear);

    public static void Localize(Text? tmp, string? key, params object?[] args)
    {
        if (!tmp.Exists()) return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }

        var info = new Info(tmp, key, args);
        info.Render();
        _infos[tmp] = info;
    }

    public static void OnChangeLanguage()
    {
        foreach (var (text, info) in _infos.ToList())
        {
            if (text.Exists()) info.Render();
            else _infos.Remove(text);
        }
    }

    private sealed record Info(Text TMP, string LocaleKey, object?[] Args)
    {
        // Without arguments, a brace in a translation is just a brace.
        public void Render() => TMP.Value = Args is { Length: > 0 } ? LocaleKey.Locale(Args) : LocaleKey.Locale();
    }
}
