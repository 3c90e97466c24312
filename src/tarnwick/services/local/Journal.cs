using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Services.Local;

/// <summary>What the local services are sent, one JSON object a line, in the data folder.</summary>
public static class Journal
{
    public const string FileName = "journal.jsonl";

    /// <summary>A full journal moves here, over the one before it.</summary>
    public const string PreviousFileName = "journal.previous.jsonl";

    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static void Append(string service, string name, object? data = null)
    {
        if (Application.DataFolder is not { } folder) return;
        var entry = new { time = Application.Clock.GetUtcNow(), service, name, data };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Format), (byte)'\n'];
        if (line.Length > MaxBytes) return;
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length + line.Length > MaxBytes)
                file.MoveTo(Path.Combine(folder, PreviousFileName), overwrite: true);
            File.AppendAllBytes(Path.Combine(folder, FileName), line);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Only a warning: errors go to the crash log, which is this journal.
            Log.Warning($"[Tarnwick.Journal.Append] {exception.Message}");
        }
    }
}
