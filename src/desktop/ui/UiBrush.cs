namespace Deckhand.Desktop;

/// <summary>Each is a variant of ui.glsl.</summary>
internal enum UiKind { Shape, Picture, Glyph }

/// <summary>How a quad is filled.</summary>
internal readonly record struct UiBrush(UiKind Kind, GpuTexture? Texture, Color Top, Color Bottom)
{
    /// <summary>The part of the texture that is stretched over the rectangle.</summary>
    public Rect Region { get; init; } = new(0, 0, 1, 1);

    /// <summary>
    /// For a shape: half its width and height, its corner radius and the thickness of its rim. For a glyph: the canvas
    /// units that its distance field spans, and how many of them it is fattened by.
    /// </summary>
    public Vector4 Form { get; init; }

    /// <summary>The width of a blurred edge, in canvas units.</summary>
    public float Softness { get; init; }

    /// <summary>The share of a turn that is drawn, clockwise from the top.</summary>
    public float Sweep { get; init; } = 1;
}
