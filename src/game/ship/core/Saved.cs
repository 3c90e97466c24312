namespace Deckhand.Game;

/// <summary>Reads saved numbers that the game cannot play outside a range. One that is outside is reported and put right.</summary>
public static class Saved
{
    public static int Int(string key, int fallback, int min, int max)
    {
        var value = Preferences.GetInt(key, fallback);
        return value >= min && value <= max ? value : Mend(key, value, Math.Clamp(value, min, max));
    }

    public static float Float(string key, float fallback, float min, float max)
    {
        var value = Preferences.GetFloat(key, fallback);
        if (value >= min && value <= max) return value;
        var sound = Math.Clamp(value, min, max);
        Report(key, value, sound);
        Preferences.SetFloat(key, sound);
        return sound;
    }

    /// <summary>Replaces a bad value, and returns its replacement.</summary>
    public static int Mend(string key, int found, int sound)
    {
        Report(key, found, sound);
        Preferences.SetInt(key, sound);
        return sound;
    }

    private static void Report<T>(string key, T found, T sound) =>
        Log.Warning($"The saved value of \"{key}\", {found}, is out of range; using {sound}.");
}
