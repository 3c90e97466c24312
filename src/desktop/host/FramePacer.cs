namespace Deckhand.Desktop;

/// <summary>Turns the time that pictures take into whole frames, so that the game's speed does not depend on the display.</summary>
public sealed class FramePacer
{
    /// <summary>Time lost beyond this many frames (to a scene that loads, say) is not made up for.</summary>
    public const int MostFramesPerPicture = 10;

    // A picture that is this near to a whole number of frames counts as just that. A 60 Hz display's jitter would
    // otherwise show as a frame skipped here and doubled there.
    private const double Jitter = 0.04;

    private double _framesOwed;

    public int FramesFor(TimeSpan elapsed)
    {
        var frames = elapsed.TotalSeconds * Time.FramesPerSecond;
        var whole = Math.Round(frames);
        _framesOwed += whole >= 1 && Math.Abs(frames - whole) < Jitter ? whole : frames;
        var due = (int)_framesOwed;
        _framesOwed -= due;
        return Math.Min(due, MostFramesPerPicture);
    }
}
