namespace Deckhand.Content;

/// <summary>
/// One overtone of a struck thing: its frequency as a multiple of the note's, its level, and the seconds it rings for.
/// </summary>
internal readonly record struct Overtone(float Ratio, float Level, float Ring);

/// <summary>The raw stuff of sound: short runs of mono samples, and the envelopes that shape them. Times are in seconds.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    private const float EdgeIn = 0.001f;
    private const float EdgeOut = 0.012f;
    private const float HighestOvertone = 12000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time. Both ends are eased to silence, so that no sound can click.</summary>
    public static float[] Of(float seconds, Func<float, float> at)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            samples[i] = at(time) * Swell(time, seconds, EdgeIn, EdgeOut);
        }

        return samples;
    }

    /// <summary>A bar, a bell or a coin: overtones that each die away at their own pace.</summary>
    public static float[] Struck(float hertz, float attack, params Overtone[] overtones) =>
        Of(overtones.Max(overtone => overtone.Ring), time =>
        {
            var sum = 0f;
            foreach (var (ratio, level, ring) in overtones)
            {
                if (time < ring && hertz * ratio < HighestOvertone) sum += level * Decay(time, ring) * Sine(hertz * ratio * time);
            }

            return sum * MathF.Min(1, time / attack);
        });

    /// <summary>A sine that slides from one pitch to another as it dies: pops, drips and thuds.</summary>
    public static float[] Glide(float seconds, float fromHertz, float toHertz)
    {
        var oscillator = new Oscillator();
        return Of(seconds, time =>
            Sine(oscillator.Advance(float.Lerp(toHertz, fromHertz, Decay(time, seconds)))) * Hit(time, 0.003f, seconds));
    }

    /// <summary>Noise through a band whose centre and level are functions of the share of the time gone.</summary>
    public static float[] Noise(float seconds, Func<float, float> hertz, Func<float, float> level,
        float sharpness = 0.8f, int seed = 1)
    {
        var (chance, band, top) = (new RandomSequence(seed), new Filter(), new Filter());
        return Of(seconds, time =>
        {
            var centre = hertz(time / seconds);
            return top.LowPass(band.BandPass(chance.Range(-1f, 1f), centre, sharpness), centre * 2) * level(time / seconds);
        });
    }

    /// <summary>A puff of noise that dies at once: a brush, a tap, a snap.</summary>
    public static float[] Burst(float seconds, float hertz, float sharpness = 0.8f) =>
        Noise(seconds, _ => hertz, share => Hit(share, 0.04f, 1), sharpness);

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Falls from 1 to next to nothing in <paramref name="ring"/>.</summary>
    public static float Decay(float time, float ring) => MathF.Exp(-5.5f * time / ring);

    public static float Hit(float time, float attack, float ring) => MathF.Min(1, time / attack) * Decay(time, ring);

    /// <summary>Rises, holds at 1, and has fallen to 0 again at <paramref name="length"/>.</summary>
    public static float Swell(float time, float length, float attack, float release)
    {
        var level = Maths.Clamp01(MathF.Min(time / attack, (length - time) / release));
        return level * level * (3 - 2 * level);
    }
}
