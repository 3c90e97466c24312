namespace Deckhand.Engine;

public enum Fill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, tinted by its colour; without one, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Fill Fill { get; init; }

    /// <summary>The share that is drawn, where there is a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Makes a gradient, from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }
}
