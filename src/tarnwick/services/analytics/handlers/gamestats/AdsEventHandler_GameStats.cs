/*
 * Translates ad steps into the game stats service's ad events. The base class picks an action from
 * the step and the ad format, then sends it with the placement and any error kind; its three
 * subclasses do no more than fix the format. Native ads bypass that mapping and send each step as
 * a design event.
 */
using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public abstract class AdsEventHandler_GameStats(AdFormat type) : AdsEventHandler
{
    /// <summary>Null for a step that this service does not hear of.</summary>
    private AdAction? ActionFor(AdStep step) => (step, type) switch
    {
        (AdStep.Loaded, _) => AdAction.Loaded,
        (AdStep.Click, not AdFormat.RewardedVideo) => AdAction.Clicked,
        (AdStep.Show, not AdFormat.Banner) => AdAction.Show,
        (AdStep.Complete, AdFormat.RewardedVideo) => AdAction.RewardReceived,
        (AdStep.FailedToLoad or AdStep.FailedToStart or AdStep.FailedToShow, _) => AdAction.FailedShow,
        (AdStep.FailedToComplete, AdFormat.RewardedVideo) => AdAction.FailedShow,
        _ => null,
    };

    protected override void Handle(AdCall call)
    {
        // Revenue has no matching action, so the method returns at the next check; without this
        // line the call would not be logged here.
        if (call.Step == AdStep.RevenuePaid) LogCall(call);
        // A banner's Show and a rewarded video's Click stop here, for example. Failures to load,
        // start or show do go on, all as FailedShow.
        if (ActionFor(call.Step) is not { } action) return;
        LogCall(call);
        var service = OutsideServices.GameStats;
        long? duration = null;
        if ((call.Step, type) is (AdStep.Show, AdFormat.RewardedVideo))
        {
            service.StartTimer(call.Placement);
            duration = service.StopTimer(call.Placement);
        }

        // Stays null when the call carries no error, which keeps "no error" apart from an error of
        // Unknown kind.
        AdErrorKind? kind = call.Error is { } error ? GameStatsHelper.GetAdError(error) : null;
        service.AdEvent(action, type, AnalyticsSender.ADS_SDK_NAME, call.Placement, kind, duration);
    }
}

public sealed class InterstitialEventHandler_GameStats() : AdsEventHandler_GameStats(AdFormat.Interstitial);

public sealed class RewardedEventHandler_GameStats() : AdsEventHandler_GameStats(AdFormat.RewardedVideo);

public sealed class BannerEventHandler_GameStats() : AdsEventHandler_GameStats(AdFormat.Banner);

/// <summary>The service has no ad type for these, so they go as design events.</summary>
public sealed class NativeAdEventHandler_GameStats : AdsEventHandler
{
    /// <summary>
    /// No step is filtered out: Loaded at placement "shop" goes out as "NativeAd:Loaded:shop".
    /// </summary>
    protected override void Handle(AdCall call)
    {
        LogNativeCall(call);
        OutsideServices.GameStats.DesignEvent($"NativeAd:{call.Step}:{call.Placement}");
    }
}
