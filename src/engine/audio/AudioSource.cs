namespace Deckhand.Engine;

/// <summary>Plays clips. It keeps its own time, so <see cref="IsPlaying"/> means the same with and without a sound card.</summary>
public sealed class AudioSource : Component
{
    private double _endsAt;
    private double _pausedAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, heard alike everywhere, to 1, fading with the distance from the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to here a spatial sound is at full volume.</summary>
    public float MinDistance { get; set; } = 8;

    /// <summary>From here on it is silent.</summary>
    public float MaxDistance { get; set; } = 22;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && Time.Unscaled < _endsAt;

    /// <summary>How loud the listener hears this source now.</summary>
    public float Loudness
    {
        get
        {
            if (Mute) return 0;
            if (SpatialBlend == 0 || Scenes.Find<AudioListener>() is not { } listener) return Volume;
            var distance = Vector3.Distance(Owner.Position, listener.Owner.Position);
            return Volume * (1 - SpatialBlend * Maths.InverseLerp(MinDistance, MaxDistance, distance));
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Sound(Clip, Loop, 1);
    }

    /// <summary>Plays a clip over whatever is playing already.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Sound(clip, loop: false, volume);

    public void Stop()
    {
        if (_endsAt > 0) Application.Options.Audio?.Stop(this);
        (_endsAt, IsPaused) = (0, false);
    }

    public void Pause()
    {
        if (IsPlaying) (IsPaused, _pausedAt) = (true, Time.Unscaled);
    }

    public void Resume()
    {
        if (IsPaused) (IsPaused, _endsAt) = (false, _endsAt + Time.Unscaled - _pausedAt);
    }

    protected internal override void OnDisable() => Stop();

    private void Sound(AudioClip clip, bool loop, float volume)
    {
        if (!Enabled || !Owner.ActiveInHierarchy) return;
        _endsAt = Math.Max(_endsAt, loop ? double.PositiveInfinity : Time.Unscaled + clip.Length / Pitch);
        Application.Options.Audio?.Play(this, clip, loop, volume);
    }
}

/// <summary>The ears that spatial sounds are measured from.</summary>
public sealed class AudioListener : Component;
