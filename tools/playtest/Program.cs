/*
 * Picks a playtest by the first word of the command line and returns its result as the exit code.
 * Options are looked up by name among all the words, so their order after the verb does not
 * matter, and those left out take the defaults given here.
 */
using Deckhand.Playtest;

var options = new Arguments(args);
// "bench" must stand alone, and "shots" and "sounds" take exactly one folder; with fewer or more
// words they end in the usage text.
switch (args)
{
    case ["voyage", ..]:
        return Voyage.Run(options.Number("seed", 1), options.Choice("until", Goal.End));
    case ["monkey", ..]:
        return Monkey.Run(options.Number("seed", 1), options.Number("minutes", 20));
    case ["kills", ..]:
        return KillTest.Run(options.Number("count", 50), options.Number("seed", 1));
    case ["bench"]:
        return Benchmark.Run();
    case ["shots", var folder]:
        return Shots.Take(folder);
    case ["sounds", var folder]:
        return SoundReport.Write(folder);
    default:
        Console.Error.WriteLine("""
            Usage: playtest VERB
              voyage [--seed N] [--until cabins|ship1|end]
                            have the pilot play from an empty save, and print its purchases, income and pace
              monkey [--seed N] [--minutes M]
                            play nonsense from a random point of a voyage, checking all along; then finish the ship
              kills [--count N] [--seed N]
                            kill the real game while it pays a pad, and check each save (needs a display and xdotool)
              bench         measure the simulation and the drawing of each ship at its busiest (needs a display)
              shots DIR     save pictures of the game to DIR (needs a display; xvfb-run will do)
              sounds DIR    write every sound to DIR as a WAV file, and print its peak, loudness and loop seam
            """);
        // Keeps a mistyped command apart from the 1 of a failed "kills" or "bench".
        return 2;
}
