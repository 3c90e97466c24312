namespace Deckhand.Engine;

/// <summary>The one source of chance for the rules. Anything that is only looks keeps its own <see cref="RandomSequence"/>.</summary>
public static class Rng
{
    public static RandomSequence Shared { get; } = new(0);

    public static void Seed(int seed) => Shared.State = (ulong)seed;

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);
}
