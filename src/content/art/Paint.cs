/*
 * Names shared colours, written as 0xRRGGBB, that palettes, icons and particle meshes read, so
 * changing one value recolours all its users.
 */
namespace Deckhand.Content;

/// <summary>Colours that are the same on every ship.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3DA);
    /// <summary>
    /// Outlines both the icons and the particle figures made by Outlined, so the two change
    /// together.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x1F2F5E);
    public static readonly Color Ink = Color.Hex(0x2A2740);
    public static readonly Color Steel = Color.Hex(0xBFD0E6);
    /// <summary>
    /// Highlight in all three palettes, and Metal in Evening and Flagship.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Red = Color.Hex(0xF0464B);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Yellow = Color.Hex(0xFFDE4D);
    public static readonly Color Green = Color.Hex(0x4CCB5E);
    public static readonly Color Leaf = Color.Hex(0x35A856);
    public static readonly Color Teal = Color.Hex(0x25C4B6);
    public static readonly Color Sky = Color.Hex(0x8FDCFF);
    public static readonly Color Blue = Color.Hex(0x3A7BE0);
    public static readonly Color Purple = Color.Hex(0x8D5BE0);
    public static readonly Color Pink = Color.Hex(0xFF7FB8);
    public static readonly Color Brown = Color.Hex(0x8C5632);
    public static readonly Color Water = Color.Hex(0x3FD0F2);
}
