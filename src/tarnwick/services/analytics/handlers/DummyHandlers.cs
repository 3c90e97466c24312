/*
 * Gives each kind of event a handler that traces its arguments through DebugLogger, so the lines
 * appear just when that logger's build settings allow it. Ads, stages, design events and payments
 * reuse the abstract handlers that reduce their overloads to one Handle; the others implement
 * their interface directly. GetType().Name puts the concrete class in each line, which is how the
 * four ad formats differ though they share one body.
 */
namespace Tarnwick.Core.AnalyticsV2.Handlers;

// These only write to the log. Add one in a delegator's TryAddDummyHandler to watch what it is sent.

public abstract class AdsEventHandler_Dummy : AdsEventHandler
{
    /// <summary>
    /// AdCall's own text leaves the revenue out, so it is added here; for other steps it is null
    /// and prints as nothing, and TrimEnd takes off the space left behind.
    /// </summary>
    protected override void Handle(AdCall call) =>
        DebugLogger.Log(GetType().Name, $"{call.Step}", $"{call} {call.Revenue}".TrimEnd());
}

public sealed class InterstitialEventHandler_Dummy : AdsEventHandler_Dummy;

public sealed class RewardedEventHandler_Dummy : AdsEventHandler_Dummy;

public sealed class BannerEventHanlder_Dummy : AdsEventHandler_Dummy;

public sealed class NativeAdEventHandler_Dummy : AdsEventHandler_Dummy;

public sealed class StageEventHandler_Dummy : StageEventHandler
{
    /// <summary>
    /// The status and the suffix together give the name of the method called, such as StartStage.
    /// The stage prints as a record with its fields, and the score is there for completed stages.
    /// </summary>
    protected override void Handle(Services.ProgressionStatus status, Stage stage, int? score = null) =>
        DebugLogger.Log(GetType().Name, $"{status}Stage", $"{stage} {score}".TrimEnd());
}

public sealed class ResourceEventHandler_Dummy : IResourceEventHandler
{
    /// <summary>
    /// The arguments are put in a tuple for its ready-made text, such as (gold, 5, shop, sword).
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) =>
        DebugLogger.Log(GetType().Name, nameof(Source), $"{(currency, amount, placement, itemId)}");

    public void Sink(string currency, int amount, string placement, string itemId) =>
        DebugLogger.Log(GetType().Name, nameof(Sink), $"{(currency, amount, placement, itemId)}");
}

public sealed class FunnelEventHandler_Dummy : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        DebugLogger.Log(GetType().Name, nameof(SendFunnelEvent), $"{(category, action, eventLog)}");
}

public sealed class DesignEventHandler_Dummy : DesignEventHandler
{
    /// <summary>
    /// A null value prints as nothing, so the line is then the id alone.
    /// </summary>
    protected override void Handle(string id, float? value) =>
        DebugLogger.Log(GetType().Name, nameof(SendEvent), $"{id} {value}".TrimEnd());
}

public sealed class CustomEventHandler_Dummy : ICustomEventHandler
{
    /// <summary>
    /// Four lines are written for each event, even when it has no parameters.
    /// </summary>
    public void SendCustomEvent(
        string eventName, IReadOnlyList<CustomEventStringParam?>? stringParams,
        IReadOnlyList<CustomEventLongParam?>? longParams, IReadOnlyList<CustomEventDoubleParam?>? doubleParams)
    {
        Write("eventName: " + eventName);
        // A null list is treated as empty, and a null item inside a list leaves an empty place
        // between the commas.
        Write("  - String Params | " + string.Join(", ", stringParams ?? []));
        Write("  - Long Params | " + string.Join(", ", longParams ?? []));
        Write("  - Double Params | " + string.Join(", ", doubleParams ?? []));

        void Write(string line) => DebugLogger.Log(GetType().Name, nameof(SendCustomEvent), line);
    }
}

public sealed class PaymentEventHandler_Dummy : PaymentEventHandler
{
    /// <summary>
    /// LogCall sits in the base class so that handlers which do send can write the same line.
    /// </summary>
    protected override void Handle(Payment payment) => LogCall(payment);
}

public sealed class MobileNotificationEventHandler_Dummy : IMobileNotificationEventHandler
{
    public void Send(string action, string placement) => DebugLogger.Log(GetType().Name, nameof(Send), $"{(action, placement)}");
}
