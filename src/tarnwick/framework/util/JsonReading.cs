using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Util;

/// <summary>Forgiving readers for hand-written JSON: a value of the wrong kind is converted, or reads as nothing.</summary>
public static class JsonReading
{
    /// <summary>Null for anything that is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return JsonNode.Parse(
                text ?? "", documentOptions: new() { AllowTrailingCommas = true, AllowDuplicateProperties = false });
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string AsText(this JsonNode? node) => node is JsonValue ? node.ToString() : "";

    public static bool AsBool(this JsonNode? node) => node.AsText().BoolValue(fallback: node.AsText().Length > 0);

    public static int AsInt(this JsonNode? node) => node.AsText().IntValue();

    public static long AsLong(this JsonNode? node) => node.AsText().LongValue();

    public static float AsFloat(this JsonNode? node) => node.AsText().FloatValue();
}
