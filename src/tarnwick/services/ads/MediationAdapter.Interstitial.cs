/*
 * Carries one interstitial request at a time from call to answer, and loads the next ad in
 * between. RequestInterstitial shows a ready ad at once; otherwise it can start a timer and a
 * load, and OnInterstitialLoaded takes the request up again. Closing, failure, timeout and
 * cancellation all end in DispatchInterstitial. Placement, callback and show flag stay in fields,
 * where the service's events find them.
 */
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;
using static Tarnwick.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Tarnwick.Ads.Adapter;

public sealed partial class MediationAdapter
{
    /// <summary>
    /// Caps the wait between failed loads: the first failure waits 1 &lt;&lt; 1 = 2 seconds, the
    /// second 4, and from the sixth on it stays at 64.
    /// </summary>
    private const int MaxRetryDoublings = 6;

    private string _interstitialPlacement = "";
    private bool _interstitialShow;
    private Action<bool>? _interstitialCallback;
    private Routine? _interstitialTimeOut;
    private int _retryAttempt;

    private static string InterstitialAdUnitId => BuildSetting.INTERSTITIAL_AD_ID;

    public bool IsInterstitialReady() => _sdk.IsReady(AdFormat.Interstitial, InterstitialAdUnitId);

    public void LoadInterstitial()
    {
        Log.Info("[MediationAdapter.LoadInterstitial] BEGIN.");
        if (InterstitialAdUnitId.Length > 0) _sdk.Load(AdFormat.Interstitial, InterstitialAdUnitId);
        else Log.Info("[MediationAdapter.LoadInterstitial] STOP. interstitial ad unit id is null or empty");
    }

    public void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement = "", bool waitUntilLoaded = true, float timeOut = IAdapter.TimeOut) =>
        RequestInterstitial(
            callback, interstitialPlacement, waitUntilLoaded, timeOut, isBusy: _interstitialShow || _rewardedVideoShow);

    /// <summary>
    /// Leaves the timer and the service alone: an ad on screen stays there, and a timer that fires
    /// later finds no callback to answer.
    /// </summary>
    public void HideInterstitial() => (_interstitialCallback, _interstitialShow) = (null, false);

    public void CancelInterstitial() => DispatchInterstitial(false);

    private void InitInterstitial()
    {
        var callbacks =
            Listen(AdFormat.Interstitial, AnalyticsSender.AdsInterstitialEvent, OnInterstitialLoaded, OnInterstitialLoadFailed);
        callbacks.Displayed += Traced("OnInterstitialDisplayed");
        callbacks.DisplayFailed += Traced<AdError>(nameof(OnInterstitialDisplayFailed), OnInterstitialDisplayFailed);
        callbacks.Hidden += Traced(nameof(OnInterstitialHidden), OnInterstitialHidden);
        // Comes after the handlers are attached, so that the outcome of this first load is not
        // missed.
        LoadInterstitial();
    }

    private void RequestInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut, bool isBusy)
    {
        ADFN_ISC_7_CALLBACK.Send();
        if (!isBusy) ADFN_ISC_8_ID.Send();
        // A refusal touches no field, so the request in progress keeps its callback and its timer.
        if (isBusy || InterstitialAdUnitId.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }

        // Say a load fails 2 seconds into a 5-second wait and the caller asks again at once: the
        // old timer would answer the new request with false 3 seconds later.
        App.ReleaseRoutine(ref _interstitialTimeOut);
        (_interstitialPlacement, _interstitialCallback, _interstitialShow) = (placement, callback, true);
        ADFN_ISC_9_READY.Send();
        if (IsInterstitialReady())
        {
            ADFN_ISC_10_CALL.Send();
            _sdk.Show(AdFormat.Interstitial, InterstitialAdUnitId, placement);
        }
        else if (waitUntilLoaded)
        {
            _interstitialTimeOut = App.RunAfter(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            DispatchInterstitial(false);
        }
    }

    private void DispatchInterstitial(bool wasShown)
    {
        // Cleared before the answer, because a callback that asks for the next ad would otherwise
        // be refused as busy.
        _interstitialShow = false;
        Answer(ref _interstitialCallback, wasShown);
    }

    private void OnInterstitialLoaded()
    {
        if (_interstitialShow)
        {
            // The show flag that is set belongs to this very request, hence isBusy is false. With
            // waitUntilLoaded false, an ad that is not ready after all gives the answer false
            // instead of a second wait.
            RequestInterstitial(
                _interstitialCallback, _interstitialPlacement, waitUntilLoaded: false, IAdapter.TimeOut, isBusy: false);
        }

        _retryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(AdError error)
    {
        AnalyticsSender.AdsInterstitialEvent.FailedToLoad(_interstitialPlacement, FromSdk(error));
        // A background load can fail with no request pending; then there is no callback, and this
        // answers nobody.
        DispatchInterstitial(false);
        App.RunAfter(1 << Math.Min(MaxRetryDoublings, ++_retryAttempt), LoadInterstitial);
    }

    private void OnInterstitialDisplayFailed(AdError error)
    {
        AnalyticsSender.AdsInterstitialEvent.FailedToShow(_interstitialPlacement, FromSdk(error));
        DispatchInterstitial(false);
    }

    private void OnInterstitialHidden()
    {
        DispatchInterstitial(true);
        LoadInterstitial();
        User.LastAdTime = Device.Now;
    }
}
