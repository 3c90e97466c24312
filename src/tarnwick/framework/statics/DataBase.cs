using System.Text.Json.Nodes;
using Tarnwick.Util;

namespace Tarnwick.Statics;

public enum TYPE_BY { ID, KEY }

/// <summary>
/// The rows of all data tables, by type and then by id or key, in the order in which they came. A miss is no error.
/// </summary>
public static class DataBase
{
    private static readonly Dictionary<Type, OrderedDictionary<int, Data>> object_set_by_id = [];
    private static readonly Dictionary<Type, OrderedDictionary<string, Data>> object_set_by_key = [];
    private static bool _initialized;

    static DataBase() => OnReset(() =>
    {
        _initialized = false;
        object_set_by_id.Clear();
        object_set_by_key.Clear();
    });

    public static bool Initialized => _initialized;

    public static void SetInitialized() => _initialized = true;

    /// <summary>
    /// Adds or replaces rows from a JSON array. Its first element is a header, whose members "id" and "key" say how the
    /// table is indexed.
    /// </summary>
    public static void Parse<T>(string? jsonString) where T : Data, new()
    {
        if (jsonString is null) return;
        if (JsonReading.Parse(jsonString) is not JsonArray { Count: > 1 } table)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        var header = table[0] as JsonObject ?? [];
        var byId = header.ContainsKey(nameof(Data.id)) ? object_set_by_id.GetOrNew(typeof(T)) : null;
        var byKey = header.ContainsKey(nameof(Data.key)) ? object_set_by_key.GetOrNew(typeof(T)) : null;
        foreach (var members in table.Skip(1).OfType<JsonObject>())
        {
            var row = new T();
            members.DecodeTo(ref row);
            if (row.id > 0) byId?[row.id] = row;
            if (row.key.Length > 0) byKey?[row.key] = row;
            row.ParseJson();
        }
    }

    public static bool ContainsKey<T>(string? key) where T : Data => Get<T>(key) is not null;

    public static T? Get<T>(int id) where T : Data => ById<T>()?.GetValueOrDefault(id) as T;

    public static T? Get<T>(string? key) where T : Data => ByKey<T>()?.GetValueOrDefault(key ?? "") as T;

    /// <summary>The rows that have an id.</summary>
    public static int GetCount<T>() where T : Data => ById<T>()?.Count ?? 0;

    public static int[] GetIds<T>() where T : Data => ById<T>()?.Keys.ToArray() ?? [];

    public static string[] GetKeys<T>() where T : Data => ByKey<T>()?.Keys.ToArray() ?? [];

    public static T[] GetValues<T>(TYPE_BY by) where T : Data => by switch
    {
        TYPE_BY.ID => ById<T>()?.Values.Cast<T>().ToArray(),
        TYPE_BY.KEY => ByKey<T>()?.Values.Cast<T>().ToArray(),
        _ => null,
    } ?? [];

    public static List<T> GetValuesToList<T>(TYPE_BY by) where T : Data => [.. GetValues<T>(by)];

    private static OrderedDictionary<int, Data>? ById<T>() => object_set_by_id.GetValueOrDefault(typeof(T));

    private static OrderedDictionary<string, Data>? ByKey<T>() => object_set_by_key.GetValueOrDefault(typeof(T));
}
