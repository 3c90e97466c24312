/*
 * Raises the pool's events for making, taking, returning and ending an item. Making and ending
 * catch and log exceptions, so a failing generator, hook or terminator does not stop the pool's
 * own work.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util;

// Each event goes to the pool's own hook first and then to the item.
public partial class PoolBase<T>
{
    protected virtual void OnGenerate(T item) { }
    protected virtual void OnGet(T item) { }
    protected virtual void OnReturn(T item) { }
    protected virtual void OnTerminate(T item) { }

    /// <summary>
    /// False covers both a generator that gave nothing and one that threw.
    /// </summary>
    private bool TryGenerate([NotNullWhen(true)] out T? item)
    {
        item = null;
        try
        {
            item = generator(Origin);
            if (item is null) return false;
            (item as IPoolObject)?.OwnPool = this;
            OnGenerate(item);
            (item as IPoolObject)?.OnGenerate();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The item was made but a hook threw. It is ended here because the pool does not hold
            // it yet and nothing else would.
            if (item is not null) RaiseTerminate(item);
            return false;
        }
    }

    private void RaiseGet(T item)
    {
        OnGet(item);
        (item as IPoolObject)?.OnGet();
    }

    private void RaiseReturn(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    // Whatever a hook does, the item must still reach the terminator, and the caller must not fail.
    private void RaiseTerminate(T item)
    {
        // Two separate guards, so that an exception in the first step does not skip the second.
        Guarded(TellOfEnd, item);
        Guarded(terminator, item);
    }

    /// <summary>
    /// OwnPool is cleared last, so the item can still reach its pool in its own OnTerminate.
    /// </summary>
    private void TellOfEnd(T item)
    {
        OnTerminate(item);
        (item as IPoolObject)?.OnTerminate();
        (item as IPoolObject)?.OwnPool = null;
    }

    private static void Guarded(Action<T> step, T item)
    {
        try
        {
            step(item);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
