namespace Deckhand.Engine;

public enum Key { Up, Down, Left, Right, W, A, S, D, H, X, Z }

/// <summary>Keys and touches. The host reports them at any time; the game sees them at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Pixel, bool IsDown)> PointerReports = [];
    private static uint _held;
    private static uint _struck;
    private static uint _pressedThisFrame;

    static Input() => Statics.OnReset(() =>
    {
        PointerReports.Clear();
        (_held, _struck, _pressedThisFrame, TouchCount) = (0, 0, 0, 0);
    });

    /// <summary>Fingers on the screen; the host sets it. The first finger is the pointer.</summary>
    public static int TouchCount { get; set; }

    public static bool IsHeld(Key key) => (_held & Bit(key)) != 0;

    /// <summary>True for the one frame after the key went down.</summary>
    public static bool WasPressed(Key key) => (_pressedThisFrame & Bit(key)) != 0;

    public static void ReportKey(Key key, bool isDown)
    {
        if (isDown && !IsHeld(key)) _struck |= Bit(key);
        _held = isDown ? _held | Bit(key) : _held & ~Bit(key);
    }

    /// <summary>Where the pointer is, from the lower left corner of the window, and whether it is down.</summary>
    public static void ReportPointer(Vector2 pixel, bool isDown) => PointerReports.Enqueue((pixel, isDown));

    internal static void BeginFrame()
    {
        (_pressedThisFrame, _struck) = (_struck, 0);
        while (PointerReports.TryDequeue(out var report)) Lifecycle.Call(report, static r => Pointer.Move(r.Pixel, r.IsDown));
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
