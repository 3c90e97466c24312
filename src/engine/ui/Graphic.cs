namespace Deckhand.Engine;

/// <summary>Something drawn in the <see cref="UiRect"/> of its object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches the pointer, for a handler on this object or above it, or just to keep it from what lies behind.</summary>
    public bool BlocksTaps { get; set; }

    public UiRect Rect => field ??= Owner.Get<UiRect>() ?? Owner.Add(new UiRect());
}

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

public enum TextAlign { Center, Left, Right }

/// <summary>Bold, outlined lettering, centred on the height of its rectangle.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    /// <summary>The height of a line, in canvas units.</summary>
    public float Size { get; set; } = 32;

    public TextAlign Align { get; set; }
    public Color OutlineColor { get; set; } = Color.Hex(0x1B2A55);

    /// <summary>As a share of <see cref="Size"/>; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 0.08f;

    public Font Font { get; set; } = Font.Default;

    /// <summary>The outline's colour and width together.</summary>
    public FontMaterial Material
    {
        get => new(OutlineColor, OutlineWidth);
        set => (OutlineColor, OutlineWidth) = value;
    }

    /// <summary>Breaks lines at the width of the rectangle, where otherwise a line that is too wide shrinks to fit.</summary>
    public bool Wraps { get; set; }
}
