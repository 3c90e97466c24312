/*
 * Plays rewarded videos and tells the caller how each request ended. ShowRewardedVideo plays a
 * ready video at once, or lets Co_WaitForRewarded try on each frame until one is ready or time
 * runs out. After the video closes, DispatchRewarded picks the result from _isRewarded, and
 * failures go straight to EndRewarded. Loading runs apart from requests: a load follows startup,
 * each closing and each failure.
 */
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;

namespace Tarnwick.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private const float RewardedRetrySeconds = 5;

    // Some networks grant the reward just after they report the closing.
    private const float RewardGraceSeconds = 0.5f;

    private string _rewardedPlacement = "";
    private Action<AdManager.Code>? _rewardedVideoCallback;
    private Routine? _rewardedWait;
    /// <summary>
    /// True from the request until closing or failure, so it covers the wait as well. Meanwhile
    /// interstitials are refused, and OnAppPause reaches the video's timer.
    /// </summary>
    private bool _rewardedVideoShow;
    private bool _isRewarded;
    /// <summary>
    /// Zero means load at once. The first load sets it to 5, so failed loads are repeated 5 seconds
    /// apart, until a loaded ad sets it back to zero.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;

    private static string RewardedAdUnitId => BuildSetting.REWARDED_AD_ID;

    private static AdsEventDelegator RewardedEvents => AnalyticsSender.AdsRewardedVideoEvent;

    public bool IsRewardedVideoReady() => RewardedAdUnitId.Length > 0 && _sdk.IsReady(AdFormat.RewardedVideo, RewardedAdUnitId);

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback, string placement = "", bool waitUntilLoaded = true, float timeOut = IAdapter.TimeOut)
    {
        if (RewardedAdUnitId.Length == 0)
        {
            callback?.Invoke(AdManager.Code.FAIL);
            return;
        }

        // The wait of a request that this one replaces would show a second video, or time this one out.
        App.ReleaseRoutine(ref _rewardedWait);
        (_rewardedPlacement, _rewardedVideoCallback, _rewardedVideoShow, _isRewarded) = (placement, callback, true, false);
        if (TryShowRewarded()) return;
        // The caller can tell the two apart: LOAD_FAIL comes at once when waiting is not wanted,
        // TIME_OUT after a wait in vain.
        if (waitUntilLoaded) _rewardedWait = App.RunRoutine(Co_WaitForRewarded(timeOut));
        else EndRewarded(AdManager.Code.LOAD_FAIL);
    }

    public void CancelRewardedVideo()
    {
        App.ReleaseRoutine(ref _rewardedWait);
        RewardedEvents.FailedToShow(_rewardedPlacement, EErrorFromType.Unknown, 0, "");
        EndRewarded(AdManager.Code.TIME_OUT);
    }

    private void InitRewarded()
    {
        var callbacks =
            Listen(AdFormat.RewardedVideo, RewardedEvents, () => _dealyedLoadTimeRewardedVideo = 0, OnRewardedLoadFailed);
        callbacks.Displayed += Traced("OnRewardedVideoDisplayed");
        callbacks.DisplayFailed += Traced<AdError>("OnRewardedVideoDisplayFailed", OnRewardedDisplayFailed);
        callbacks.RewardReceived += Traced<AdReward>("OnRewardReceived", _ => _isRewarded = true);
        callbacks.Hidden += Traced("OnRewardedVideoHidden", OnRewardedHidden);
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        if (RewardedAdUnitId.Length > 0) LoadMediationRewardedAd();
        else Log.Info("[MediationAdapter.LoadRewardedAd] STOP. reward ad unit id is null or empty.");
    }

    // The first load after a success is immediate; any further ones wait.
    private void LoadMediationRewardedAd()
    {
        if (_dealyedLoadTimeRewardedVideo != 0)
        {
            App.RunAfter(_dealyedLoadTimeRewardedVideo, Load);
            return;
        }

        _dealyedLoadTimeRewardedVideo = RewardedRetrySeconds;
        Load();

        void Load() => _sdk.Load(AdFormat.RewardedVideo, RewardedAdUnitId);
    }

    /// <summary>
    /// Reads _rewardedPlacement, so the request's fields must be set before this is called.
    /// </summary>
    private bool TryShowRewarded()
    {
        if (!IsRewardedVideoReady()) return false;
        RewardedEvents.Show(_rewardedPlacement);
        _sdk.Show(AdFormat.RewardedVideo, RewardedAdUnitId, _rewardedPlacement);
        return true;
    }

    private IEnumerator<Wait> Co_WaitForRewarded(float timeOut)
    {
        while (!TryShowRewarded())
        {
            // With a timeOut of 1 and frames of 0.25 seconds, four passes bring it to exactly 0,
            // which still counts as waiting; the fifth cancels.
            if ((timeOut -= Time.Delta) < 0)
            {
                CancelRewardedVideo();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void EndRewarded(AdManager.Code result)
    {
        (_rewardedVideoShow, _isRewarded) = (false, false);
        Answer(ref _rewardedVideoCallback, result);
    }

    private void DispatchRewarded()
    {
        if (_isRewarded) RewardedEvents.Complete(_rewardedPlacement);
        // The result is chosen before EndRewarded clears _isRewarded, so a granted reward is not
        // lost.
        EndRewarded(_isRewarded ? AdManager.Code.REWARED : AdManager.Code.SUCCESS);
    }

    private void OnRewardedLoadFailed(AdError error)
    {
        // The pending request gets no answer here. Its wait goes on, and a repeated load may still
        // serve it before the timeout.
        RewardedEvents.FailedToLoad(_rewardedPlacement, FromSdk(error));
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        RewardedEvents.FailedToShow(_rewardedPlacement, FromSdk(error));
        EndRewarded(AdManager.Code.LOAD_FAIL);
        LoadRewardedAd();
    }

    private void OnRewardedHidden()
    {
        // The request is no longer showing, but its callback stays pending through the grace
        // period, so that a late RewardReceived can still set _isRewarded.
        _rewardedVideoShow = false;
        App.RunAfter(RewardGraceSeconds, DispatchRewarded);
        User.LastAdTime = Device.Now;
        LoadRewardedAd();
    }
}
