namespace Deckhand.Content;

/// <summary>A soft room for one channel: damped echoes of unrelated lengths, smeared by all-pass filters.</summary>
/// <param name="stretch">Samples added to every delay, so that two channels differ and the room has width.</param>
internal sealed class Reverb(int stretch)
{
    /// <summary>By then the tail has died away.</summary>
    public const float TailSeconds = 4;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.5f;

    private readonly float[][] _echoes = Delays(stretch, 1201, 1327, 1451, 1583, 1709, 1867);
    private readonly float[][] _smears = Delays(stretch, 593, 401, 239);
    private readonly float[] _damped = new float[6];
    private int _clock;

    public float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var echo = ref _echoes[i][_clock % _echoes[i].Length];
            output += echo / _echoes.Length;
            _damped[i] = float.Lerp(_damped[i], echo, Brightness);
            echo = input + _damped[i] * Feedback;
        }

        foreach (var smear in _smears)
        {
            ref var delayed = ref smear[_clock % smear.Length];
            var fed = output + delayed * Smear;
            (output, delayed) = (delayed - fed * Smear, fed);
        }

        _clock++;
        return output;
    }

    private static float[][] Delays(int stretch, params int[] lengths) => [.. lengths.Select(length => new float[length + stretch])];
}
