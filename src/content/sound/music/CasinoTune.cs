/*
 * Composes the casino's loop of 32 bars in four parts of eight: theme, bridge, piano solo over the
 * verse chords, and bridge again with a flute an octave below. Compose writes every part onto one
 * tape through a Band, which places them by bar number, so the tunes and the chords have to stay
 * equally long.
 */
namespace Deckhand.Content;

/// <summary>Late-evening swing in F for vibraphone, electric piano, walking bass and brushes.</summary>
internal static class CasinoTune
{
    private const int Bars = 32;
    /// <summary>
    /// The space at the end matters: without it, joining the strings would fuse C7 and Bbmaj7 into
    /// one unknown chord.
    /// </summary>
    private const string VerseChords = "Fmaj7 Dm7 Gm7 C7  Am7 D7 Gm7 C7 ";
    private const string BridgeChords = "Bbmaj7 Bbm6 Am7 D7  Gm7 C7 F6 C7 ";
    private const string Chorus = VerseChords + BridgeChords;

    private const string Theme = """
        A4 C5 E5 - - - D5 C5 | F5 - - D5 - - . . | Bb4 D5 F5 - - - E5 D5 | E5 - - G4 - - . .
        C5 E5 G5 - - - E5 C5 | F#5 - - A5 - F#5 D5 C5 | Bb4 - D5 F5 - - A5 - | G5 - - - . . . .
        """;

    private const string Bridge = """
        . D5 F5 A5 - - F5 - | G5 - - Db5 - - . . | . C5 E5 G5 - - E5 - | F#5 - - C5 - - . .
        . Bb4 D5 F5 - D5 Bb4 A4 | G4 - Bb4 E5 - - G5 - | F5 - - - - - . . | . . . . . E4 G4 Bb4
        """;

    private const string Solo = """
        A4 - . C5 D5 C5 A4 G4 | A4 - F4 D4 - - . . | . G4 Bb4 D5 F5 D5 Bb4 A4 | G4 - . E5 - C5 . .
        . A4 C5 E5 G5 - E5 C5 | D5 - F#4 A4 - C5 . . | Bb4 A4 G4 D5 - - Bb4 - | C5 - E5 G5 - - . .
        """;

    /// <summary>
    /// Only odd steps are late: step 1 falls at 0.375 seconds instead of 0.288. Bars begin on even
    /// steps, so the loop keeps its length of about 73.8 seconds.
    /// </summary>
    private static readonly Metre Metre = new(BeatsPerMinute: 104, BeatsPerBar: 4, Swing: 0.3f);

    public static AudioClip Compose(string name) => Tape.Loop(name, Metre.LengthOf(Bars), peak: 0.32f, room: 0.38f, tape =>
    {
        var band = new Band(tape, Metre);
        var vibraphone = new Player(Instruments.Vibraphone, 0.5f, Pan: 0.2f);
        var piano = new Player(Instruments.ElectricPiano, 0.11f, Pan: -0.35f);
        var bass = new Player(Instruments.Bass, 0.44f);

        band.Tune(vibraphone, 0, Theme);
        band.Tune(vibraphone, 8, Bridge);
        band.Tune(piano with { Level = 0.38f, Pan = -0.1f }, 16, Solo);
        band.Tune(vibraphone, 24, Bridge);
        band.Tune(new(Instruments.Flute, 0.14f, Pan: -0.2f), 24, Bridge, octave: -1);

        band.Accompany(piano, 0, Chorus + Chorus, "* - . * - - . .", lowest: "G3");
        band.Accompany(bass, 0, VerseChords, "1 - - - 5 - - 5", lowest: "E2");
        // 8 and 16 chords fill bars 8 to 31, where the bass begins to walk.
        band.Accompany(bass, 8, BridgeChords + Chorus, "1 - 3 - 5 - 3 -", lowest: "E2");
        band.Beat(Drums.Cymbal(0.4f), 0.16f, 0.45f, ..Bars, "X . X x X . X x");
        band.Beat(Drums.Brush(), 0.14f, -0.3f, ..Bars, ". . X . . . X .");
        band.Beat(Drums.Kick(), 0.16f, 0, 8..Bars, "X . . . x . . .");
    });
}
