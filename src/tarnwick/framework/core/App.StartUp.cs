using System.Globalization;
using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;
using Tarnwick.Statics;

namespace Tarnwick.Core;

// The services start in a fixed order, one to a frame, so that the logo keeps moving.
public sealed partial class App
{
    private const string StartTag = "[Tarnwick.App.Start] ";
    private const string ParserTypeName = "Tarnwick.Statics.Parser";
    private const float DependencyCheckSeconds = 15;
    private const int SecretLength = 5;

    private static bool _initSocial;

    // The check may end on another thread, which must not write to the log; it leaves a bad status here.
    private static int _unreportedStatus;

    /// <summary>Until this is set, events for the app services are dropped.</summary>
    public static bool IsInitedAppServices { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    public static void InitAttribution()
    {
        Trace("Proc ATTRIBUTION. Begin");
        if (BuildSetting.ATTRIBUTION_KEY.Length == 0) return;
        var host = Scenes.Add(new SceneObject("Attribution"));
        host.KeepAcrossScenes();
        var options = host.Add(new AttributionComponent
        {
            AppToken = BuildSetting.ATTRIBUTION_KEY,
            LogLevel = BuildSetting.IS_DEV ? AttributionLogLevel.Info : AttributionLogLevel.Error,
            Environment = BuildSetting.IS_DEV ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production,
        });
        OutsideServices.Attribution.Start(new()
        {
            AppToken = options.AppToken,
            Environment = options.Environment,
            LogLevel = options.LogLevel,
            SendInBackground = true,
            EventBuffering = options.EventBuffering,
            LaunchDeferredDeepLink = options.LaunchDeferredDeepLink,
            AppSecret = ParseSecret(BuildSetting.ATTRIBUTION_SECRET),
        });
        Trace("Proc ATTRIBUTION. End");
    }

    public static void InitSocial()
    {
        if (_initSocial) return;
        Trace("Proc Social. Begin");
        var social = OutsideServices.Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Initialize(social.ActivateApp);
        _initSocial = true;
        Trace("Proc Social. End");
    }

    public static IEnumerator<Wait> Co_InitStatics()
    {
        Trace("Proc Statics. Begin");
        if (Type.GetType(ParserTypeName) is not { } parserType)
        {
            Log.Error($"{StartTag}Proc Statics. Fail. {ParserTypeName} is null");
            yield break;
        }

        var isWaiting = true;
        Helper.Init((IParser)Activator.CreateInstance(parserType)!);
        Helper.Load(success =>
        {
            isWaiting = false;
            if (success) DataBase.SetInitialized();
        });
        while (isWaiting) yield return Wait.Frame;
        Trace("Proc Statics. End");
    }

    public static void InitAudioManager() => Trace("Proc AudioManager. Use CustomSoundManager");

    public static void InitAnalytics()
    {
        Trace("Proc Analytics v2. Begin");
        AnalyticsSender.Init();
        Trace("Proc Analytics v2. End");
    }

    public static IEnumerator<Wait> Co_InitAdManager()
    {
        Trace("Proc AdManager. Begin");
        var isWaiting = true;
        AdManager.Init(() => isWaiting = false);
        while (isWaiting) yield return Wait.Frame;
        Trace("Proc AdManager. End");
    }

    /// <summary>Tracking is switched on whatever <paramref name="enabled"/> says; the flag only reaches the log.</summary>
    public static void SetAdvertiserTrackingEnabled(bool enabled)
    {
        Trace($"Proc Advertiser Tracking. Social. enabled: {enabled}. Begin");
        if (OutsideServices.Social.IsInitialized) OutsideServices.Social.SetAdvertiserTracking(true);
        Trace($"Proc Advertiser Tracking. Social. enabled: {enabled}. End");
        Trace($"Proc Advertiser Tracking. Social ad network. enabled: {enabled}. Not USE");
    }

    public static void UpdateRemoteConfigWithGameStats() => Trace("Proc Update RemoteConfig. With GameStats. Not USE");

    public static IEnumerator<Wait> Co_UpdateRemoteConfigWithExtraStats()
    {
        Trace("Proc Update RemoteConfig. With ExtraStats. Not USE");
        yield break;
    }

    public static IEnumerator<Wait> Co_InitMobileNotification()
    {
        Trace("Proc MobileNotification. Not USE");
        yield break;
    }

    public static void LoadAppOpenAd() => Trace("Proc AppOpenAd. Not USE");

    /// <summary>Gives up waiting after a while; an answer that comes later still counts.</summary>
    public static IEnumerator<Wait> InitAppServices()
    {
        var isWaiting = true;
        OutsideServices.AppServices.CheckDependencies(status =>
        {
            if (status == IAppServices.Available) IsInitedAppServices = true;
            else Volatile.Write(ref _unreportedStatus, status);
            Volatile.Write(ref isWaiting, false);
        });
        for (var timer = DependencyCheckSeconds; Volatile.Read(ref isWaiting);)
        {
            if ((timer -= Time.Delta) < 0) yield break;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    protected override void Start() => StartRoutine(Co_Start());

    protected override void LateUpdate()
    {
        var status = Interlocked.Exchange(ref _unreportedStatus, IAppServices.Available);
        if (status != IAppServices.Available) Log.Error($"Could not resolve all AppServices dependencies {status}");
    }

    private static void Trace(string text) => Log.Info(StartTag + text);

    /// <summary>The secret is written as "(1, 2, 3, 4, 5)"; anything else is no secret.</summary>
    private static long[]? ParseSecret(string text)
    {
        var numbers = string.Concat(text.Split(' ', '(', ')')).Split(',');
        if (numbers.Length != SecretLength) return null;
        var secret = new long[SecretLength];
        for (var i = 0; i < SecretLength; i++)
        {
            if (!long.TryParse(numbers[i], CultureInfo.InvariantCulture, out secret[i])) return null;
        }

        return secret;
    }

    // Only versions of the form x.y.0 are meant to be released.
    private static void CheckReleaseVersion()
    {
        if (BuildSetting.IS_DEV || AppFootTail.Split('.') is [_, _, "0"]) return;
        AnalyticsSender.CustomEvent.Send("invalid_ver", [new("version", AppFootTail)]);
        Application.Quit();
    }

    private IEnumerator<Wait> Co_Start()
    {
        Trace("Begin");
        RegistDontDestroy();
        yield return Wait.Frame;
        InitAttribution();
        yield return Wait.Frame;
        InitSocial();
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(Co_InitStatics()));
        InitAudioManager();
        yield return Wait.Frame;
        InitAnalytics();
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(Co_InitAdManager()));
        yield return Wait.Frame;
        SetAdvertiserTrackingEnabled(true);
        yield return Wait.Frame;
        UpdateRemoteConfigWithGameStats();
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(Co_UpdateRemoteConfigWithExtraStats()));
        yield return Wait.For(StartRoutine(Co_InitMobileNotification()));
        yield return Wait.Frame;
        Trace("Proc Init AppServices. Begin");
        yield return Wait.For(StartRoutine(InitAppServices()));
        _isInitialized = true;
        Trace("Proc Init AppServices. End");
        yield return Wait.Frame;
        Trace("Proc. Foot tail");
        CheckReleaseVersion();
        Trace("End");
    }
}
