/*
 * Defines one fixed look for each role in the crew, next to the lists of passengers in the same
 * class. Each property is built once, so reading it again gives the same Look. Those with long
 * sleeves leave out Shoes and get Ink; the others leave out Sleeves, get Short, and name their
 * shoes. The initialisers use colours from Paint and Tones but no other look, so their order is
 * free.
 */
using static Deckhand.Content.Paint;
using static Deckhand.Content.Tones;

namespace Deckhand.Content;

/// <summary>Everyone aboard. The crew share the line's teal, and only the captain wears a white cap.</summary>
public static partial class Looks
{
    /// <summary>
    /// Epaulettes are off unless asked for; among the crew only the usher has them too.
    /// </summary>
    public static Look Captain { get; } = new(Fair, Hairdo.Parted, Ginger)
    {
        Top = (Top.DoubleBreasted, Navy, Gold),
        Bottom = (Bottom.Trousers, White),
        Sleeves = Sleeves.Long,
        Hat = (Hat.Captain, White, Navy),
        Neckwear = (Neckwear.Scarf, Red),
        Whiskers = Whiskers.Beard,
        Epaulettes = true,
    };

    /// <summary>
    /// White is the apron here, over a teal top. The hat is the same as the waiter's and the
    /// bartender's, so recolouring one alone would break the set.
    /// </summary>
    public static Look Steward { get; } = new(Tan, Hairdo.Parted, Black)
    {
        Top = (Top.Apron, Teal, White),
        Bottom = (Bottom.Trousers, Navy),
        Hat = (Hat.Sailor, Teal, White),
        Shoes = White,
    };

    public static Look Receptionist { get; } = new(Olive, Hairdo.Bun, Chestnut)
    {
        Top = (Top.Jacket, Teal, White),
        Bottom = (Bottom.Skirt, Navy),
        Sleeves = Sleeves.Long,
        Hat = (Hat.Pillbox, Teal, Gold),
        Neckwear = (Neckwear.Scarf, Gold),
        Lashes = true,
    };

    /// <summary>
    /// Shares hat, hair and trousers with the steward; the waistcoat, long sleeves and moustache
    /// tell the two apart.
    /// </summary>
    public static Look Waiter { get; } = new(Fair, Hairdo.Parted, Black)
    {
        Top = (Top.Waistcoat, Teal, White),
        Bottom = (Bottom.Trousers, Navy),
        Sleeves = Sleeves.Long,
        Hat = (Hat.Sailor, Teal, White),
        Neckwear = (Neckwear.BowTie, Navy),
        Whiskers = Whiskers.Moustache,
    };

    public static Look Lifeguard { get; } = new(Tan, Hairdo.Ponytail, Chestnut)
    {
        Top = (Top.Lifeguard, Yellow, Red),
        Bottom = (Bottom.Shorts, Red),
        Hat = (Hat.Cap, Red, Yellow),
        Neckwear = (Neckwear.Whistle, Steel),
        Lashes = true,
        Shoes = Red,
    };

    public static Look Bartender { get; } = new(Deep, Hairdo.Curly, Black)
    {
        Top = (Top.Flowered, Teal, White),
        Bottom = (Bottom.Shorts, White),
        Hat = (Hat.Sailor, Teal, White),
        Neckwear = (Neckwear.Garland, Pink),
        Shoes = Teal,
    };

    /// <summary>
    /// A hat's tuple needs a trim as well as a colour, so a plain toque names white twice.
    /// </summary>
    public static Look Chef { get; } = new(Rosy, Hairdo.Parted, Chestnut)
    {
        Top = (Top.DoubleBreasted, White, Navy),
        Bottom = (Bottom.Trousers, Navy),
        Sleeves = Sleeves.Long,
        Hat = (Hat.Toque, White, White),
        Neckwear = (Neckwear.Scarf, Red),
        Whiskers = Whiskers.Moustache,
    };

    public static Look Croupier { get; } = new(Olive, Hairdo.Bun, Black)
    {
        Top = (Top.Waistcoat, Wine, White),
        Bottom = (Bottom.Trousers, Ink),
        Sleeves = Sleeves.Long,
        Hat = (Hat.Visor, Leaf, Gold),
        Neckwear = (Neckwear.BowTie, Ink),
        Lashes = true,
    };

    /// <summary>
    /// The hair is Pink from Paint, since the hair colours in Tones are natural ones. Teal appears
    /// only as the trim of the headphones.
    /// </summary>
    public static Look DJ { get; } = new(Deep, Hairdo.Spiky, Pink)
    {
        Top = (Top.Striped, Purple, Ink),
        Bottom = (Bottom.Trousers, Ink),
        Hat = (Hat.Headphones, White, Teal),
        Eyewear = Eyewear.Sunglasses,
        Neckwear = (Neckwear.Pearls, Gold),
        Shoes = Yellow,
    };

    public static Look Usher { get; } = new(Bronze, Hairdo.Parted, Black)
    {
        Top = (Top.DoubleBreasted, Red, Gold),
        Bottom = (Bottom.Trousers, Navy),
        Sleeves = Sleeves.Long,
        Hat = (Hat.Pillbox, Red, Gold),
        Epaulettes = true,
    };
}
