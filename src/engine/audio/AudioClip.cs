namespace Deckhand.Engine;

/// <summary>A sound. Its samples are made when first wanted, so a game without speakers never pays for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    private Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>From -1 to 1, channels interleaved. Safe to ask for from any thread.</summary>
    public float[] Samples => _samples.Value;

    public bool IsDataLoaded => _samples.IsValueCreated;

    /// <summary>Makes the samples now, so that the first playing does not have to.</summary>
    public void LoadData() => _ = Samples;

    /// <summary>Lets the samples go; they are made again when next wanted.</summary>
    public void UnloadData() => _samples = new(render);
}
