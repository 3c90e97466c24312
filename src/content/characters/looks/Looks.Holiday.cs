/*
 * Holds ten passengers' looks in light clothes, in a static list created with the class. Each
 * entry gives skin, hairdo and hair to the constructor and the rest in the initialiser, where the
 * compiler insists only on Top and Bottom. All ten wear shorts or a skirt and name their own
 * shoes, so the Ink default doesn't show up. Looks with and without lashes take turns down the
 * list. An exact copy of an entry would equal the first one and add no new face.
 */
using static Deckhand.Content.Paint;
using static Deckhand.Content.Tones;

namespace Deckhand.Content;

public static partial class Looks
{
    /// <summary>Beach clothes, for the island hopper.</summary>
    public static IReadOnlyList<Look> Holiday { get; } =
    [
        new(Rosy, Hairdo.Parted, Chestnut)
        {
            // Cream is the colour of the flowers, and the hat takes up the shirt's red as its
            // trim. Sleeves is left out and so is Short; bare arms have to be asked for with
            // Sleeves.None, as the strapped tops do.
            Top = (Top.Flowered, Red, Cream),
            Bottom = (Bottom.Shorts, Sand),
            Hat = (Hat.Straw, Wicker, Red),
            Neckwear = (Neckwear.Camera, Ink),
            Whiskers = Whiskers.Moustache,
            Shoes = Brown,
        },
        new(Fair, Hairdo.Long, Blond)
        {
            Top = (Top.Strapped, Pink, White),
            Bottom = (Bottom.Skirt, Pink),
            Sleeves = Sleeves.None,
            Hat = (Hat.Flower, Red, Yellow),
            Lashes = true,
            Shoes = White,
        },
        new(Deep, Hairdo.Curly, Black)
        {
            Top = (Top.Polo, Yellow, White),
            Bottom = (Bottom.Shorts, Blue),
            Shoes = Red,
        },
        new(Fair, Hairdo.Pigtails, Ginger)
        {
            Top = (Top.Striped, Green, White),
            Bottom = (Bottom.Shorts, Blue),
            Lashes = true,
            Shoes = Yellow,
        },
        new(Tan, Hairdo.Spiky, Blond)
        {
            Top = (Top.Flowered, Blue, Sky),
            Bottom = (Bottom.Shorts, Orange),
            Eyewear = Eyewear.Sunglasses,
            Shoes = White,
        },
        new(Bronze, Hairdo.Bun, Black)
        {
            Top = (Top.Flowered, Orange, Cream),
            Bottom = (Bottom.Skirt, Orange),
            Sleeves = Sleeves.None,
            Neckwear = (Neckwear.Garland, Pink),
            Lashes = true,
            Shoes = Pink,
        },
        new(Rosy, Hairdo.Balding, Silver)
        {
            Top = (Top.Polo, Purple, White),
            Bottom = (Bottom.Shorts, Cream),
            Eyewear = Eyewear.Spectacles,
            Whiskers = Whiskers.Moustache,
            Shoes = Brown,
        },
        new(Olive, Hairdo.Bob, Chestnut)
        {
            Top = (Top.Strapped, Yellow, Coral),
            Bottom = (Bottom.Skirt, Yellow),
            Sleeves = Sleeves.None,
            Hat = (Hat.SunHat, Coral, Cream),
            Lashes = true,
            Shoes = Coral,
        },
        new(Olive, Hairdo.Parted, Black)
        {
            Top = (Top.Striped, Coral, White),
            Bottom = (Bottom.Shorts, Navy),
            Hat = (Hat.Cap, Blue, Yellow),
            Shoes = White,
        },
        new(Tan, Hairdo.Ponytail, Auburn)
        {
            Top = (Top.Polo, Purple, Pink),
            Bottom = (Bottom.Skirt, White),
            Hat = (Hat.Visor, Pink, White),
            Lashes = true,
            Shoes = Pink,
        },
    ];
}
