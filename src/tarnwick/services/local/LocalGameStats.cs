/*
 * Sends game-analytics calls to the journal under one service name, and keeps named timers in
 * memory. The timers reach the journal only if the caller passes their result on, for example as
 * the duration of an ad event.
 */
namespace Tarnwick.Services.Local;

public sealed class LocalGameStats : IGameStats
{
    private const string Service = "game_stats";

    /// <summary>
    /// Counted holds the seconds of finished runs. RunningSince is the Time.Real at which the
    /// current run began, or null while the timer is paused.
    /// </summary>
    private readonly Dictionary<string, (double Counted, double? RunningSince)> _timers = [];
    private bool _isInitialized;

    public bool UsesAppBuildNumber { get; set; }

    public void Initialize()
    {
        // The build setting is read once, here, so it must be set before the first call.
        if (_isInitialized) return;
        _isInitialized = true;
        Journal.Append(Service, "session_start", new { build = UsesAppBuildNumber ? Application.Version : null });
    }

    public void SubscribeToImpressions(IAdMediation mediation)
    {
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            // Adds a handler on each call, so subscribing twice to one mediation journals each
            // payment twice.
            mediation.Callbacks(format).RevenuePaid += (_, info) => Journal.Append(Service, "impression", info);
        }
    }

    public void SetCustomDimension1(string value) => Journal.Append(Service, "custom_dimension_1", new { value });

    public void AdEvent(
        AdAction action, AdFormat type, string sdkName, string placement, AdErrorKind? error = null, long? duration = null) =>
        Journal.Append(Service, "ad", new { action, type, sdkName, placement, error, duration });

    public void ProgressionEvent(ProgressionStatus status, IReadOnlyList<string> progression, int? score = null) =>
        Journal.Append(Service, "progression", new { status, progression, score });

    public void DesignEvent(string id, float? value = null) => Journal.Append(Service, "design", new { id, value });

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Journal.Append(Service, "resource", new { flow, currency, amount, itemType, itemId });

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Journal.Append(Service, "business", new { currency, amount, itemType, itemId, cartType });

    public void StartTimer(string name) => _timers[name] = (0, Time.Real);

    public void PauseTimer(string name)
    {
        // An unknown or already paused timer is left as it is, so no time is counted twice.
        if (!_timers.TryGetValue(name, out var timer) || timer.RunningSince is not { } since) return;
        _timers[name] = (timer.Counted + Time.Real - since, null);
    }

    public void ResumeTimer(string name)
    {
        // A running timer keeps its start.
        if (_timers.TryGetValue(name, out var timer)) _timers[name] = (timer.Counted, timer.RunningSince ?? Time.Real);
    }

    public long StopTimer(string name)
    {
        // Pausing first adds the current run to Counted. Started at 10, paused at 12.6, resumed at
        // 20 and stopped at 21.5, a timer has 4.1 seconds and returns 4.
        PauseTimer(name);
        return _timers.Remove(name, out var timer) ? (long)timer.Counted : 0;
    }
}
