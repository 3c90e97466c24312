/*
 * Number helpers for blending, wrapping, dividing and comparing. The Lerp overloads share Blend,
 * the floating DivRem forms share FloorDivRem, and the integer Repeat goes through the double
 * versions of Repeat and PingPong. Nothing here keeps state.
 */
namespace Tarnwick.Util;

public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd<T>(T num) where T : IBinaryInteger<T> => T.IsOddInteger(num);

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> it accepts crossed limits, and tests the lower one first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>
    /// The cast drops the fraction: from 0 to 10 at 0.59 gives 5. The blend runs in float, so
    /// integers beyond 2^24 may lose their last digits; the double overload holds every int
    /// exactly.
    /// </summary>
    public static int Lerp(int a, int b, float t) => (int)Blend(a, b, t);

    public static int Lerp(int a, int b, double t) => (int)Blend(a, b, t);

    public static long Lerp(long a, long b, float t) => (long)Blend(a, b, t);

    public static long Lerp(long a, long b, double t) => (long)Blend(a, b, t);

    public static double Lerp(double a, double b, double t) => Blend(a, b, t);

    /// <summary>
    /// Floor makes negative input wrap upward: -1 with length 3 gives -1 + 3 = 2. The clamp catches
    /// results that rounding pushes just outside the range.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    /// <summary>
    /// Wraps over a there-and-back of twice the length, then folds it: 4 with length 3 gives 3 - |4
    /// - 3| = 2.
    /// </summary>
    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    /// <summary>
    /// The cast to long selects the overload below; without it this method would call itself.
    /// </summary>
    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    /// <summary>
    /// The mirrored range includes its end and the plain one does not: point 3 with length 3 gives
    /// 3 mirrored, otherwise 0.
    /// </summary>
    public static long Repeat(long point, long length, bool isMirror) =>
        (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>Truncates, and never throws: dividing by zero leaves everything in the remainder.</summary>
    public static T DivRem<T>(T a, T b, out T result) where T : IBinaryInteger<T>
    {
        // The smallest int divided by -1 would throw, so that divisor is handled by negation,
        // which wraps. The sign test comes first because in an unsigned type -T.One wraps to the
        // largest value, which is an ordinary divisor.
        var isMinusOne = T.IsNegative(b) && b == -T.One;
        (var quotient, result) = T.IsZero(b) ? (T.Zero, a) : isMinusOne ? (-a, T.Zero) : T.DivRem(a, b);
        return quotient;
    }

    /// <summary>Floors, where the integer forms truncate.</summary>
    public static float DivRem(float a, float b, out float result) => FloorDivRem(a, b, out result);

    /// <inheritdoc cref="DivRem(float, float, out float)"/>
    public static double DivRem(double a, double b, out double result) => FloorDivRem(a, b, out result);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>
    /// The three weights add up to 1; at 0.5 they are 0.25, 0.5 and 0.25. The factor is not
    /// clamped.
    /// </summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor) =>
        (1 - factor) * (1 - factor) * start + 2 * (1 - factor) * factor * middle + factor * factor * end;

    /// <summary>Where <paramref name="factor"/> lies between the two, from 0 to 1; a step where they coincide.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        // Coinciding ends leave no span to divide by, so the answer is 0 below them and 1 from
        // there on.
        if (Approximately(a, b)) return factor < a ? 0 : 1;
        return Maths.InverseLerp(a, b, factor);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>Wraps on overflow.</summary>
    public static int PowInt(int value, int pow)
    {
        // A zero or negative power skips the loop and gives 1.
        var result = 1;
        for (var i = 0; i < pow; i++) result *= value;
        return result;
    }

    /// <summary>
    /// The tolerance grows with the values, about 0.001 at 1000. The tiny floor lets two zeros
    /// count as equal, which a strict comparison with 0 would refuse.
    /// </summary>
    internal static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>
    /// Because t is clamped, no Lerp goes beyond its ends.
    /// </summary>
    private static T Blend<T>(T a, T b, T t) where T : IFloatingPoint<T> => a + (b - a) * Clamp(t, T.Zero, T.One);

    private static T FloorDivRem<T>(T a, T b, out T result) where T : IFloatingPoint<T>
    {
        // -7 by 3 gives -3 and a remainder of 2, where the integer form gives -2 and -1. A zero
        // divisor gives 0 and leaves a as the remainder.
        var quotient = T.IsZero(b) ? T.Zero : T.Floor(a / b);
        result = a - quotient * b;
        return quotient;
    }
}
