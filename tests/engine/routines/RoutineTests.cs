/*
 * Checks when routines and delayed calls run, and what ends them. Around writes "before" and
 * "after" on either side of a wait, so the shared diary shows how far a routine has come. The host
 * probe gets a list of its own, which keeps its lifecycle notes out of that diary.
 */
namespace Deckhand.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _diary = [];
    private readonly Probe _host;

    public RoutineTests() => _host = _game.Root.AddChild("host").Add(new Probe([]));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.3f, 18)]
    [InlineData(1.1f, 66)]
    public void A_routine_runs_at_once_and_waits_whole_frames(float seconds, int frames)
    {
        _host.StartRoutine(Around(Wait.Seconds(seconds)));
        Assert.Equal(["before"], _diary);
        // RunUntil returns the frames it took: 0.3 seconds at 60 a second is 18, and a wait of
        // zero still costs one.
        Assert.Equal(frames, _game.RunUntil(() => _diary.Contains("after")));
    }

    [Fact]
    public void Steps_within_steps_lose_no_frame()
    {
        _host.StartRoutine(Around(Wait.For(Around(Wait.Frame))));
        _game.Step();
        // One step finishes the inner wait and the outer routine with it.
        Assert.Equal(["before", "before", "after", "after"], _diary);
    }

    [Fact]
    public void Deactivation_stops_routines_for_good_but_not_delayed_calls_which_die_only_with_the_object()
    {
        _host.StartRoutine(Around(Wait.Seconds(1)));
        _host.Invoke(() => _diary.Add("call"), 0.5f);
        _host.Invoke(() => _diary.Add("too late"), 3);
        _host.Owner.SetActive(false);
        _game.Run(0.7f);
        _host.Owner.SetActive(true);
        _game.Run(1);
        // Comes 1.7 seconds in, before the call that is due at 3.
        _host.Owner.Destroy();
        _game.Run(2);

        Assert.Equal(["before", "call"], _diary);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_runs_on_to_its_next_wait()
    {
        _host.StartRoutine(Leave());
        _game.Step(3);
        // The inner routine still starts after the deactivation, but its "after" never comes
        // because the wait is not resumed.
        Assert.Equal(["before"], _diary);

        IEnumerator<Wait> Leave()
        {
            _host.Owner.SetActive(false);
            yield return Wait.For(Around(Wait.Frame));
        }
    }

    private IEnumerator<Wait> Around(Wait wait)
    {
        _diary.Add("before");
        yield return wait;
        _diary.Add("after");
    }
}
