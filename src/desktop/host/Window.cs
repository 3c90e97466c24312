using Raylib = Raylib_cs.Raylib;

namespace Deckhand.Desktop;

/// <summary>The program's one window, with the renderer that draws in it.</summary>
public sealed class Window : IDisposable
{
    private const int OpeningWidth = 1280, OpeningHeight = 720, SmallestSide = 240;

    /// <param name="waitsForDisplay">Shows no more pictures than the display can.</param>
    public Window(bool waitsForDisplay)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | (waitsForDisplay ? Raylib_cs.ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(OpeningWidth, OpeningHeight, "Deckhand");
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Renderer = new();
    }

    public Renderer Renderer { get; }

    /// <summary>Draws the game and shows the picture.</summary>
    public void Present()
    {
        Renderer.DrawToWindow(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();
}
