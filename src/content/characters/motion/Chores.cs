/*
 * Poses the crew by writing trunk, hand and foot controls to a Puppet for a moment t between 0 and
 * 1; Skeleton.Solve later turns them into bones. Apart from Mop, the poses begin with
 * OnFoot.Stand, directly or through StandAtBoard, and then override parts of it, so that call has
 * to come first. Chopping and Dealing have triggers: they play to their end and give way to the
 * first act of their repertoire, while the rest loop.
 */
using static Deckhand.Engine.Ease;

namespace Deckhand.Content;

/// <summary>The crew at work.</summary>
internal static class Chores
{
    /// <summary>From the right hand down the handle of a mop to the underside of its head.</summary>
    public const float MopLength = 1.05f;

    public const float MopSlant = 36;

    private const float OnCounter = Seating.CounterTop + 0.1f;

    public static readonly Act Mopping = new("Mop", 0.7f, Mop) { Fade = 0.18f };
    public static readonly Act AtBoard = new("Ready", 6, StandAtBoard);
    public static readonly Act Chopping = new("Chop", 2, Chop) { Trigger = "IsChopping", Fade = 0.1f };
    public static readonly Act Mixing = new("Mix", 8, Mix);
    public static readonly Act Attending = new("Attend", 9, Attend);
    public static readonly Act Dealing = new("Deal", 2.4f, Deal) { Trigger = "Deal" };

    private static void Mop(Puppet body, float t)
    {
        var push = Wave(t);
        body.Hips = new(0.04f * push, 0.73f, -0.04f);
        body.Lean = new(7, 0, -3 * push);
        body.Twist.Y = 12 * push;
        body.Gaze = new(-6, -4 * push, 0);
        body.PlaceFeet(0.25f, Skeleton.Ankle, 0);
        body.GripTilt = new(-MopSlant, -12 + 30 * push, 0);
        var handle = Skeleton.Turned(body.GripTilt).Rotate(Vector3.UnitY);
        // The tilt is set first because the hand's height follows from it: 1.05 * cos 36° + 0.08
        // is about 0.93, which keeps the lower end of the handle 0.08 above the floor however far
        // the mop swings.
        body.Hand(1) = new(0.06f + 0.12f * push, MopLength * handle.Y + 0.08f, 0.48f);
        body.Hand(-1) = body.Hand(1) + handle * 0.2f;
        (body.ToolOut, body.Absorbed) = (1, 1);
    }

    // Still but for breath and glances, because the kitchen rewinds its chef without a fade.
    private static void StandAtBoard(Puppet body, float t)
    {
        // A fixed moment instead of t keeps the sway out. Stand also frees the arms, which is
        // undone below so that Performer.Finish leaves the hands at the board.
        OnFoot.Stand(body, 0);
        body.Twist.X = 5;
        body.PlaceHands(0.3f, OnCounter, Seating.CounterDistance + 0.1f);
        body.Hand(1).Y += 0.1f;
        (body.ToolOut, body.ArmsFree) = (1, 0);
    }

    private static void Chop(Puppet body, float t)
    {
        var busy = Act.During(t, 0, 1, 0.08f);
        // Four waves without their sign make eight strokes in the two seconds.
        var raised = MathF.Abs(Wave(4 * t)) * busy;
        StandAtBoard(body, t);
        body.Hips.Y -= 0.03f * (busy - raised);
        body.Twist += new Vector3(5 * (busy - raised), 8 * raised, 0);
        // At the height of a stroke the hand is 0.38 out and 0.32 up; at the bottom it is 0.22
        // out, over the board.
        body.Hand(1) += new Vector3(0.16f * raised - 0.08f * busy, 0.32f * raised, 0);
        body.GripTilt.X = -50 * raised;
        body.Absorbed = busy;
    }

    private static void Mix(Puppet body, float t)
    {
        var (beat, hype) = (Wave(16 * t), Act.During(t, 0.7f, 1, 0.04f));
        OnFoot.Stand(body, 4 * t);
        body.Hips.Y -= 0.04f + 0.035f * beat;
        body.Twist = new(6 + 3 * beat - 8 * hype, 8 * Wave(2 * t), 4 * Wave(8 * t));
        body.Gaze = new(-5 + 8 * Wave(16 * t - 0.1f), 0, 7 * (1 - hype));
        var scratching = new Vector3(0.4f, OnCounter + 0.03f, Seating.CounterDistance + 0.1f + 0.07f * Wave(32 * t));
        // The raised hand rides on the chest, so hips and twist must be final before this blend.
        body.Hand(1) = Vector3.Lerp(scratching, body.OnChest(new(0.72f, 0.8f - 0.1f * beat, 0.25f)), hype);
        body.Reach(-1, 0.68f, 0.8f, 0.1f);
        (body.MouthOpen, body.Absorbed, body.ArmsFree) = (hype, 1, 0);
    }

    /// <summary>One hand at the shoe, while the other flicks out to guest after guest.</summary>
    private static void Deal(Puppet body, float t)
    {
        // Six flicks fall within one sweep, three to the right and then three to the left. Both
        // values are zero at either end, so the hand starts and finishes at the shoe.
        var (flick, round) = (MathF.Abs(Wave(3 * t)), Wave(t));
        OnFoot.Stand(body, 0);
        body.Twist = new(9, 22 * round, 0);
        body.PlaceHands(0.25f, OnCounter + 0.08f, Seating.CounterDistance + 0.08f);
        body.Hand(1) += new Vector3(0.3f * round, 0.12f, 0.22f) * flick;
        (body.Absorbed, body.ArmsFree) = (1, 0);
    }

    /// <summary>Hands folded, with now and then a gesture of welcome.</summary>
    private static void Attend(Puppet body, float t)
    {
        var welcome = Act.During(t, 0.6f, 0.85f, 0.06f);
        OnFoot.Stand(body, t);
        body.Gaze.Z = -7 * welcome;
        body.Reach(-1, 0.1f, 0.08f, 0.38f);
        body.Reach(1, 0.1f + welcome * (0.45f + 0.2f * Wave(4 * t)), 0.08f + 0.25f * welcome, 0.38f + 0.08f * welcome);
        body.MouthOpen = welcome;
    }
}
