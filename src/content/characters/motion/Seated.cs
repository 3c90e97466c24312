/*
 * Poses people on chairs, stools and beds, with heights taken from Seating so that bodies meet the
 * furniture. Sit sets the hips and legs for the upright acts, and Wait adds hands on the table;
 * Eat and Gamble build on Wait, and Sip on Sunbathe. A base pose assigns its controls outright, so
 * it is called before anything that changes them. Feet and placed hands are measured from the
 * figure's root, whereas Reach follows the trunk and needs it posed first.
 */
using static Deckhand.Engine.Ease;

namespace Deckhand.Content;

/// <summary>On chairs, stools and beds, as <see cref="Seating"/> measures them.</summary>
internal static class Seated
{
    /// <summary>From the hip joint down to what it sits on.</summary>
    public const float Rump = 0.15f;

    private const float OnTable = Seating.TableTop + 0.1f;

    public static readonly Act Waiting = new("Sit", 3.2f, Wait);
    public static readonly Act Eating = new("Eat", 2.6f, Eat);
    public static readonly Act Watching = new("Watch", 7, Watch);
    public static readonly Act Gambling = new("Gamble", 5, Gamble);
    public static readonly Act OnToilet = new("Toilet", 2, UseToilet);
    public static readonly Act Sleeping = new("Sleep", 3, Sleep) { Fade = 0.6f };
    public static readonly Act Sunbathing = new("Sunbathe", 3, Sunbathe) { Fade = 0.5f };
    public static readonly Act Sipping = new("Sip", 3.5f, Sip) { Fade = 0.5f };

    /// <summary>The legs are too short for the floor, so they swing.</summary>
    private static void Sit(Puppet body, float swing)
    {
        body.Hips = new(0, Seating.SeatTop + Rump, 0.02f);
        for (var side = -1; side <= 1; side += 2)
        {
            // The legs swing in opposition, each between 24 and 52 degrees forward of straight
            // down.
            var angle = 38 + 14 * side * swing;
            var shin = new Vector3(0, -Maths.Cos(angle), Maths.Sin(angle)) * Skeleton.LegBone;
            // Takes the thigh as level and adds the shin to find the ankle; Skeleton bends the
            // knee to suit. At 38 degrees the ankle is about 0.26 below the hips and 0.53 ahead of
            // them.
            body.Foot(side) = body.Hips + new Vector3(side * 0.19f, 0, Skeleton.LegBone) + shin;
            body.FootTilt(side) = new(12 - angle, side * 8, 0);
        }
    }

    private static void Wait(Puppet body, float t)
    {
        Sit(body, Wave(2 * t));
        body.Twist = new(5, 0, 2 * Wave(t));
        body.Gaze.X = -5;
        body.PlaceHands(0.27f, OnTable, Seating.TableDistance + 0.06f);
        body.Hand(1).Y += 0.05f * MathF.Abs(Wave(4 * t)) * Act.During(t, 0.5f, 1, 0.1f);
    }

    private static void Eat(Puppet body, float t)
    {
        var (raised, chewing) = (Act.During(t, 0.05f, 0.6f, 0.18f), Act.During(t, 0.5f, 1, 0.1f));
        // Gives the seat, the legs and the left hand. The right hand is assigned again below,
        // which discards Wait's tapping.
        Wait(body, t);
        body.Twist = new(5 - 5 * raised, -8 * raised, 0);
        body.Gaze = new(-2 + 3 * chewing * Wave(7 * t), 10 * raised, 4 * chewing * Wave(2 * t));
        body.Hand(1) = Vector3.Lerp(new(0.3f, OnTable + 0.05f, 0.56f), new(0.17f, 1.4f, 0.58f), raised);
        body.GripTilt = new(-24 * raised, 0, 8 * raised);
        // The mouth is open only while the hand is up, and the eyes close as the chewing begins.
        body.MouthOpen = t is > 0.12f and < 0.42f ? 1 : 0;
        (body.EyesShut, body.Absorbed) = (t is > 0.45f and < 0.75f ? 1 : 0, 0.8f);
    }

    private static void Watch(Puppet body, float t)
    {
        var laugh = Act.During(t, 0.6f, 0.85f, 0.05f);
        Sit(body, 0.5f * Wave(3 * t));
        body.Twist = new(-3 + laugh * (6 + 4 * Wave(26 * t)), 0, 2 * Wave(t));
        body.Gaze = new(-4 - 8 * laugh, 5 * Wave(2 * t), 0);
        body.ReachBoth(0.27f - 0.07f * laugh * (1 + Wave(20 * t)), 0.08f + 0.2f * laugh, 0.36f + 0.08f * laugh);
        (body.MouthOpen, body.EyesShut, body.Absorbed) = (laugh, laugh, 1);
    }

    private static void Gamble(Puppet body, float t)
    {
        var (bet, cheer) = (Act.During(t, 0.05f, 0.3f, 0.1f), Act.During(t, 0.68f, 0.95f, 0.06f));
        Wait(body, t);
        body.Twist = new(7 + 8 * bet - 12 * cheer, -14 * bet, 0);
        body.Gaze = new(-4 - 6 * bet, 12 * bet, 5 * cheer * Wave(8 * t));
        // Scaled by the bet, so the hand leaves its place on the table and comes back to it
        // without a jump.
        body.Hand(1) += new Vector3(0, 0.16f * MathF.Abs(Wave(8 * t - 0.4f)), 0.16f) * bet;
        for (var side = -1; side <= 1; side += 2)
        {
            // Measured from the chest after the twist is set, so the raised arms lean back with
            // the cheer.
            var aloft = body.OnChest(new(side * 0.7f, 0.74f + 0.08f * Wave(14 * t), 0.25f));
            body.Hand(side) = Vector3.Lerp(body.Hand(side), aloft, cheer);
        }

        (body.MouthOpen, body.Absorbed) = (cheer, 0.85f);
    }

    private static void UseToilet(Puppet body, float t)
    {
        var effort = Act.During(t, 0.1f, 0.65f, 0.15f);
        // The legs stop swinging as the effort grows.
        Sit(body, Wave(2 * t) * (1 - effort));
        body.Twist = new(4 + 12 * effort, 0, 1.5f * effort * Wave(14 * t));
        body.Gaze.X = -4 - 8 * effort;
        body.PlaceHands(0.25f, Seating.SeatTop + 0.37f, 0.36f);
        (body.EyesShut, body.Absorbed) = (effort, effort);
    }

    private static void Sleep(Puppet body, float t)
    {
        var breath = Wave(t);
        body.Hips = new(0, Seating.MattressTop + 0.22f, 0.2f);
        // Tips the trunk onto its back with the head towards negative z. From here on, Reach's up
        // runs along the bed and its ahead points to the ceiling.
        body.Lean.X = -86;
        body.Twist.X = 8 + 1.5f * breath;
        body.Gaze = new(24 - 2 * breath, 14, 0);
        body.PlaceFeet(0.22f, Seating.MattressTop + 0.15f, 0.85f, pitch: -68);
        body.Reach(-1, 0.45f, 0.08f, 0.05f + 0.02f * breath);
        body.Reach(1, 0.72f, 0.02f, -0.1f);
        (body.EyesShut, body.HatOff, body.Absorbed) = (1, 1, 1);
    }

    private static void Sunbathe(Puppet body, float t)
    {
        body.Hips = new(0, Seating.SunBedTop + 0.22f, 0.2f - Seating.SunBedHinge);
        // Leans the trunk back against the raised end of the bed; a greater recline value leaves
        // it more upright.
        body.Lean.X = Seating.SunBedRecline - 84;
        body.Twist.X = 4;
        body.Gaze = new(20, 0, 3 * Wave(t));
        // Places both feet, after which the left is drawn in and laid almost flat. That bends the
        // left knee and leaves the slow rocking to the right foot.
        body.PlaceFeet(0.2f, Seating.SunBedTop + 0.14f, 0.6f, pitch: -55 + 12 * Wave(2 * t));
        (body.Foot(-1).Z, body.FootTilt(-1).X) = (0.4f, -5);
        body.ReachBoth(0.6f, 0.8f, -0.1f);
        (body.EyesShut, body.Absorbed) = (1, 0.8f);
    }

    private static void Sip(Puppet body, float t)
    {
        var raised = Act.During(t, 0.1f, 0.65f, 0.18f);
        Sunbathe(body, t);
        body.Reach(1, 0.5f - 0.32f * raised, 0.1f + 0.3f * raised, 0.36f + 0.18f * raised);
        body.GripTilt.X = -45 * raised;
        // Replaces the shut eyes of Sunbathe, so they close only for the sip and are open between
        // sips.
        body.EyesShut = raised;
    }
}
