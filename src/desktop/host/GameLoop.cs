/*
 * Runs the game until something ends it. Each round of Run polls input and then either steps the
 * game for the frames that are due, or waits while the window is minimized. Lap reads and restarts
 * one of two clocks: _pacedAt measures what the pacer turns into frames, _shownAt the time between
 * pictures.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Deckhand.Desktop;

/// <summary>Steps and shows the launched game until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(Window window, Mixer? mixer)
{
    private static readonly TimeSpan Breath = TimeSpan.FromMilliseconds(1), Nap = TimeSpan.FromMilliseconds(50);

    private readonly FramePacer _pacer = new();
    private readonly Action _present = window.Present;
    private long _pacedAt = Stopwatch.GetTimestamp();
    private long _shownAt = Stopwatch.GetTimestamp();
    private string _sceneShown = "";
    private volatile bool _isSignalled;

    private bool IsOver => _isSignalled || Application.WantsToQuit || Raylib.WindowShouldClose();

    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInGoodOrder);
        while (!IsOver)
        {
            DesktopInput.Poll();
            if (Raylib.IsWindowMinimized()) SitOutPause();
            else Advance();
        }
    }

    private static TimeSpan Lap(ref long since)
    {
        var start = since;
        since = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(start, since);
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that Run sees the flag
    /// and returns normally. The handler runs on another thread, hence the volatile field.
    /// </summary>
    private void EndInGoodOrder(PosixSignalContext signal) => signal.Cancel = _isSignalled = true;

    private void Advance()
    {
        var frames = _pacer.FramesFor(Lap(ref _pacedAt));
        if (frames == 0)
        {
            Thread.Sleep(Breath);
            return;
        }

        if (_sceneShown != Scenes.ActiveName) Console.WriteLine($"Showing {_sceneShown = Scenes.ActiveName}");
        Screen.Size = Window.Size;
        Time.PictureDuration = (float)Lap(ref _shownAt).TotalSeconds;
        // With three frames due, two steps get null and only the third gets _present. A game that
        // quits on the way skips the rest, picture included.
        for (; frames > 0 && !Application.WantsToQuit; frames--) Runtime.Step(frames == 1 ? _present : null);
        mixer?.Follow();
    }

    private void SitOutPause()
    {
        Runtime.Pause();
        mixer?.IsSuspended = true;
        while (Raylib.IsWindowMinimized() && !IsOver)
        {
            Thread.Sleep(Nap);
            Raylib.PollInputEvents();
        }

        mixer?.IsSuspended = false;
        // Restarting both clocks keeps the pause from being owed as frames or counted in the next
        // picture's duration.
        Runtime.Resume(Lap(ref _pacedAt));
        _shownAt = _pacedAt;
    }
}
