/*
 * Composes the flagship's waltz as a loop of 48 bars: theme, trio and theme again, 16 bars each.
 * Band lays the parts over each other by bar number, and a bar here has six steps, so every figure
 * and every bar of a tune has to hold six symbols. The return of the theme keeps the harp from the
 * trio and adds a quiet chime an octave up.
 */
namespace Deckhand.Content;

/// <summary>A ballroom waltz in D for flute, harp and strings.</summary>
internal static class FlagshipTune
{
    private const int Bars = 48;
    private const string ThemeChords = "D D G D  Em A7 D A7  D D7 G Gm  D A7 D D ";
    private const string TrioChords = "Bm F#m G D  Em Bm E7 A  G A7 F#m Bm  Em E7 A A7 ";
    private const string Chords = ThemeChords + TrioChords + ThemeChords;

    /// <summary>
    /// The tune leans on its chords: the C6 in bar 10 belongs to D7 and the Bb5 in bar 12 to Gm.
    /// Change one and the other has to follow.
    /// </summary>
    private const string Theme = """
        A4 - D5 - F#5 - | A5 - - - F#5 - | G5 - - A5 B5 - | A5 - - - - -
        G5 - - F#5 E5 - | C#5 - E5 - G5 - | F#5 - - E5 D5 - | E5 - - - . .
        A4 - D5 - F#5 - | A5 - - - C6 - | B5 - - A5 G5 - | Bb5 - - - G5 -
        F#5 - A5 - F#5 - | E5 - - D5 C#5 - | D5 - - - - - | . . . . . .
        """;

    private const string Trio = """
        F#5 - - - D5 - | C#5 - - - A4 - | B4 - D5 - G5 - | F#5 - - - - -
        G5 - - - E5 - | F#5 - - - D5 - | E5 - G#5 - B5 - | A5 - - - . .
        B5 - - A5 G5 - | A5 - - G5 E5 - | F#5 - - E5 C#5 - | D5 - - - F#5 -
        G5 - - F#5 E5 - | D5 - E5 - G#5 - | A5 - - - - - | G5 - E5 - C#5 -
        """;

    private static readonly Metre Metre = new(BeatsPerMinute: 138, BeatsPerBar: 3);

    public static AudioClip Compose(string name) => Tape.Loop(name, Metre.LengthOf(Bars), peak: 0.32f, room: 0.5f, tape =>
    {
        var band = new Band(tape, Metre);
        var flute = new Player(Instruments.Flute, 0.34f, Pan: 0.15f);
        var chime = new Player(Instruments.Chime, 0.5f, Pan: 0.25f);
        var harp = new Player(Instruments.Harp, 0.28f, Pan: -0.4f);
        var pizzicato = new Player(Instruments.Ukulele, 0.15f, Pan: -0.3f);

        band.Tune(flute, 0, Theme);
        band.Accompany(pizzicato, 0, ThemeChords, ". . * . * .", lowest: "F#3");

        band.Tune(chime, 16, Trio);
        band.Tune(flute with { Level = 0.17f }, 16, Trio, octave: -1);
        // Over D the figure gives D3 A3 D4 F#4 D4 A3; over a minor chord the 10 becomes a minor
        // third. The 32 chords carry it from bar 16 to the end.
        band.Accompany(harp, 16, TrioChords + ThemeChords, "1 5 8 10 8 5", lowest: "D3");

        band.Tune(flute, 32, Theme);
        band.Tune(chime with { Level = 0.09f }, 32, Theme, octave: 1);
        band.Accompany(pizzicato with { Level = 0.1f, Pan = 0.4f }, 32, ThemeChords, ". . * . * .", lowest: "F#3");

        band.Accompany(new(Instruments.Strings, 0.1f, Pan: 0.3f), 0, Chords, "* - - - - -", lowest: "A3");
        band.Accompany(new(Instruments.Bass, 0.44f), 0, Chords, "1 - - - . .", lowest: "E2");
        band.Beat(Drums.Brush(), 0.06f, 0.4f, 16..Bars, ". . X . x .");
    });
}
