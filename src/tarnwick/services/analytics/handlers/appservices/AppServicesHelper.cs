/*
 * Shapes ad, revenue and other events into a name with key-value parameters and logs them with the
 * app services. SendEvent, SendFailEvent and RevenuePaid just build a parameter list; Send then
 * checks that the services are up, has the user properties appended to that same list, and logs
 * it. Other handlers here call Send with lists of their own.
 */
using System.Globalization;
using Tarnwick.Services;
using Key = Tarnwick.Core.AnalyticsV2.Handlers.EAppServicesParamKey;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

// The names of these values are what is sent.
public enum EAppServicesEvent
{
    ad_interstitial, ad_rewarded, ad_banner, ad_impression_invalid, ad_native, level_start, level_end, tutorial_complete,
    earn_virtual_currency, spend_virtual_currency,
}

public enum EAppServicesAction
{
    load, fail_load, loaded, prompt, start, fail_start, show, fail_show, complete, fail_complete, click, revenue_paid,
}

public enum EAppServicesParamKey
{
    action, placement, is_first, world_id, stage_id, stage_state, fail, success, timespent, virtual_currency_name, item_name,
    value, fail_platform, fail_code,
}

/// <summary>Events that come before the app services are up are dropped, not queued.</summary>
public static class AppServicesHelper
{
    /// <summary>
    /// The event and action go out as their member names, and isFirst as a number: ad_banner with
    /// click and true is sent as "ad_banner" with action "click" and is_first 1.
    /// </summary>
    public static void SendEvent(EAppServicesEvent eventType, EAppServicesAction action, string placement, bool isFirst) =>
        Send($"{eventType}", [new(nameof(Key.action), $"{action}"), new(nameof(Key.placement), placement),
            new(nameof(Key.is_first), isFirst ? 1 : 0)]);

    public static void SendFailEvent(EAppServicesEvent eventType, EAppServicesAction action, string placement, ErrorInfo error) =>
        Send($"{eventType}",
        [
            new(nameof(Key.action), $"{action}"),
            new(nameof(Key.placement), placement),
            new(nameof(Key.fail_platform), $"{error.ErrorFromType}"),
            new(nameof(Key.fail_code), error.ErrorCode.ToString(CultureInfo.InvariantCulture)),
        ]);

    public static void RevenuePaid(RevenuePaidInfo info) => Send(IAppServices.AdImpressionEvent, Impression(info));

    /// <summary>
    /// The same amount goes out under both value and revenue, marked as USD. Extra parameters land
    /// between ad_format and currency.
    /// </summary>
    internal static List<EventParameter> Impression(RevenuePaidInfo info, params EventParameter[] more) =>
    [
        new("ad_platform", AnalyticsSender.ADS_SDK_NAME),
        new("ad_source", info.NetworkName),
        new("ad_unit_name", info.AdUnitId),
        new("ad_format", info.NetworkPlacement),
        .. more,
        new("currency", "USD"),
        new("value", info.Revenue),
        new("revenue", info.Revenue),
    ];

    /// <summary>Sends the event with the user properties after its own parameters.</summary>
    internal static void Send(string name, List<EventParameter> parameters)
    {
        if (!App.IsInitedAppServices) return;
        // This adds to the caller's list in place, so pass a list built for this one event, and
        // keep this step ahead of the logging.
        AnalyticsSender.TryAppendUserPropertiesToAppServicesParam(parameters);
        OutsideServices.AppServices.LogEvent(name, parameters);
    }
}
