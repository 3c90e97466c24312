using Tarnwick.Core;

namespace Tarnwick.Statics;

public static class ExtensionMethod
{
    /// <summary>The text for a key in the app's language, or the key itself where there is none.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        if (DataBase.Get<Locale>(key) is { } row) return row.In(App.Language).Replace(@"\n", "\n");
        Log.Info($"<color=#FF0000>Not Found : {key}</color>");
        return key;
    }

    public static string Locale(this string? key, params object?[] parameters) => string.Format(key.Locale(), parameters);
}
