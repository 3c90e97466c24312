/*
 * Names fixed colours that the looks bring in with a static using, next to those of Paint. A name
 * added here must not be in Paint as well, or its bare use in the looks becomes ambiguous.
 */
namespace Deckhand.Content;

/// <summary>The colours that only people need: skin, hair and some cloth.</summary>
internal static class Tones
{
    /// <summary>
    /// The skins run from light to dark; the middle pair of digits falls from D9 to 66.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFFD9B8);
    public static readonly Color Rosy = Color.Hex(0xFFC8AC);
    public static readonly Color Olive = Color.Hex(0xEFBE8C);
    public static readonly Color Tan = Color.Hex(0xE0A172);
    public static readonly Color Bronze = Color.Hex(0xC2814F);
    public static readonly Color Deep = Color.Hex(0xA3663F);

    /// <summary>
    /// Hair colours. Black is a dark violet, not 0x000000.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x2E2433);
    public static readonly Color Chestnut = Color.Hex(0x6B3D24);
    public static readonly Color Auburn = Color.Hex(0xA23F27);
    public static readonly Color Ginger = Color.Hex(0xE8762C);
    public static readonly Color Blond = Color.Hex(0xF8CE5B);
    public static readonly Color Silver = Color.Hex(0xE9EAF4);

    /// <summary>
    /// Cloth, also used for hats and shoes.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xDDB987);
    public static readonly Color Wicker = Color.Hex(0xF5D47E);
    public static readonly Color Wine = Color.Hex(0xA82348);
    public static readonly Color Emerald = Color.Hex(0x14A06F);
    public static readonly Color Lilac = Color.Hex(0xBFA0F2);
}
