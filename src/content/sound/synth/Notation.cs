namespace Deckhand.Content;

/// <summary>
/// Music as text, one word a step: <c>"C5 - . E5+G5 | Bb4"</c> is a C held for two steps, a rest, two notes together and
/// a B flat. Bar lines are for the eye. Pitches are counted in semitones, with middle C (C4) at 60.
/// </summary>
internal static class Notation
{
    private const string Scale = "C D EF G A B";

    /// <summary>Each thing to be played, with its first step and the number of steps that it lasts.</summary>
    public static IEnumerable<(int Step, int Length, string Symbol)> Read(string line)
    {
        var words = Words(line);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".") continue;
            yield return (step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count(), words[step]);
        }
    }

    public static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<int> Pitches(string symbol) => symbol.Split('+').Select(Pitch);

    public static int Pitch(string note)
    {
        var (semitone, octave) = SplitName(note);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>Takes the letter and its sharp or flat off the front of a note or a chord.</summary>
    public static (int Semitone, string Suffix) SplitName(string name)
    {
        var shift = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        var letter = Scale.IndexOf(name[0]);
        return letter < 0 ? throw new FormatException($"'{name}' is not a note.") : (letter + shift, name[(1 + Math.Abs(shift))..]);
    }
}
