namespace Deckhand.Engine;

/// <summary>
/// The key-value store that holds the save. Reads and writes hit memory at once; what reaches the disk is always a
/// whole frame's state. A value of the wrong type is reported once, dropped, and read as the default.
/// </summary>
public static class Preferences
{
    private static readonly HashSet<string> Changed = [];
    private static Dictionary<string, Preference> _values = [];
    private static SaveFile? _file;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && Fits(key, value.IsInt) ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.TryGetValue(key, out var value) && Fits(key, value.IsFloat) ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && Fits(key, value.Text is not null) ? value.Text! : fallback;

    public static void SetInt(string key, int value) => Set(key, new(value, null));

    public static void SetFloat(string key, float value) => Set(key, new(value, null));

    public static void SetString(string key, string value) => Set(key, new(0, value));

    public static void Delete(string key)
    {
        if (_values.Remove(key)) Changed.Add(key);
    }

    /// <summary>Writes now and waits for it.</summary>
    public static void Flush()
    {
        Commit();
        _file?.Flush();
    }

    internal static void Open(string? folder)
    {
        _file = folder is null ? null : new SaveFile(folder);
        _values = _file?.Read() ?? [];
    }

    /// <summary>Hands this frame's changes to the writer, all together.</summary>
    internal static void Commit()
    {
        _file?.Commit(_values, Changed);
        Changed.Clear();
    }

    internal static void Close()
    {
        Flush();
        _file?.Dispose();
        (_file, _values) = (null, []);
    }

    private static void Set(string key, Preference value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Changed.Add(key);
    }

    private static bool Fits(string key, bool fits)
    {
        if (fits) return true;
        Log.Alert($"The saved value of \"{key}\" is of the wrong type; using the default.");
        Delete(key);
        return false;
    }
}

/// <summary>A number or, where <see cref="Text"/> is set, a string.</summary>
internal readonly record struct Preference(double Number, string? Text)
{
    public bool IsInt => Text is null && double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue;
    public bool IsFloat => Text is null && float.IsFinite((float)Number);
}
