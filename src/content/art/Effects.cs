namespace Deckhand.Content;

/// <summary>
/// The game's particle effects. These go off once; those that run until stopped are in the other half of the class.
/// </summary>
public static partial class Effects
{
    /// <summary>For a purchase. Spreads about four units.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Mesh = ParticleShapes.Paper,
        Colors = [Paint.Red, Paint.Yellow, Paint.Green, Paint.Water, Paint.Pink, Paint.Purple, Paint.White],
        Burst = 90,
        Life = (1.2f, 1.9f),
        Speed = (10, 22),
        Size = (0.28f, 0.46f),
        Spin = (300, 800),
        Cone = (5, 55),
        Area = new(0.5f, 0.2f, 0.5f),
        Gravity = 11,
        Drag = 3,
        Tumbles = true,
    };

    /// <summary>For something just cleaned.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Mesh = ParticleShapes.Glint,
        Colors = [Paint.White, Paint.Yellow, Paint.Water],
        Burst = 9,
        Rate = 26,
        Duration = 0.45f,
        Life = (0.5f, 0.85f),
        Speed = (1.5f, 3.5f),
        Size = (0.55f, 1.05f),
        Spin = (-120, 120),
        Cone = (0, 55),
        Area = new(0.9f, 0.2f, 0.9f),
        Drag = 2,
        Growth = Ease.Hump,
    };

    /// <summary>For something that appears, changes or is thrown away.</summary>
    public static ParticleStyle Puff { get; } = new()
    {
        Mesh = ParticleShapes.Cloud,
        Burst = 10,
        Life = (0.4f, 0.65f),
        Speed = (3.5f, 6),
        Size = (0.7f, 1.1f),
        Spin = (-90, 90),
        Cone = (30, 85),
        Gravity = -3,
        Drag = 5,
    };

    /// <summary>For one footstep.</summary>
    public static ParticleStyle Dust { get; } = Puff with
    {
        Colors = [Paint.White, Paint.Cream],
        Burst = 2,
        Life = (0.3f, 0.45f),
        Speed = (0.8f, 1.6f),
        Size = (0.3f, 0.5f),
        Area = new(0.15f, 0, 0.15f),
    };

    /// <summary>A column of light around a helper who is upgraded.</summary>
    public static ParticleStyle Portal { get; } = Sparkles with
    {
        Colors = [Paint.Water, Paint.White, Paint.Purple, Paint.Yellow],
        Rate = 70,
        Duration = 0.9f,
        Speed = (1.5f, 4),
        Size = (0.4f, 0.85f),
        Cone = (0, 6),
        Area = new(0.8f, 0.1f, 0.8f),
        Gravity = -7,
        Drag = 0,
    };

    public static ParticleStyle Splash { get; } = new()
    {
        Mesh = ParticleShapes.Dot,
        Colors = [Paint.White, Paint.White, Paint.Sky],
        Burst = 40,
        Life = (0.5f, 0.8f),
        Speed = (4, 9),
        Size = (0.16f, 0.48f),
        Cone = (8, 36),
        Area = new(0.45f, 0, 0.45f),
        Gravity = 20,
    };

    /// <summary>A flare-up on the grill.</summary>
    public static ParticleStyle Flame { get; } = new()
    {
        Mesh = ParticleShapes.Tongue,
        Burst = 5,
        Rate = 30,
        Duration = 0.4f,
        Life = (0.3f, 0.5f),
        Speed = (1, 2.4f),
        Size = (0.5f, 0.9f),
        Cone = (0, 12),
        Area = new(0.45f, 0, 0.3f),
        Gravity = -3,
        Growth = static t => MathF.Min(t * 6, 1.2f * (1 - t)),
    };

    /// <summary>A slot machine paying out.</summary>
    public static ParticleStyle Coins { get; } = new()
    {
        Mesh = ParticleShapes.Coin,
        Burst = 6,
        Rate = 20,
        Duration = 0.6f,
        Life = (0.8f, 1),
        Speed = (5, 7.5f),
        Size = (0.4f, 0.52f),
        Spin = (300, 600),
        Cone = (6, 24),
        Gravity = 16,
        Tumbles = true,
    };
}
