/*
 * Plays the part of an ad service with one Slot per format, which holds the callbacks, the load
 * state and the card on screen. Create or Load starts a delayed load, Show displays the ad if it
 * is ready, and Close or Hide takes it down. Results reach the caller through the slot's
 * callbacks, run by LaterFrames after the call that caused them. State is changed before those
 * callbacks run, so a handler may start the next load at once.
 */
namespace Tarnwick.Services.Local;

/// <summary>An ad service without a network: it loads after a short delay and shows a plain card.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    /// <summary>How long a video must stay open to earn its reward.</summary>
    public const float VideoSeconds = 3;

    private const string Network = "local";

    /// <summary>
    /// The same code falls under InvalidRequest in GameStatsHelper's table.
    /// </summary>
    private static readonly AdError NotReady = new(1022, "No ad is loaded, or one is already showing.");

    /// <summary>
    /// Filled up front for every format, so lookups need no check. It also means that a format has
    /// one current unit, not one per unit id.
    /// </summary>
    private readonly Dictionary<AdFormat, Slot> _slots = Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new Slot());

    public event Action? Initialized;

    public bool VerboseLogging { get; set; }

    /// <summary>The first gauge waits for an interstitial, so this also sets how long its tip can be read.</summary>
    public float LoadSeconds { get; set; } = 1.5f;

    /// <summary>While set, every load ends in this error.</summary>
    public AdError? LoadFailure { get; set; }

    /// <summary>While set, every full-screen ad fails to show with this error.</summary>
    public AdError? DisplayFailure { get; set; }

    /// <summary>
    /// The event is read when the answer runs, so a handler added right after this call is still
    /// reached.
    /// </summary>
    public void Initialize(string sdkKey) => LaterFrames.Call(() => Initialized?.Invoke());

    public void SetConsent(bool hasUserConsent, bool isAgeRestricted, bool doNotSell) =>
        Journal.Append("ads", "consent", new { hasUserConsent, isAgeRestricted, doNotSell });

    /// <summary>There are no networks to inspect, so this only notes the units in use.</summary>
    public void ShowDebugger() =>
        Journal.Append("ads", "debugger", _slots.ToDictionary(slot => slot.Key, slot => slot.Value.UnitId));

    public AdCallbacks Callbacks(AdFormat format) => _slots[format].Callbacks;

    /// <summary>
    /// The position is stored for Display, which applies it as the card is spawned; a card already
    /// on screen does not move.
    /// </summary>
    public void Create(AdFormat format, string unitId, AdPosition position)
    {
        _slots[format].Position = position;
        Load(format, unitId);
    }

    public void Load(AdFormat format, string unitId)
    {
        var slot = _slots[format];
        // A second call during a load or a showing is ignored without a callback.
        if (slot.PendingLoad is not null || slot.IsShowing) return;
        Trace("Load", unitId);
        // A fresh object marks this load, and serves only to be compared by reference when the
        // delay is over.
        var load = slot.PendingLoad = new();
        slot.UnitId = unitId;
        LaterFrames.Call(() =>
        {
            // Destroy clears the mark and a newer Load replaces it, so an outdated answer stops
            // here. After Load, Destroy and Load again within 1.5 seconds, only the second load
            // reports.
            if (slot.PendingLoad != load) return;
            (slot.PendingLoad, slot.IsLoaded) = (null, LoadFailure is null);
            // LoadFailure is read when the delay ends, not when Load was called, so setting it
            // meanwhile changes the outcome.
            if (LoadFailure is { } error) slot.Callbacks.LoadFailed?.Invoke(unitId, error);
            else slot.Callbacks.Loaded?.Invoke(unitId);
        }, LoadSeconds);
    }

    public bool IsReady(AdFormat format, string unitId) => _slots[format] is { IsLoaded: true } slot && slot.UnitId == unitId;

    public void Show(AdFormat format, string unitId, string placement = "")
    {
        Trace("Show", unitId);
        var slot = _slots[format];
        // Worked out before IsLoaded is cleared below, because IsReady reads that flag.
        var canShow = IsReady(format, unitId) && !slot.IsShowing;
        if (format is AdFormat.Interstitial or AdFormat.RewardedVideo)
        {
            // A full-screen ad is used up even if it then fails to show, so it must be loaded
            // again. Other formats stay loaded and can return after Hide.
            slot.IsLoaded = false;
            // NotReady takes precedence over DisplayFailure. When the ad can show and no failure
            // is set, the pattern meets null and the method goes on to display it.
            if ((canShow ? DisplayFailure : NotReady) is { } error)
            {
                LaterFrames.Call(() => slot.Callbacks.DisplayFailed?.Invoke(unitId, error));
                return;
            }
        }

        // For the other formats, a request that cannot be met ends here without a callback.
        if (canShow) Display(format, placement);
    }

    public void SetBackground(AdFormat format, string unitId, Color color) => _slots[format].Background = color;

    public void Hide(AdFormat format, string unitId)
    {
        var slot = _slots[format];
        // IsLoaded is left alone, so a hidden banner can be shown again without a new load.
        slot.Card?.Destroy();
        (slot.Card, slot.IsShowing) = (null, false);
    }

    public void Destroy(AdFormat format, string unitId)
    {
        // Clearing PendingLoad also silences a load still on its way.
        Hide(format, unitId);
        (_slots[format].PendingLoad, _slots[format].IsLoaded) = (null, false);
    }

    /// <summary>What the player's tap on the card does.</summary>
    public void Click(AdFormat format)
    {
        if (_slots[format] is { IsShowing: true } slot) LaterFrames.Call(() => slot.Callbacks.Clicked?.Invoke(slot.UnitId));
    }

    /// <summary>What the card's close button does.</summary>
    public void Close(AdFormat format)
    {
        if (_slots[format] is not { IsShowing: true } slot) return;
        // Settled at the moment of closing, not when the callback runs. A video shown at 10.0
        // earns its reward from 13.0 on; closed at 12.9, it earns none.
        var isRewarded = format == AdFormat.RewardedVideo && Time.Real >= slot.RewardTime;
        // Hiding comes before the callbacks because Load refuses while the ad is showing, and a
        // Hidden handler may want to load the next one. It also makes a second Close return early,
        // so a reward is given once.
        Hide(format, slot.UnitId);
        LaterFrames.Call(() =>
        {
            if (isRewarded) slot.Callbacks.RewardReceived?.Invoke(slot.UnitId, new("reward", 1));
            slot.Callbacks.Hidden?.Invoke(slot.UnitId);
        });
    }

    public bool IsShowing(AdFormat format) => _slots[format].IsShowing;

    private void Display(AdFormat format, string placement)
    {
        var slot = _slots[format];
        (slot.IsShowing, slot.RewardTime) = (true, Time.Real + VideoSeconds);
        // Without a template there is no card, yet the ad still counts as showing and reports
        // Displayed; Close or Hide must then be called from elsewhere.
        slot.Card = Resources.Load<Template>(LocalAdCard.TemplatePath(format))?.Spawn();
        slot.Card?.KeepAcrossScenes();
        if (slot.Card?.GetInChildren<LocalAdCard>() is { } card)
        {
            (card.Clicked, card.Closed, card.RewardTime) = (() => Click(format), () => Close(format), slot.RewardTime);
            if (slot.Position is { } position) card.MoveTo(position);
            if (slot.Background is { } color) card.Backdrop.Color = color;
        }

        // Displayed comes before RevenuePaid. The revenue is zero, so the revenue path is
        // exercised without adding to any total.
        LaterFrames.Call(() =>
        {
            slot.Callbacks.Displayed?.Invoke(slot.UnitId);
            slot.Callbacks.RevenuePaid?.Invoke(slot.UnitId, new(Network, slot.UnitId, placement, $"{format}", Revenue: 0));
        });
    }

    private void Trace(string operation, string unitId)
    {
        if (VerboseLogging) Log.Info($"[Tarnwick.LocalAdMediation.{operation}] {unitId}");
    }

    private sealed class Slot
    {
        public readonly AdCallbacks Callbacks = new();
        public string UnitId = "";
        public object? PendingLoad;
        public bool IsLoaded;
        public bool IsShowing;
        public double RewardTime;
        /// <summary>
        /// Null unless Create was called for the format; the card then stays where its template
        /// puts it.
        /// </summary>
        public AdPosition? Position;
        public Color? Background;
        public SceneObject? Card;
    }
}
