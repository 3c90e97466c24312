namespace Deckhand.Game;

/// <summary>Points on the arc of something thrown.</summary>
public static class MathParabola
{
    /// <summary>How high bills, pickups and music disks are tossed.</summary>
    public const float TossHeight = 2.4f;

    /// <summary>Past a <paramref name="t"/> of 1 the point stays over <paramref name="end"/> and goes on falling.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Maths.Clamp01(t)) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).XY;
}
