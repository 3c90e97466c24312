namespace Deckhand.Content;

/// <summary>Four on the floor. It is heard over a ship's own music, so it keeps to notes that suit them all: D, E, G and A.</summary>
internal static class DiscoTune
{
    private const int Bars = 8;
    private const string Chords = "Dsus2 Dsus2 Gsus2 Gsus2  Dsus2 Dsus2 Gsus2 Gsus2";

    private const string Hook = """
        D5 . D5 E5 . A4 . . | . D5 . E5 G5 E5 D5 . | G5 . G5 A5 . D5 . . | . A5 . G5 E5 D5 E5 .
        """;

    private static readonly Metre Metre = new(BeatsPerMinute: 120, BeatsPerBar: 4);

    public static AudioClip Compose(string name) => Tape.Loop(name, Metre.LengthOf(Bars), peak: 0.55f, room: 0.14f, tape =>
    {
        var band = new Band(tape, Metre);
        band.Beat(Drums.Kick(), 1, 0, ..Bars, "X . X . X . X .");
        band.Beat(Drums.Clap(), 0.45f, -0.1f, ..Bars, ". . X . . . X .");
        band.Beat(Drums.Cymbal(0.25f), 0.45f, 0.35f, ..Bars, ". X . X . X . X");
        band.Accompany(new(Instruments.Synth, 0.45f), 0, Chords, "1 8 1 8 1 8 5 8", lowest: "C2");
        band.Accompany(new(Instruments.Synth, 0.14f, Pan: -0.4f), 0, Chords, ". * . . * . . *", lowest: "A3");
        band.Tune(new(Instruments.Synth, 0.2f, Pan: 0.3f), 4, Hook);
    });
}
