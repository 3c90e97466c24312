/*
 * Passes ad revenue to the attribution service and sends milestone tokens as impressions add up.
 * Handle takes one of two paths: a call with revenue is tracked as revenue, and otherwise a Show
 * step is counted if the format has a counter. Subclasses supply that counter through
 * CountImpression; the banner handler keeps the null default, so it reports revenue alone. The
 * counts live on User and so are shared with the rest of the program.
 */
using Tarnwick.Services;
using static Tarnwick.Core.AnalyticsV2.AttributionEventSettings;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

/// <summary>Reports revenue and, for the formats that count their impressions, the milestones that have tokens.</summary>
public abstract class AdsEventHandler_Attribution : AdsEventHandler
{
    /// <summary>
    /// The value must equal a configured one: with tokens for 5 and 10, a count of 7 sends nothing.
    /// The returned bool is ignored because the token is empty both when no entry is found and when
    /// the entry has none.
    /// </summary>
    public void TrySendImpressionEvent(ESpecificValueStyle valueStyle, int value)
    {
        Instance.TryGetSpecificEventToken(valueStyle, ESpecificActionStyle.Allways, value, out var token);
        if (token.Length == 0) return;
        DebugLogger.Log(GetType().Name, nameof(TrySendImpressionEvent), $"valueStyle: {valueStyle},  value: {value}");
        OutsideServices.Attribution.TrackEvent(token);
    }

    /// <summary>Adds one to the format's own counter, if it has one.</summary>
    protected virtual (ESpecificValueStyle Style, int Count)? CountImpression() => null;

    protected override void Handle(AdCall call)
    {
        if (call.Revenue is { } info)
        {
            DebugLogger.Log(GetType().Name, nameof(RevenuePaid), FormattableString.Invariant(
                $"{call},  revenue: {info.Revenue},  networkName: {info.NetworkName},  adUnitId: {info.AdUnitId},  placement: {info.Placement}"));
            OutsideServices.Attribution.TrackAdRevenue(
                new(IAdMediation.PlatformName, info.Revenue, "USD", info.NetworkName, info.AdUnitId, info.Placement));
        }
        else if (call.Step == AdStep.Show && CountImpression() is var (style, count))
        {
            LogCall(call);
            // The format's own counter was already raised by CountImpression in the condition
            // above, so the one Save comes after both changes. From zero, two rewarded videos and
            // then an interstitial give 3 for all ads and 1 for interstitials.
            User.AdImpressionCount++;
            User.Save();
            TrySendImpressionEvent(ESpecificValueStyle.AdImpression_All, User.AdImpressionCount);
            TrySendImpressionEvent(style, count);
        }
    }
}

public sealed class InterstitialEventHandler_Attribution : AdsEventHandler_Attribution
{
    /// <summary>
    /// Raises the stored counter before returning it, so the count includes this impression. Call
    /// it once per impression, as each call adds one.
    /// </summary>
    protected override (ESpecificValueStyle, int)? CountImpression() =>
        (ESpecificValueStyle.AdImpression_Interstitial, ++User.IsImpressionCount);
}

public sealed class RewardedEventHandler_Attribution : AdsEventHandler_Attribution
{
    protected override (ESpecificValueStyle, int)? CountImpression() =>
        (ESpecificValueStyle.AdImpression_RewardedVideo, ++User.RvImpressionCount);
}

public sealed class BannerEventHandler_Attribution : AdsEventHandler_Attribution;
