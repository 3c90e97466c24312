namespace Deckhand.Engine;

/// <summary>Scalar helpers. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> has come from one end to the other, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Wraps into [0, length), for negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
