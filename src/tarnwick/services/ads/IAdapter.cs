namespace Tarnwick.Ads.Adapter;

/// <summary>What the ad manager needs of an ad service.</summary>
public interface IAdapter
{
    /// <summary>The seconds that a show waits for its ad to load, unless told otherwise.</summary>
    const float TimeOut = 5;

    void OnAppPause(bool pauseStatus);
    void Init();
    void LoadBanner(AdManager.BannerPosiiton position);
    void HideBanner();
    void ShowBanner();
    void LoadInterstitial();
    void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement = "", bool waitUntilLoaded = true, float timeOut = TimeOut);

    /// <summary>Drops the pending request without an answer.</summary>
    void HideInterstitial();

    /// <summary>Answers the pending request with false.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();
    bool IsRewardedVideoReady();
    void ShowRewardedVideo(
        Action<AdManager.Code>? callback, string placement = "", bool waitUntilLoaded = true, float timeOut = TimeOut);
    bool IsMRECReady();
    void ShowMREC();
    void HideMREC();
}
