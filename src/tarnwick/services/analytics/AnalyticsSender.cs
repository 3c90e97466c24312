/*
 * Owns the event delegators and starts them together. Each event property goes through Started,
 * which runs Init before it returns its delegator. Init loads the settings, creates the
 * delegators, starts the game statistics, sends the first-open event and marks the player as new
 * or old; IsInited then makes later calls return at once. Preferences remember across launches
 * which events were sent and which version came first.
 */
using Tarnwick.Services;
using Tarnwick.Util;

namespace Tarnwick.Core.AnalyticsV2;

/// <summary>The one entry point for analytics: a delegator for each kind of event. Any first use starts the whole layer.</summary>
public static partial class AnalyticsSender
{
    public const string ASSET_FILE_NAME = "AnalyticsV2Settings";
    public const string ADS_SDK_NAME = IAdMediation.PlatformName;

    private const string FirstVersionKey = "C_V";
    private const string SettingsTag = "[AnalyticsV2.Sender.LoadSettings]";

    /// <summary>
    /// One shared instance that serves whenever no file was loaded, so its values must not be
    /// changed.
    /// </summary>
    private static readonly AnalyticsV2Settings DefaultSettings = new();

    private static StageEventDelegator? _stageEventDelegator;
    private static InterstitialEventDelegator? _interstitialEventDelegator;
    private static RewardedEventDelegator? _rewardedEventDelegator;
    private static BannerEventDelegator? _bannerEventDelegator;
    private static NativeAdEventDelegator? _nativeAdEventDelegator;
    private static ResourceEventDelegator? _resourceEventDelegator;
    private static FunnelEventDelegator? _funnelEventDelegator;
    private static CustomEventDelegator? _customEventDelegator;
    private static PaymentEventDelegator? _paymentEventDelegator;
    private static DesignEventDelegator? _designEventDelegator;
    private static MobileNotificationEventDelegate? _mobileNotificationEventDelegate;
    private static AnalyticsV2Settings? _settings;

    /// <summary>
    /// The delegators stay in their fields here. With IsInited false, the next use runs Init again,
    /// which releases and replaces them.
    /// </summary>
    static AnalyticsSender() => OnReset(() =>
    {
        (IsInited, _settings) = (false, null);
        ClearUserProperties();
    });

    public static bool IsInited { get; set; }

    /// <summary>Null until they are loaded, and where the file is missing.</summary>
    public static AnalyticsV2Settings? Settings => _settings;

    public static StageEventDelegator StageEvent => Started(ref _stageEventDelegator);
    public static InterstitialEventDelegator AdsInterstitialEvent => Started(ref _interstitialEventDelegator);
    public static RewardedEventDelegator AdsRewardedVideoEvent => Started(ref _rewardedEventDelegator);
    public static BannerEventDelegator AdsBannerEvent => Started(ref _bannerEventDelegator);
    public static NativeAdEventDelegator NativeAdEvent => Started(ref _nativeAdEventDelegator);
    public static ResourceEventDelegator ResourceEvent => Started(ref _resourceEventDelegator);
    public static FunnelEventDelegator FunnelEvent => Started(ref _funnelEventDelegator);
    public static CustomEventDelegator CustomEvent => Started(ref _customEventDelegator);
    public static PaymentEventDelegator PaymentEvent => Started(ref _paymentEventDelegator);
    public static DesignEventDelegator DesignEvent => Started(ref _designEventDelegator);
    public static MobileNotificationEventDelegate MobileNotificationEvent => Started(ref _mobileNotificationEventDelegate);

    /// <summary>
    /// Never null, unlike Settings, so callers can read values without a check even when the file
    /// is missing.
    /// </summary>
    internal static AnalyticsV2Settings SettingsInUse => _settings ?? DefaultSettings;

    public static void Init()
    {
        if (IsInited) return;
        LoadSettings();
        InitDelegator(ref _stageEventDelegator);
        InitDelegator(ref _interstitialEventDelegator);
        InitDelegator(ref _rewardedEventDelegator);
        InitDelegator(ref _bannerEventDelegator);
        InitDelegator(ref _nativeAdEventDelegator);
        InitDelegator(ref _resourceEventDelegator);
        InitDelegator(ref _funnelEventDelegator);
        InitDelegator(ref _customEventDelegator);
        InitDelegator(ref _paymentEventDelegator);
        InitDelegator(ref _designEventDelegator);
        InitDelegator(ref _mobileNotificationEventDelegate);

        var gameStats = OutsideServices.GameStats;
        // Set before Initialize, so that it is in place when the service starts.
        gameStats.UsesAppBuildNumber = true;
        gameStats.Initialize();
        gameStats.SubscribeToImpressions(OutsideServices.AdMediation);
        SendFirstOpenEvent();

        // A player is new for as long as the app has the version that he first launched.
        var isNew = Preferences.GetString(FirstVersionKey, Application.Version) == Application.Version;
        gameStats.SetCustomDimension1(isNew ? "NEW" : "OLD");
        // With nothing stored, the lookup falls back to the current version, so a first launch
        // counts as new and is recorded. With 1.0 stored, version 1.1 reads 1.0, reports OLD and
        // leaves the entry as it is.
        if (isNew) Preferences.SetString(FirstVersionKey, Application.Version);
        // Set last, so an Init that throws halfway is run again on the next use. Until this point
        // a delegator's own Init must not read the event properties above, or Started would enter
        // Init again without end.
        IsInited = true;
    }

    public static void LoadSettings()
    {
        if (_settings is not null)
        {
            Log.Info($"<color=#ff8855>{SettingsTag}</color> already loaded.");
            return;
        }

        // A failed load leaves null, so a later call tries the file again.
        _settings = SettingsFile.Load<AnalyticsV2Settings>("Tarnwick/" + ASSET_FILE_NAME);
        if (_settings is null) Log.Error($"{SettingsTag} 셋팅 파일을 로드하지 못했습니다.");
        else Log.Info($"<color=#ff8855>{SettingsTag}</color> 셋팅 파일 로드에 성공했습니다.");
    }

    /// <summary>Once for each token, so a new token in the settings sends it again.</summary>
    public static void SendFirstOpenEvent()
    {
        AttributionEventSettings.Instance.TryGetFirstOpenEventToken(AttributionEventSettings.EFirstOpenStyle.App, out var token);
        if (token.Length == 0 || IsSendedEvent(token)) return;
        // Marked before it is sent: if sending throws, the event is lost rather than sent twice.
        SetSendedEvent(token);
        DebugLogger.Log("Sender", nameof(SendFirstOpenEvent), "token: " + token);
        OutsideServices.Attribution.TrackEvent(token);
    }

    /// <summary>Keeps the time that the app spends paused out of a video's duration.</summary>
    public static void OnAppPause(bool pauseStatus, string placement)
    {
        // The placement names the timer, so pause and resume must be given the same one.
        if (pauseStatus) OutsideServices.GameStats.PauseTimer(placement);
        else OutsideServices.GameStats.ResumeTimer(placement);
    }

    /// <summary>
    /// The event name itself is the Preferences key, so it must not match a key used for something
    /// else, such as FirstVersionKey.
    /// </summary>
    public static bool IsSendedEvent(string eventName) => Preferences.GetInt(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Preferences.SetInt(eventName, 1);

    /// <summary>
    /// Takes the field by reference because Init fills it: passed by value, it would still be null
    /// on first use. The fallback covers IsInited being set from outside; that delegator is neither
    /// stored nor initialised.
    /// </summary>
    private static T Started<T>(ref T? delegator) where T : class, new()
    {
        Init();
        return delegator ?? new();
    }

    private static void InitDelegator<T>(ref T? delegator) where T : class, IEventDelegator, new()
    {
        // Releases the delegator of an earlier run before the field is overwritten, since
        // afterwards nothing here could reach it.
        delegator?.Release();
        delegator = new();
        delegator.Init();
    }
}
