namespace Tarnwick.Services;

/// <summary>General analytics and the crash log.</summary>
public interface IAppServices
{
    /// <summary>The status of a dependency check that found all it needs.</summary>
    const int Available = 0;

    /// <summary>The service's standard event for an ad that has earned something.</summary>
    const string AdImpressionEvent = "ad_impression";

    /// <summary><paramref name="completed"/> is given the status, possibly on another thread.</summary>
    void CheckDependencies(Action<int> completed);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void AppendToCrashLog(string text);
}

/// <summary>A named text, integer or floating-point value.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
