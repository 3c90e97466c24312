using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;

namespace Tarnwick.Core;

/// <summary>The boot object. It lives for the whole process, starts the services and hosts routines for static code.</summary>
public sealed partial class App : Component
{
    public const SystemLanguage DEFAULT_LAN = SystemLanguage.English;

    private const string LanguageKey = "sa_l";
    private const string LanguageChangedKey = "sa_cl";
    private const double ReactivateAfterSeconds = 5;
    private const double PauseAdAfterSeconds = 90;
    private const string PauseAdPlacement = "paused";

    private static App? singleton;
    private static SystemLanguage _language = SystemLanguage.Unknown;
    private static Action? _onChangedRemoteConfig;

    private bool _isInitialized;
    private bool _isReportingError;
    private DateTime _pausedTime;

    static App() => OnReset(() =>
        (singleton, _language, _onChangedRemoteConfig, _initSocial, IsInitedAppServices) =
            (null, SystemLanguage.Unknown, null, false, false));

    public static event Action? OnChangedRemoteConfig
    {
        add => _onChangedRemoteConfig += value;
        remove => _onChangedRemoteConfig -= value;
    }

    public static bool IsInitialized => singleton.Exists() && singleton._isInitialized;

    public static string AppFootTail => Application.Version;

    public static SystemLanguage Language
    {
        get
        {
            if (_language != SystemLanguage.Unknown) return _language;
            var stored = (SystemLanguage)Preferences.GetInt(LanguageKey, (int)DEFAULT_LAN);
            return _language = Enum.IsDefined(stored) ? stored : DEFAULT_LAN;
        }
        set
        {
            if (value == _language) return;
            _language = value;
            Preferences.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    public static bool IsChangedLanguage
    {
        get => Preferences.GetInt(LanguageChangedKey) == 1;
        set => Preferences.SetInt(LanguageChangedKey, value ? 1 : 0);
    }

    /// <summary>Null, with a logged error, where there is no boot object.</summary>
    public static Routine? RunRoutine(IEnumerator<Wait> routine)
    {
        if (singleton.Exists()) return singleton.StartRoutine(routine);
        Log.Error("[Tarnwick.App.RunRoutine] There is no App to run the routine on.");
        return null;
    }

    public static void CancelRoutine(Routine? handle) => handle?.Stop();

    public static void SwapRoutine(ref Routine? handle, IEnumerator<Wait>? routine)
    {
        CancelRoutine(handle);
        handle = routine is null ? null : RunRoutine(routine);
    }

    public static void ReleaseRoutine(ref Routine? handle) => SwapRoutine(ref handle, null);

    public static void RegistDontDestroy()
    {
        singleton?.Owner.SetActive(true);
        singleton?.Owner.KeepAcrossScenes();
    }

    /// <summary>Calls <paramref name="action"/> after a delay in game time.</summary>
    internal static Routine? RunAfter(float seconds, Action action) => RunRoutine(Co_After(seconds, action));

    protected override void OnLoad()
    {
        User.Init();
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE) Log.MinimumLevel = LogLevel.Error;
        if (singleton.Exists())
        {
            // Switched off as well, since it would otherwise start before it goes.
            Enabled = false;
            Owner.Destroy();
            return;
        }

        singleton = this;
        InitErrorSender();
    }

    protected override void OnDestroy() => Log.Written -= ReportError;

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info($"[Tarnwick.App.OnApplicationPause] Begin. pauseStatus: {paused}");
        if (paused) _pausedTime = Device.Now;
        else if (_isInitialized) WelcomeBack((Device.Now - _pausedTime).TotalSeconds);
        Log.Info("[Tarnwick.App.OnApplicationPause] End");
    }

    private static void WelcomeBack(double secondsAway)
    {
        if (secondsAway <= ReactivateAfterSeconds) return;
        if (OutsideServices.Social.IsInitialized) OutsideServices.Social.ActivateApp();
        if (!AdManager.EnablePauseAd || secondsAway <= PauseAdAfterSeconds) return;
        AnalyticsSender.AdsInterstitialEvent.Prompt(PauseAdPlacement);
        AdManager.ShowInterstitialByCondition(placement: PauseAdPlacement);
    }

    private static IEnumerator<Wait> Co_After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void InitErrorSender()
    {
        if (BuildSetting.IS_DEV) ChatLogger.Init();
        Log.Written += ReportError;
    }

    private void ReportError(LogEntry entry)
    {
        // An error that comes of reporting one must not be reported in its turn.
        if (!entry.IsFailure || _isReportingError) return;
        _isReportingError = true;
        try
        {
            // Only exceptions bring a trace, and without one all plain errors would pass for the same.
            var stackTrace = entry.StackTrace.Length > 0 ? entry.StackTrace : Environment.StackTrace;
            OutsideServices.AppServices.AppendToCrashLog(entry.Message + stackTrace);
            if (BuildSetting.IS_DEV) ChatLogger.Send(entry.Message, stackTrace);
        }
        finally
        {
            _isReportingError = false;
        }
    }
}
