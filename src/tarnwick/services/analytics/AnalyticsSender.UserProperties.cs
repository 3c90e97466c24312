/*
 * Stores the user properties in three sets, one for each value type, and copies them into the
 * parameters of an event. Adding a key again replaces its value within that set, but the same key
 * may also stand in the other two. One append method keeps the types, the other turns all values
 * into text.
 */
using System.Globalization;
using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2;

// Values that go along with every event for the app services.
public static partial class AnalyticsSender
{
    private static readonly OrderedDictionary<string, CustomEventStringParam> _userPropertySet_String = [];
    private static readonly OrderedDictionary<string, CustomEventLongParam> _userPropertySet_Long = [];
    private static readonly OrderedDictionary<string, CustomEventDoubleParam> _userPropertySet_Double = [];

    public static void AddUserProperty(string key, string value) => _userPropertySet_String[key] = new(key, value);
    public static void AddUserProperty(string key, long value) => _userPropertySet_Long[key] = new(key, value);
    public static void AddUserProperty(string key, double value) => _userPropertySet_Double[key] = new(key, value);

    // Of the value only the type counts: it picks the set.
    public static void RemoveUserProperty(string key, string value) => _userPropertySet_String.Remove(key);
    public static void RemoveUserProperty(string key, long value) => _userPropertySet_Long.Remove(key);
    public static void RemoveUserProperty(string key, double value) => _userPropertySet_Double.Remove(key);

    /// <summary>
    /// A key held in two sets is added twice, once with each type. A null list is passed over.
    /// </summary>
    public static void TryAppendUserPropertiesToAppServicesParam(List<EventParameter>? parameters)
    {
        foreach (var (name, property) in _userPropertySet_String) parameters?.Add(new(name, property.Value));
        foreach (var (name, property) in _userPropertySet_Long) parameters?.Add(new(name, property.Value));
        foreach (var (name, property) in _userPropertySet_Double) parameters?.Add(new(name, property.Value));
    }

    /// <summary>Where names clash, a text wins over an integer, and an integer over a float.</summary>
    public static void TryAppendUserPropertiesTo(IDictionary<string, string>? texts)
    {
        // Later writes overwrite earlier ones, which gives the order of precedence: a key with
        // 1.5, 2 and "a" ends as "a". The invariant culture writes 1.5 with a point, whatever the
        // device's language.
        foreach (var (name, property) in _userPropertySet_Double) texts?[name] =
            property.Value.ToString(CultureInfo.InvariantCulture);
        foreach (var (name, property) in _userPropertySet_Long) texts?[name] =
            property.Value.ToString(CultureInfo.InvariantCulture);
        foreach (var (name, property) in _userPropertySet_String) texts?[name] = property.Value ?? "";
    }

    private static void ClearUserProperties()
    {
        _userPropertySet_String.Clear();
        _userPropertySet_Long.Clear();
        _userPropertySet_Double.Clear();
    }
}
