namespace Deckhand.Content;

/// <summary>Keeps the phase of a tone whose pitch may change from sample to sample.</summary>
internal sealed class Oscillator(float phase = 0)
{
    /// <summary>Moves on one sample and gives the phase, from 0 to 1.</summary>
    public float Advance(float hertz) => phase = (phase + hertz / Wave.Rate) % 1;

    /// <summary>The next sample of a sawtooth, its jump rounded off so that it does not alias.</summary>
    public float Saw(float hertz)
    {
        var (now, step) = (Advance(hertz), hertz / Wave.Rate);
        var after = MathF.Max(0, 1 - now / step);
        var before = MathF.Max(0, 1 - (1 - now) / step);
        return 2 * now - 1 + after * after - before * before;
    }
}
