/*
 * Starts the mediation service and holds what the ad formats share. Init subscribes and starts the
 * service; once that reports back, OnSdkInitialized sets up each format, which attaches its
 * handlers through Listen. Events from the service pass through Traced and Trace, which log a
 * begin and an end around the handler. Results return to callers through Answer.
 */
using Tarnwick.BuildTools;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;
using Tarnwick.Util;

namespace Tarnwick.Ads.Adapter;

/// <summary>Drives the ad-mediation service: keeps ads loaded, carries out requests and reports what happens.</summary>
public sealed partial class MediationAdapter : IAdapter
{
    /// <summary>
    /// Preferences key that marks the debugger as shown; under another key it would open once more.
    /// </summary>
    private const string DebuggerShownKey = "SDK_TEST";

    private readonly LogClassPrinter _logPrinter = new("Ads.Adapter.Mediation", "#afeeee");
    private readonly IAdMediation _sdk = OutsideServices.AdMediation;
    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized) return;
        // Set first, so a second Init can't subscribe again and set up the formats twice.
        _isInitialized = true;
        _sdk.Initialized += () => Trace("OnSdkInitialized", "", OnSdkInitialized);
        _sdk.Initialize(ServiceSettings.Current.AdMediationKey);
        if (BuildSetting.IS_DEV) _sdk.VerboseLogging = true;
    }

    public void OnAppPause(bool pauseStatus)
    {
        // Outside a rewarded request there is no video whose duration a pause could distort.
        if (_rewardedVideoShow) AnalyticsSender.OnAppPause(pauseStatus, _rewardedPlacement);
    }

    /// <summary>
    /// Keeps the numeric code; the text is left empty.
    /// </summary>
    private static ErrorInfo FromSdk(AdError error) => new(EErrorFromType.MediationSdk, error.Code, "");

    /// <summary>Forgets the callback before it is called, so that it may make a new request.</summary>
    private static void Answer<T>(ref Action<T>? pending, T result)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(result);
    }

    private void OnSdkInitialized()
    {
        // Comes before the formats, because setting up interstitials and rewarded videos already
        // requests ads.
        _sdk.SetConsent(hasUserConsent: true, isAgeRestricted: false, doNotSell: false);
        InitInterstitial();
        InitRewarded();
        InitBanner();
        InitMREC();
        if (!BuildSetting.IS_DEV || Preferences.GetInt(DebuggerShownKey) != 0) return;
        Preferences.SetInt(DebuggerShownKey, 1);
        _sdk.ShowDebugger();
    }

    /// <summary>Listens for what all formats have in common, and returns the callbacks for the rest.</summary>
    private AdCallbacks Listen(AdFormat format, AdsEventDelegator? events, Action loaded, Action<AdError> loadFailed)
    {
        // Handlers are added, not replaced, so a second call for the same format would run them
        // twice. The format's name goes into the trace: Interstitial gives OnInterstitialLoaded.
        var callbacks = _sdk.Callbacks(format);
        callbacks.Loaded += Traced($"On{format}Loaded", loaded);
        callbacks.LoadFailed += Traced($"On{format}LoadFailed", loadFailed);
        callbacks.Clicked += unit => Trace($"On{format}Clicked", unit, () => events?.Click(unit));
        callbacks.RevenuePaid += (unit, ad) => Trace($"On{format}RevenuePaid", unit, () =>
            events?.RevenuePaid(unit, new(ad.NetworkName, ad.AdUnitId, ad.Placement, ad.NetworkPlacement, ad.Revenue)));
        return callbacks;
    }

    /// <summary>
    /// With no handler the event is logged and nothing more. The unit serves the log; handlers take
    /// their ids from BuildSetting.
    /// </summary>
    private Action<string> Traced(string name, Action? handler = null) => unit => Trace(name, unit, handler);

    private Action<string, T> Traced<T>(string name, Action<T> handler) =>
        (unit, news) => Trace(name, $"{unit} {news}", () => handler(news));

    private void Trace(string name, string details, Action? handler)
    {
        var printer = _logPrinter.GetFuncPrinter(name);
        printer.Begin(details);
        handler?.Invoke();
        printer.End();
    }
}
