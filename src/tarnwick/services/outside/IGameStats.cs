namespace Tarnwick.Services;

public enum AdAction { Clicked, Show, FailedShow, RewardReceived, Loaded }

public enum AdErrorKind { Unknown, Offline, NoFill, InternalError, InvalidRequest, UnableToPrecache }

public enum ProgressionStatus { Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }

/// <summary>The game-analytics service.</summary>
public interface IGameStats
{
    bool UsesAppBuildNumber { get; set; }

    /// <summary>Starts the session. Later calls do nothing.</summary>
    void Initialize();

    /// <summary>From now on the service hears of every payment for an ad.</summary>
    void SubscribeToImpressions(IAdMediation mediation);

    void SetCustomDimension1(string value);

    void AdEvent(
        AdAction action, AdFormat type, string sdkName, string placement, AdErrorKind? error = null, long? duration = null);

    /// <param name="progression">One to three texts, the widest first.</param>
    void ProgressionEvent(ProgressionStatus status, IReadOnlyList<string> progression, int? score = null);

    /// <param name="id">Words joined by ":".</param>
    void DesignEvent(string id, float? value = null);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void StartTimer(string name);

    void PauseTimer(string name);

    void ResumeTimer(string name);

    /// <summary>The whole seconds that it ran for.</summary>
    long StopTimer(string name);
}
