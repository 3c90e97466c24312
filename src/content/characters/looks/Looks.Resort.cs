/*
 * Supplies ten passengers' looks as one ready-made list, beside Evening and Holiday in the same
 * partial class. Nothing here chooses among them: a caller gets the whole list and picks for
 * itself. The properties of a Look can be set only while it is being created, so one instance can
 * dress several guests at once without any of them changing another. The looks with and without
 * lashes don't alternate strictly here, as the sixth and seventh both have them.
 */
using static Deckhand.Content.Paint;
using static Deckhand.Content.Tones;

namespace Deckhand.Content;

public static partial class Looks
{
    /// <summary>Blazers, linen and wide hats, for the flagship.</summary>
    public static IReadOnlyList<Look> Resort { get; } =
    [
        new(Tan, Hairdo.Parted, Silver)
        {
            // The sky blue is the jacket and the white its shirt; Wicker is the straw's own colour
            // and Navy the hat's trim. Three looks further down leave out Neckwear, which makes it
            // None with a default colour, so the kind has to be checked before the colour means
            // anything. The one with the beret is the only look here that leaves out Shoes, and it
            // gets Ink.
            Top = (Top.Jacket, Sky, White),
            Bottom = (Bottom.Trousers, White),
            Sleeves = Sleeves.Long,
            Hat = (Hat.Straw, Wicker, Navy),
            Neckwear = (Neckwear.BowTie, Coral),
            Whiskers = Whiskers.Moustache,
            Shoes = Brown,
        },
        new(Fair, Hairdo.Long, Auburn)
        {
            Top = (Top.Strapped, White, Emerald),
            Bottom = (Bottom.Gown, White),
            Sleeves = Sleeves.None,
            Hat = (Hat.SunHat, Emerald, Gold),
            Neckwear = (Neckwear.Pearls, Gold),
            Lashes = true,
            Shoes = Emerald,
        },
        new(Deep, Hairdo.Parted, Black)
        {
            Top = (Top.Jacket, Coral, White),
            Bottom = (Bottom.Trousers, Cream),
            Sleeves = Sleeves.Long,
            Hat = (Hat.Trilby, Sand, Brown),
            Shoes = Brown,
        },
        new(Rosy, Hairdo.Bob, Black)
        {
            Top = (Top.Striped, White, Navy),
            Bottom = (Bottom.Skirt, Red),
            Sleeves = Sleeves.Long,
            Hat = (Hat.Beret, Red, Red),
            Neckwear = (Neckwear.Scarf, Red),
            Lashes = true,
        },
        new(Olive, Hairdo.Parted, Chestnut)
        {
            Top = (Top.Polo, Pink, White),
            Bottom = (Bottom.Shorts, White),
            Neckwear = (Neckwear.Scarf, Sky),
            Eyewear = Eyewear.Sunglasses,
            Shoes = Navy,
        },
        new(Bronze, Hairdo.Long, Black)
        {
            Top = (Top.Flowered, Purple, Gold),
            Bottom = (Bottom.Gown, Purple),
            Hat = (Hat.Tiara, Gold, Emerald),
            Lashes = true,
            Shoes = Gold,
        },
        new(Rosy, Hairdo.Curly, Silver)
        {
            Top = (Top.Jacket, Lilac, White),
            Bottom = (Bottom.Skirt, Lilac),
            Sleeves = Sleeves.Long,
            Neckwear = (Neckwear.Pearls, White),
            Eyewear = Eyewear.Spectacles,
            Lashes = true,
            Shoes = Purple,
        },
        new(Fair, Hairdo.Spiky, Ginger)
        {
            Top = (Top.Waistcoat, Emerald, Cream),
            Bottom = (Bottom.Trousers, Sand),
            Sleeves = Sleeves.Long,
            Neckwear = (Neckwear.Tie, Gold),
            Shoes = Brown,
        },
        new(Tan, Hairdo.Bob, Blond)
        {
            Top = (Top.Strapped, Blue, White),
            Bottom = (Bottom.Skirt, Blue),
            Sleeves = Sleeves.None,
            Hat = (Hat.SunHat, Pink, White),
            Eyewear = Eyewear.Sunglasses,
            Lashes = true,
            Shoes = White,
        },
        new(Bronze, Hairdo.Balding, Black)
        {
            Top = (Top.Flowered, Gold, White),
            Bottom = (Bottom.Trousers, White),
            Whiskers = Whiskers.Beard,
            Neckwear = (Neckwear.Camera, Brown),
            Shoes = Brown,
        },
    ];
}
