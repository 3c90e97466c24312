namespace Tarnwick.Util.SimpleFSM;

/// <summary>Switches between keyed states. Its owner ticks it, and lends the states a component to run routines on.</summary>
public class SimpleStateMachine<TKey> where TKey : notnull
{
    /// <summary>What the states run their routines on.</summary>
    protected Component? _routineOwner;

    private bool _isInited;
    private Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited => _isInited;
    public virtual SimpleState<TKey>? CurrentState => _currentState;
    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    /// <summary>Takes the map over: <see cref="Release"/> empties it. No state is entered yet.</summary>
    public virtual void Init(Dictionary<TKey, SimpleState<TKey>?>? stateSet, Component? routineOwner, object? initParam = null)
    {
        Release();
        if (stateSet is null)
        {
            Fail(nameof(Init), "사용할 상태가 하나도 없습니다.");
        }
        else if (!routineOwner.Exists())
        {
            Fail(nameof(Init), $"{nameof(routineOwner)}가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
        }
        else
        {
            (_stateSet, _routineOwner) = (stateSet, routineOwner);
            foreach (var state in stateSet.Values) state?.Init(routineOwner, ChangeState, initParam);
            _isInited = true;
        }
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>The current state is dropped without being finished.</summary>
    public virtual void Release()
    {
        (_isInited, _currentState, _routineOwner) = (false, null, null);
        if (_stateSet is null) return;
        foreach (var state in _stateSet.Values) state?.Release();
        _stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>A change to the current state finishes it and starts it again.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (_stateSet is null) Fail(nameof(ChangeState), "사용할 상태가 하나도 없습니다.");
        else if (!_stateSet.TryGetValue(key, out var next)) Fail(nameof(ChangeState), $"변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
        else if (next is null) Fail(nameof(ChangeState), $"변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
        else Enter(next, param);
    }

    private static void Fail(string operation, string message) => Log.Error($"[SimpleFSM.SimpleStateMachine.{operation}] {message}");

    private void Enter(SimpleState<TKey> next, object? param)
    {
        var previousKey = CurrentStateKey;
        _currentState?.Finish(next.StateKey);
        _currentState = next;
        next.Start(previousKey, param);
    }
}
