namespace Deckhand.Engine;

public enum AudioRolloff
{
    /// <summary>Half as loud at twice the distance, until the greatest distance.</summary>
    Logarithmic,

    /// <summary>Fades evenly, to silence at the greatest distance.</summary>
    Linear,
}

/// <summary>Plays clips. It keeps its own time, so <see cref="IsPlaying"/> means the same with and without a sound card.</summary>
public sealed class AudioSource : Component
{
    private const float SpeedOfSound = 340;

    private double? _startsAt;
    private double _endsAt;
    private double _pausedAt;
    private float? _lastDistance;
    private float _dopplerShift = 1;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, heard alike everywhere, to 1, fading with the distance from the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to here a spatial sound is at full volume.</summary>
    public float MinDistance { get; set; } = 8;

    /// <summary>From here on it fades no further.</summary>
    public float MaxDistance { get; set; } = 22;

    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Linear;

    /// <summary>How much a spatial sound's pitch rises as it comes closer; 1 is true to life.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>Degrees: at 0 a spatial sound comes from its own side, at 180 from both alike, at 360 from the other.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>When voices run short, sounds with lower numbers give way first.</summary>
    public int Priority { get; set; } = 128;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && (_startsAt is not null || Time.Unscaled < _endsAt);

    /// <summary>The pitch that reaches the listener.</summary>
    public float HeardPitch => Pitch * _dopplerShift;

    /// <summary>From -1, on the listener's left, to 1, on the right.</summary>
    public float Pan => SpatialBlend == 0 || Scenes.Find<AudioListener>() is not { } listener
        ? 0
        : SpatialBlend * Maths.Cos(Spread / 2) * Vector3.Dot((Owner.Position - listener.Owner.Position).Normalized,
            listener.Owner.Right);

    /// <summary>How loud the listener hears this source now.</summary>
    public float Loudness
    {
        get
        {
            if (Mute) return 0;
            if (SpatialBlend == 0 || Scenes.Find<AudioListener>() is not { } listener) return Volume;
            var distance = Vector3.Distance(Owner.Position, listener.Owner.Position);
            return Volume * float.Lerp(1, Carry(distance), SpatialBlend);
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Sound(Clip, Loop, 1);
    }

    /// <summary>Starts after <paramref name="delay"/> seconds, and counts as playing from now.</summary>
    public void PlayDelayed(float delay)
    {
        Stop();
        if (Clip is not null && IsRunning) _startsAt = Time.Unscaled + delay;
    }

    /// <summary>Plays a clip over whatever is playing already.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Sound(clip, loop: false, volume);

    public void Stop()
    {
        if (_endsAt > 0) Application.Options.Audio?.Stop(this);
        (_startsAt, _endsAt, IsPaused, _lastDistance, _dopplerShift) = (null, 0, false, null, 1);
    }

    public void Pause()
    {
        if (IsPlaying) (IsPaused, _pausedAt) = (true, Time.Unscaled);
    }

    public void Resume()
    {
        var away = Time.Unscaled - _pausedAt;
        if (IsPaused) (IsPaused, _startsAt, _endsAt) = (false, _startsAt + away, _endsAt + away);
    }

    protected internal override void OnDisable() => Stop();

    internal override void Simulate()
    {
        if (!IsPaused && Time.Unscaled >= _startsAt) Play();
        if (DopplerLevel * SpatialBlend == 0 || !IsPlaying || Scenes.Find<AudioListener>() is not { } listener) return;
        var distance = Vector3.Distance(Owner.Position, listener.Owner.Position);
        var receding = (distance - (_lastDistance ?? distance)) / Time.Step * DopplerLevel * SpatialBlend;

        // Limited to an octave either way, so that a jump across the scene does not shriek.
        (_lastDistance, _dopplerShift) = (distance, 1 / Math.Clamp(1 + receding / SpeedOfSound, 0.5f, 2));
    }

    private float Carry(float distance)
    {
        if (Rolloff == AudioRolloff.Linear) return 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance);
        distance = MathF.Min(distance, MaxDistance);
        return distance <= MinDistance ? 1 : MinDistance / distance;
    }

    private void Sound(AudioClip clip, bool loop, float volume)
    {
        if (!Enabled || !Owner.ActiveInHierarchy) return;
        _endsAt = Math.Max(_endsAt, loop ? double.PositiveInfinity : Time.Unscaled + clip.Length / Pitch);
        Application.Options.Audio?.Play(this, clip, loop, volume);
    }
}

/// <summary>The ears that spatial sounds are measured from.</summary>
public sealed class AudioListener : Component;
