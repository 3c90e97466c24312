namespace Deckhand.Engine;

/// <summary>A running sequence of steps, and the handle to stop it by.</summary>
public sealed class Routine
{
    private readonly int _deactivationsAtStart;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSince;
    private double _due;
    private bool _hasEnded;

    internal Routine(Component host, IEnumerator<Wait> steps) =>
        (Host, _steps, _deactivationsAtStart) = (host, steps, host.Owner.Deactivations);

    public bool IsRunning => !_hasEnded && !Host.IsDestroyed && Host.Owner.Deactivations == _deactivationsAtStart;

    internal Component Host { get; }

    internal bool AwaitsEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    internal bool AwaitsPhysicsStep => _wait.Kind == WaitKind.PhysicsStep && Time.Frame > _waitingSince;

    /// <summary>Harmless on a routine that has ended. One that stops itself runs on to its next wait.</summary>
    public void Stop() => _hasEnded = true;

    /// <summary>Runs on to the next wait if the present one is over, or regardless if <paramref name="force"/> is set.</summary>
    internal void Resume(bool force = false)
    {
        try
        {
            if (force || IsDue()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue() => Time.Frame > _waitingSince && _wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => Time.Now >= _due,
        WaitKind.RealSeconds => Time.Real >= _due,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => false,
    };

    private void RunToNextWait()
    {
        while (true)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not { Count: > 0 }) break;
                _steps = _callers.Pop();
            }
            else if (_steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                (_callers ??= []).Push(_steps);
                _steps = inner;
            }
            else
            {
                (_wait, _waitingSince) = (_steps.Current, Time.Frame);
                _due = _wait.Duration + (_wait.Kind == WaitKind.RealSeconds ? Time.Real : Time.Now);
                return;
            }
        }

        Stop();
    }
}
