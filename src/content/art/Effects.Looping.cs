namespace Deckhand.Content;

// Effects that run until they are stopped or their object is switched off.
public static partial class Effects
{
    private const float Forever = float.PositiveInfinity;

    public static ParticleStyle Sleep { get; } = new()
    {
        Mesh = ParticleShapes.Zed,
        Colors = [Paint.White, Paint.Sky],
        Rate = 1.2f,
        Duration = Forever,
        Life = 2.1f,
        Speed = 1.5f,
        Size = 0.62f,
        Cone = (2, 5),
        Growth = Billow,
    };

    public static ParticleStyle Steam { get; } = new()
    {
        Mesh = ParticleShapes.Cloud,
        Rate = 4,
        Duration = Forever,
        Life = (1, 1.5f),
        Speed = (0.9f, 1.3f),
        Size = (0.35f, 0.55f),
        Spin = (-50, 50),
        Cone = (0, 14),
        Area = new(0.2f, 0, 0.2f),
        Growth = Billow,
    };

    /// <summary>For a tub about three units across; give it another <see cref="ParticleStyle.Area"/> for other sizes.</summary>
    public static ParticleStyle Bubbles { get; } = new()
    {
        Mesh = ParticleShapes.Bubble,
        Colors = [Paint.White, Color.Hex(0xD6F6FF)],
        Rate = 16,
        Duration = Forever,
        Life = (0.7f, 1.4f),
        Speed = (0.3f, 0.9f),
        Size = (0.2f, 0.46f),
        Area = new(1.3f, 0, 1.3f),
        Growth = Billow,
    };

    /// <summary>A stream that falls about 0.7 units from an upright emitter.</summary>
    public static ParticleStyle Pour { get; } = new()
    {
        Mesh = ParticleShapes.Dot,
        Colors = [Paint.Pink, Color.Hex(0xFF5C9E)],
        Rate = 60,
        Duration = Forever,
        Life = 0.3f,
        Speed = (1.2f, 1.5f),
        Size = (0.13f, 0.18f),
        Cone = (177, 180),
        Gravity = 7,
        Growth = static t => 1 - t * 0.25f,
    };

    public static ParticleStyle Notes { get; } = new()
    {
        Mesh = ParticleShapes.Quaver,
        Colors = [Paint.Pink, Paint.Yellow, Paint.Water, Paint.Green],
        Rate = 2.5f,
        Duration = Forever,
        Life = (1.4f, 1.9f),
        Speed = (1.3f, 1.9f),
        Size = (0.5f, 0.7f),
        Cone = (15, 45),
        Area = new(0.4f, 0, 0.2f),
    };

    public static ParticleStyle Stink { get; } = new()
    {
        Mesh = ParticleShapes.Whiff,
        Colors = [Color.Hex(0x8DBB2E), Color.Hex(0x6C9A2B)],
        Rate = 3,
        Duration = Forever,
        Life = (1.2f, 1.6f),
        Speed = (0.6f, 0.9f),
        Size = (0.75f, 1.05f),
        Cone = (0, 10),
        Area = new(0.5f, 0, 0.3f),
        Growth = Ease.Hump,
    };

    /// <summary>For a funnel. Tilt the emitter astern for a trail.</summary>
    public static ParticleStyle Smoke { get; } = Steam with
    {
        Rate = 2,
        Life = (2.6f, 3.4f),
        Speed = (2, 2.6f),
        Size = (1.6f, 2.4f),
        Spin = (-25, 25),
        Area = new(0.35f, 0, 0.35f),
    };

    /// <summary>Draws the eye to something precious.</summary>
    public static ParticleStyle Twinkle { get; } = new()
    {
        Mesh = ParticleShapes.Glint,
        Colors = [Paint.White, Paint.Yellow],
        Rate = 5,
        Duration = Forever,
        Life = (0.6f, 1),
        Speed = (0.1f, 0.5f),
        Size = (0.4f, 0.75f),
        Area = new(0.9f, 0.6f, 0.9f),
        Growth = Ease.Hump,
    };

    /// <summary>Swells for most of its life, then shrinks away.</summary>
    private static float Billow(float t) => MathF.Min(MathF.Min(t * 8, 0.4f + t * 0.8f), (1 - t) * 4);
}
