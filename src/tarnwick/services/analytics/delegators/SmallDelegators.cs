/*
 * Routes five smaller kinds of event, among them resources, funnels and payments, to their
 * handlers. Each class turns a typed call into one pass over its handler list, and its hook
 * overrides settle which services take part. As with the other delegators, Init has to run first
 * or the call has no effect.
 */
using Tarnwick.Core.AnalyticsV2.Handlers;

namespace Tarnwick.Core.AnalyticsV2;

public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    /// <summary>
    /// The amount goes on as given: a handler tells a source from a sink by the method called, as
    /// no sign is added here.
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) =>
        Each(h => h.Source(currency, amount, placement, itemId));

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Each(h => h.Sink(currency, amount, placement, itemId));

    protected override void TryAddGameStatsHandler() => Add(new ResourceEventHandler_GameStats());
    protected override void TryAddAppServicesHandler() => Add(new ResourceEventHandler_AppServices());
}

public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        Each(h => h.SendFunnelEvent(category, action, eventLog));

    /// <summary>
    /// Registered through the game stats hook, not TryAddFunnel, which stays empty; overriding that
    /// one as well would add a second handler.
    /// </summary>
    protected override void TryAddGameStatsHandler() => Add(new FunnelEventHandler_GameStats());
}

public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    /// <summary>Short for <see cref="SendCustomEvent"/>.</summary>
    public void Send(
        string eventName, IReadOnlyList<CustomEventStringParam?>? stringParams = null,
        IReadOnlyList<CustomEventLongParam?>? longParams = null, IReadOnlyList<CustomEventDoubleParam?>? doubleParams = null) =>
        SendCustomEvent(eventName, stringParams, longParams, doubleParams);

    /// <summary>
    /// Null lists and null items are passed on as they are, and the handlers share the caller's own
    /// list objects, so each handler has to check for null itself.
    /// </summary>
    public void SendCustomEvent(
        string eventName, IReadOnlyList<CustomEventStringParam?>? stringParams,
        IReadOnlyList<CustomEventLongParam?>? longParams, IReadOnlyList<CustomEventDoubleParam?>? doubleParams) =>
        Each(h => h.SendCustomEvent(eventName, stringParams, longParams, doubleParams));

    protected override void TryAddAppServicesHandler() => Add(new CustomEventHandler_AppServices());
}

public sealed class PaymentEventDelegator : EventDelegator<IPaymentEventHandler>
{
    /// <inheritdoc cref="IPaymentEventHandler.Send"/>
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        Each(h => h.Send(productName, currency, amount, itemType, itemId, cartType));

    /// <summary>
    /// The game stats, the app services and attribution are called in that order, each with the
    /// amount still in hundredths: 499 stands for 4.99.
    /// </summary>
    protected override void TryAddGameStatsHandler() => Add(new PaymentEventHandler_GameStats());
    protected override void TryAddAppServicesHandler() => Add(new PaymentEventHandler_AppServices());
    protected override void TryAddAttribution() => Add(new PaymentEventHandler_Attribution());
}

public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    public void Send(string action, string placement) => Each(h => h.Send(action, placement));

    /// <summary>
    /// The app services alone receive notification events.
    /// </summary>
    protected override void TryAddAppServicesHandler() => Add(new MobileNotificationEventHandler_AppServices());
}
