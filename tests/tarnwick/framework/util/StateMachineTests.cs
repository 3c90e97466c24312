/*
 * Checks the state machine with two recording states. The constructor registers the probes A and B
 * and an empty entry, and gives the machine a behaviour on which the states can run routines. Each
 * Probe writes its start, finish and update into the shared _calls, so one list shows the order
 * across states. Changes can be asked of the machine or of a state, which passes them on.
 */
using Tarnwick.Util;
using Tarnwick.Util.SimpleFSM;

namespace Tarnwick.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _calls = [];
    private readonly SimpleStateMachine<string> _machine = new();
    private readonly Dictionary<string, SimpleState<string>?> _states;

    public StateMachineTests()
    {
        _states = new() { ["A"] = new Probe("A", _calls), ["B"] = new Probe("B", _calls), ["Hole"] = null };
        _machine.Init(_states, _game.Root.Add(new BehaviourBase()));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_old_state_finishes_before_the_new_one_starts()
    {
        // Without a current state an update does nothing, so the list still starts with A.
        _machine.Update();
        _machine.ChangeState("A");
        _states["A"]!.ChangeState("B", 7);
        _machine.Update();
        _machine.ChangeState("B");
        _machine.Release();

        // A null previous key or parameter prints as nothing. Changing from B to B finishes and
        // starts it again, and releasing the machine does not call the finish of the current
        // state.
        Assert.Equal(["A from  with ", "A to B", "B from A with 7", "B ticks", "B to B", "B from B with "], _calls);
        // The machine works on the dictionary it was given and not on a copy, so releasing it
        // empties the one held here.
        Assert.Empty(_states);
    }

    /// <summary>
    /// A key that is not registered and a key registered without a state are told apart by their
    /// messages.
    /// </summary>
    [Theory]
    [InlineData("C", "변경할 상태를 찾을 수 없습니다. 변경할 상태: C")]
    [InlineData("Hole", "변경할 상태가 정상이 아닙니다. 변경할 상태: Hole")]
    public void A_bad_change_keeps_the_current_state(string key, string message)
    {
        _machine.ChangeState("A");
        _machine.ChangeState(key);

        Assert.Equal("A", _machine.CurrentStateKey);
        Assert.Equal($"[SimpleFSM.SimpleStateMachine.ChangeState] {message}", Assert.Single(_game.TakeErrors()).Message);
    }

    [Fact]
    public void A_state_runs_routines_only_while_it_has_a_host()
    {
        var state = _states["A"]!;
        var first = state.StartRoutine(RoutineUtil.WaitForSeconds(9));
        var handle = first;
        // Swapping stops the routine in the handle before the new one takes its place, so the two
        // do not run side by side.
        state.SwapRoutine(ref handle, RoutineUtil.WaitForSeconds(9));
        Assert.Equal((false, true), (first!.IsRunning, handle!.IsRunning));

        // An Init without an owner fails and also takes the host away from the states registered
        // before.
        _machine.Init([], routineOwner: null);
        state.ChangeState("B");

        Assert.False(_machine.IsInited);
        Assert.Null(state.StartRoutine(RoutineUtil.WaitForSeconds(9)));
        // The change asked of the state while the machine is not ready leaves no error; only the
        // Init and the routine do.
        Assert.Equal(
            ["[SimpleFSM.SimpleStateMachine.Init]", "[SimpleFSM.SimpleState.StartRoutine]"],
            _game.TakeErrors().Select(error => error.Message.Split(' ')[0]));
    }

    private sealed class Probe(string key, List<string> calls) : SimpleState<string>
    {
        public override string StateKey => key;
        protected override void _Start(string? preStateKey, object? startParam) =>
            calls.Add($"{key} from {preStateKey} with {startParam}");
        protected override void _Finish(string nextStateKey) => calls.Add($"{key} to {nextStateKey}");
        protected override void _Update() => calls.Add($"{key} ticks");
    }
}
