using System.Globalization;

namespace Deckhand.Engine;

/// <summary>What a host (the desktop, a test, the pilot) tells the engine about the world outside.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scenes by build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int FirstScene { get; init; }

    /// <summary>What <see cref="Engine.Resources"/> can load: a maker for each path.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>Where saves live. Without one, preferences are kept in memory only.</summary>
    public string? DataFolder { get; init; }

    public bool IsDevelopment { get; init; }

    public string Version { get; init; } = typeof(LaunchOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>The local date and time, for the few places that want it.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Action<LogEntry>? LogListener { get; init; }

    public IAudioOutput? Audio { get; init; }

    public IPictureSource? Pictures { get; init; }

    /// <summary>Gives one light pulse, on a device that can.</summary>
    public Action? Haptics { get; init; }

    /// <summary>Shows a web address to the player.</summary>
    public Action<string>? Browser { get; init; }

    /// <summary>The language that the player's system is set to.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;
}
