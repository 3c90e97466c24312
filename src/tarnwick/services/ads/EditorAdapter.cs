/*
 * Answers show requests from a timer instead of an ad service: after AdSeconds an interstitial
 * reports true and a rewarded video reports REWARED. Both count as ready at any time, so
 * waitUntilLoaded and timeOut play no part. The calls that would load, hide or draw something are
 * empty.
 */
using Tarnwick.Core;

namespace Tarnwick.Ads.Adapter;

/// <summary>For running without any ad service: nothing is shown, and every full-screen ad succeeds.</summary>
public sealed class EditorAdapter : IAdapter
{
    private const float AdSeconds = 1;

    public bool IsInterstitialReady() => true;
    public bool IsRewardedVideoReady() => true;
    public bool IsMRECReady() => false;

    public void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement = "", bool waitUntilLoaded = true, float timeOut = IAdapter.TimeOut) =>
        App.RunAfter(AdSeconds, () => callback?.Invoke(true));

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback, string placement = "", bool waitUntilLoaded = true, float timeOut = IAdapter.TimeOut) =>
        App.RunAfter(AdSeconds, () =>
        {
            // Stamped before the callback runs, so a caller that reads LastAdTime there already
            // finds this ad's time.
            User.LastAdTime = Device.Now;
            callback?.Invoke(AdManager.Code.REWARED);
        });

    public void OnAppPause(bool pauseStatus) { }
    public void Init() { }
    public void LoadBanner(AdManager.BannerPosiiton position) { }
    public void HideBanner() { }
    public void ShowBanner() { }
    public void LoadInterstitial() { }
    public void HideInterstitial() { }
    public void CancelInterstitial() { }
    public void ShowMREC() { }
    public void HideMREC() { }
}
