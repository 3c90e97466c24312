/*
 * Sends ad events to the app services and remembers, for each ad format, whether one has been
 * shown before. Handle logs the call, picks the revenue, failure or plain report by what the
 * AdCall carries, and then updates that memory. The format classes supply the event type and the
 * preference key, and two of them change the action that is reported. Invalid ad unit reports take
 * a separate path, called from outside Handle.
 */
using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public abstract class AdsEventHandler_AppServices(EAppServicesEvent eventType, string isFirstKey) : AdsEventHandler
{
    /// <summary>No ad of this format has been shown yet, in any launch.</summary>
    public bool IsFirst
    {
        // A missing key reads as 1, so a new install counts as first. Each format needs its own
        // key, and renaming one would make its next ad count as first again.
        get => Preferences.GetInt(isFirstKey, 1) == 1;
        private set => Preferences.SetInt(isFirstKey, value ? 1 : 0);
    }

    /// <summary>Two formats cross their names; the reports that are built on them rely on that.</summary>
    protected virtual EAppServicesAction ActionFor(AdStep step) => (EAppServicesAction)step;

    protected override void Handle(AdCall call)
    {
        LogCall(call);
        // Revenue is tested first and goes out without an action or the call's ad unit id; the
        // helper gets the info alone.
        if (call.Revenue is { } info) AppServicesHelper.RevenuePaid(info);
        else if (call.Error is { } error) AppServicesHelper.SendFailEvent(eventType, ActionFor(call.Step), call.Placement, error);
        else AppServicesHelper.SendEvent(eventType, ActionFor(call.Step), call.Placement, IsFirst);
        // Cleared after the report, so the first Show itself still goes out as first. It tests the
        // step, not the mapped action, so the renamed interstitial Show counts too, while a failed
        // one does not.
        if (call.Step == AdStep.Show) IsFirst = false;
    }

    protected void SendInvalidUnitIdEvent(RevenuePaidInfo info, string adType)
    {
        // Nothing is logged or kept for later if the app services are not ready.
        if (!App.IsInitedAppServices) return;
        DebugLogger.Log(GetType().Name, nameof(SendInvalidUnitIdEvent), $"{info}");
        OutsideServices.AppServices.LogEvent(
            nameof(EAppServicesEvent.ad_impression_invalid), AppServicesHelper.Impression(info,
                new EventParameter("ad_type", adType)));
    }
}

public sealed class InterstitialEventHandler_AppServices() : AdsEventHandler_AppServices(
    EAppServicesEvent.ad_interstitial, "av2_ieh_if")
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) => SendInvalidUnitIdEvent(info, "interstitial");

    /// <summary>
    /// A Show is reported as complete; every other step, Complete included, keeps the action of its
    /// own number.
    /// </summary>
    protected override EAppServicesAction ActionFor(AdStep step) =>
        step == AdStep.Show ? EAppServicesAction.complete : base.ActionFor(step);
}

public sealed class RewardedEventHandler_AppServices() : AdsEventHandler_AppServices(EAppServicesEvent.ad_rewarded, "av2_reh_if")
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) => SendInvalidUnitIdEvent(info, "reward_video");

    /// <summary>
    /// A finished video is reported as click, and a real click keeps its own action.
    /// </summary>
    protected override EAppServicesAction ActionFor(AdStep step) =>
        step == AdStep.Complete ? EAppServicesAction.click : base.ActionFor(step);
}

public sealed class BannerEventHandler_AppServices() : AdsEventHandler_AppServices(EAppServicesEvent.ad_banner, "av2_beh_if");

public sealed class NativeAdEventHandler_AppServices() : AdsEventHandler_AppServices(EAppServicesEvent.ad_native, "av2_naeh_if")
{
    /// <summary>
    /// Replaces the debug line with the native one, labelled by what Placement holds; a RevenuePaid
    /// call is labelled placement too.
    /// </summary>
    protected override void LogCall(AdCall call) => LogNativeCall(call, call.Step == AdStep.Click ? "adUnitId" : "placement");
}
