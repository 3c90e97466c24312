/*
 * Builds the short clips that answer the player, as static properties made when Sounds is
 * initialised. Each hands Tape.OneShot its own name, a length, a peak, an amount of room and a
 * recipe that layers notes and noises at times in seconds. Being public properties of type
 * AudioClip is what brings them into Sounds.All, so a new clip needs no registration.
 */
using static Deckhand.Content.Instruments;
using static Deckhand.Content.Wave;

namespace Deckhand.Content;

// Rewards and answers to the player. The more often one is heard, the shorter and softer it is.
// Their notes are mostly D, E, G and A, which belong to the key of every ship's music.
public static partial class Sounds
{
    /// <summary>
    /// The chime enters as the marimba run ends: 0.03 + 4 * 0.065 = 0.29 seconds. Change the tempo
    /// or the number of notes and its start has to move too.
    /// </summary>
    public static AudioClip Unlock { get; } = Tape.OneShot(nameof(Unlock), 1.3f, peak: 0.5f, room: 0.35f, tape => tape
        .Add(0, Glide(0.16f, 140, 420), 1.2f)
        .Play(0.03f, Marimba, "G4 D5 G5 A5", 0.065f, 0.7f)
        .Play(0.29f, Chime, "G5+D6", 0.1f, 0.55f));

    /// <summary>
    /// Nine steps of 0.075 take 0.675 seconds; the rest of the clip is left for the drum to ring
    /// out.
    /// </summary>
    public static AudioClip Hire { get; } = Tape.OneShot(nameof(Hire), 1.4f, peak: 0.48f, room: 0.35f, tape => tape
        .Play(0, SteelDrum, "A4 D5 E5 A5 . E5 D5+A5 - -", 0.075f));

    public static AudioClip Star { get; } = Tape.OneShot(nameof(Star), 1.1f, peak: 0.3f, room: 0.5f, tape => tape
        .Play(0, Chime, "A5 D6 E6 A6", 0.06f));

    public static AudioClip Task { get; } = Tape.OneShot(nameof(Task), 0.8f, peak: 0.32f, room: 0.25f, tape => tape
        .Play(0, Marimba, "D5", 0.1f)
        .Play(0.09f, Chime, "A5", 0.1f, 0.8f));

    public static AudioClip Clean { get; } = Tape.OneShot(nameof(Clean), 0.9f, peak: 0.28f, room: 0.4f, tape => tape
        .Add(0, Noise(0.22f, share => 1200 + 2600 * share, share => Swell(share, 1, 0.5f, 0.5f)), 1.1f)
        .Play(0.12f, Chime, "D6 E6 A6", 0.05f, 0.4f));

    /// <summary>
    /// The second clink is half as high again as the first, a fifth up, and comes 0.04 seconds
    /// later, so the two read as one bright sound.
    /// </summary>
    public static AudioClip Cash { get; } = Tape.OneShot(nameof(Cash), 0.26f, peak: 0.2f, room: 0.1f, tape => tape
        .Add(0, Burst(0.04f, 2800), 0.6f)
        .Add(0, Clink(1175), 0.6f)
        .Add(0.04f, Clink(1760), 0.7f));

    public static AudioClip PayTick { get; } = Tape.OneShot(nameof(PayTick), 0.08f, peak: 0.13f, room: 0, tape => tape
        .Add(0, Drums.Block(1175)));

    public static AudioClip PickUp { get; } = Tape.OneShot(nameof(PickUp), 0.14f, peak: 0.3f, room: 0, tape => tape
        .Add(0, Glide(0.14f, 280, 784)));

    /// <summary>
    /// Falls where PickUp rises, which tells the two apart by ear.
    /// </summary>
    public static AudioClip Drop { get; } = Tape.OneShot(nameof(Drop), 0.15f, peak: 0.3f, room: 0, tape => tape
        .Add(0, Glide(0.15f, 640, 294)));

    public static AudioClip Click { get; } = Tape.OneShot(nameof(Click), 0.09f, peak: 0.26f, room: 0, tape => tape
        .Add(0, Drums.Block(880), 0.6f)
        .Add(0, Glide(0.08f, 380, 587)));

    public static AudioClip Denied { get; } = Tape.OneShot(nameof(Denied), 0.45f, peak: 0.26f, room: 0.1f, tape => tape
        .Play(0, ElectricPiano, "E4 . C#4 -", 0.06f));

    public static AudioClip SlotWin { get; } = Tape.OneShot(nameof(SlotWin), 1.4f, peak: 0.26f, room: 0.3f, tape => tape
        .Play(0, Chime, "F5 A5 C6 A5 C6 F6", 0.075f)
        .Scatter(0.35f, 0.6f, count: 9, chance => Clink(chance.Range(1900f, 2700f)), 0.45f));

    /// <summary>
    /// The upper partials lie off the whole multiples of the note, which makes it sound like metal.
    /// The slot machine's coin, in the other part of this class, uses it too.
    /// </summary>
    private static float[] Clink(float hertz) =>
        Struck(hertz, 0.001f, new(1, 0.8f, 0.22f), new(2.01f, 0.18f, 0.1f), new(2.76f, 0.1f, 0.06f));
}
