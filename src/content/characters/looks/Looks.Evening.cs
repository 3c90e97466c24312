/*
 * Lists ten passengers' looks as fixed data, built once when the static class is initialised. The
 * list has the type that Guests.Template takes as a company, the people a guest may come back as.
 * Colours come by bare name from Paint and Tones, so a name found in both would not compile where
 * it is used. No entry reads another static member of Looks, which matters because C# doesn't
 * define the order in which the parts of a partial class are initialised.
 */
using static Deckhand.Content.Paint;
using static Deckhand.Content.Tones;

namespace Deckhand.Content;

public static partial class Looks
{
    /// <summary>Dinner jackets and gowns, for the casino liner.</summary>
    public static IReadOnlyList<Look> Evening { get; } =
    [
        new(Fair, Hairdo.Parted, Black)
        {
            // Left of the equals sign Top is the look's property, right of it the enum. A jacket's
            // trim is the shirt, so this is a cream jacket over a white shirt. Hat, eyewear and
            // shoes are left out, which gives None, None and Ink. Further down, each strapped top
            // has the colour of its gown or skirt, so that the two read as one dress.
            Top = (Top.Jacket, Cream, White),
            Bottom = (Bottom.Trousers, Ink),
            Sleeves = Sleeves.Long,
            Neckwear = (Neckwear.BowTie, Red),
        },
        new(Olive, Hairdo.Long, Black)
        {
            Top = (Top.Strapped, Red, Gold),
            Bottom = (Bottom.Gown, Red),
            Sleeves = Sleeves.None,
            Hat = (Hat.Flower, White, Gold),
            Lashes = true,
            Shoes = Gold,
        },
        new(Rosy, Hairdo.Balding, Silver)
        {
            Top = (Top.Jacket, Ink, White),
            Bottom = (Bottom.Trousers, Ink),
            Sleeves = Sleeves.Long,
            Hat = (Hat.TopHat, Ink, Red),
            Neckwear = (Neckwear.BowTie, Gold),
            Whiskers = Whiskers.Moustache,
        },
        new(Deep, Hairdo.Curly, Black)
        {
            Top = (Top.Strapped, Gold, Cream),
            Bottom = (Bottom.Gown, Gold),
            Sleeves = Sleeves.None,
            Neckwear = (Neckwear.Pearls, White),
            Lashes = true,
            Shoes = White,
        },
        new(Bronze, Hairdo.Parted, Black)
        {
            Top = (Top.Jacket, Purple, White),
            Bottom = (Bottom.Trousers, Purple),
            Sleeves = Sleeves.Long,
            Hat = (Hat.Trilby, Purple, Gold),
            Neckwear = (Neckwear.Tie, Gold),
            Shoes = White,
        },
        new(Fair, Hairdo.Bun, Blond)
        {
            Top = (Top.Strapped, Sky, White),
            Bottom = (Bottom.Gown, Sky),
            Sleeves = Sleeves.None,
            Hat = (Hat.Tiara, White, Blue),
            Neckwear = (Neckwear.Pearls, White),
            Lashes = true,
            Shoes = Blue,
        },
        new(Tan, Hairdo.Spiky, Chestnut)
        {
            Top = (Top.Waistcoat, Blue, White),
            Bottom = (Bottom.Trousers, Navy),
            Sleeves = Sleeves.Long,
            Neckwear = (Neckwear.Tie, Pink),
        },
        new(Rosy, Hairdo.Bob, Ginger)
        {
            Top = (Top.Strapped, Emerald, Gold),
            Bottom = (Bottom.Skirt, Emerald),
            Sleeves = Sleeves.None,
            Neckwear = (Neckwear.Pearls, Gold),
            Lashes = true,
            Shoes = Gold,
        },
        new(Deep, Hairdo.Parted, Silver)
        {
            Top = (Top.Jacket, Wine, White),
            Bottom = (Bottom.Trousers, Ink),
            Sleeves = Sleeves.Long,
            Neckwear = (Neckwear.BowTie, Ink),
            Whiskers = Whiskers.Beard,
        },
        new(Tan, Hairdo.Ponytail, Auburn)
        {
            Top = (Top.Flowered, Pink, Cream),
            Bottom = (Bottom.Gown, Pink),
            Hat = (Hat.Tiara, Gold, Red),
            Lashes = true,
            Shoes = White,
        },
    ];
}
