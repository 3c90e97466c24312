using Deckhand.Playtest;

switch (args)
{
    case ["sounds", var folder]:
        return SoundReport.Write(folder);
    default:
        Console.Error.WriteLine("""
            Usage: playtest VERB
              sounds DIR    write every sound to DIR as a WAV file, and print its peak, loudness and loop seam
            """);
        return 2;
}
