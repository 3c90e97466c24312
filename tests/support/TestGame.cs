namespace Deckhand.Testing;

/// <summary>
/// The real frame loop without a window, over a data folder of its own. A logged error that the test has not claimed
/// with <see cref="TakeErrors"/> fails it.
/// </summary>
public class TestGame : IDisposable
{
    private readonly List<LogEntry> _errors = [];

    /// <summary>One scene, called "Test", which <paramref name="build"/> fills at every launch.</summary>
    public TestGame(Action<SceneObject>? build = null) : this(new LaunchOptions { Scenes = [new("Test", build ?? (_ => { }))] }) { }

    /// <param name="prepare">Is given the empty data folder before the first launch.</param>
    public TestGame(LaunchOptions options, Action<string>? prepare = null)
    {
        prepare?.Invoke(Folder);

        // The game seeds its chance from the clock, and a test should go the same way every time.
        var clock = options.Clock == TimeProvider.System ? new GameClock() : options.Clock;
        Options = options with { DataFolder = options.DataFolder ?? Folder, Clock = clock, LogListener = Record };
        Runtime.Launch(Options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("deckhand-").FullName;

    /// <summary>What the next <see cref="Relaunch"/> uses.</summary>
    public LaunchOptions Options { get; set; }

    public List<LogEntry> Lines { get; } = [];

    /// <summary>The root of the scene that was opened last, or else of whatever is left.</summary>
    public SceneObject Root => Scenes.Roots.FirstOrDefault(root => root.Name == Scenes.ActiveName) ?? Scenes.Roots[0];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Returns the frames it took; throws if <paramref name="condition"/> does not come true in time.</summary>
    public int RunUntil(
        Func<bool> condition, float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; frames <= within * Time.FramesPerSecond; frames++, Runtime.Step())
        {
            if (condition()) return frames;
        }

        throw new TimeoutException($"Not within {within} s: {what}\n{string.Join('\n', _errors.Take(3))}");
    }

    public void Press(Key key)
    {
        Input.ReportKey(key, isDown: true);
        Step();
        Input.ReportKey(key, isDown: false);
    }

    public void Tap(Vector2 pixel)
    {
        Input.ReportPointer(pixel, isDown: true);
        Step();
        Input.ReportPointer(pixel, isDown: false);
        Step();
    }

    /// <summary>Quits and starts again over the same data folder.</summary>
    public void Relaunch() => Runtime.Launch(Options);

    /// <summary>The errors logged so far, which are from now on expected.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Shutdown();
        Directory.Delete(Folder, recursive: true);
        if (_errors.Count > 0) throw new InvalidOperationException($"Logged errors:\n{string.Join('\n', _errors.Take(5))}");
    }

    private void Record(LogEntry entry)
    {
        Lines.Add(entry);
        if (entry.IsFailure) _errors.Add(entry);
    }
}
