namespace Deckhand.Engine;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How an effect looks and moves. Distances are in world units, whatever the scale of the emitter.</summary>
public sealed record ParticleStyle
{
    /// <summary>Drawn unlit, one unit across at size 1.</summary>
    public required Mesh Mesh { get; init; }

    public Color[] Colors { get; init; } = [Color.White];
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as the system plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds until the system stops by itself; infinite for one that loops.</summary>
    public float Duration { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; } = 3;
    public Between Size { get; init; } = 0.3f;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Degrees between the emitter's up and a particle's way; 180 is every direction.</summary>
    public Between Cone { get; init; } = (0, 30);

    /// <summary>Half the size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public ParticleSpace Space { get; init; }
    public ParticleScaling Scaling { get; init; }
    public int MaxParticles { get; init; } = 1000;
    public bool UsesUnscaledTime { get; init; }

    /// <summary>The frames of the <see cref="ParticleRenderer"/>'s picture, if it has more than one.</summary>
    public TextureSheet? Sheet { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Spins about every axis like confetti, where otherwise it faces the camera.</summary>
    public bool Tumbles { get; init; }

    /// <summary>The share of its size that a particle has at each share of its life.</summary>
    public Func<float, float> Growth { get; init; } = static t => MathF.Min(1, MathF.Min(t * 8, (1 - t) * 3));
}
