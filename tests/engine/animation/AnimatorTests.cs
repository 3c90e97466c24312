/*
 * Checks Animator's timing, events and blending by running game time and reading the joint's local
 * position. Pose offsets add to the position the joint started with.
 */
namespace Deckhand.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void Events_fire_once_a_round_although_nothing_is_drawn_or_posed()
    {
        using var game = new TestGame();
        var (wheel, rounds) = (game.Root.AddChild("wheel"), 0);
        var animator = wheel.Add(new Animator
        {
            Joints = [wheel],
            PosedOnlyWhenDrawn = true,
            States = [new("Spin", 1, (pose, t) => pose[0].Offset.X = t) { Loops = true, Events = [(1, () => rounds++)] }],
        });
        // The event at time 1 of a one-second loop fires at 1, 2 and 3 seconds. The joint stays
        // put because nothing draws it.
        game.Run(3.5f);
        Assert.Equal((3, Vector3.Zero), (rounds, wheel.LocalPosition));

        animator.ApplyPose();
        Assert.Equal(0.5f, wheel.LocalPosition.X, 2);
    }

    [Fact]
    public void A_trigger_fades_into_its_state_which_ends_on_its_last_pose_and_hands_on()
    {
        using var game = new TestGame();
        var lid = game.Root.AddChild("lid", new(0, 1, 0));
        var animator = lid.Add(new Animator
        {
            Joints = [lid],
            States =
            [
                new("Shut"),
                new("Open", 1, (pose, _) => pose[0].Offset.Y = 2) { Trigger = "Lift", Fade = 0.5f, Next = "Close" },
                new("Close", 1, (pose, t) => pose[0].Offset.Y = 2 - t),
            ],
        });
        game.Step();
        animator.SetTrigger("Lift");
        // Halfway through the 0.5 fade, half of Open's offset of 2 is added to the base height of
        // 1, giving 2.
        game.Run(0.25f);
        Assert.Equal(2, lid.LocalPosition.Y, 2);

        game.Run(3);
        // Open has handed on to Close, which rests at offset 2 - 1, so the height is 1 + 1.
        Assert.Equal(("Close", 2), (animator.State.Name, lid.LocalPosition.Y));
    }
}
