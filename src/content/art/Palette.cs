namespace Deckhand.Content;

/// <summary>One ship's colours and light. Venues take theirs from it, so the same venue suits each ship that it is on.</summary>
public sealed record Palette
{
    public static Palette Island { get; } = new()
    {
        Planks = Color.Hex(0xEDC08A),
        Wall = Paint.White,
        Wood = Color.Hex(0xB9733C),
        Metal = Paint.White,
        Primary = Paint.Blue,
        Secondary = Paint.Teal,
        Accent = Paint.Coral,
        Highlight = Paint.Gold,
        Sea = Color.Hex(0x1E9BE0),
        Light = () => new(),
    };

    public static Palette Evening { get; } = new()
    {
        Planks = Color.Hex(0xCFA898),
        Wall = Color.Hex(0xF3E2EE),
        Wood = Color.Hex(0x7E4650),
        Metal = Paint.Gold,
        Primary = Color.Hex(0x5F35B0),
        Secondary = Color.Hex(0xD83A73),
        Accent = Color.Hex(0x2FD3E0),
        Highlight = Paint.Gold,
        Sea = Color.Hex(0x2B3F9E),
        Light = () => new() { SunDirection = new(-0.8f, -1, 0.3f), Sun = new(0.46f, 0.37f, 0.16f), Sky = new(0.64f, 0.65f, 0.86f) },
    };

    public static Palette Flagship { get; } = new()
    {
        Planks = Color.Hex(0xF3DDB8),
        Wall = Paint.Cream,
        Wood = Color.Hex(0x8A4A2B),
        Metal = Paint.Gold,
        Primary = Color.Hex(0xC2303F),
        Secondary = Color.Hex(0x24407F),
        Accent = Color.Hex(0x1FA37E),
        Highlight = Paint.Gold,
        Sea = Color.Hex(0x12B0C4),
        Light = () => new() { SunDirection = new(-0.45f, -1, 0.45f) },
    };

    public required Color Planks { get; init; }
    public required Color Wall { get; init; }
    public required Color Wood { get; init; }

    /// <summary>Rails, poles and fittings.</summary>
    public required Color Metal { get; init; }

    /// <summary>The ship's own colour: the runner, wall caps, roofs.</summary>
    public required Color Primary { get; init; }

    /// <summary>Upholstery and awnings.</summary>
    public required Color Secondary { get; init; }

    /// <summary>Cushions, flowers, small things that should pop.</summary>
    public required Color Accent { get; init; }

    public required Color Highlight { get; init; }
    public required Color Sea { get; init; }
    public required Func<Lighting> Light { get; init; }
}
