/*
 * Checks the waits that routines can yield on: for seconds on three clocks, for conditions, for
 * both combined, and for a signal. Start gives each wait a behaviour of its own to run on, and
 * whether the routine is still running tells if the wait is over. The game steps 60 frames a
 * second, so a wait of one second ends at frame 60.
 */
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class RoutineUtilTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With Or the earlier of the two ends the wait, with And the later: a condition met at frame
    /// 20 ends it at 20 or at 60, one met at frame 90 ends it at 60 or at 90.
    /// </summary>
    [Theory]
    [InlineData("OrUntil", 0, 0)]
    [InlineData("OrUntil", 20, 20)]
    [InlineData("OrUntil", 90, 60)]
    [InlineData("AndUntil", 20, 60)]
    [InlineData("AndUntil", 90, 90)]
    [InlineData("OrWhile", 20, 20)]
    [InlineData("OrWhile", 90, 60)]
    [InlineData("AndWhile", 20, 60)]
    [InlineData("AndWhile", 90, 90)]
    public void A_combined_wait_ends_by_its_rule_on_its_own_clock(string form, int conditionFrame, int endFrame)
    {
        foreach (var clock in (string[])["", "Unscaled", "Realtime"])
        {
            // The other two clocks are tested with scaled time standing still, so a wait that used
            // the wrong clock would not end.
            Time.Scale = clock == "" ? 1 : 0;
            var start = Time.Frame;
            // The comparison gives true from conditionFrame on for the Until forms and true before
            // it for the While forms, so both kinds flip at the same frame.
            Func<bool> predicate = () => Time.Frame - start >= conditionFrame == form.EndsWith("Until");
            // The method is found by its name put together from clock and form, so renaming one of
            // them breaks this at run time and not in the compiler.
            var steps = typeof(RoutineUtil).GetMethod($"WaitForSeconds{clock}{form}")!.Invoke(null, [1.0, predicate]);
            var routine = Start((IEnumerator<Wait>)steps!);

            Assert.Equal(endFrame, _game.RunUntil(() => !routine.IsRunning));
        }
    }

    [Fact]
    public void Only_the_real_clock_runs_in_a_pause_and_only_the_scaled_one_stops_with_time()
    {
        Time.Scale = 0;
        Routine[] waits = [Start(RoutineUtil.WaitForSeconds(1)), Start(RoutineUtil.WaitForSecondsUnscaled(1)),
            Start(RoutineUtil.WaitForSecondsRealtime(1))];

        // One second passes while the game is away. Only the wait on real time counts it; the
        // unscaled one needs a further second of running frames.
        Runtime.Resume(TimeSpan.FromSeconds(1));
        _game.Step();
        Assert.Equal([true, true, false], waits.Select(wait => wait.IsRunning));

        _game.Run(1);
        Assert.Equal([true, false, false], waits.Select(wait => wait.IsRunning));
    }

    [Fact]
    public void A_wait_that_is_already_over_costs_no_frame()
    {
        IEnumerator<Wait>[] over =
        [
            RoutineUtil.WaitForSeconds(0), RoutineUtil.WaitUntil(null), RoutineUtil.WaitWhile(null),
            RoutineUtil.WaitUntil(() => true),
            RoutineUtil.WaitWhile(() => false), RoutineUtil.WaitForSecondsAndUntil(0, null),
        ];

        // The first MoveNext already answers false, so a routine goes on within the same frame. A
        // missing condition counts as met in both the Until and the While form.
        Assert.All(over, wait => Assert.False(wait.MoveNext()));
        Assert.True(RoutineUtil.WaitWhile(() => true).MoveNext());
        // The condition is not asked before the time is up; otherwise this one would throw.
        Assert.True(RoutineUtil.WaitForSecondsAndUntil(1, () => throw new InvalidOperationException("Asked too early.")).MoveNext());
    }

    [Fact]
    public void Signals_do_not_add_up_and_each_releases_one_waiter()
    {
        var waiter = new RoutineWaiter();
        waiter.Signal();
        waiter.Signal();
        Routine[] waits = [Start(waiter.Wait()), Start(waiter.Wait()), Start(waiter.Wait())];
        // Two signals with nobody waiting are kept as one, so only the first waiter gets through.
        Assert.Equal([false, true, true], waits.Select(wait => wait.IsRunning));

        waiter.Signal();
        _game.Step(5);
        Assert.Equal([false, false, true], waits.Select(wait => wait.IsRunning));
    }

    private Routine Start(IEnumerator<Wait> steps) => _game.Root.Add(new BehaviourBase()).StartRoutine(steps);
}
