/*
 * Moves two stored values on once for each sample, so samples must come in order, with one output
 * call apiece.
 */
namespace Deckhand.Content;

/// <summary>A state-variable filter, which stays stable while its frequency is swept. One instance serves one signal.</summary>
internal sealed class Filter
{
    private const float HighestHertz = 18000;

    private float _band;
    private float _low;

    public float LowPass(float input, float hertz, float sharpness = 0.7f) => Step(input, hertz, sharpness).Low;

    /// <summary>
    /// At the centre frequency the raw band is sharpness times the input, so the division brings
    /// the peak back to 1.
    /// </summary>
    public float BandPass(float input, float hertz, float sharpness) => Step(input, hertz, sharpness).Band / sharpness;

    private (float Low, float Band) Step(float input, float hertz, float sharpness)
    {
        // The tangent climbs towards infinity near half the sample rate, hence the cap.
        var gain = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Wave.Rate);
        var band = (_band + gain * (input - _low)) / (1 + gain * (gain + 1 / sharpness));
        var low = _low + gain * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band);
    }
}
