/*
 * Sets out what a handler must accept for resource, funnel, custom and notification events. The
 * shared IEventHandler has no members; it is the constraint by which EventDelegator accepts a
 * handler type.
 */
namespace Tarnwick.Core.AnalyticsV2.Handlers;

/// <summary>Turns one kind of event into one service's calls.</summary>
public interface IEventHandler;

public interface IResourceEventHandler : IEventHandler
{
    void Source(string currency, int amount, string placement, string itemId);
    void Sink(string currency, int amount, string placement, string itemId);
}

public enum EFunnelCategory { Tutorial, Normal }

public enum EFunnelEventKey { FirstOpen, World, Level }

public enum EFunnelAction { Start, End, Open }

public interface IFunnelEventHandler : IEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}

public interface ICustomEventHandler : IEventHandler
{
    /// <summary>
    /// A null list means no parameters of that kind, and single items may be null too, so an
    /// implementation must check both.
    /// </summary>
    void SendCustomEvent(
        string eventName, IReadOnlyList<CustomEventStringParam?>? stringParams,
        IReadOnlyList<CustomEventLongParam?>? longParams, IReadOnlyList<CustomEventDoubleParam?>? doubleParams);
}

public interface IMobileNotificationEventHandler : IEventHandler
{
    void Send(string action, string placement);
}
