namespace Tarnwick.Ads;

// Each format parks one result until a later frame. A newer request or result replaces the one that waits.
public sealed partial class AdManager
{
    private Action<Code>? _callback_RV;
    private Code _callbackResult_RV;
    private bool _isCallbackDone_RV;
    private int _answeredAt_RV;

    private Action<bool>? _callback_IS;
    private bool _callbackResult_IS;
    private bool _isCallbackDone_IS;
    private int _answeredAt_IS;

    protected override void Update()
    {
        if (Time.Frame > _answeredAt_RV) Deliver(ref _callback_RV, _callbackResult_RV, ref _isCallbackDone_RV);
        if (Time.Frame > _answeredAt_IS) Deliver(ref _callback_IS, _callbackResult_IS, ref _isCallbackDone_IS);
    }

    private static void Deliver<T>(ref Action<T>? waiting, T result, ref bool isDone)
    {
        if (!isDone) return;

        // Emptied first: the callback may well ask for the next ad.
        var callback = waiting;
        (waiting, isDone) = (null, false);
        callback?.Invoke(result);
    }

    /// <summary>Keeps the caller's callback, and returns the one for the adapter.</summary>
    private Action<Code> AwaitVideo(Action<Code>? callback)
    {
        _callback_RV = callback;
        return result => (_callbackResult_RV, _isCallbackDone_RV, _answeredAt_RV) = (result, true, Time.Frame);
    }

    /// <inheritdoc cref="AwaitVideo"/>
    private Action<bool> AwaitInterstitial(Action<bool>? callback)
    {
        _callback_IS = callback;
        return result => (_callbackResult_IS, _isCallbackDone_IS, _answeredAt_IS) = (result, true, Time.Frame);
    }
}
