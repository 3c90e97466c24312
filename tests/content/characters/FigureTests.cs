/*
 * Checks how a figure's animator turns its parameters into acts, poses and clothes. Each test
 * boards a figure into a fresh game, sets the state and area through Show, and steps frames before
 * it reads the result. Tests that look at bones go through Watch, which applies the pose after
 * every step; the others need only the animator's state or the mesh.
 */
namespace Deckhand.Content.Tests;

public class FigureTests
{
    private const int Rooms = 1, Pool = 2, Casino = 6, Cinema = 8;

    [Fact]
    public void Every_state_in_every_area_blends_into_a_whole_body()
    {
        using var game = new TestGame();
        var guest = Board(game, Figure.Passenger(Looks.Evening[1]));
        // The same guest goes through all 160 pairs without a reset, so each act blends in from
        // the one before it.
        foreach (var (area, state) in from area in Enumerable.Range(0, 10) from state in Enumerable.Range(0, 16) select (area, state))
        {
            Show(guest, state, area);
            // The bones are checked on every frame, not just the last, because a bad blend may
            // show only halfway. A forward length away from 1 means that the bone has been scaled
            // or skewed.
            Watch(game, guest, frames: 40, () => Assert.All(guest.Root.Children, bone =>
            {
                Assert.InRange(bone.Position.Length(), 0, 3);
                Assert.InRange(bone.Forward.Length(), 0.99f, 1.01f);
            }));
            // Only state 0 may end in Idle, so a state that falls back to it for want of an act
            // fails here.
            Assert.Equal(state == 0, guest.Animator.State.Name == "Idle");
        }
    }

    /// <summary>
    /// State 9 is Toilet in Rooms but Gamble in Casino, and state 5 in Pool goes from Float to
    /// Paddle as the speed rises from 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(9, Rooms, 0, "Toilet")]
    [InlineData(9, Casino, 0, "Gamble")]
    [InlineData(1, Cinema, 0, "Watch")]
    [InlineData(5, Pool, 0, "Float")]
    [InlineData(5, Pool, 3, "Paddle")]
    [InlineData(14, Pool, 3, "Slide")]
    public void The_area_and_the_speed_pick_the_act(int state, int area, float speed, string act)
    {
        using var game = new TestGame();
        var guest = Board(game, Figure.Passenger(Looks.Holiday[0]));
        Show(guest, state, area);
        guest.Animator.SetFloat("Speed", speed);
        game.Step();
        Assert.Equal(act, guest.Animator.State.Name);
    }

    [Theory]
    [InlineData(1.8f)]
    [InlineData(3.5f)]
    [InlineData(6)]
    public void A_planted_foot_stays_put_even_when_the_speed_parameter_is_capped(float speed)
    {
        using var game = new TestGame();
        var helper = Board(game, Figure.Carrier(Looks.Steward, Figure.HelperSpeedFactor));
        // The animator is told at most 1.2, while the root below moves at the full speed. The
        // stride therefore has to follow the real movement and not the parameter.
        helper.Animator.SetFloat("Speed", MathF.Min(speed * Figure.HelperSpeedFactor, 1.2f));
        var (foot, track) = (helper.Root.FindChild("LeftFoot")!, new List<Vector3>());
        Watch(game, helper, frames: 180, () =>
        {
            // The foot is sampled before the root moves on, so the step from sample i to i + 1
            // includes the move made in between.
            track.Add(foot.Position);
            helper.Root.Position += Vector3.UnitZ * speed * Time.Step;
        });

        // The first 60 frames are left out to let the walk settle. The range runs from 60 to 178,
        // so that i + 1 stays within the 180 samples. A foot counts as planted when both samples
        // are below 0.15.
        var planted = Enumerable.Range(60, 119).Where(i => MathF.Max(track[i].Y, track[i + 1].Y) < 0.15f).ToList();
        Assert.NotEmpty(planted);
        Assert.All(planted, i => Assert.InRange((track[i + 1].Z - track[i].Z) / Time.Step, -0.1f, 0.1f));
    }

    [Fact]
    public void Being_raised_lifts_a_standing_guest_onto_the_bed_but_not_a_sleeper_off_it()
    {
        using var game = new TestGame();
        var guest = Board(game, Figure.Passenger(Looks.Holiday[0]));

        // Raised must add the mattress height to a standing guest, state 0, but nothing to a
        // sleeper, state 8.
        Assert.Equal(Seating.MattressTop, HipHeight(state: 0, raised: true) - HipHeight(state: 0, raised: false), 0.02f);
        Assert.Equal(HipHeight(state: 8, raised: false), HipHeight(state: 8, raised: true), 0.02f);

        // Measures the same guest each time, so the 60 frames must be enough for the previous pose
        // to blend out.
        float HipHeight(int state, bool raised)
        {
            Show(guest, state, Rooms);
            guest.Animator.SetBool("Raised", raised);
            Watch(game, guest, frames: 60);
            return guest.Waist.Position.Y;
        }
    }

    [Fact]
    public void A_guest_who_goes_on_to_the_pool_changes_in_a_twirl_but_a_new_arrival_comes_changed()
    {
        using var game = new TestGame();
        var guest = Board(game, Figure.Passenger(Looks.Evening[0]));
        var renderer = guest.Root.Get<MeshRenderer>()!;
        var clothes = renderer.Mesh;
        Show(guest, 0, Rooms);
        game.Step(5);

        Show(guest, 0, Pool);
        // The run stops once the mesh differs, so the next line sees the state in which the
        // clothes changed.
        game.RunUntil(() => renderer.Mesh != clothes, within: 1);
        Assert.Equal("Twirl", guest.Animator.State.Name);

        // Switching the figure off and on makes it a new arrival. One step later it must wear its
        // first clothes and stand idle, with no twirl.
        guest.Root.SetActive(false);
        guest.Root.SetActive(true);
        Show(guest, 0, Casino);
        game.Step();
        Assert.Equal((clothes, "Idle"), (renderer.Mesh, guest.Animator.State.Name));
    }

    private static Figure Board(TestGame game, Figure figure)
    {
        game.Root.AddChild(figure.Root);
        return figure;
    }

    private static void Show(Figure guest, int state, int area)
    {
        guest.Animator.SetInt("Anim_State", state);
        guest.Animator.SetInt("Area_Num", area);
    }

    private static void Watch(TestGame game, Figure figure, int frames, Action? afterFrame = null)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            // The pose goes on after the step and before the callback, which would otherwise read
            // the bones of an earlier frame.
            figure.Animator.ApplyPose();
            afterFrame?.Invoke();
        }
    }
}
