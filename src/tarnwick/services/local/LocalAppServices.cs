/*
 * Writes app events and crash-log text to the journal, and answers the dependency check through
 * LaterFrames with the preset Status, so a test can choose the outcome when it creates the object.
 */
namespace Tarnwick.Services.Local;

public sealed class LocalAppServices : IAppServices
{
    /// <summary>What the dependency check will find.</summary>
    public int Status { get; init; } = IAppServices.Available;

    public float CheckSeconds { get; init; } = 0.1f;

    public void CheckDependencies(Action<int> completed) => LaterFrames.Call(() => completed(Status), CheckSeconds);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var data = new OrderedDictionary<string, object>();
        // A repeated parameter name replaces the earlier value but keeps its place.
        foreach (var parameter in parameters) data[parameter.Name] = parameter.Value;
        Journal.Append("app_services", name, data);
    }

    public void AppendToCrashLog(string text) => Journal.Append("crash_log", "line", new { text });
}
