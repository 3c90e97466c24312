/*
 * Base for a state that a machine initialises, starts, updates, finishes and releases through
 * public methods, each passing on to a protected hook. Init lends the state a component to run
 * routines on and a callback for asking for another state; Release takes both back. The routine
 * helpers therefore work only between those two calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>. Subclasses fill in the hooks with an underscore.</summary>
public abstract class SimpleState<TKey> where TKey : notnull
{
    private Component? _routineOwner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Component routineOwner, Action<TKey, object?>? onChangeState, object? initParam)
    {
        // Clears any earlier use, so _Release also runs before the very first _Init and must cope
        // with nothing having been set up.
        Release();
        (_routineOwner, _onChangeState) = (routineOwner, onChangeState);
        _Init(initParam);
    }

    public void Release()
    {
        (_routineOwner, _onChangeState) = (null, null);
        // The owner and callback are already gone here, so inside _Release a ChangeState does
        // nothing and StopRoutine stops nothing.
        _Release();
    }

    public void Start(TKey? preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    public void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    public Routine? StartRoutine(IEnumerator<Wait> func) => HasHost(nameof(StartRoutine)) ? _routineOwner.StartRoutine(func) : null;

    public void SwapRoutine(ref Routine? target, IEnumerator<Wait>? func)
    {
        // Without an owner the target is left as it was, neither stopped nor replaced.
        if (!HasHost(nameof(SwapRoutine))) return;
        target?.Stop();
        target = func is null ? null : _routineOwner.StartRoutine(func);
    }

    public void StopRoutine(Routine? routine)
    {
        if (_routineOwner.Exists()) routine?.Stop();
    }

    public void ReleaseRoutine(ref Routine? routine)
    {
        StopRoutine(routine);
        // Cleared even when the owner is gone and StopRoutine did nothing.
        routine = null;
    }

    protected virtual void _Init(object? initParam) { }
    protected virtual void _Release() { }
    protected virtual void _Start(TKey? preStateKey, object? startParam) { }
    protected virtual void _Finish(TKey nextStateKey) { }
    protected virtual void _Update() { }

    /// <summary>
    /// Lets the compiler treat _routineOwner as not null after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_routineOwner))]
    private bool HasHost(string operation)
    {
        if (_routineOwner.Exists()) return true;
        Log.Error($"[SimpleFSM.SimpleState.{operation}] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return false;
    }
}
