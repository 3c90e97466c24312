namespace Deckhand.Engine;

/// <summary>A point that a <see cref="Curve"/> passes through, and the slopes with which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth line through keys in order of time. Before the first and after the last it stays level.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.OutTangent - t * to.InTangent);
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + bend;
    }
}
