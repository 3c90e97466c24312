using System.Diagnostics;
using Deckhand.Desktop;

namespace Deckhand.Playtest;

/// <summary>Runs scenes in the real renderer and takes pictures of them. A process can have one.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>From the captain to the game's camera.</summary>
    public static readonly Vector3 GameOffset = new(0, 24, -17);

    private readonly Window _window = new(waitsForDisplay: false);
    private Vector2 _size = Screen.Size;
    private Camera? _camera;

    public Renderer Renderer => _window.Renderer;

    /// <summary>How many errors have been logged; they are printed too.</summary>
    public int Errors { get; private set; }

    /// <summary>Opens a scene. One without a camera is seen as in the game, looking at the origin.</summary>
    public void Launch(Action<SceneObject> build)
    {
        Launch(new LaunchOptions { Scenes = [new("Studio", build)] });
        if (Camera.Showing is null) Look(Vector3.Zero);
    }

    public void Launch(LaunchOptions options)
    {
        Runtime.Shutdown();
        Screen.Size = _size;
        Runtime.Launch(options with { Pictures = Renderer, LogListener = options.LogListener + Report });
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Takes over the view with a camera of the studio's own; by default it stands as the game's does.</summary>
    public void Look(Vector3 target, Vector3? offset = null, float fieldOfView = 40)
    {
        if (!_camera.Exists())
        {
            var scenes = Camera.Showing;
            _camera = new Camera { Priority = scenes is null ? 0 : int.MaxValue, Near = 0.5f, Far = 1000 };
            _camera.Background = scenes?.Background ?? _camera.Background;
            Scenes.Add(new SceneObject("Studio camera")).Add(_camera);
        }

        _camera.FieldOfView = fieldOfView;
        _camera.Owner.Position = target + (offset ?? GameOffset);
        _camera.Owner.LookAt(target);
    }

    /// <summary>Gives the view back to the scene's own camera.</summary>
    public void StopLooking()
    {
        _camera?.Owner.Destroy();
        Step();
    }

    /// <summary>Sets the size of the pictures, whatever that of the display, and runs a frame for the UI to follow.</summary>
    public void Resize(int width, int height)
    {
        Screen.Size = _size = new(width, height);
        if (Runtime.IsRunning) Step();
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.EncodePng(Renderer.CaptureScreen()));
    }

    /// <summary>Runs frames in the window, and gives the milliseconds that each took to draw and show, shortest first.</summary>
    public double[] TimeDrawing(int pictures)
    {
        var times = new double[pictures];
        for (var i = 0; i < pictures; i++)
        {
            Step();
            var start = Stopwatch.GetTimestamp();
            _window.Present();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        _window.Dispose();
    }

    private void Report(LogEntry entry)
    {
        if (entry.IsFailure) Errors++;
        if (entry.Level > LogLevel.Info) Console.Error.WriteLine(entry);
    }
}
