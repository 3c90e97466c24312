/*
 * Reduces eight ways of sending a design event to one id and an optional value. Each longer
 * overload joins its first two parts and calls the next shorter one, until a single name is left
 * for Handle. A subclass therefore writes Handle alone.
 */
namespace Tarnwick.Core.AnalyticsV2.Handlers;

public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(string eventName);
    void SendEvent(string eventName, float eventValue);
    void SendEvent(string category, string eventName);
    void SendEvent(string category, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory, string eventName);
    void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue);
}

/// <summary>Brings all the overloads down to an id of words joined by ":", and perhaps a value.</summary>
public abstract class DesignEventHandler : IDesignEventHandler
{
    public void SendEvent(string eventName) => Handle(eventName, null);

    public void SendEvent(string eventName, float eventValue) => Handle(eventName, eventValue);

    /// <summary>
    /// An empty part is not skipped: an empty category gives an id that starts with the colon.
    /// </summary>
    public void SendEvent(string category, string eventName) => SendEvent($"{category}:{eventName}");

    public void SendEvent(string category, string eventName, float eventValue) => SendEvent($"{category}:{eventName}", eventValue);

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        SendEvent($"{mainCategory}:{subCategory}", eventName);

    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        SendEvent($"{mainCategory}:{subCategory}", eventName, eventValue);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        SendEvent($"{mainCategory}:{subCategory1}", subCategory2, eventName);

    /// <summary>
    /// For a, b, c, d and 2 this calls the overload below it in length with a:b, c, d, then a:b:c,
    /// d, then a:b:c:d, and Handle gets that id with 2. Changing the separator means changing it in
    /// each joining overload.
    /// </summary>
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) =>
        SendEvent($"{mainCategory}:{subCategory1}", subCategory2, eventName, eventValue);

    /// <summary>
    /// Null means that the caller gave no value; 0 is a value that was sent.
    /// </summary>
    protected abstract void Handle(string id, float? value);
}
