/*
 * Draws random members of an enum, optionally passing over some. Exclusion works by drawing again,
 * up to a fixed number of times, and both an empty enum and a failed run end in NoValue.
 */
namespace Tarnwick.Util;

public static class EnumUtil
{
    private const int MostDraws = 20;

    public static T GetRandomValue<T>() where T : struct, Enum =>
        Enum.GetValues<T>() is { Length: > 0 } values ? Rng.Shared.Pick(values) : NoValue<T>();

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue) where T : struct, Enum =>
        GetRandomValueWithIgnoreValues(ignoreValue);

    /// <summary>Gives up, with an error and the default value, when a run of draws finds only ignored values.</summary>
    public static T GetRandomValueWithIgnoreValues<T>(params IEnumerable<T> ignoreValues) where T : struct, Enum
    {
        for (var i = 0; i < MostDraws; i++)
        {
            var value = GetRandomValue<T>();
            // The sequence is enumerated anew on each draw, so it must allow repeated reading.
            if (!ignoreValues.Contains(value)) return value;
        }

        return NoValue<T>();
    }

    private static T NoValue<T>() where T : struct
    {
        Log.Error($"[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: {typeof(T).Name}");
        // The zero value need not be a named member, and may be one the caller asked to ignore.
        return default;
    }
}
