namespace Deckhand.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}

/// <summary>The game's log. Call it from the main thread.</summary>
public static class Log
{
    /// <summary>Raised for every line. Listeners are dropped at each launch.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Plain lines and warnings below this level are dropped. Failures never are.</summary>
    public static LogLevel MinimumLevel { get; set; }

    public static void Info(string message) => Remark(LogLevel.Info, message);

    public static void Warning(string message) => Remark(LogLevel.Warning, message);

    /// <summary>
    /// A warning that the player has a right to, whatever the <see cref="MinimumLevel"/>: something is wrong with the save.
    /// </summary>
    public static void Alert(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    internal static void Reset(Action<LogEntry>? listener) => (Written, MinimumLevel) = (listener, LogLevel.Info);

    private static void Remark(LogLevel level, string message)
    {
        if (level >= MinimumLevel) Written?.Invoke(new(level, message));
    }
}
