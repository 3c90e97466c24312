using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Util;

/// <summary>Settings are JSON resources whose members are named like the fields of a class.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Null where there is no such resource or, with a logged error, where it does not fit the class.</summary>
    public static T? Load<T>(string path) where T : class
    {
        try
        {
            return Resources.Load<string>(path) is { } json ? JsonSerializer.Deserialize<T>(json, Format) : null;
        }
        catch (JsonException exception)
        {
            // Only the place: the exception's message can quote the rest of the file, secrets and all.
            Log.Error($"[Tarnwick.SettingsFile.Load] {path} is not valid at {exception.Path}, line {exception.LineNumber + 1}.");
            return null;
        }
    }

    /// <summary>For settings that ought to be there: without them it logs an error and gives the defaults.</summary>
    public static T LoadOrDefault<T>(string path) where T : class, new()
    {
        if (Load<T>(path) is { } settings) return settings;
        Log.Error($"[Tarnwick.SettingsFile.LoadOrDefault] {path} could not be loaded; using the defaults.");
        return new();
    }
}
