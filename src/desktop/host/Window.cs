using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Deckhand.Desktop;

/// <summary>The program's one window, with the renderer that draws in it.</summary>
public sealed class Window : IDisposable
{
    private const int OpeningWidth = 1280, OpeningHeight = 720, SmallestSide = 240;
    private const string NoDisplayWarning = "GLFW: Failed to initialize GLFW";

    // The codes say that OpenGL, its version or a pixel format is unavailable.
    private static readonly string[] NoContextWarnings =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private bool _isShown;

    /// <summary>Ends the program, with one line that says why, where there can be no window.</summary>
    /// <param name="waitsForDisplay">Shows no more pictures than the display can.</param>
    public unsafe Window(bool waitsForDisplay)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow |
            (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(OpeningWidth, OpeningHeight, "Deckhand");
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new();
        var monitor = Raylib.GetCurrentMonitor();
        Screen.DisplaySize = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    public Renderer Renderer { get; }

    internal static Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    /// <summary>Draws the game and shows the picture. The window appears with the first.</summary>
    public void Present()
    {
        if (!_isShown) Show();
        if (Screen.FullScreenRequest is var (width, height)) GoFullScreen(width, height);
        Renderer.DrawToWindow(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    // After these warnings Raylib carries on without a context, and crashes.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason = warning == NoDisplayWarning ? "there is no display to open a window on."
            : NoContextWarnings.Any(warning.StartsWith) ? "it needs a graphics driver with OpenGL 3.3." : null;
        if (reason is null) return;
        Console.Error.WriteLine($"Deckhand cannot start: {reason}");
        Environment.Exit(1);
    }

    private static void GoFullScreen(int width, int height)
    {
        Screen.FullScreenRequest = null;
        if (!Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        Raylib.SetWindowSize(width, height);
    }

    private void Show()
    {
        _isShown = true;
        Images.Lend(Renderer.Portrait(WindowIcon.Lifebuoy), Raylib.SetWindowIcon);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }
}
