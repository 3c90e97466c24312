/*
 * Turns resource, custom, payment and notification calls into app services events, with no state
 * kept between calls. Every handler ends in AppServicesHelper.Send, which adds the user properties
 * and does the logging. The handlers differ in how they build the parameter list: the custom one
 * merges three typed lists and traces the result, the others fill in fixed keys.
 */
using Tarnwick.Services;
using Key = Tarnwick.Core.AnalyticsV2.Handlers.EAppServicesParamKey;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public sealed class ResourceEventHandler_AppServices : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Send(EAppServicesEvent.earn_virtual_currency, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Send(EAppServicesEvent.spend_virtual_currency, currency, amount, placement, itemId);

    /// <summary>
    /// The amount is passed on as given, so the direction shows in the event name alone: a Source
    /// of 50 is earn_virtual_currency with value 50, a Sink of 50 is spend_virtual_currency with
    /// value 50.
    /// </summary>
    private static void Send(EAppServicesEvent eventType, string currency, int amount, string placement, string itemId) =>
        AppServicesHelper.Send($"{eventType}",
        [
            new(nameof(Key.virtual_currency_name), currency),
            new(nameof(Key.value), amount),
            new(nameof(Key.placement), placement),
            new(nameof(Key.item_name), itemId),
        ]);
}

public sealed class CustomEventHandler_AppServices : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName, IReadOnlyList<CustomEventStringParam?>? stringParams,
        IReadOnlyList<CustomEventLongParam?>? longParams, IReadOnlyList<CustomEventDoubleParam?>? doubleParams)
    {
        Trace("Begin.  eventName: " + eventName);
        // AppServicesHelper.Send makes the same check, but silently; checking here leaves a trace
        // of the dropped event and skips building the list.
        if (!App.IsInitedAppServices)
        {
            Trace("Stop. AppServices is not initialized.  eventName: " + eventName);
            return;
        }

        // Texts come first, then longs, then doubles. Null lists, null entries and texts that are
        // null or empty are left out, but a number of zero is kept. Names are not compared, so a
        // name given twice is sent twice.
        List<EventParameter> parameters =
        [
            .. Present(stringParams).Where(text => !string.IsNullOrEmpty(text.Value))
            .Select(text => new EventParameter(text.Name, text.Value)),
            .. Present(longParams).Select(number => new EventParameter(number.Name, number.Value)),
            .. Present(doubleParams).Select(number => new EventParameter(number.Name, number.Value)),
        ];
        // Traced before Send, so the user properties are not in this output. The invariant format
        // keeps a decimal point whatever the device's culture.
        foreach (var parameter in parameters) Trace(
            FormattableString.Invariant($"name: {parameter.Name},  value: {parameter.Value}"));
        AppServicesHelper.Send(eventName, parameters);
        Trace("End");
    }

    /// <summary>
    /// OfType passes over null entries, and a null list counts as an empty one, so callers can
    /// chain on the result without checks.
    /// </summary>
    private static IEnumerable<T> Present<T>(IReadOnlyList<T?>? list) where T : class => list?.OfType<T>() ?? [];

    private static void Trace(string text) =>
        DebugLogger.Log(nameof(CustomEventHandler_AppServices), nameof(SendCustomEvent), text);
}

public sealed class PaymentEventHandler_AppServices : PaymentEventHandler
{
    private const string Purchase = "in_app_purchase";

    /// <summary>
    /// The amount is in hundredths, the unit that PaymentEventHandler_Attribution multiplies by
    /// 0.01, and goes out unscaled: a price of 4.99 is sent as 499.
    /// </summary>
    protected override void Handle(Payment payment) => AppServicesHelper.Send(Purchase,
    [
        new(nameof(Key.action), Purchase),
        new("currency", payment.Currency),
        new("amount", payment.Amount),
        new("item_type", payment.ItemType),
        new("item_id", payment.ItemId),
        new("cart_type", payment.CartType),
    ]);
}

public sealed class MobileNotificationEventHandler_AppServices : IMobileNotificationEventHandler
{
    public void Send(string action, string placement)
    {
        DebugLogger.Log(GetType().Name, nameof(Send), $"action: {action},  placement: {placement}");
        AppServicesHelper.Send("notification", [new(nameof(Key.action), action), new(nameof(Key.placement), placement)]);
    }
}
