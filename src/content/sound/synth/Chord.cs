namespace Deckhand.Content;

/// <summary>A chord by its usual name: "C", "F#m", "Bbmaj7".</summary>
internal sealed class Chord
{
    private const int Octave = 12;

    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string name)
    {
        (_root, var kind) = Notation.SplitName(name);
        _intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus2" => [0, 2, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>
    /// What a symbol of an accompaniment means: a degree (1, 3, 5, 8, 10) over the first root from <paramref name="lowest"/> up,
    /// or "*" for the whole chord, folded into one octave so that it moves little from bar to bar.
    /// </summary>
    public IEnumerable<int> Pitches(string symbol, int lowest)
    {
        int Fold(int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;

        return symbol switch
        {
            "*" => _intervals.Select(interval => Fold(_root + interval)).Order(),
            "1" => [Fold(_root)],
            "3" => [Fold(_root) + _intervals[1]],
            "5" => [Fold(_root) + _intervals[2]],
            "8" => [Fold(_root) + Octave],
            "10" => [Fold(_root) + Octave + _intervals[1]],
            _ => throw new FormatException($"'{symbol}' is not a degree."),
        };
    }
}
