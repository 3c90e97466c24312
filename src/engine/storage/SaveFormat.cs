/*
 * Converts the preferences to indented JSON and back for SaveFile. The text does not record
 * whether a number was set as an int or a float: 3f is saved as 3, and can then be read as either.
 */
using System.Buffers;
using System.Text.Json;

namespace Deckhand.Engine;

/// <summary>The save as text: one flat JSON object of key to number or string.</summary>
internal static class SaveFormat
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, Preference> Parse(string text)
    {
        var values = new Dictionary<string, Preference>();
        // The text "null" parses without error but gives no dictionary, so it is made to count as
        // damage too.
        var elements = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("No object.");
        foreach (var (key, element) in elements)
        {
            if (element.ValueKind == JsonValueKind.String) values[key] = new(0, element.GetString());
            else if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var number))
                values[key] = new(number, null);
            else Log.Alert($"The saved value of \"{key}\" is neither a number nor a text; using the default.");
        }

        return values;
    }

    public static void Write(Dictionary<string, Preference> values, IBufferWriter<byte> output)
    {
        using var json = new Utf8JsonWriter(output, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            // 0.1f is held as a double near 0.100000001; casting back to float writes 0.1. A
            // number that fits neither type, such as NaN, is left out.
            if (value.Text is not null) json.WriteString(key, value.Text);
            else if (value.IsInt) json.WriteNumber(key, (int)value.Number);
            else if (value.IsFloat) json.WriteNumber(key, (float)value.Number);
        }

        json.WriteEndObject();
    }
}
