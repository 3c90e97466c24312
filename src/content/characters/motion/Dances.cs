/*
 * Poses three looping dances on a Puppet, each a function of t alone. A loop lasts four seconds,
 * so a wave of 8 * t gives the two beats a second. Each dance sets the trunk before the hands,
 * because Reach and OnChest measure from the trunk as it stands; the feet are placed from the
 * figure's root and do not follow it.
 */
using static Deckhand.Engine.Ease;

namespace Deckhand.Content;

/// <summary>Three dances, at two beats a second.</summary>
internal static class Dances
{
    public static readonly Act Pointing = new("Point", 4, Point);
    public static readonly Act Twisting = new("Twist", 4, TwistDown);
    public static readonly Act Jumping = new("Jump", 4, JumpAndSpin);

    /// <summary>One hand on the hip, the other from the floor to the mirror ball; sides change half-way.</summary>
    private static void Point(Puppet body, float t)
    {
        var beat = Wave(4 * t);
        // Clipping the enlarged wave holds the lead at 1 or -1 for nearly all of each half: it is
        // full by about t = 0.04, so sides change quickly but without a jump.
        var lead = Math.Clamp(4 * Wave(t), -1, 1);
        body.Hips = new(0.11f * beat * lead, 0.71f + 0.04f * Wave(8 * t - 0.25f), 0);
        body.Lean = new(0, 12 * beat * lead, 9 * beat * lead);
        body.Gaze = new(-7 * beat, 14 * beat * lead, 0);
        body.PlaceFeet(0.29f, Skeleton.Ankle, 0);
        for (var side = -1; side <= 1; side += 2)
        {
            var pointing = new Vector3(side * (0.45f + 0.38f * beat), 0.42f + 0.42f * beat, 0.42f - 0.22f * beat * beat * beat);
            body.Hand(side) = body.OnChest(Vector3.Lerp(new(side * 0.42f, 0, 0.08f), pointing, Maths.Clamp01(side * lead)));
        }

        (body.MouthOpen, body.Absorbed) = (beat > 0 ? 1 : 0, 1);
    }

    private static void TwistDown(Puppet body, float t)
    {
        var (turn, low) = (Wave(8 * t), Act.During(t, 0.35f, 1, 0.3f));
        body.Hips = new(0.05f * turn, 0.73f - 0.2f * low, -0.1f * low);
        body.Lean = new(5 + 10 * low, 28 * turn, 6 * Wave(2 * t));
        // The chest turns against the hips: 28 - 50 leaves the shoulders 22 to the other side, and
        // the gaze gives back 18, so the face stays nearly ahead.
        body.Twist.Y = -50 * turn;
        body.Gaze = new(-5 - 10 * low, 18 * turn, 0);
        body.PlaceFeet(0.22f, Skeleton.Ankle + 0.02f, 0);
        body.FootTilt(-1) = body.FootTilt(1) = new(8, 30 * turn, 0);
        body.ReachBoth(0.6f, 0.24f, 0.34f);
        (body.EyesShut, body.MouthOpen, body.Absorbed) = (low, 1, 1);
    }

    private static void JumpAndSpin(Puppet body, float t)
    {
        var (bounce, sway) = (Wave(8 * t - 0.25f), Wave(4 * t));
        // The turn fills the last quarter, and a full 360 looks like 0 when the loop restarts.
        var spin = 360 * InOut(Maths.InverseLerp(0.75f, 1, t));
        body.Hips = new(0, 0.76f + 0.1f * MathF.Min(0, bounce), 0);
        body.Lean = new(0, spin, 5 * sway);
        body.Twist.Z = 7 * sway;
        body.Gaze = new(-4 * bounce, 0, 5 * sway);
        for (var side = -1; side <= 1; side += 2)
        {
            // Feet ignore the lean, so they are turned by the same spin here, or the legs would
            // twist.
            body.Foot(side) = Quaternion.Yaw(spin).Rotate(new Vector3(side * 0.22f, Skeleton.Ankle, 0));
            body.FootTilt(side) = new(25 * MathF.Max(0, bounce), spin + side * 10, 0);
            body.Reach(side, 0.72f - 0.08f * side * sway, 0.72f + 0.14f * bounce, 0.22f);
        }

        body.Lift(0.2f * MathF.Max(0, bounce));
        (body.MouthOpen, body.Absorbed) = (1, 1);
    }
}
