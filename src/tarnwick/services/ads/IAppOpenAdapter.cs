/*
 * Sets out what AppOpenAdManager needs of an app-open ad service, with an implementation that
 * reports no ad and merely logs requests to load or show one.
 */
namespace Tarnwick.Ads.AppOpenAdapter;

public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }
    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable();
}

/// <summary>Never has an ad.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;
    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Tarnwick.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[Tarnwick.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
