namespace Tarnwick.Services;

public enum AttributionEnvironment { Sandbox, Production }

public enum AttributionLogLevel { Info = 3, Error = 5 }

/// <summary>The service that links installs and revenue to the campaigns that brought them.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackEvent(string token, double? revenue = null, string? currency = null);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>Not a record, whose printed form would show the token.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public AttributionEnvironment Environment { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeepLink { get; init; }

    /// <summary>The secret's id, then its four numbers.</summary>
    public IReadOnlyList<long>? AppSecret { get; init; }
}

/// <summary>Holds the service's options for the life of the process.</summary>
public sealed class AttributionComponent : Component
{
    public required string AppToken { get; init; }
    public AttributionEnvironment Environment { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeepLink { get; init; } = true;
}

public readonly record struct AdRevenue(
    string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
