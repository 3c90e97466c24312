using System.Globalization;

namespace Deckhand.Engine;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    public static string Version => Options.Version;
    public static bool IsDevelopment => Options.IsDevelopment;
    public static string? DataFolder => Options.DataFolder;
    public static TimeProvider Clock => Options.Clock;
    public static CultureInfo Culture => Options.Culture;

    /// <summary>Null without a window.</summary>
    public static IPictureSource? Pictures => Options.Pictures;

    /// <summary>The host ends the program after this frame.</summary>
    public static bool WantsToQuit { get; private set; }

    internal static LaunchOptions Options { get; private set; } = new();

    public static void Quit() => WantsToQuit = true;

    public static void PulseHaptics() => Options.Haptics?.Invoke();

    public static void OpenUrl(string url) => Options.Browser?.Invoke(url);

    internal static void Reset(LaunchOptions options) => (Options, WantsToQuit) = (options, false);
}
