/*
 * Handles the buttons of a debug panel: each ad handler writes its call to the on-screen log and
 * then makes it through AdManager. Create spawns the panel from a template and holds it in _it,
 * which keeps it to one at a time, and OnClose clears that reference. Full-screen ads are
 * requested if enabled and ready, and their result is logged when it arrives.
 */
namespace Tarnwick.Ads;

/// <summary>A developer's panel for asking for each kind of ad by hand.</summary>
public sealed class AdTestUI(Text log) : Component
{
    public const string TemplatePath = "AdTestUI";

    private const string Disabled = "AdManager is disabled";

    private static SceneObject? _it;

    private readonly Text _log = log;

    /// <summary>Opens the panel, unless it is open.</summary>
    public static void Create()
    {
        // A missing template leaves _it null: nothing opens, and the next call tries again.
        if (!_it.Exists()) _it = Resources.Load<Template>(TemplatePath)?.Spawn();
    }

    public void AppendLog(string text) => _log.Value += "\n" + text;

    public void OnShowBanner()
    {
        AppendLog("AdManager.ShowBanner");
        // Adds a note but doesn't stop, since ShowBanner itself returns while Enable is off.
        if (!AdManager.Enable) AppendLog(Disabled);
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        AppendLog("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        AppendLog("AdManager.ShowInterstitial");
        if (!AdManager.Enable) AppendLog(Disabled);
        else if (!AdManager.IsInterstitialReady()) AppendLog("Interstitial is not ready");
        else AdManager.ShowInterstitial(result => AppendLog($"AdManager.ShowInterstitial.onComplete : {result}"));
    }

    public void OnShowRewardVideo()
    {
        AppendLog("AdManager.ShowRewardedVideo");
        if (!AdManager.Enable) AppendLog(Disabled);
        else if (!AdManager.IsRewardedAdReady()) AppendLog("RewardedVideo is not ready");
        else AdManager.ShowRewardedVideo(result => AppendLog($"AdManager.ShowRewardedVideo.onComplete : {result}"));
    }

    public void OnClearLog() => _log.Value = "";

    public void OnClose()
    {
        _it = null;
        Owner.Destroy();
    }

    protected override void Start() => Owner.KeepAcrossScenes();
}
