/*
 * Holds ready-made sprites, each set up once from a model and then shared by its users. Flat
 * symbols go through Front and solid items through Portrait, which sets the turn and the navy
 * outline for both. What is handed over is a function that returns the mesh, not the mesh, so
 * ModelSprite decides when to call it. Portrait's turn applies yaw first, then the tilt, then the
 * roll.
 */
namespace Deckhand.Content;

/// <summary>Outlined pictures of things, for bubbles, pads and buttons.</summary>
public static partial class Icons
{
    public static ModelSprite Coin { get; } = Front(() => Symbols.Coin);
    public static ModelSprite Star { get; } = Front(() => Symbols.Star);
    public static ModelSprite Key { get; } = Front(() => Symbols.Key);
    public static ModelSprite Ticket { get; } = Front(() => Symbols.Ticket);
    public static ModelSprite Broom { get; } = Front(() => Symbols.Broom);
    public static ModelSprite Bin { get; } = Front(() => Symbols.Bin);
    public static ModelSprite NoEntry { get; } = Front(() => Symbols.NoEntry);
    public static ModelSprite Lock { get; } = Front(() => Symbols.Lock);
    public static ModelSprite Gear { get; } = Front(() => Symbols.Gear);
    public static ModelSprite Map { get; } = Front(() => Symbols.Map);
    public static ModelSprite Finger { get; } = Front(() => Symbols.Finger);
    public static ModelSprite Arrow { get; } = Front(() => Symbols.Arrow);
    public static ModelSprite Upgrade { get; } = Front(() => Symbols.Upgrade);
    public static ModelSprite Speaker { get; } = Front(() => Symbols.Speaker);
    public static ModelSprite Note { get; } = Front(() => Symbols.Note);
    public static ModelSprite Vibration { get; } = Front(() => Symbols.Vibration);
    public static ModelSprite Close { get; } = Front(() => Symbols.Close);
    public static ModelSprite Check { get; } = Front(() => Symbols.Check);
    public static ModelSprite Anchor { get; } = Front(() => Symbols.Anchor);
    /// <summary>
    /// The board is first yawed 50 degrees about its upright, then tipped by 55 in place of the
    /// default 25, so that much of its top shows.
    /// </summary>
    public static ModelSprite Hoverboard { get; } = Portrait(() => ItemModels.Hoverboard, above: 55, yaw: 50);
    public static ModelSprite MoneyBag { get; } = Portrait(() => ItemModels.MoneyBag, above: 12);

    /// <summary>An icon of any model, in the style of the others.</summary>
    /// <param name="above">Degrees from which it is looked down on.</param>
    /// <param name="roll">Degrees by which the picture is tipped anticlockwise.</param>
    public static ModelSprite Portrait(Func<Mesh> model, float above = 25, float yaw = 0, float roll = 0) => new(model)
    {
        Turn = Quaternion.Euler(0, 0, roll) * Quaternion.Euler(-above, 0, 0) * Quaternion.Yaw(yaw),
        Outline = Paint.Navy,
    };

    /// <summary>
    /// Passing 0 matters: Portrait's default of 25 would tip the symbol. With yaw and roll also 0
    /// the turn changes nothing, and only the outline is added.
    /// </summary>
    private static ModelSprite Front(Func<Mesh> symbol) => Portrait(symbol, above: 0);
}
