/*
 * Runs the banner from creation to removal. ShowBanner displays one that exists; otherwise it
 * reserves the show and goes through LoadBanner to CreateMediationBanner, which creates the banner
 * and calls ShowBanner again, all within the same call. Later load reports display it anew for as
 * long as it is wanted.
 */
using Tarnwick.BuildTools;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;

namespace Tarnwick.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private bool _bannerProcLoading;
    private bool _bannerLoaded;
    private bool _bannerShow;
    private bool _bannerReservedShow;
    /// <summary>
    /// Kept when the banner is hidden, so the next ShowBanner creates it in the same place. Before
    /// any LoadBanner it is TOP, the enum's first value.
    /// </summary>
    private AdManager.BannerPosiiton _bannerPosition;

    private static string BannerAdUnitId => BuildSetting.BANNER_AD_ID;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        if (BannerAdUnitId.Length == 0)
        {
            Log.Info("[MediationAdapter.LoadBanner] STOP. banner ad unit id is null or empty.");
        }
        else if (_bannerLoaded || _bannerProcLoading)
        {
            Log.Info("[MediationAdapter.LoadBanner] STOP. already loaded.");
        }
        else
        {
            (_bannerProcLoading, _bannerPosition) = (true, position);
            CreateMediationBanner();
        }
    }

    public void ShowBanner()
    {
        _bannerShow = true;
        if (_bannerLoaded)
        {
            DisplayBanner();
            return;
        }

        _bannerReservedShow = true;
        LoadBanner(_bannerPosition);
    }

    /// <summary>Destroys it too, so the next show makes a new one.</summary>
    public void HideBanner()
    {
        _bannerShow = _bannerReservedShow = _bannerLoaded = false;
        _sdk.Hide(AdFormat.Banner, BannerAdUnitId);
        _sdk.Destroy(AdFormat.Banner, BannerAdUnitId);
    }

    /// <summary>
    /// A failed load clears _bannerLoaded, which makes the next ShowBanner create the banner again.
    /// </summary>
    private void InitBanner() =>
        Listen(AdFormat.Banner, AnalyticsSender.AdsBannerEvent, OnBannerLoaded, _ => _bannerLoaded = false);

    // A banner counts as loaded once it is created: the service fills it when it can.
    private void CreateMediationBanner()
    {
        if (_bannerLoaded) return;
        var position = _bannerPosition == AdManager.BannerPosiiton.TOP ? AdPosition.TopCenter : AdPosition.BottomCenter;
        _sdk.Create(AdFormat.Banner, BannerAdUnitId, position);
        (_bannerProcLoading, _bannerLoaded) = (false, true);
        if (!_bannerReservedShow) return;
        _bannerReservedShow = false;
        ShowBanner();
    }

    private void OnBannerLoaded()
    {
        _bannerLoaded = true;
        // Without this check, a load report that comes in after HideBanner would display the
        // banner again.
        if (!_bannerShow) return;
        AnalyticsSender.AdsBannerEvent.Show(BannerAdUnitId);
        DisplayBanner();
    }

    private void DisplayBanner()
    {
        _sdk.SetBackground(AdFormat.Banner, BannerAdUnitId, Color.Black);
        _sdk.Show(AdFormat.Banner, BannerAdUnitId);
    }
}
