namespace Tarnwick.Core;

// Where the framework hands over to the game.
public sealed partial class Loader
{
    private static bool _isDone;

    static Loader() => OnReset(() => (_isDone, OnLoadComplete) = (false, null));

    /// <summary>The framework has finished loading. The game's scenes wait for this.</summary>
    public static bool IsDone => _isDone;

    /// <summary>Raised once, just before <see cref="IsDone"/> turns true.</summary>
    public static Action? OnLoadComplete { get; set; }

    /// <summary>
    /// The logo screen's last act; a launch that skips the boot scene calls it instead. Only the first call counts.
    /// </summary>
    public static void Complete()
    {
        if (_isDone) return;
        Log.Info("[Tarnwick.Loader.Start] Invoke onload complete");
        try
        {
            OnLoadComplete?.Invoke();
        }
        catch (Exception exception)
        {
            // A listener's fault must not leave the player on the loading screen for ever.
            Log.Exception(exception);
        }

        OnLoadComplete = null;
        Log.Info("[Tarnwick.Loader.Start] isDone TRUE");
        _isDone = true;
    }
}
