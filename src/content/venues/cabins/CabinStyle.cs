namespace Deckhand.Content;

/// <summary>What sets one ship's cabin deck apart besides its colours, in the order of the fleet.</summary>
internal enum CabinTheme { Beach, Nightclub, Palace }

/// <summary>The colours of a cabin at one of its three levels: plain, comfortable, and a suite.</summary>
/// <param name="Cloth">Bedding, curtains and upholstery.</param>
/// <param name="Trim">Wall caps, frames and fittings.</param>
internal sealed record CabinStyle(int Level, Color Floor, Color Wall, Color Cloth, Color Wood, Color Trim)
{
    private static readonly CabinStyle[][] ByShip =
    [
        [
            new(1, Color.Hex(0xFFF0A6), Color.Hex(0xBFE4FF), Color.Hex(0x3FA0EE), Color.Hex(0xB9733C), Paint.Blue),
            new(2, Color.Hex(0x8FE0D0), Paint.Cream, Paint.Orange, Color.Hex(0xB9733C), Paint.Teal),
            new(3, Color.Hex(0x4FA9EE), Paint.Cream, Color.Hex(0xFF6F61), Color.Hex(0x9A5A2E), Paint.Gold),
        ],
        [
            new(1, Color.Hex(0xFBDDD0), Color.Hex(0xF3E2EE), Color.Hex(0x9A86E8), Color.Hex(0xA8707A), Color.Hex(0x7B55C8)),
            new(2, Color.Hex(0xB79BF5), Color.Hex(0xFFD0E2), Color.Hex(0x2FD3E0), Color.Hex(0x7E4650), Color.Hex(0xD83A73)),
            new(3, Color.Hex(0x4A3C9A), Color.Hex(0x7443C9), Color.Hex(0xF0407F), Color.Hex(0xFFF0F6), Paint.Gold),
        ],
        [
            new(1, Color.Hex(0xDDB27C), Paint.Cream, Color.Hex(0x4C78C8), Color.Hex(0xA8663C), Color.Hex(0x24407F)),
            new(2, Color.Hex(0x62BE9C), Color.Hex(0xFFF0C4), Color.Hex(0xF2A93B), Color.Hex(0x8A4A2B), Color.Hex(0x178066)),
            new(3, Color.Hex(0x3560B0), Color.Hex(0xD0424E), Color.Hex(0xC2303F), Color.Hex(0x6E3520), Paint.Gold),
        ],
    ];

    public CabinTheme Theme { get; private init; }

    public bool IsPlain => Level == 1;
    public bool IsSuite => Level == GameManager.TopLevel;

    public static CabinStyle Sample => ByShip[0][1];

    public static IReadOnlyList<CabinStyle> Of(Ship ship) =>
        [.. ByShip[ship.Design.Number - 1].Select(style => style with { Theme = ThemeOf(ship) })];

    public static CabinTheme ThemeOf(Ship ship) => (CabinTheme)(ship.Design.Number - 1);

    /// <summary>A hidden child for this level's look, which rises out of the deck when it is shown.</summary>
    public Site AddLook(Site parent, Action<MeshBuilder> draw) => parent.Furnish($"Level {Level}", draw).Hidden();
}
