namespace Deckhand.Engine;

/// <summary>Shapes for motion: each takes a progress from 0 to 1.</summary>
public static class Ease
{
    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float Back(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Up to 1 half-way and down to 0 again.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
