/*
 * Gives the game static calls for banners, interstitials, rewarded videos and MRECs, and passes
 * them on to the adapter held by a single component. Init must come first: it creates that
 * component with its MediationAdapter and turns Enable on. Until then there is no adapter, so show
 * requests are refused and the ready checks answer false. A show call wraps the caller's callback
 * through AwaitVideo or AwaitInterstitial before the adapter gets it. Enable and IsVisibleBanner
 * are static, shared by all callers, and go back to false on reset.
 */
using Tarnwick.Ads.Adapter;
using Tarnwick.BuildTools;
using Tarnwick.Services;

namespace Tarnwick.Ads;

/// <summary>
/// The one entry point for ads. What the adapter answers reaches the caller on a later frame, never inside the call.
/// </summary>
public sealed partial class AdManager : Component
{
    /// <summary>How a rewarded video ended: <see cref="REWARED"/> with its reward, <see cref="SUCCESS"/> closed without.</summary>
    public enum Code { NONE, REWARED, SUCCESS, FAIL, CANCEL, LOAD_FAIL, TIME_OUT }

    public enum BannerPosiiton { TOP, BOTTOM }

    private static AdManager? singleton;

    private IAdapter? _adapter;

    static AdManager() => OnReset(() =>
        (singleton, Enable, EnablePauseAd, IsVisibleBanner, _prvTime, _adCounter) = (null, false, false, false, default, 0));

    public static bool Enable { get; set; }

    /// <summary>Whether an interstitial may greet the player after a long pause.</summary>
    public static bool EnablePauseAd { get; set; }

    public static bool IsVisibleBanner { get; private set; }

    private static IAdapter? Adapter => singleton?._adapter;

    /// <summary>
    /// Null both before Init and while ads are switched off, so one null check covers both
    /// refusals.
    /// </summary>
    private static IAdapter? EnabledAdapter => Enable ? Adapter : null;

    /// <summary>
    /// Runs doneCallback in either case, also when ads were set up earlier. It tells that setup was
    /// called, not that an ad has loaded.
    /// </summary>
    public static void Init(Action? doneCallback = null)
    {
        Log.Info("[Tarnwick.Admanager.Init] Begin");
        if (singleton.Exists()) Log.Info("[Tarnwick.Admanager.Init] Stop. already inited");
        else _Init();
        doneCallback?.Invoke();
    }

    public static bool IsRewardedAdReady() => EnabledAdapter?.IsRewardedVideoReady() ?? false;

    public static void ShowRewardedVideo(
        Action<Code>? callback, string placement = "", bool waitUntilLoaded = true, float timeOut = IAdapter.TimeOut)
    {
        // With no adapter to answer, FAIL reaches the caller inside this call. Where there is an
        // adapter, singleton can't be null, because the adapter was read through it.
        if (EnabledAdapter is not { } adapter) callback?.Invoke(Code.FAIL);
        else adapter.ShowRewardedVideo(singleton!.AwaitVideo(callback), placement, waitUntilLoaded, timeOut);
    }

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() ?? false;

    public static void ShowInterstitial(
        Action<bool>? callback, string placement = "", bool waitUntilLoaded = true, float timeOut = IAdapter.TimeOut)
    {
        if (EnabledAdapter is not { } adapter) callback?.Invoke(false);
        else adapter.ShowInterstitial(singleton!.AwaitInterstitial(callback), placement, waitUntilLoaded, timeOut);
    }

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    public static void HideInterstitial() => Adapter?.HideInterstitial();

    public static void CancelInterstitial() => singleton?.Cancel_Interstitial();

    public static void LoadBanner(BannerPosiiton position) => EnabledAdapter?.LoadBanner(position);

    public static void ShowBanner()
    {
        // Repeated calls stop here while the banner counts as visible, so the adapter gets one
        // show for each hide.
        if (!Enable || IsVisibleBanner) return;
        IsVisibleBanner = true;
        Adapter?.ShowBanner();
    }

    public static void HideBanner()
    {
        // Enable is not checked, so a banner that is up can still be taken down after ads are
        // switched off.
        if (!IsVisibleBanner) return;
        IsVisibleBanner = false;
        Adapter?.HideBanner();
    }

    public static bool IsMRECReady() => Adapter?.IsMRECReady() ?? false;

    public static void ShowMREC() => Adapter?.ShowMREC();

    public static void HideMREC() => Adapter?.HideMREC();

    public void Cancel_Interstitial() => _adapter?.CancelInterstitial();

    protected override void OnLoad()
    {
        // A second manager destroys its own scene object and leaves the first in place.
        if (singleton.Exists() && singleton != this) Owner.Destroy();
    }

    protected override void OnApplicationPause(bool paused) => _adapter?.OnAppPause(paused);

    private static void _Init()
    {
        Log.Info("[Tarnwick.Admanager._Init] Begin.");
        singleton = Scenes.Add(new SceneObject(nameof(AdManager))).Add(new AdManager());
        singleton._adapter = new MediationAdapter();
        Log.Info($"[Tarnwick.Admanager._Init] Created {nameof(MediationAdapter)}.");
        OutsideServices.HeaderBidding.SetStoreAddress(ServiceSettings.Current.StoreAddress + ServiceSettings.Current.PackageId);
        Enable = true;
        singleton._adapter.Init();
        singleton.Owner.KeepAcrossScenes();
        Log.Info("[Tarnwick.Admanager._Init] End.");
    }
}
