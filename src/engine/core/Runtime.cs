namespace Deckhand.Engine;

/// <summary>The frame loop. A host launches it, steps it sixty times a game second, and shuts it down.</summary>
public static class Runtime
{
    public static bool IsRunning { get; private set; }

    /// <exception cref="SaveInUseException">Another copy of the game is using the data folder.</exception>
    public static void Launch(LaunchOptions options)
    {
        Shutdown();
        Log.Reset(options.LogListener);
        Application.Reset(options);
        Time.Reset();
        Rng.Seed(0);
        Preferences.Open(options.DataFolder);
        IsRunning = true;
        Scenes.Open(options.FirstScene);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is given for the frames that become pictures.</summary>
    public static void Step(Action? draw = null)
    {
        Time.Advance();
        Input.BeginFrame();
        Lifecycle.RunStarts();
        if (Time.Scale > 0)
        {
            Lifecycle.Run(Phase.FixedUpdate);
            Physics.ReportContacts();
            Scheduler.RunAfterPhysics();
            Lifecycle.RunStarts();
        }

        Lifecycle.Run(Phase.Update);
        Scheduler.Run();
        Navigation.Step();
        Lifecycle.Run(Phase.Simulate);
        Lifecycle.RunStarts();
        Lifecycle.Run(Phase.LateUpdate);
        Scenes.SweepDestroyed();
        draw?.Invoke();
        Scheduler.RunEndOfFrame();
        Scenes.FinishLoading();
        Preferences.Commit();
    }

    /// <summary>The app goes to the background; the host stops stepping until <see cref="Resume"/>.</summary>
    public static void Pause()
    {
        Lifecycle.Broadcast(static component => component.OnApplicationPause(true));
        Preferences.Flush();
    }

    public static void Resume(TimeSpan away)
    {
        Time.Paused += away.TotalSeconds;
        Lifecycle.Broadcast(static component => component.OnApplicationPause(false));
    }

    /// <summary>Saves, takes everything down and resets all statics. Does nothing when not running.</summary>
    public static void Shutdown()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Lifecycle.Broadcast(static component => component.OnApplicationQuit());
        Scenes.CloseAll();
        Preferences.Close();
        Statics.Reset();
    }
}
