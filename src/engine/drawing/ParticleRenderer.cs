namespace Deckhand.Engine;

/// <summary>
/// Gives the <see cref="ParticleSystem"/> on its object a picture to show in the interface. While it is disabled, the
/// system is not drawn in the world.
/// </summary>
public sealed class ParticleRenderer : Component
{
    public Material Material { get; init; } = Material.Default;
}

public enum ParticleSpace
{
    World,

    /// <summary>Particles move with their emitter.</summary>
    Local,

    /// <summary>Particles move with <see cref="ParticleSystem.CustomSpace"/>.</summary>
    Custom,
}

public enum ParticleScaling
{
    None,

    /// <summary>The emitter's scale stretches the box in which particles are born, and nothing else.</summary>
    Shape,
}

public enum SheetMode { WholeSheet, SingleRow }

/// <summary>How far through its frames a particle is at each share of its life: by the first of these that is given.</summary>
public readonly record struct FrameOverTime(Curve? CurveMin = null, Curve? Curve = null, float Constant = 0);

/// <summary>A texture cut into frames, counted row by row from the lower left, which each particle runs through.</summary>
public sealed record TextureSheet(int TilesX, int TilesY)
{
    public SheetMode Mode { get; init; }
    public int RowIndex { get; init; }
    public int CycleCount { get; init; } = 1;
    public FrameOverTime FrameOverTime { get; init; }
}
