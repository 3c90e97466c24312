/*
 * Records the seaside loop: overlapping waves that alternate between left and right, with gull
 * cries at set times on top. Record lays the sounds on the tape; Swash, Foam and Cry each return
 * the samples of one of them. The random sequence and the noises have fixed seeds, and the order
 * of the draws matters, since one more draw changes what follows.
 */
using static Deckhand.Content.Wave;

namespace Deckhand.Content;

/// <summary>Waves along the hull, and now and then a gull.</summary>
internal static class Shore
{
    private const float Seconds = 41;
    private const int Waves = 8;

    private static readonly (float Time, int Cries, float Hertz, float Pan)[] Gulls =
        [(3.5f, 3, 1250, -0.6f), (14, 1, 1100, 0.7f), (22.5f, 4, 1380, 0.4f), (24.4f, 2, 1150, -0.7f), (34, 2, 1300, -0.2f)];

    public static AudioClip Record(string name) => Tape.Loop(name, Seconds, peak: 0.1f, room: 0.35f, tape =>
    {
        var chance = new RandomSequence(3);
        for (var i = 0; i < Waves; i++)
        {
            // Each wave has a slot of 41 / 8 = 5.125 seconds and begins in the first 0.3 of it. A
            // swash lasts at least 9 seconds, so it always runs into the next.
            var (time, side) = ((i + chance.Range(0, 0.3f)) * Seconds / Waves, i % 2 == 0 ? -0.5f : 0.5f);
            tape.Add(time, Swash(chance.Range(9f, 11f), seed: i), chance.Range(0.7f, 1), side);
            tape.Add(time + 2.5f, Foam(seed: Waves + i), 0.1f, -side);
        }

        foreach (var (time, cries, hertz, pan) in Gulls)
        {
            tape.Add(time, Cry(0.5f, hertz), 0.24f, pan);
            for (var i = 1; i < cries; i++)
            {
                // Later cries are shorter, lower and softer. The fourth of a 1380 hertz gull comes
                // 1.23 seconds in, at about 1277 hertz and level 0.115. An eighth would have a
                // level below zero.
                tape.Add(time + 0.3f + i * 0.31f, Cry(0.24f, hertz * (1 - 0.025f * i)), 0.22f - 0.035f * i, pan);
            }
        }
    });

    private static float[] Swash(float seconds, int seed)
    {
        static float Height(float share) => Swell(share, 1, 0.35f, 0.65f);
        // Squaring the height keeps the wave dull until it is nearly full: half height gives 350
        // hertz, full height 740.
        return Noise(seconds, share => 220 + 520 * Height(share) * Height(share), Height, sharpness: 0.5f, seed);
    }

    private static float[] Foam(int seed) => Noise(5, share => 3000 - 1200 * share, share => Swell(share, 1, 0.2f, 0.8f), 0.6f, seed);

    /// <summary>A nasal note that leaps up and sags.</summary>
    private static float[] Cry(float seconds, float hertz)
    {
        var oscillator = new Oscillator();
        return Of(seconds, time =>
        {
            var share = time / seconds;
            // The pitch changes all the time, so the oscillator adds up the phase sample by
            // sample; hertz times time would bend the note wrongly.
            var phase = oscillator.Advance(hertz * (0.72f + 0.42f * Swell(share, 1.3f, 0.14f, 1.1f) + 0.008f * Sine(55 * time)));
            return (0.6f * Sine(phase) + 0.5f * Sine(phase * 2) + 0.16f * Sine(phase * 3)) * Swell(share, 1, 0.12f, 0.55f);
        });
    }
}
