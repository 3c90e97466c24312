namespace Tarnwick.Services;

public enum AdFormat { Interstitial, RewardedVideo, Banner, MediumRectangle }

public enum AdPosition { TopCenter, BottomCenter }

/// <summary>The service that finds and shows ads. It calls back on the main thread, and never from inside a call.</summary>
public interface IAdMediation
{
    /// <summary>What the analytics services call this one.</summary>
    const string PlatformName = "local_mediation";

    event Action? Initialized;

    bool VerboseLogging { get; set; }

    void Initialize(string sdkKey);

    void SetConsent(bool hasUserConsent, bool isAgeRestricted, bool doNotSell);

    void ShowDebugger();

    AdCallbacks Callbacks(AdFormat format);

    /// <summary>Makes a banner or a medium rectangle, hidden, and starts to load it.</summary>
    void Create(AdFormat format, string unitId, AdPosition position);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement = "");

    void SetBackground(AdFormat format, string unitId, Color color);

    void Hide(AdFormat format, string unitId);

    void Destroy(AdFormat format, string unitId);
}

/// <summary>What can happen to the ads of one format. Each callback is first given the ad unit's id.</summary>
public sealed class AdCallbacks
{
    public Action<string>? Loaded { get; set; }
    public Action<string, AdError>? LoadFailed { get; set; }
    public Action<string>? Displayed { get; set; }
    public Action<string, AdError>? DisplayFailed { get; set; }
    public Action<string>? Clicked { get; set; }
    public Action<string>? Hidden { get; set; }
    public Action<string, AdInfo>? RevenuePaid { get; set; }
    public Action<string, AdReward>? RewardReceived { get; set; }
    public Action<string>? Expanded { get; set; }
    public Action<string>? Collapsed { get; set; }
}

public readonly record struct AdError(int Code, string Message);

public readonly record struct AdReward(string Label, int Amount);

/// <param name="Revenue">In US dollars.</param>
public readonly record struct AdInfo(
    string NetworkName, string AdUnitId, string Placement, string NetworkPlacement, double Revenue);
