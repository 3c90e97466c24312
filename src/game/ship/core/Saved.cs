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
        return value >= min && value <= max ? value : Mend(key, value, Math.Clamp(value, min, max));
    }

    /// <summary>What is left of a price. Nonsense becomes the whole of it: the nearest sound value could be nothing.</summary>
    public static float Owed(string key, float price)
    {
        var value = Preferences.GetFloat(key, price);
        return value >= 0 && value <= price ? value : Mend(key, value, price);
    }

    /// <summary>Replaces a bad value, and returns its replacement.</summary>
    public static int Mend(string key, int found, int sound)
    {
        Report(key, found, sound);
        Preferences.SetInt(key, sound);
        return sound;
    }

    private static float Mend(string key, float found, float sound)
    {
        Report(key, found, sound);
        Preferences.SetFloat(key, sound);
        return sound;
    }

    private static void Report<T>(string key, T found, T sound) =>
        Log.Alert($"The saved value of \"{key}\", {found}, is out of range; using {sound}.");
}
