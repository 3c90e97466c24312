/*
 * Describes how a person looks: enums for the kinds of hair and clothing, and a record that picks
 * among them and adds colours. The record compares by value, tuples included, so two looks built
 * apart from the same choices are equal.
 */
namespace Deckhand.Content;

public enum Hairdo { Parted, Spiky, Curly, Balding, Bob, Long, Bun, Ponytail, Pigtails }

public enum Whiskers { None, Moustache, Beard }

public enum Hat { None, Captain, Sailor, Toque, Pillbox, Cap, Straw, SunHat, Trilby, TopHat, Beret, Visor, Headphones, Flower, Tiara }

public enum Eyewear { None, Spectacles, Sunglasses }

public enum Top { Plain, Striped, Flowered, Polo, Jacket, Waistcoat, DoubleBreasted, Apron, Strapped, Lifeguard }

/// <summary>
/// The first name in an enum is its zero, which a look gets when it leaves the property out: Short
/// here, but None for whiskers, eyewear, hat and neckwear.
/// </summary>
public enum Sleeves { Short, Long, None }

public enum Bottom { Trousers, Shorts, Skirt, Gown }

public enum Neckwear { None, BowTie, Tie, Scarf, Pearls, Garland, Camera, Whistle }

/// <summary>One person's choice from the wardrobe. Equal looks share a mesh.</summary>
public sealed record Look(Color Skin, Hairdo Hairdo, Color Hair)
{
    public Whiskers Whiskers { get; init; }
    public Eyewear Eyewear { get; init; }
    public bool Lashes { get; init; }
    public bool Epaulettes { get; init; }
    public (Hat Kind, Color Color, Color Trim) Hat { get; init; }

    /// <summary>The trim is the stripes, the flowers, the apron, or the shirt under a jacket.</summary>
    public required (Top Kind, Color Color, Color Trim) Top { get; init; }

    public Sleeves Sleeves { get; init; }
    public (Neckwear Kind, Color Color) Neckwear { get; init; }
    public required (Bottom Kind, Color Color) Bottom { get; init; }
    public Color Shoes { get; init; } = Paint.Ink;
}
