using Tarnwick.Ads.AppOpenAdapter;

namespace Tarnwick.Ads;

/// <summary>Ads that show as the app opens. No service supplies them in this build.</summary>
public sealed class AppOpenAdManager
{
    private static AppOpenAdManager? _instance;

    private IAppOpenAdapter? _adapter;

    private AppOpenAdManager() => InitAdapter();

    public static AppOpenAdManager Instance => _instance ??= new();

    public bool IsShowingAd => _adapter?.IsShowingAd ?? false;
    public bool IsAdAvailable => _adapter?.IsAdAvailable ?? false;

    public void LoadAd() => _adapter?.LoadAd();

    public void ShowAdIfAvailable() => _adapter?.ShowAdIfAvailable();

    private void InitAdapter() => _adapter = new EditorAdapter();
}
