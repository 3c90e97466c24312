using System.Diagnostics;
using Deckhand.Desktop;

namespace Deckhand.Playtest;

/// <summary>The game as a player has it: a process of its own with a window, played with the X server's mouse.</summary>
internal sealed class RealGame : IDisposable
{
    private const int Middle = 200;

    private readonly Process _process;
    private readonly string _window;
    private volatile bool _isAboard;
    private volatile string? _complaint;

    /// <summary>Returns once the ship is on the screen. Its save is in "Deckhand" under <paramref name="dataHome"/>.</summary>
    public RealGame(string dataHome)
    {
        var start = new ProcessStartInfo("dotnet",
            [typeof(Renderer).Assembly.Location])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => _isAboard |= line.Data?.StartsWith("Showing Ship") == true;
        _process.ErrorDataReceived += (_, line) => _complaint ??= line.Data;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        if (!SpinWait.SpinUntil(() => _isAboard || _process.HasExited, TimeSpan.FromMinutes(1)) || !_isAboard)
        {
            Dispose();
            throw new PlaytestFailure($"The game did not open. {_complaint}");
        }

        // A small window is drawn quickly enough for a drag to last as long as it is meant to.
        _window = X("search", "--sync", "--onlyvisible", "--name", "^Deckhand$").Trim();
        X("windowsize", _window, 2 * Middle, 2 * Middle);
        Thread.Sleep(TimeSpan.FromSeconds(3));
    }

    /// <summary>The first warning or error that it has printed.</summary>
    public string? Complaint => _complaint;

    /// <summary>Pushes the joystick all the way towards (x, z) for a time.</summary>
    public void Walk(Vector2 way, float seconds)
    {
        var to = new Vector2(Middle) + Vector2.Normalize(way) * new Vector2(100, -100);
        X("mousemove", "--window", _window, Middle, Middle, "mousedown", 1, "sleep", 0.2f,
            "mousemove", "--window", _window, (int)to.X, (int)to.Y, "sleep", seconds, "mouseup", 1, "sleep", 0.2f);
    }

    /// <summary>With SIGKILL, so that it gets no chance to tidy up.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string X(params object[] words)
    {
        var arguments = words.Select(word => FormattableString.Invariant($"{word}"));
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
