/*
 * Runs the launch as one chain of routines. Start begins Co_Start, which keeps the object across
 * scenes, picks one of two logo layouts and waits for CO_Loading; that plays and fades the logo,
 * shows the gauge, opens the next scene and gives an ad some time to load. Then Co_Start calls
 * Complete, which tells the game that loading is over, and AfterProc, which destroys the object.
 * The gauge and the ad wait draw on one time budget, held in CO_Loading.
 */
using System.Globalization;
using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core.AnalyticsV2;

namespace Tarnwick.Core;

/// <summary>The logo and the first gauge. It stays on top while scene 1 opens beneath it, and then removes itself.</summary>
public sealed partial class Loader(
    UiRect loadingGauge, SceneObject bar, Image loadingMessage, LogoTarnwickOnly logoTarnwickOnly, LogoWithPartner logoWithPartner,
    IReadOnlyList<Sprite?>? tips = null, IReadOnlyList<Sprite?>? koreanTips = null, IReadOnlyList<Sprite?>? japaneseTips = null)
    : Component
{
    public const int NextSceneIdx = 1;
    public const string LogoState = "Logo";

    /// <summary>
    /// Time for the logo animation to play before the fade begins, in seconds.
    /// </summary>
    private const float LogoSeconds = 1;
    /// <summary>
    /// The time budget of the gauge: it is full once this much has been spent, whether on waiting
    /// or on the quicker finish.
    /// </summary>
    private const float GaugeSeconds = 5;
    private const float AdWaitSeconds = 7;
    /// <summary>
    /// The rest of the budget is spent this many times faster once the ad wait ends, so 3 seconds
    /// left take about 0.6.
    /// </summary>
    private const float FinishingSpeed = 5;
    private const float EmptyGaugeWidth = 15;
    private const float StallReportSeconds = 5;
    private const int TestPanelTouches = 3;

    private readonly UiRect _loadingGauge = loadingGauge;
    private readonly SceneObject _bar = bar;
    private readonly Image _loadingMessage = loadingMessage;
    /// <summary>
    /// Shown for languages other than Korean and Japanese. Each of the three lists may be null or
    /// hold null entries; ShowTip then hides the image.
    /// </summary>
    private readonly IReadOnlyList<Sprite?>? _loadingMessageSprites = tips;
    private readonly IReadOnlyList<Sprite?>? _loadingMessageSprites_kr = koreanTips;
    private readonly IReadOnlyList<Sprite?>? _loadingMessageSprites_jp = japaneseTips;
    private readonly LogoTarnwickOnly _logoTarnwickOnly = logoTarnwickOnly;
    private readonly LogoWithPartner _logoWithParnter = logoWithPartner;

    public LogoWithPartner LogoWithPartner => _logoWithParnter;

    /// <summary>
    /// Ends the loading screen. Co_Start calls it after Complete, so that IsDone is true before the
    /// object goes.
    /// </summary>
    public void AfterProc() => Owner.Destroy();

    /// <summary>This build has no app-open ads.</summary>
    public void ShowAppOpenAdIfAvailable() { }

    /// <summary>
    /// Needs the gauge at its full size on entry, since that size is taken as the end of the
    /// filling. It waits without limit for App.IsInitialized, and for an ad only as long as the
    /// gauge has time left.
    /// </summary>
    public IEnumerator<Wait> CO_Loading(CanvasGroup logoCanvasGroup, IReadOnlyList<Animator> animators)
    {
        var loadingTimer = GaugeSeconds;
        var endSize = _loadingGauge.SizeDelta;
        // Only the width changes; the height stays that of the full gauge.
        var startSize = endSize with { X = EmptyGaugeWidth };
        Trace("Begin");
        yield return Wait.Frame;

        Trace("Proc. UI Directing");
        foreach (var animator in animators) animator.Play(LogoState);
        yield return Wait.Seconds(LogoSeconds);

        Trace("Proc. UI Alpha Directing");
        yield return Wait.For(Co_Fade(logoCanvasGroup));

        Trace("Proc. Bar Show");
        _bar.SetActive(true);
        ShowTip();
        logoCanvasGroup.Alpha = 0;
        while (!App.IsInitialized) yield return Spend(Time.Delta);

        // Comes after App.IsInitialized, so the scene opens on an initialized app. This object
        // outlives the load because Co_Start has called KeepAcrossScenes.
        Scenes.Load(NextSceneIdx);
        Trace("Proc. AD_MONETIZATION");
        // Ends as soon as an ad is ready or the time runs out. Time already spent waiting for the
        // app counts here too: after 4 seconds of that, 1 second is left for the ad.
        for (var adLoadTimer = AdWaitSeconds; !AdManager.IsInterstitialReady() && loadingTimer > 0 && adLoadTimer > 0;)
        {
            adLoadTimer -= Time.Delta;
            yield return Spend(Time.Delta);
        }

        Trace("Proc. finish timer");
        while (loadingTimer > 0) yield return Spend(FinishingSpeed * Time.Delta);
        _loadingGauge.SizeDelta = endSize;
        // Leaves the full gauge up for one more frame before Co_Start goes on.
        yield return Wait.Frame;
        Trace("End.");

        static void Trace(string text) => Log.Info("[Tarnwick.Loader.CO_Loading] " + text);

        // Takes time off the budget and redraws the gauge. With 2 of 5 seconds left it stands at 1
        // - 2/5 = 0.6 of the way from the empty width to the full one. The clamp keeps it full
        // when the budget drops below zero.
        Wait Spend(float seconds)
        {
            loadingTimer -= seconds;
            _loadingGauge.SizeDelta = Vector2.Lerp(startSize, endSize, Maths.Clamp01(1 - loadingTimer / GaugeSeconds));
            return Wait.Frame;
        }
    }

    protected override void OnEnable() => Log.Info("[Tarnwick.Loader.OnEnable]");

    protected override void Start() => StartRoutine(Co_Start());

    protected override void Update()
    {
        if (Input.TouchCount >= TestPanelTouches && BuildSetting.IS_DEV) AdTestUI.Create();
    }

    protected override void OnDisable() => Log.Info("[Tarnwick.Loader.OnDisable]");

    protected override void OnDestroy()
    {
        Log.Info("[Tarnwick.Loader.OnDestroy] Begin");
        // Development builds report nothing about their version.
        if (BuildSetting.IS_DEV) return;
        // Reports a version whose last part is not the number 0: 1.4.0 passes silently, while
        // 1.4.2 and 1.4.x are sent.
        if (!int.TryParse(Application.Version.Split('.')[^1], CultureInfo.InvariantCulture, out var last) || last != 0)
        {
            AnalyticsSender.CustomEvent.Send("last_promo_fail", [new("version", Application.Version)]);
        }

        Log.Info("[Tarnwick.Loader.OnDestroy] End");
    }

    // The fade runs on game time; the line in the log tells why, if it ever stands still.
    private static IEnumerator<Wait> Co_Fade(CanvasGroup group)
    {
        // The report timer starts full, so the first pass logs at once. It grows by Time.Step
        // while the fade grows by Time.Delta, so reports go on even if Time.Delta is zero and the
        // fade cannot end.
        for (float p = 0, sinceReport = StallReportSeconds; p <= 1; sinceReport += Time.Step)
        {
            if (sinceReport >= StallReportSeconds)
            {
                sinceReport -= StallReportSeconds;
                Log.Info(FormattableString.Invariant($"[Tarnwick.Loader.Co_Loading.DirectingWhile] timescale: {Time.Scale}"));
            }

            p += Time.Delta;
            group.Alpha = Maths.Clamp01(1 - p);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Co_Start()
    {
        Log.Info("[Tarnwick.Loader.Start] Begin");
        Owner.KeepAcrossScenes();
        var partnerLogo = BuildSetting.PartnerLogo;
        // Exactly one layout is shown, depending on whether the build settings name a partner
        // picture.
        _logoTarnwickOnly.SetShown(partnerLogo is null);
        LogoWithPartner.SetShown(partnerLogo is not null);
        if (partnerLogo is not null) LogoWithPartner._partner.SetPicture(partnerLogo);

        Log.Info("[Tarnwick.Loader.Start] Proc Co_Loading");
        yield return Wait.For(partnerLogo is null
            ? CO_Loading(_logoTarnwickOnly._canvasGroup, [_logoTarnwickOnly._tarnwick._animator])
            : CO_Loading(LogoWithPartner._canvasGroup, [LogoWithPartner._tarnwick._animator, LogoWithPartner._partner._animator]));
        Complete();
        AfterProc();
        Log.Info("[Tarnwick.Loader.Start] End");
    }

    private void ShowTip()
    {
        var choice = App.Language switch
        {
            SystemLanguage.Japanese => _loadingMessageSprites_jp,
            SystemLanguage.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };

        // Only looks, so it differs from launch to launch and leaves the game's own run of chance alone.
        var chance = new RandomSequence((int)Device.Now.Ticks);
        // A missing or empty list gives no picture. There is no fallback from the Korean or
        // Japanese list to the general one.
        _loadingMessage.Sprite = choice is { Count: > 0 } ? chance.Pick(choice) : null;
        _loadingMessage.Owner.SetActive(_loadingMessage.Sprite is not null);
    }
}
