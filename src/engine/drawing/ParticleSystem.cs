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

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;
}

/// <summary>Emits particles into the world from its object's place.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    // Effects draw their own lots, so that adding one never changes a game.
    private static readonly RandomSequence Chance = new(1);

    private Particle[] _particles = [];
    private int _count;
    private float _timeLeft;
    private float _owed;

    public ParticleStyle Style => style;
    public bool PlayOnEnable { get; init; }
    public bool DestroyWhenDone { get; init; }
    public SceneObject? CustomSpace { get; init; }

    /// <summary>The system moves only through <see cref="Advance"/>.</summary>
    public bool IsAdvancedByHand { get; set; }

    /// <summary>The object in whose space the particles' positions are; null for the world.</summary>
    public SceneObject? Frame => style.Space switch
    {
        ParticleSpace.World => null,
        ParticleSpace.Local => Owner,
        _ => CustomSpace ?? Owner,
    };

    public bool IsDrawnInWorld => Owner.Get<ParticleRenderer>() is not { Enabled: false };
    public bool IsPlaying => _timeLeft > 0 || _count > 0;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Does nothing on an inactive object.</summary>
    public void Play()
    {
        if (!Owner.ActiveInHierarchy) return;
        _timeLeft = style.Duration;
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => _timeLeft = 0;

    /// <summary>Back to before it played: nothing in the air, nothing to come.</summary>
    public void Clear() => (_timeLeft, _count, _owed) = (0, 0, 0);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Clear();

    internal override void Simulate()
    {
        if (!IsAdvancedByHand) Advance(style.UsesUnscaledTime ? Time.Step : Time.Delta);
    }

    public void Advance(float delta)
    {
        if (!IsPlaying) return;
        if (_timeLeft > 0)
        {
            _timeLeft -= delta;
            for (_owed += style.Rate * delta; _owed >= 1; _owed--) Emit();
        }

        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Velocity = particle.Velocity * (1 - style.Drag * delta) - Vector3.UnitY * style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if ((particle.Age += delta) >= particle.Life) particle = _particles[--_count];
        }

        if (DestroyWhenDone && !IsPlaying) Owner.Destroy();
    }

    private static float Draw(Between range) => Chance.Range(range.Min, range.Max);

    private static Vector3 InCube() => new(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));

    private void Emit()
    {
        if (_count == style.MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Max(Math.Max(8, style.Burst), _count * 2));
        var way = Owner.Rotation * Quaternion.Euler(Draw(style.Cone), Draw((0, 360)), 0);
        var area = style.Scaling == ParticleScaling.Shape ? style.Area * Owner.Scale : style.Area;
        var position = Owner.Position + Owner.Rotation.Rotate(InCube() * area);
        if (Frame is { } frame) (position, way) = (frame.InverseTransformPoint(position), Quaternion.Conjugate(frame.Rotation) * way);
        var spin = Draw(style.Spin);
        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = way.Rotate(Vector3.UnitY) * Draw(style.Speed),
            Axis = InCube().Normalized,
            Color = Chance.Pick(style.Colors),
            Angle = spin == 0 ? 0 : Draw((0, 360)),
            Spin = spin,
            Size = Draw(style.Size),
            Life = Draw(style.Life),
        };
    }
}
