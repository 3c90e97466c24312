/*
 * Poses a figure that stands, walks, waves, twirls or rides, by setting Puppet controls for a
 * moment t. Stand is also the base for WaveForHelp, Twirl and several chores, which call it first
 * and then override parts. Walk takes the measured speed as well, and shares Sweep and Contact
 * with StrideLength, by which Performer sets the playback rate; changing one side alone would make
 * the feet slide.
 */
using static Deckhand.Engine.Ease;

namespace Deckhand.Content;

/// <summary>Standing and getting about.</summary>
internal static class OnFoot
{
    public static readonly Act Idle = new("Idle", 6, Stand) { Upright = true, Fade = 0.22f };
    /// <summary>
    /// One cycle is one stride, played at speed / StrideLength. At speed 5.8 a stride covers 0.72 /
    /// 0.27, about 2.67, so there are some 2.2 strides a second.
    /// </summary>
    public static readonly Act Walking = new("Walk", 1, Walk) { Upright = true, Strides = true, Fade = 0.14f };
    public static readonly Act Waving = new("Wave", 1.3f, WaveForHelp) { Upright = true };
    public static readonly Act Riding = new("Ride", 2.2f, Ride) { Fade = 0.2f };
    public static readonly Act Twirling = new("Twirl", 0.6f, Twirl) { Trigger = "Twirl", Fade = 0.08f };

    /// <summary>The ground covered by one step of each foot.</summary>
    public static float StrideLength(float speed) => Sweep(speed) / Contact(speed);

    public static void Stand(Puppet body, float t)
    {
        var sway = Wave(t);
        body.Hips = new(0.025f * sway, Skeleton.HipHeight - 0.004f, 0);
        body.Lean.Z = 1.5f * sway;
        body.Twist = new(0, 3 * Wave(t + 0.2f), -2 * sway);
        body.PlaceFeet(0.19f, Skeleton.Ankle, 0);
        body.ReachBoth(0.52f, -0.17f, 0.07f + 0.02f * Wave(2 * t));
        body.ArmsFree = 1;
    }

    /// <summary>A walk that opens into a run. A foot on the ground goes back exactly as fast as the ground does.</summary>
    public static void Walk(Puppet body, float t, float speed)
    {
        var (run, sweep, contact) = (Running(speed), Sweep(speed), Contact(speed));
        // Peaks at t = 0, when the right foot lands ahead. The hips turn with that leg, while the
        // chest and arms go the other way.
        var swing = Wave(t + 0.25f) * sweep;
        // Peaks in the middle of each foot's contact, at t = contact / 2 for the right one. There
        // the hips are highest in a walk and lowest in a run.
        var overFoot = Wave(2 * t - contact + 0.25f);
        body.Hips = new(0.02f * Wave(t), 0.752f + overFoot * float.Lerp(0.028f, -0.05f, run), 0);
        body.Lean = new(2 + 9 * run, -8 * swing, 2.5f * Wave(t));
        body.Twist = new(0, 20 * swing, -3.5f * Wave(t));
        body.Gaze = new(-2 - 8 * run + 1.5f * Wave(2 * t), -10 * swing, 2 * Wave(t - 0.1f));
        for (var side = -1; side <= 1; side += 2)
        {
            Step(body, side, (t + (side < 0 ? 0.5f : 0)) % 1, sweep, contact, run);
            var forward = -side * swing;
            body.Reach(side, 0.52f, -0.12f + 0.2f * run + 0.2f * forward * (forward + run), 0.08f + 0.06f * run + 0.42f * forward);
        }

        (body.ArmsFree, body.Absorbed) = (1, 0.7f + 0.3f * run);
    }

    private static float Running(float speed) => Maths.InverseLerp(2.6f, 5.8f, speed);

    /// <summary>How far a foot travels under the body while it is down.</summary>
    private static float Sweep(float speed) => float.Lerp(0.3f, 0.72f, Maths.Clamp01(speed / 2));

    /// <summary>The share of a stride for which a foot is down; below a half, both are off the ground between steps.</summary>
    private static float Contact(float speed) => float.Lerp(0.52f, 0.27f, Running(speed));

    /// <summary>
    /// Here t is the foot's own phase: it lands at 0 and leaves the ground at contact.
    /// </summary>
    private static void Step(Puppet body, int side, float t, float sweep, float contact, float run)
    {
        var down = t < contact;
        var part = down ? t / contact : (t - contact) / (1 - contact);
        // On the ground the foot goes evenly from 0.5 to -0.5 of the sweep, which matches the
        // ground's speed. In the air it eases back, trailing further behind at first and reaching
        // beyond its landing place before it comes down.
        var ahead = down ? 0.5f - part : InOut(part) - 0.5f - (0.08f + 0.3f * run) * Wave(part);
        // Runs from -1, toes up at landing, to 1, heel up at push-off, and back through the air.
        // The two branches meet at both ends, so the foot does not snap.
        var roll = down ? -8 * ahead * ahead * ahead : 1 - 2 * InOut(part) + run * Wave(part);
        var lift = down ? 0 : Hump(part) * sweep * (0.17f + run * (0.4f - 0.25f * part));
        body.Foot(side) = new(side * Skeleton.HipSpread, Skeleton.Ankle + lift + 0.05f * MathF.Abs(roll), ahead * sweep);
        body.FootTilt(side) = new(roll * 32 * sweep, side * 4, 0);
    }

    private static void WaveForHelp(Puppet body, float t)
    {
        Stand(body, t);
        body.Twist.Z = 9 + 3 * Wave(2 * t);
        body.Gaze = new(-8, 0, 9);
        body.Reach(1, 0.76f + 0.14f * Wave(2 * t), 0.8f - 0.1f * Wave(2 * t), 0.18f);
        body.Reach(-1, 0.42f, 0.02f, 0.08f);
        body.Lift(0.12f * MathF.Max(0, Wave(t)));
        (body.MouthOpen, body.Absorbed, body.ArmsFree) = (1, 1, 0);
    }

    /// <summary>A hop and two turns, in the middle of which a change of clothes goes unnoticed.</summary>
    private static void Twirl(Puppet body, float t)
    {
        var (spin, air) = (720 * InOut(t), Hump(t));
        Stand(body, 0);
        body.Lean.Y = spin;
        body.ReachBoth(0.52f + 0.3f * air, 0.7f * air - 0.17f, 0.07f);
        // Stand placed the feet without the spin, so they are turned here; the hands already
        // follow it through Reach.
        for (var side = -1; side <= 1; side += 2)
        {
            (body.Foot(side), body.FootTilt(side)) = (Quaternion.Yaw(spin).Rotate(body.Foot(side)), new(30 * air, spin, 0));
        }

        body.Lift(0.35f * air);
        (body.MouthOpen, body.Absorbed) = (1, 1);
    }

    private static void Ride(Puppet body, float t)
    {
        var carve = Wave(t);
        body.Hips = new(-0.05f + 0.03f * carve, 0.65f + 0.025f * Wave(2 * t), 0);
        // The body stands sideways, but 58 - 14 - 40 leaves the head only about 4 degrees off the
        // way ahead.
        body.Lean = new(9 + 3 * carve, 58, 0);
        body.Twist = new(0, -14, 4 * carve);
        body.Gaze = new(-7, -40, 0);
        (body.Foot(-1), body.FootTilt(-1)) = (new(-0.08f, Skeleton.Ankle, 0.33f), new(0, 45, 0));
        (body.Foot(1), body.FootTilt(1)) = (new(0.02f, Skeleton.Ankle, -0.33f), new(0, 80, 0));
        body.Reach(-1, 0.9f, 0.3f + 0.1f * carve, 0.12f);
        body.Reach(1, 0.9f, 0.3f - 0.1f * carve, 0.02f);
        (body.MouthOpen, body.Absorbed) = (1, 1);
    }
}
