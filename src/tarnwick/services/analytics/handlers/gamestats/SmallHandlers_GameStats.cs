/*
 * Hands stage, resource, design, funnel and payment events to the game stats service, with no
 * state of their own. Most arguments go through unchanged; the stage handler leaves out missing
 * parts, and the funnel handler joins its three values into one design event id.
 */
using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public sealed class StageEventHandler_GameStats : StageEventHandler
{
    /// <summary>
    /// Null parts are dropped and the later ones move up, so a stage without a world sends its
    /// stage text first. The order world, stage, state is kept.
    /// </summary>
    protected override void Handle(ProgressionStatus status, Stage stage, int? score = null) =>
        OutsideServices.GameStats.ProgressionEvent(
            status, [.. new[] { stage.WorldText("D"), stage.StageText("D"), stage.StateName }.OfType<string>()], score);
}

public sealed class ResourceEventHandler_GameStats : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        OutsideServices.GameStats.ResourceEvent(ResourceFlow.Source, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        OutsideServices.GameStats.ResourceEvent(ResourceFlow.Sink, currency, amount, placement, itemId);
}

public sealed class DesignEventHandler_GameStats : DesignEventHandler
{
    protected override void Handle(string id, float? value) => OutsideServices.GameStats.DesignEvent(id, value);
}

public sealed class FunnelEventHandler_GameStats : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        // The same layout as in StageEventHandler_Funnel, such as "Tutorial:Level003:End", so both
        // kinds of funnel event share one id scheme.
        var id = $"{category}:{eventLog}:{action}";
        Log.Info("[Tarnwick.AnalyticsV2.Funnel.GameStats.SendFunnelEvent] " + id);
        OutsideServices.GameStats.DesignEvent(id);
    }
}

public sealed class PaymentEventHandler_GameStats : PaymentEventHandler
{
    protected override void Handle(Payment payment)
    {
        LogCall(payment);
        OutsideServices.GameStats.BusinessEvent(
            payment.Currency, payment.Amount, payment.ItemType, payment.ItemId, payment.CartType);
    }
}
