namespace Deckhand.Engine;

/// <summary>
/// Adds up everything that is playing. The device pulls from it on a thread of its own, so a slow frame never starves
/// the speakers; the main thread only tells it what the sources want, through <see cref="Follow"/>.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int Channels = 2;

    /// <summary>Beyond this many one-shot sounds the oldest of the least important gives way. Loops never do.</summary>
    public const int MaxOneShots = 24;

    /// <summary>The level up to which the limiter leaves the sound alone.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Holds every sound where it is, as while the window is minimised.</summary>
    public bool IsSuspended { get; set; }

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        var voice = new Voice(source, clip, loop, volume);
        voice.Follow();
        lock (_lock)
        {
            _voices.Add(voice);
            KeepWithinLimit();
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source) voice.Release();
            }
        }
    }

    /// <summary>Takes over each source's loudness, pan, pitch and pause. Call it from the main thread once a picture.</summary>
    public void Follow()
    {
        lock (_lock)
        {
            foreach (var voice in _voices) voice.Follow();
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound, left and right interleaved. For any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices) voice.AddTo(output, IsSuspended);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output) sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private void KeepWithinLimit()
    {
        var oneShots = 0;
        Voice? least = null;
        foreach (var voice in _voices)
        {
            if (voice.Loops || voice.IsReleased) continue;
            oneShots++;
            if (least is null || voice.Source.Priority < least.Source.Priority) least = voice;
        }

        if (oneShots > MaxOneShots) least?.Release();
    }
}
