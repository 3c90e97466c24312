namespace Deckhand.Engine;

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
