namespace Deckhand.Content;

/// <summary>A stereo recording that sounds are laid on. On a loop, what runs off the end comes in at the start.</summary>
internal sealed class Tape
{
    private const int Channels = 2;
    private const int RoomWidth = 29;
    private const float FadeShare = 0.2f;

    private readonly float[] _samples;
    private readonly int _frames;
    private readonly bool _loops;

    private Tape(float seconds, bool loops)
    {
        (_frames, _loops) = (Wave.Frames(seconds), loops);
        _samples = new float[_frames * Channels];
    }

    /// <param name="peak">The level of the loudest sample: the balance between all the game's sounds is set with these.</param>
    /// <param name="room">How much reverb is added.</param>
    public static AudioClip OneShot(string name, float seconds, float peak, float room, Action<Tape> record) =>
        new(name, seconds, () => new Tape(seconds, loops: false).Render(record, peak, room), Channels);

    /// <inheritdoc cref="OneShot"/>
    public static AudioClip Loop(string name, float seconds, float peak, float room, Action<Tape> record) =>
        new(name, seconds, () => new Tape(seconds, loops: true).Render(record, peak, room), Channels);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(double time, float[] sound, float level = 1, float pan = 0)
    {
        var start = Wave.Frames(time);
        var (left, right) = (level * MathF.Sqrt(1 - pan), level * MathF.Sqrt(1 + pan));
        var count = _loops ? sound.Length : Math.Min(sound.Length, _frames - start);
        for (var i = 0; i < count; i++)
        {
            var at = (start + i) % _frames * Channels;
            _samples[at] += sound[i] * left;
            _samples[at + 1] += sound[i] * right;
        }

        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>, one step every <paramref name="step"/> seconds.</summary>
    public Tape Play(double time, Instrument instrument, string notes, float step, float level = 1)
    {
        foreach (var (at, length, symbol) in Notation.Read(notes))
        {
            foreach (var pitch in Notation.Pitches(symbol))
                Add(time + at * step, instrument(Notation.Hertz(pitch), length * step), level);
        }

        return this;
    }

    /// <summary>Strews small sounds over a stretch of time, unevenly and ever softer: drops, sparks, falling coins.</summary>
    public Tape Scatter(float time, float seconds, int count, Func<RandomSequence, float[]> sound, float level)
    {
        var chance = new RandomSequence(count);
        for (var i = 0; i < count; i++)
        {
            var share = (i + chance.Value) / count;
            Add(time + seconds * share, sound(chance), level * (1 - share / 2) * chance.Range(0.5f, 1), chance.Range(-0.4f, 0.4f));
        }

        return this;
    }

    private float[] Render(Action<Tape> record, float peak, float room)
    {
        record(this);
        for (var channel = 0; channel < Channels && room > 0; channel++) AddRoom(channel, room);
        if (!_loops) FadeOut();
        var gain = peak / _samples.Max(MathF.Abs);
        foreach (ref var sample in _samples.AsSpan()) sample *= gain;
        return _samples;
    }

    private void AddRoom(int channel, float amount)
    {
        var reverb = new Reverb(channel * RoomWidth);

        // The start of a loop is heard in the echo of its end.
        var runUp = _loops ? Math.Min(_frames, Wave.Frames(Reverb.TailSeconds)) : 0;
        for (var frame = _frames - runUp; frame < _frames; frame++) reverb.Next(_samples[frame * Channels + channel]);
        for (var i = channel; i < _samples.Length; i += Channels) _samples[i] += reverb.Next(_samples[i]) * amount;
    }

    private void FadeOut()
    {
        var fade = _samples.Length * FadeShare;
        for (var i = 0; i < fade; i++) _samples[^(i + 1)] *= i / fade;
    }
}
