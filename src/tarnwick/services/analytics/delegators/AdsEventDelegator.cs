/*
 * Fans each step of an ad's life, from prompt to revenue, out to the handlers of one ad format.
 * The abstract class holds the calls; the sealed classes decide which services listen, by
 * overriding the hooks that Init runs in the base class. Calls made before Init or after Release
 * reach no handler. The overloads that take loose error fields pack them into an ErrorInfo and go
 * on through the main ones.
 */
using Tarnwick.Core.AnalyticsV2.Handlers;

namespace Tarnwick.Core.AnalyticsV2;

public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    public virtual void Prompt(string placement) => Each(h => h.Prompt(placement));
    public virtual void Load(string placement) => Each(h => h.Load(placement));
    public virtual void FailedToLoad(string placement, ErrorInfo error) => Each(h => h.FailedToLoad(placement, error));
    public virtual void Loaded(string placement) => Each(h => h.Loaded(placement));
    public virtual void Start(string placement) => Each(h => h.Start(placement));
    public virtual void FailedToStart(string placement, ErrorInfo error) => Each(h => h.FailedToStart(placement, error));
    public virtual void Show(string placement) => Each(h => h.Show(placement));
    public virtual void FailedToShow(string placement, ErrorInfo error) => Each(h => h.FailedToShow(placement, error));
    public virtual void Complete(string placement) => Each(h => h.Complete(placement));
    public virtual void FailedToComplete(string placement, ErrorInfo error) => Each(h => h.FailedToComplete(placement, error));
    /// <summary>
    /// Click and RevenuePaid name the ad unit instead of the placement; AdsEventHandler later
    /// carries either one in AdCall.Placement.
    /// </summary>
    public virtual void Click(string adUnitId) => Each(h => h.Click(adUnitId));
    public virtual void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Each(h => h.RevenuePaid(adUnitId, info));

    /// <summary>
    /// Goes through the two-argument overload, which is virtual, so a subclass that overrides that
    /// one sees both forms of the call, and each handler is told once.
    /// </summary>
    public virtual void FailedToLoad(string placement, EErrorFromType fromType, int errorCode, string errorStr) =>
        FailedToLoad(placement, new(fromType, errorCode, errorStr));

    /// <summary>
    /// Takes no error text, unlike its three siblings, and passes null for it, so handlers of a
    /// failed start must accept an error without a text.
    /// </summary>
    public virtual void FailedToStart(string placement, EErrorFromType fromType, int errorCode) =>
        FailedToStart(placement, new(fromType, errorCode, null));

    public virtual void FailedToShow(string placement, EErrorFromType fromType, int errorCode, string errorStr) =>
        FailedToShow(placement, new(fromType, errorCode, errorStr));

    public virtual void FailedToComplete(string placement, EErrorFromType fromType, int errorCode, string errorStr) =>
        FailedToComplete(placement, new(fromType, errorCode, errorStr));
}

public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    /// <summary>
    /// Init fixes the order of the hooks, so for interstitials the game stats hear first, then the
    /// app services, then attribution.
    /// </summary>
    protected override void TryAddGameStatsHandler() => Add(new InterstitialEventHandler_GameStats());
    protected override void TryAddAppServicesHandler() => Add(new InterstitialEventHandler_AppServices());
    protected override void TryAddAttribution() => Add(new InterstitialEventHandler_Attribution());
}

/// <summary>Its first two hooks are crossed: for videos the app services hear first.</summary>
public sealed class RewardedEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new RewardedEventHandler_AppServices());
    protected override void TryAddAppServicesHandler() => Add(new RewardedEventHandler_GameStats());
    protected override void TryAddAttribution() => Add(new RewardedEventHandler_Attribution());
}

public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new BannerEventHandler_GameStats());
    protected override void TryAddAppServicesHandler() => Add(new BannerEventHandler_AppServices());
    protected override void TryAddAttribution() => Add(new BannerEventHandler_Attribution());
}

public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    /// <summary>
    /// Attribution is not overridden here, so the base's empty hook stays in force and native ad
    /// events, revenue included, go to two handlers.
    /// </summary>
    protected override void TryAddGameStatsHandler() => Add(new NativeAdEventHandler_GameStats());
    protected override void TryAddAppServicesHandler() => Add(new NativeAdEventHandler_AppServices());
}
