/*
 * Builds percussion from the sliding sine, the struck overtones and the filtered noise of Wave,
 * which return finished sample arrays with their envelopes already applied.
 */
using static Deckhand.Content.Wave;

namespace Deckhand.Content;

/// <summary>The unpitched voices.</summary>
internal static class Drums
{
    public static float[] Kick() => Glide(0.28f, 150, 52);

    public static float[] Conga(float hertz) => Glide(0.22f, hertz * 1.2f, hertz);

    public static float[] Block(float hertz) => Struck(hertz, 0.001f, new(1, 0.8f, 0.07f), new(2.6f, 0.25f, 0.03f));

    /// <summary>
    /// The envelope runs on the share of the length gone, so the attack of 0.18 takes 0.18 of 0.11
    /// seconds, about 0.02.
    /// </summary>
    public static float[] Shaker() => Noise(0.11f, _ => 6000, share => Hit(share, 0.18f, 1) * 3, sharpness: 1.5f);

    public static float[] Brush() => Noise(0.3f, _ => 3000, share => Hit(share, 0.08f, 1) * 2);

    public static float[] Cymbal(float seconds) => Burst(seconds, 7500, sharpness: 2);

    /// <summary>Three hands that just miss each other, then the room.</summary>
    public static float[] Clap() =>
        Noise(0.24f, _ => 1400, share => 3 * Decay(share < 0.12f ? share % 0.04f * 8 : share - 0.12f, 0.9f));
}
