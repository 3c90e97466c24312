using System.Text.Json.Nodes;

namespace Deckhand.Testing;

/// <summary>Reads back what the local services were sent, each entry as "service name key=value …".</summary>
public sealed class JournalReader(string path)
{
    private int _taken;

    /// <summary>The entries since the last call: all of them, or one service's without its name.</summary>
    public List<string> Take(string? service = null)
    {
        var lines = File.Exists(path) ? File.ReadAllLines(path)[_taken..] : [];
        _taken += lines.Length;
        var entries = lines.Select(line => Describe(JsonNode.Parse(line)!));
        return [.. service is null ? entries : entries.Where(entry => entry.StartsWith(service))
            .Select(entry => entry[(service.Length + 1)..])];
    }

    private static string Describe(JsonNode entry) =>
        $"{entry["service"]} {entry["name"]}" +
        string.Concat((entry["data"] as JsonObject ?? []).Select(member =>
            $" {member.Key}={(member.Value is JsonArray list ? string.Join('/', list) : member.Value)}"));
}
