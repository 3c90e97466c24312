namespace Deckhand.Engine;

/// <summary>One playing of one clip in the <see cref="Mixer"/>.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float volume)
{
    private const float RampSeconds = 0.015f;

    /// <summary>The most that the gain moves from one sample to the next: a jump would be heard as a click.</summary>
    private const float RampStep = 1 / (RampSeconds * AudioClip.SampleRate);

    private double _position;
    private float _gain;
    private float _loudness;
    private float _pitch;
    private bool _isPaused;
    private bool _hasBegun;

    public AudioSource Source => source;
    public bool Loops => loops;
    public bool IsReleased { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>The making of the clip's samples, if they were not there yet.</summary>
    public Task? Rendering { get; set; }

    /// <summary>Fades out and ends.</summary>
    public void Release() => IsReleased = true;

    public void Follow()
    {
        if (IsReleased) return;
        (_loudness, _pitch, _isPaused) = (source.Loudness * volume, MathF.Max(0, source.Pitch), source.IsPaused);
        if (Rendering?.Exception is not { } failure) return;
        Log.Exception(failure.GetBaseException());
        Release();
    }

    public void AddTo(Span<float> output, bool isSuspended)
    {
        if (!clip.IsRendered)
        {
            IsOver = IsReleased;
            return;
        }

        var isHeld = _isPaused || isSuspended || IsReleased;
        var target = isHeld ? 0 : _loudness;

        // A one-shot starts from silence by itself, and a ramp would blunt its attack.
        if (!_hasBegun && !loops) _gain = target;
        _hasBegun = true;

        var (samples, channels) = (clip.Samples, clip.Channels);
        var frames = samples.Length / channels;
        for (var i = 0; i < output.Length && _position < frames; i += Mixer.Channels)
        {
            _gain = Maths.MoveTowards(_gain, target, RampStep);
            if (isHeld && _gain == 0) break;

            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var between = (float)(_position - frame);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                output[i + side] += _gain * float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
            }

            _position += _pitch;
            if (loops && _position >= frames) _position %= frames;
        }

        IsOver = _position >= frames || IsReleased && _gain == 0;
    }
}
