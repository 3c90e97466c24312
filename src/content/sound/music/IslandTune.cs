/*
 * Composes the island loop of 32 bars: verse, marimba answer, bridge and verse again, in parts of
 * eight. Answer and SecondVoice are written to the verse chords, so they have to change along with
 * them. Compose hands every line to one Band, and the backing thickens as it goes: the conga joins
 * at bar 8, the block at bar 16 and the second voice at bar 24.
 */
namespace Deckhand.Content;

/// <summary>An easy calypso in C for steel drum, marimba and ukulele.</summary>
internal static class IslandTune
{
    private const int Bars = 32;
    private const string VerseChords = "C F G C  Am Dm G7 C ";
    private const string BridgeChords = "F G Em Am  Dm G C G7 ";
    private const string Chords = VerseChords + VerseChords + BridgeChords + VerseChords;

    private const string Verse = """
        E5 - - G5 - - E5 C5 | F5 - - A5 - - F5 . | D5 - - G5 - F5 E5 D5 | E5 - C5 - - - . G4
        E5 - - A5 - - E5 C5 | F5 - - A5 - - F5 D5 | B4 - D5 G5 - F5 D5 B4 | C5 - - - - - . .
        """;

    private const string Answer = """
        . G4 C5 E5 . E5 D5 C5 | A4 . C5 F5 . . . . | . G4 B4 D5 . D5 C5 B4 | C5 . E5 G5 . . . .
        . A4 C5 E5 . E5 D5 C5 | D5 . F5 A5 . . F5 . | G5 . F5 D5 . B4 . D5 | C5 . G4 . C5 . . .
        """;

    /// <summary>
    /// The last three notes climb towards the E5 that opens the returning verse.
    /// </summary>
    private const string Bridge = """
        . A4 C5 F5 - E5 F5 - | G5 - - D5 - - . . | . G4 B4 E5 - D5 E5 - | A5 - - E5 - - . .
        . F5 E5 D5 - A4 D5 F5 | G5 - - F5 - - D5 - | E5 - G5 E5 - C5 D5 E5 | D5 - - - . G4 A4 B4
        """;

    private const string SecondVoice = """
        C5 . . E5 . . C5 G4 | A4 . . F5 . . C5 . | B4 . . D5 . D5 C5 B4 | C5 . G4 . . . . .
        C5 . . E5 . . C5 A4 | D5 . . F5 . . D5 A4 | G4 . B4 D5 . D5 B4 G4 | E4 . . G4 . C5 . .
        """;

    /// <summary>
    /// The swing is slight: odd steps come about 0.014 seconds late.
    /// </summary>
    private static readonly Metre Metre = new(BeatsPerMinute: 108, BeatsPerBar: 4, Swing: 0.05f);

    public static AudioClip Compose(string name) => Tape.Loop(name, Metre.LengthOf(Bars), peak: 0.36f, room: 0.3f, tape =>
    {
        var band = new Band(tape, Metre);
        var steelDrum = new Player(Instruments.SteelDrum, 0.62f, Pan: 0.1f);
        var marimba = new Player(Instruments.Marimba, 0.6f, Pan: -0.2f);

        band.Tune(steelDrum, 0, Verse);
        band.Tune(marimba, 8, Answer);
        band.Tune(steelDrum, 16, Bridge);
        // Over F this plays F3, C4, F4, C4 and A4. It is far softer than the marimba's own tune,
        // since it only supports the steel drum here.
        band.Accompany(marimba with { Level = 0.22f }, 16, BridgeChords, "1 . 5 8 . 5 10 .", lowest: "E3");
        band.Tune(steelDrum, 24, Verse);
        band.Tune(marimba with { Level = 0.28f }, 24, SecondVoice);

        // The star folds each chord into the octave from A3 up, so C sounds as C4 E4 G4 and F as
        // A3 C4 F4, with little movement between them.
        band.Accompany(new(Instruments.Ukulele, 0.17f, Pan: -0.45f), 0, Chords, ". . * * . * * .", lowest: "A3");
        band.Accompany(new(Instruments.Bass, 0.42f), 0, Chords, "1 - - 3 - - 5 -", lowest: "E2");
        band.Beat(Drums.Kick(), 0.26f, 0, ..Bars, "X . . . X . . .");
        band.Beat(Drums.Shaker(), 0.12f, 0.5f, ..Bars, "x x X x x x X x");
        band.Beat(Drums.Conga(262), 0.2f, 0.35f, 8..Bars, ". . . x . . X x");
        band.Beat(Drums.Block(1175), 0.08f, -0.5f, 16..Bars, "X . . X . . X .");
    });
}
