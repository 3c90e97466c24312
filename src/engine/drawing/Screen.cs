namespace Deckhand.Engine;

/// <summary>The window in pixels, measured from its lower left corner. The host keeps it up to date.</summary>
public static class Screen
{
    private static readonly Vector2 OpeningSize = new(1280, 720);

    static Screen() => Statics.OnReset(() => (Size, SafeInsets, FullScreenRequest) = (OpeningSize, default, null));

    public static Vector2 Size { get; set; } = OpeningSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The pixels of the display that the window is on.</summary>
    public static (int Width, int Height) DisplaySize { get; set; } = ((int)OpeningSize.X, (int)OpeningSize.Y);

    /// <summary>Asks for full screen at a resolution. The host clears this as it obliges.</summary>
    public static (int Width, int Height)? FullScreenRequest { get; set; }

    /// <summary>The pixels along each edge that a notch or a system bar hides. A window has none.</summary>
    public static (float Left, float Bottom, float Right, float Top) SafeInsets { get; set; }

    public static Rect SafeArea => new(
        SafeInsets.Left, SafeInsets.Bottom, Width - SafeInsets.Left - SafeInsets.Right, Height - SafeInsets.Bottom - SafeInsets.Top);
}
