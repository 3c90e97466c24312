namespace Deckhand.Content;

/// <summary>How time runs in a piece. A step is half a beat.</summary>
/// <param name="Swing">The share of a step by which every second one comes late.</param>
internal sealed record Metre(float BeatsPerMinute, int BeatsPerBar, float Swing = 0)
{
    public int StepsPerBar => BeatsPerBar * 2;

    public double TimeOf(int step) => (step + step % 2 * Swing) * 30.0 / BeatsPerMinute;

    public float LengthOf(int bars) => (float)TimeOf(bars * StepsPerBar);
}

/// <summary>An instrument with its place in the mix.</summary>
internal sealed record Player(Instrument Instrument, float Level, float Pan = 0);

/// <summary>Plays tunes, accompaniments and rhythms onto a tape, a little unevenly, as people do.</summary>
internal sealed class Band(Tape tape, Metre metre)
{
    private const float StrumSeconds = 0.009f;
    private const float SoftestTouch = 0.82f;
    private const float GhostLevel = 0.45f;

    private readonly Dictionary<(Instrument, int Pitch, int Steps), float[]> _notes = [];
    private readonly RandomSequence _touch = new(7);

    public void Tune(Player player, int bar, string notes, int octave = 0)
    {
        CheckBars(notes);
        foreach (var (step, length, symbol) in Notation.Read(notes))
        {
            Strike(player, bar * metre.StepsPerBar + step, length, Notation.Pitches(symbol).Select(pitch => pitch + 12 * octave));
        }
    }

    /// <summary>
    /// Repeats a one-bar <paramref name="figure"/> (see <see cref="Chord.Pitches"/>) over chords that last a bar each.
    /// </summary>
    public void Accompany(Player player, int bar, string chords, string figure, string lowest)
    {
        CheckBars(figure);
        foreach (var chord in Notation.Words(chords).Select(name => new Chord(name)))
        {
            foreach (var (step, length, symbol) in Notation.Read(figure))
            {
                Strike(player, bar * metre.StepsPerBar + step, length, chord.Pitches(symbol, Notation.Pitch(lowest)));
            }

            bar++;
        }
    }

    /// <summary>Repeats a one-bar <paramref name="rhythm"/>, in which "X" is a stroke and "x" a light one.</summary>
    public void Beat(float[] drum, float level, float pan, Range bars, string rhythm)
    {
        CheckBars(rhythm);
        for (var bar = bars.Start.Value; bar < bars.End.Value; bar++)
        {
            foreach (var (step, _, symbol) in Notation.Read(rhythm))
            {
                tape.Add(metre.TimeOf(bar * metre.StepsPerBar + step), drum, level * Touch() * (symbol == "X" ? 1 : GhostLevel), pan);
            }
        }
    }

    private void Strike(Player player, int step, int length, IEnumerable<int> pitches)
    {
        var time = metre.TimeOf(step);
        foreach (var pitch in pitches)
        {
            var key = (player.Instrument, pitch, length);
            if (!_notes.TryGetValue(key, out var note))
            {
                _notes[key] = note = player.Instrument(Notation.Hertz(pitch), length * (float)metre.TimeOf(2) / 2);
            }

            tape.Add(time, note, player.Level * Touch(), player.Pan);
            time += StrumSeconds;
        }
    }

    private float Touch() => _touch.Range(SoftestTouch, 1);

    // One step too many would put the rest of the line out of time.
    private void CheckBars(string line)
    {
        foreach (var bar in line.Split(['|', '\n']))
        {
            if (Notation.Words(bar).Length != metre.StepsPerBar) throw new FormatException($"'{bar}' does not fill a bar.");
        }
    }
}
