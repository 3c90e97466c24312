/*
 * Holds the frame-by-frame routines behind the pose changes, the curved flights and the shake.
 * Co_Change blends whole poses and writes only the chosen channels, and the Co_Change variants
 * above it merely fix those channels. The pose and curve routines end by setting the exact end and
 * then calling back, so a routine stopped early does neither.
 */
namespace Tarnwick.Util;

public sealed partial class SimpleTransformer2
{
    private static readonly Wait WFFU = Wait.PhysicsStep;

    private static IEnumerator<Wait> Co_ChangeAll(Move move) => Co_Change(move, EOption.Position | EOption.Rotation | EOption.Scale);
    private static IEnumerator<Wait> Co_ChangePositionAndRotation(Move move) => Co_Change(move, EOption.Position | EOption.Rotation);
    private static IEnumerator<Wait> Co_ChangePositionAndScale(Move move) => Co_Change(move, EOption.Position | EOption.Scale);
    private static IEnumerator<Wait> Co_ChangeRotationAndScale(Move move) => Co_Change(move, EOption.Rotation | EOption.Scale);
    private static IEnumerator<Wait> Co_ChangePosition(Move move) => Co_Change(move, EOption.Position);
    private static IEnumerator<Wait> Co_ChangeRotation(Move move) => Co_Change(move, EOption.Rotation);
    private static IEnumerator<Wait> Co_ChangeScale(Move move) => Co_Change(move, EOption.Scale);

    // The beginning is fixed at once; the end is read every frame, so a moving marker is followed.
    private static IEnumerator<Wait> Co_Change(Move move, EOption channels)
    {
        // A copy is needed because Begin may be the target itself, which this routine moves;
        // reading it each frame would shift the starting point.
        var begin = Pose.Of(move.Begin);
        // A duration of zero or less skips the loop, so nothing is divided by zero and the end
        // pose is set at once.
        for (var timer = 0f; timer < move.Duration; timer += Time.Delta)
        {
            var weight = move.Curve.Evaluate(timer / move.Duration);
            // Without clamping, a curve value such as 1.2 is passed on as it is, so a curve can
            // ask for a point beyond the end.
            begin.Towards(Pose.Of(move.End), move.IsClamped ? Maths.Clamp01(weight) : weight).ApplyTo(move.Target, channels);
            yield return Wait.Frame;
        }

        // The last frame seldom falls exactly on the duration, and the curve need not end at 1, so
        // the end is set outright.
        Pose.Of(move.End).ApplyTo(move.Target, channels);
        move.DoneCallback?.Invoke();
    }

    /// <summary>
    /// The three points are fixed when the flight starts, so unlike Co_Change it does not follow
    /// markers that move later. The curve value is used unclamped.
    /// </summary>
    private static IEnumerator<Wait> Co_ChangePositionBezier(
        SceneObject target, EUpdateOption updateOption, float duration, (Vector3 Start, Vector3 Middle, Vector3 End) path,
        Curve curve, Action? doneCallback)
    {
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            target.Position = LerpBezier(path.Start, path.Middle, path.End, curve.Evaluate(timer / duration));
            yield return updateOption == EUpdateOption.PhysicsStep ? WFFU : Wait.Frame;
        }

        target.Position = path.End;
        doneCallback?.Invoke();
    }

    private static IEnumerator<Wait> Co_Shake(
        SceneObject target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        // Each leg gets this long: 1 second and 4 swings give 0.25 each. A negative count runs no
        // leg at all, as the loop condition fails at once.
        var interval = duration / shakingCount;
        // A growing shake works backwards from maxRange. With 8, ratio 0.5 and 3 swings it starts
        // at 8 * 0.5^3 = 1 and doubles after each swing, while a shrinking one starts at 8 and
        // halves.
        var range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, rangeRatio, shakingCount);
        var origin = target.Position;
        for (var swing = 0; swing <= shakingCount; swing++)
        {
            // Read anew for each leg, so a leg begins where the last one really stopped and the
            // motion does not jump.
            var from = target.Position;
            // Only the angle is random; the distance from the origin is exactly the range. The
            // extra leg after the counted swings leads back to the origin.
            var to = swing == shakingCount ? origin : origin + range * Quaternion.Yaw(Rng.Range(0f, 360f)).Rotate(Vector3.UnitX);
            for (var timer = 0f; timer < interval; timer += Time.Delta)
            {
                target.Position = Vector3.Lerp(from, to, timer / interval);
                yield return Wait.Frame;
            }

            range = toSmall ? range * rangeRatio : range / rangeRatio;
        }
    }

    private readonly record struct Move(
        SceneObject Target, float Duration, SceneObject Begin, SceneObject End, Curve Curve, Action? DoneCallback, bool IsClamped);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(SceneObject marker) => new(marker.Position, marker.Rotation, marker.LocalScale);

        public Pose Towards(Pose end, float weight) => new(
            Vector3.Lerp(Position, end.Position, weight),
            Quaternion.Lerp(Rotation, end.Rotation, weight),
            Vector3.Lerp(Scale, end.Scale, weight));

        public void ApplyTo(SceneObject target, EOption channels)
        {
            // Channels that are not chosen are left untouched, so something else may drive them
            // meanwhile.
            if ((channels & EOption.Position) != 0) target.Position = Position;
            if ((channels & EOption.Rotation) != 0) target.Rotation = Rotation;
            if ((channels & EOption.Scale) != 0) target.LocalScale = Scale;
        }
    }
}
