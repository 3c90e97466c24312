using static Deckhand.Content.Wave;

namespace Deckhand.Content;

/// <summary>Makes one note, held for so many seconds. It may ring on after that.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The pitched voices. Each peaks at about 1.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz, float _) =>
        Struck(hertz, 0.002f, new(1, 0.9f, 0.75f), new(4, 0.2f, 0.16f), new(9.9f, 0.04f, 0.05f));

    public static float[] Chime(float hertz, float _) =>
        Struck(hertz, 0.002f, new(1, 0.85f, 1.3f), new(2, 0.12f, 0.6f), new(3, 0.08f, 0.3f), new(5.4f, 0.03f, 0.12f));

    /// <summary>The octave and the twelfth bloom just after the stroke and beat gently against their neighbours.</summary>
    public static float[] SteelDrum(float hertz, float seconds)
    {
        var ring = 0.9f + seconds * 0.7f;
        return Of(ring, time =>
            0.62f * Sine(hertz * time) * Hit(time, 0.004f, ring)
            + (0.3f * Sine(hertz * 2.003f * time) + 0.1f * Sine(hertz * 1.992f * time)) * Hit(time, 0.03f, ring * 0.75f)
            + 0.16f * Sine(hertz * 3.006f * time) * Hit(time, 0.045f, ring * 0.45f)
            + 0.06f * Sine(hertz * 4.02f * time) * Hit(time, 0.01f, 0.25f));
    }

    public static float[] Vibraphone(float hertz, float seconds) => Held(seconds, 0.003f, 0.5f, time =>
        (0.85f * Sine(hertz * time) * Decay(time, 4) + 0.16f * Sine(hertz * 4 * time) * Decay(time, 0.55f))
        * (0.85f + 0.15f * Sine(4.8f * time + 0.25f)));

    /// <summary>A sine bent by another, less and less as the note dies: a bark that mellows.</summary>
    public static float[] ElectricPiano(float hertz, float seconds) => Held(seconds, 0.004f, 0.16f, time =>
        Sine(hertz * time + (0.05f + 0.2f * Decay(time, 1)) * Sine(hertz * time)) * Decay(time, 4));

    public static float[] Ukulele(float hertz, float seconds) => Plucked(hertz, seconds + 0.1f, ring: 1.1f, brightness: 0.68f);

    public static float[] Harp(float hertz, float _) => Plucked(hertz, 1.6f, ring: 2.2f, brightness: 0.5f);

    /// <summary>With enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(float hertz, float seconds) => Held(seconds * 0.85f, 0.008f, 0.08f, time =>
        0.75f * Sine(hertz * time) * Decay(time, 3) + 0.38f * Sine(hertz * 2 * time) * Decay(time, 1.5f)
        + 0.15f * Sine(hertz * 3 * time) * Decay(time, 0.8f) + 0.05f * Sine(hertz * 4 * time) * Decay(time, 0.4f));

    public static float[] Flute(float hertz, float seconds)
    {
        var oscillator = new Oscillator();
        return Held(seconds * 0.92f, 0.05f, 0.13f, time =>
        {
            var phase = oscillator.Advance(hertz * (1 + 0.005f * MathF.Min(1, time * 2) * Sine(5.2f * time)));
            return (0.8f * Sine(phase) + 0.2f * Sine(phase * 2) + 0.07f * Sine(phase * 3)) * Decay(time, 12);
        });
    }

    public static float[] Strings(float hertz, float seconds) => Saws(hertz, seconds, 0.35f, 0.5f, _ => 1300);

    public static float[] Synth(float hertz, float seconds) =>
        Saws(hertz, seconds * 0.6f, 0.004f, 0.07f, time => hertz * (2 + 7 * Decay(time, 0.35f)));

    public static float[] Horn(float hertz, float seconds) => Saws(hertz, seconds * 0.9f, 0.09f, 0.2f, _ => 520);

    private static float[] Held(float seconds, float attack, float release, Func<float, float> tone) =>
        Of(seconds + release, time => tone(time) * Swell(time, seconds + release, attack, release));

    /// <summary>A string, whose higher harmonics are weaker and die sooner.</summary>
    private static float[] Plucked(float hertz, float seconds, float ring, float brightness) => Held(seconds, 0.003f, 0.08f, time =>
    {
        var (sum, level) = (0f, 1 - brightness * 0.8f);
        for (var harmonic = 1; harmonic <= 7; harmonic++, level *= brightness)
        {
            sum += level * Sine(hertz * harmonic * time) * Decay(time, ring / MathF.Sqrt(harmonic));
        }

        return sum;
    });

    /// <summary>Three sawtooths slightly out of tune with each other, through a low-pass filter.</summary>
    private static float[] Saws(float hertz, float seconds, float attack, float release, Func<float, float> cutoff)
    {
        const float detune = 1.004f;
        var (flat, middle, sharp, filter) = (new Oscillator(0.2f), new Oscillator(), new Oscillator(0.55f), new Filter());
        return Held(seconds, attack, release, time =>
            filter.LowPass(flat.Saw(hertz / detune) * 0.3f + middle.Saw(hertz) * 0.6f
                + sharp.Saw(hertz * detune) * 0.3f, cutoff(time)));
    }
}
