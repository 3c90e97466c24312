/*
 * Holds the life cycle that the delegators share. Init builds the handler list through the hooks,
 * events then run through Each, and Release drops the list. Outside that span events are ignored
 * without an error.
 */
using Tarnwick.Core.AnalyticsV2.Handlers;

namespace Tarnwick.Core.AnalyticsV2;

public interface IEventDelegator
{
    void Init();

    void Release();
}

/// <summary>Passes each call on to one handler for each service, in the order of the hooks that added them.</summary>
public abstract class EventDelegator<T> : IEventDelegator where T : IEventHandler
{
    private List<T>? _handlers;

    public virtual void Init()
    {
        // A second Init changes nothing, so no handler is added twice; after Release a new set is
        // built.
        if (_handlers is not null) return;
        // Must come before the hooks, since Add does nothing while the list is null.
        _handlers = [];
        TryAddDummyHandler();
        TryAddGameStatsHandler();
        TryAddAppServicesHandler();
        TryAddAttribution();
        TryAddFunnel();
        TryAddExtraStats();
    }

    public virtual void Release() => _handlers = null;

    protected virtual void TryAddDummyHandler() { }
    protected virtual void TryAddGameStatsHandler() { }
    protected virtual void TryAddAppServicesHandler() { }
    protected virtual void TryAddAttribution() { }
    protected virtual void TryAddFunnel() { }
    protected virtual void TryAddExtraStats() { }

    protected void Add(T handler) => _handlers?.Add(handler);

    /// <summary>
    /// Runs the handlers in turn on the caller's thread; an exception from one keeps the later ones
    /// from being called.
    /// </summary>
    protected void Each(Action<T> call) => _handlers?.ForEach(call);
}
