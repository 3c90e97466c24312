using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>
/// Raylib tells only how the buttons stand at each poll, so a click that begins and ends within one picture (a tap on a
/// touchpad) would be lost. On X11 the waiting events can be read before it takes them.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4, ButtonRelease = 5, LastButton = 3;

    /// <summary>Reports the presses and releases that are waiting, and leaves them in the queue.</summary>
    public static void Report()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
            return;
        ButtonEvent unused;
        _ = XCheckIfEvent(display, &unused, &Inspect, 0);
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* waiting, nint argument)
    {
        var movesPointer = waiting->Type == ButtonPress || (waiting->Type == ButtonRelease && Input.TouchCount <= 1);
        if (movesPointer && waiting->Button <= LastButton)
        {
            Input.ReportPointer(new(waiting->X, Window.Size.Y - waiting->Y), isDown: waiting->Type == ButtonPress);
        }

        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, ButtonEvent* match, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
