namespace Deckhand.Playtest;

/// <summary>A playtest has found something wrong.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>The whole game without a window, from an empty save in a folder of its own. A logged error ends it.</summary>
public sealed class Session : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("deckhand-playtest-").FullName;
    private readonly LaunchOptions _options;
    private LogEntry? _error;

    public Session(int seed)
    {
        _options = GameContent.Options() with
        {
            DataFolder = _folder,
            Clock = new SeededClock(seed),
            LogListener = entry => _error ??= entry.IsFailure ? entry : null,
        };
        Runtime.Launch(_options);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Game time over all launches.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)Frames / Time.FramesPerSecond);

    public long Frames { get; private set; }

    public void Tick()
    {
        Runtime.Step();
        Frames++;
        if (_error is { } error) throw new PlaytestFailure($"The game logged: {error}");
        Stepped?.Invoke();
    }

    public void Relaunch() => Runtime.Launch(_options);

    /// <summary>
    /// Runs <paramref name="play"/>, and breaks it off at whatever frame finds the time up or <paramref name="done"/> true.
    /// </summary>
    /// <returns>False if the time ran out.</returns>
    public bool For(float seconds, Action play, Func<bool>? done = null)
    {
        var (end, timeUp) = (Frames + seconds * Time.FramesPerSecond, new OperationCanceledException());
        Stepped += Check;
        try
        {
            play();
        }
        catch (OperationCanceledException exception) when (exception == timeUp)
        {
        }
        finally
        {
            Stepped -= Check;
        }

        return Frames < end;

        void Check()
        {
            if (Frames >= end || done?.Invoke() == true) throw timeUp;
        }
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Directory.Delete(_folder, recursive: true);
    }
}
