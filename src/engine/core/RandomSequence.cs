namespace Deckhand.Engine;

/// <summary>A small random generator whose whole state is one number, so that it can be saved and put back.</summary>
public sealed class RandomSequence(int seed)
{
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64.
    private ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
