namespace Tarnwick.Ads;

/// <summary>Parks one result until a later frame. A newer request or result replaces the one that waits.</summary>
internal sealed class ResultSlot<T> where T : struct
{
    private Action<T>? _callback;
    private T _callbackResult;
    private bool _isCallbackDone;
    private int _answeredAt;

    /// <summary>Keeps the caller's callback, and returns the one for the adapter.</summary>
    public Action<T> Await(Action<T>? callback)
    {
        _callback = callback;
        return result => (_callbackResult, _isCallbackDone, _answeredAt) = (result, true, Time.Frame);
    }

    public void Deliver()
    {
        if (!_isCallbackDone || _answeredAt == Time.Frame) return;

        // Emptied first: the callback may well ask for the next ad.
        var callback = _callback;
        (_callback, _isCallbackDone) = (null, false);
        callback?.Invoke(_callbackResult);
    }
}
