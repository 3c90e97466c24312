/*
 * Offers design events at up to three category levels, with or without a value, and passes each
 * one to the handlers unchanged. The parts are joined into one id later, in DesignEventHandler, so
 * this class needs no knowledge of the separator. Init must have run, or the events are dropped.
 */
using Tarnwick.Core.AnalyticsV2.Handlers;

namespace Tarnwick.Core.AnalyticsV2;

public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    public void SendEvent(string eventName) => Each(h => h.SendEvent(eventName));

    /// <summary>
    /// A value of 0 is still a value: it reaches the handler as 0, while the overload without one
    /// ends as null.
    /// </summary>
    public void SendEvent(string eventName, float eventValue) => Each(h => h.SendEvent(eventName, eventValue));

    public void SendEvent(string category, string eventName) => Each(h => h.SendEvent(category, eventName));

    public void SendEvent(string category, string eventName, float eventValue) =>
        Each(h => h.SendEvent(category, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        Each(h => h.SendEvent(mainCategory, subCategory, eventName));

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Each(h => h.SendEvent(mainCategory, subCategory, eventName, eventValue));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Each(h => h.SendEvent(mainCategory, subCategory1, subCategory2, eventName));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) =>
        Each(h => h.SendEvent(mainCategory, subCategory1, subCategory2, eventName, eventValue));

    /// <summary>
    /// The game stats are the one service that gets design events; another service would need its
    /// own hook override here.
    /// </summary>
    protected override void TryAddGameStatsHandler() => Add(new DesignEventHandler_GameStats());
}
