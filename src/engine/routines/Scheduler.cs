/*
 * Holds running routines and pending delayed calls in two lists and works through them in three
 * passes: Run, RunAfterPhysics and RunEndOfFrame. Stopping or cancelling only marks an entry, so
 * indexes stay valid during a pass; Run clears the marked entries out at its end.
 */
namespace Deckhand.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were asked for.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    static Scheduler() => Statics.OnReset(() =>
    {
        Routines.Clear();
        Calls.Clear();
    });

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Owner.ActiveInHierarchy)
        {
            routine.Stop();
            Log.Error($"{host.GetType().Name} cannot start a routine on the inactive object {host.Owner.Path}.");
            return routine;
        }

        // Listed before its first steps run, so that StopRoutines called from them finds it, and
        // routines they start come after it.
        Routines.Add(routine);
        routine.Resume(force: true);
        return routine;
    }

    public static void StopRoutines(Component host)
    {
        foreach (var routine in Routines)
        {
            if (routine.Host == host) routine.Stop();
        }
    }

    /// <summary>
    /// With a delay of 0.3 at time 10 the call is due at 10.2999, through the slack in
    /// Wait.Seconds.
    /// </summary>
    public static void Delay(Component host, Action method, float delay) =>
        Calls.Add(new(host, method, Time.Now + Wait.Seconds(delay).Duration));

    public static void CancelDelayed(Component host, Action? method)
    {
        for (var i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Host == host && (method is null || Calls[i].Method == method)) Calls[i] = default;
        }
    }

    public static void Run()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsRunning) Routines[i].Resume();
        }

        // A call added during the pass waits for the next one; with a delay of 0 it is due at once
        // and could otherwise repeat without end.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (!call.Host.Exists() || Time.Now < call.Due) continue;
            Calls[i] = default;
            Lifecycle.Call(call.Method, static method => method());
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
        Calls.RemoveAll(static call => !call.Host.Exists());
    }

    public static void RunAfterPhysics()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i] is { AwaitsPhysicsStep: true, IsRunning: true } routine) routine.Resume(force: true);
        }
    }

    public static void RunEndOfFrame()
    {
        // Routine.IsDue is false for this kind of wait, hence the force. A wait begun earlier in
        // the same frame counts too, unlike in RunAfterPhysics.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i] is { AwaitsEndOfFrame: true, IsRunning: true } routine) routine.Resume(force: true);
        }
    }

    private readonly record struct DelayedCall(Component? Host, Action Method, double Due);
}
