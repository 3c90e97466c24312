using Deckhand.Playtest;

switch (args)
{
    case ["shots", var folder]:
        return Shots.Take(folder);
    case ["sounds", var folder]:
        return SoundReport.Write(folder);
    default:
        Console.Error.WriteLine("""
            Usage: playtest VERB
              shots DIR     save pictures of the game to DIR (needs a display; xvfb-run will do)
              sounds DIR    write every sound to DIR as a WAV file, and print its peak, loudness and loop seam
            """);
        return 2;
}
