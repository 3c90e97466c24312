/*
 * Keeps a pool of live particles for one object and steps them through time. Play sets the time
 * left and emits the burst; Simulate hands the time step to Advance, which emits what the rate
 * owes, then moves, ages and retires particles. The live ones are the first _count entries of
 * _particles, in no lasting order, and a step may replace the array, so a span from Particles is
 * good only until the next step or emission.
 */
namespace Deckhand.Engine;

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
    /// <summary>
    /// The part of a particle that the rate has earned but not yet emitted. At a rate of 10 and
    /// steps of 0.05 s each step adds 0.5, so every second step emits one.
    /// </summary>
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

    /// <summary>
    /// Also true where the object has no ParticleRenderer; only a disabled one keeps the system out
    /// of the world.
    /// </summary>
    public bool IsDrawnInWorld => Owner.Get<ParticleRenderer>() is not { Enabled: false };
    /// <summary>
    /// A burst with a duration of 0 still counts as playing until its last particle dies.
    /// </summary>
    public bool IsPlaying => _timeLeft > 0 || _count > 0;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Does nothing on an inactive object.</summary>
    public void Play()
    {
        if (!Owner.ActiveInHierarchy) return;
        (_timeLeft, IsResting) = (Style.Duration, false);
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
        // Judged before the step, so the step in which the last particle dies still reaches the
        // destroy check below.
        IsResting = !IsPlaying;
        if (IsResting) return;
        if (_timeLeft > 0)
        {
            _timeLeft -= delta;
            for (_owed += style.Rate * delta; _owed >= 1; _owed--) Emit();
        }

        // Backwards, because a dead particle's slot is filled with the last live one, which has
        // then already been moved in this step.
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
        // At the limit a particle is dropped, not put off: the caller counts it as emitted all the
        // same.
        if (_count == style.MaxParticles) return;
        // With a burst of 20 the array grows 20, 40, 80; without one it starts at 8.
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Max(Math.Max(8, style.Burst), _count * 2));
        // Tilts the emitter's up by the cone angle, then turns it about that up by any angle.
        var way = Owner.Rotation * Quaternion.Euler(Draw(style.Cone), Draw((0, 360)), 0);
        var area = style.Scaling == ParticleScaling.Shape ? style.Area * Owner.Scale : style.Area;
        var position = Owner.Position + Owner.Rotation.Rotate(InCube() * area);
        // Position and direction both go into the frame's space; the conjugate undoes the rotation
        // of a unit quaternion.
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
