/*
 * Looks up items in lists and dictionaries that may be null. Reading by index reports failure
 * instead of throwing, while the dictionary lookups fill in a missing key and return the new
 * value.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util;

public static partial class CollectionExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is not { Count: > 0 };

    /// <summary>
    /// For a null list the count is null, and comparing with null gives false.
    /// </summary>
    public static bool IsWithinRange<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        index >= 0 && index < list?.Count;

    /// <summary>A missing list is neither within range nor out of it.</summary>
    public static bool IsOutOfRange<T>(this IReadOnlyList<T>? list, int index) => list is not null && !list.IsWithinRange(index);

    public static bool TryGetValue<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        value = list.IsWithinRange(index) ? list[index] : default;
        return list.IsWithinRange(index);
    }

    /// <summary>
    /// The new value is stored as well as returned, so the next call with that key finds it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static TValue? GetOrNew<TKey, TValue>(this IDictionary<TKey, TValue>? map, TKey key) where TValue : notnull, new() =>
        map is null ? default : map.TryGetValue(key, out var value) ? value : map[key] = new();

    /// <summary>
    /// The length matters only for a missing key; an array already stored comes back at its own
    /// size.
    /// </summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static TValue[]? GetOrNewArray<TKey, TValue>(this IDictionary<TKey, TValue[]>? map, TKey key, int length) =>
        map is null ? null : map.TryGetValue(key, out var array) ? array : map[key] = new TValue[length];
}
