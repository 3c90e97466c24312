/*
 * Builds the clips for doors, water, cooking, games and machines aboard, each from filtered noise,
 * short knocks and gliding tones. Most recipes are a chain of layers; those with a rhythm use a
 * loop that works out when each stroke falls. Bubble and Sweep are the shared pieces, and Clink
 * comes from the other part of the class. Starts and lengths are in seconds and have to fit within
 * the length given to Tape.OneShot.
 */
using static Deckhand.Content.Wave;

namespace Deckhand.Content;

// The noises that things aboard make.
public static partial class Sounds
{
    /// <summary>
    /// Two knocks, the second lower, make the latch; the air starts between them and ends at 0.31
    /// seconds, inside the clip.
    /// </summary>
    public static AudioClip Door { get; } = Tape.OneShot(nameof(Door), 0.35f, peak: 0.15f, room: 0.15f, tape => tape
        .Add(0, Drums.Block(520), 0.5f)
        .Add(0.045f, Drums.Block(390), 0.35f)
        .Add(0.03f, Sweep(0.28f, 350, 900), 1.4f));

    public static AudioClip Whoosh { get; } = Tape.OneShot(nameof(Whoosh), 0.5f, peak: 0.24f, room: 0.2f, tape => tape
        .Add(0, Sweep(0.42f, 300, 2000)));

    public static AudioClip Splash { get; } = Tape.OneShot(nameof(Splash), 0.9f, peak: 0.3f, room: 0.25f, tape => tape
        .Add(0, Glide(0.18f, 300, 110), 0.45f)
        .Add(0.01f, Noise(0.75f, share => 2200 - 1400 * share, share => Hit(share, 0.05f, 1.2f)), 2)
        .Scatter(0.12f, 0.5f, count: 9, chance => Bubble(chance.Range(500f, 1200f)), 0.2f));

    /// <summary>Swells and fades, so that it can be played again and again without a seam.</summary>
    public static AudioClip Bubbling { get; } = Tape.OneShot(nameof(Bubbling), 3, peak: 0.08f, room: 0.2f, tape => tape
        .Add(0, Noise(2.9f, _ => 420, share => Swell(share, 1, 0.2f, 0.3f)), 1.2f)
        .Scatter(0.05f, 2.7f, count: 40, chance => Bubble(chance.Range(260f, 720f)), 0.5f));

    public static AudioClip Fire { get; } = Tape.OneShot(nameof(Fire), 1, peak: 0.16f, room: 0.1f, tape => tape
        .Add(0, Noise(1, share => 520 - 320 * share, share => Swell(share, 1, 0.12f, 0.85f)), 3)
        .Scatter(0.1f, 0.7f, count: 8, chance => Burst(0.014f, chance.Range(1400f, 2800f)), 0.8f));

    public static AudioClip Sizzle { get; } = Tape.OneShot(nameof(Sizzle), 0.9f, peak: 0.11f, room: 0, tape => tape
        .Add(0, Noise(0.9f, _ => 4500, share => Swell(share, 1, 0.05f, 0.9f), sharpness: 1.2f))
        .Scatter(0.02f, 0.7f, count: 36, chance => Burst(0.014f, chance.Range(2500f, 5000f)), 1.8f));

    public static AudioClip Pour { get; } = Tape.OneShot(nameof(Pour), 1.4f, peak: 0.16f, room: 0.12f, tape =>
    {
        // The note climbs as the glass fills.
        const int glugs = 24;
        var chance = new RandomSequence(5);
        tape.Add(0, Noise(1.35f, share => 900 + 900 * share, share => Swell(share, 1, 0.1f, 0.3f), sharpness: 3), 1.1f);
        for (var i = 0; i < glugs; i++)
        {
            // The pitch runs from 420 to 926 hertz, give or take 15 percent, so single glugs may
            // dip while the whole climbs. The delay of up to 0.03 is less than the 0.05 between
            // glugs, which keeps them in order. The last begins by 1.18 seconds.
            tape.Add(i * 0.05f + chance.Range(0, 0.03f), Bubble((420 + 22 * i) * chance.Range(0.85f, 1.15f)),
                chance.Range(0.3f, 0.7f));
        }
    });

    /// <summary>Lasts about as long as the chef works on one dish.</summary>
    public static AudioClip Chop { get; } = Tape.OneShot(nameof(Chop), 1.9f, peak: 0.2f, room: 0.1f, tape =>
    {
        const int strokes = 7;
        // The seventh stroke falls at 1.5 seconds, which leaves 0.4 for it to die away.
        for (var i = 0; i < strokes; i++)
            tape.Add(i * 0.25f, Drums.Block(i % 2 == 0 ? 330 : 300)).Add(i * 0.25f, Burst(0.04f, 1900), 1.3f);
    });

    public static AudioClip SlotCoin { get; } = Tape.OneShot(nameof(SlotCoin), 0.5f, peak: 0.17f, room: 0.15f, tape => tape
        .Add(0, Clink(2093))
        .Add(0.1f, Clink(2349), 0.55f)
        .Add(0.16f, Clink(2093), 0.3f)
        .Add(0.24f, Drums.Block(350), 0.8f));

    public static AudioClip Cards { get; } = Tape.OneShot(nameof(Cards), 0.55f, peak: 0.16f, room: 0.08f, tape =>
    {
        const int cards = 9;
        // The cards go by ever higher and louder, the last at 0.264 seconds and 2940 hertz. After
        // a short gap the low burst below squares the pack.
        for (var i = 0; i < cards; i++) tape.Add(i * 0.033f, Burst(0.035f, 1900 + 130 * i), 0.5f + 0.05f * i);
        tape.Add(0.36f, Burst(0.07f, 1100), 1.6f);
    });

    public static AudioClip Wheel { get; } = Tape.OneShot(nameof(Wheel), 2.2f, peak: 0.15f, room: 0.15f, tape =>
    {
        tape.Add(0, Noise(1.8f, share => 900 - 500 * share, share => Swell(share, 1, 0.05f, 0.9f), sharpness: 2), 0.8f);
        // Each gap is a tenth longer than the one before, so the wheel slows: clicks fall at 0,
        // 0.04, 0.084 and so on, 19 in all, the last near 1.82 seconds and at about 1035 hertz.
        // The first gap has to be above zero, or the loop would not end.
        for (float time = 0, gap = 0.04f; time < 1.9f; time += gap, gap *= 1.1f) tape.Add(time, Drums.Block(1400 - 200 * time));
    });

    /// <summary>Film running through its gate. It lasts one turn of the reels.</summary>
    public static AudioClip Projector { get; } = Tape.OneShot(nameof(Projector), 3, peak: 0.05f, room: 0, tape =>
    {
        const int frames = 36;
        // Twelve frames a second. Their number is even, so the two pitches still alternate when
        // the clip is repeated. The 3f keeps the division from dropping the fraction.
        for (var i = 0; i < frames; i++) tape.Add(i * 3f / frames, Burst(0.04f, i % 2 == 0 ? 700 : 900));
    });

    public static AudioClip Trash { get; } = Tape.OneShot(nameof(Trash), 0.3f, peak: 0.26f, room: 0.1f, tape => tape
        .Add(0, Burst(0.12f, 1600), 0.9f)
        .Add(0.03f, Glide(0.18f, 260, 120))
        .Add(0.03f, Struck(330, 0.002f, new(1, 0.3f, 0.2f), new(2.3f, 0.2f, 0.12f), new(3.7f, 0.1f, 0.08f))));

    /// <summary>The board powering up.</summary>
    public static AudioClip Hover { get; } = Tape.OneShot(nameof(Hover), 0.9f, peak: 0.28f, room: 0.3f, tape =>
    {
        var oscillator = new Oscillator();
        tape.Add(0, Sweep(0.7f, 400, 2400), 1.2f).Add(0, Of(0.75f, time =>
        {
            // As Decay falls away from 1 the note climbs from 147 towards 587 hertz, with a
            // tremble of 3 percent on top.
            var phase = oscillator.Advance(float.Lerp(587, 147, Decay(time, 1)) * (1 + 0.03f * Sine(16 * time)));
            return (0.6f * Sine(phase) + 0.2f * Sine(phase * 2)) * Swell(time, 0.75f, 0.08f, 0.45f);
        }));
    });

    /// <summary>
    /// Instruments.Horn is written out in full because Horn alone means this clip here.
    /// </summary>
    public static AudioClip Horn { get; } = Tape.OneShot(nameof(Horn), 2.8f, peak: 0.42f, room: 0.5f, tape => tape
        .Play(0, Instruments.Horn, "D2+D3+A3 - . D2+D3+A3 - - - - - -", 0.2f));

    /// <summary>
    /// Rises from 0.7 to 1.3 times the given pitch: 500 goes from 350 to 650 hertz.
    /// </summary>
    private static float[] Bubble(float hertz) => Glide(0.07f, hertz * 0.7f, hertz * 1.3f);

    /// <summary>Moving air.</summary>
    private static float[] Sweep(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds, share => float.Lerp(fromHertz, toHertz, share), share => Swell(share, 1, 0.45f, 0.55f), sharpness: 1.4f);
}
