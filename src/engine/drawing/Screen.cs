namespace Deckhand.Engine;

/// <summary>The window in pixels, measured from its lower left corner. The host keeps it up to date.</summary>
public static class Screen
{
    private static readonly Vector2 OpeningSize = new(1280, 720);

    static Screen() => Statics.OnReset(() => Size = OpeningSize);

    public static Vector2 Size { get; set; } = OpeningSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
