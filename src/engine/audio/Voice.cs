namespace Deckhand.Engine;

/// <summary>One playing of one clip in the <see cref="Mixer"/>.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float volume)
{
    private const float RampSeconds = 0.015f;

    /// <summary>The most that the gain moves from one sample to the next: a jump would be heard as a click.</summary>
    private const float RampStep = 1 / (RampSeconds * AudioClip.SampleRate);

    // A tune takes far longer than a frame to make. Its voice waits in silence.
    private readonly Task<float[]> _samples = clip.IsDataLoaded ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);

    private double _position;

    // Left and right.
    private Vector2 _gain;
    private Vector2 _loudness;

    private float _pitch;
    private bool _isPaused;
    private bool _hasBegun;

    public AudioSource Source => source;
    public bool Loops => loops;
    public bool IsReleased { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>Fades out and ends.</summary>
    public void Release() => IsReleased = true;

    public void Follow()
    {
        if (IsReleased) return;
        var pan = source.Pan;
        _loudness = Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * source.Loudness * volume;
        (_pitch, _isPaused) = (MathF.Max(0, source.HeardPitch), source.IsPaused);
        if (_samples.Exception is not { } failure) return;
        Log.Exception(failure.GetBaseException());
        Release();
    }

    public void AddTo(Span<float> output, bool isSuspended)
    {
        if (!_samples.IsCompletedSuccessfully)
        {
            IsOver = IsReleased;
            return;
        }

        var isHeld = _isPaused || isSuspended || IsReleased;
        var target = isHeld ? Vector2.Zero : _loudness;

        // A one-shot starts from silence by itself, and a ramp would blunt its attack.
        if (!_hasBegun && !loops) _gain = target;
        _hasBegun = true;

        var (samples, channels) = (_samples.Result, clip.Channels);
        var frames = samples.Length / channels;
        for (var i = 0; i < output.Length && _position < frames; i += Mixer.Channels)
        {
            _gain = Vector2.Clamp(target, _gain - new Vector2(RampStep), _gain + new Vector2(RampStep));
            if (isHeld && _gain == Vector2.Zero) break;

            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var between = (float)(_position - frame);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                var sample = float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
                output[i + side] += _gain[side] * sample;
            }

            _position += _pitch;
            if (loops && _position >= frames) _position %= frames;
        }

        IsOver = _position >= frames || IsReleased && _gain == Vector2.Zero;
    }
}
