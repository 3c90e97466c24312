/*
 * Decides by remote settings whether an interstitial may show, and shows and reports it if so.
 * ShowInterstitialByCondition asks CheckInterstitial, which tests the switch, the stage, the time
 * since the last ad and the show rate in that order and stops at the first refusal. On success
 * ShowAndReport takes the callback over; otherwise it is called straight away. The show-rate
 * window is static state, shared by all callers.
 */
using Tarnwick.Core;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Statics;
using Tarnwick.Util;
using static System.FormattableString;
using static Tarnwick.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Tarnwick.Ads;

// Whether an interstitial may show now, by the remote configuration. Each step is reported, so that the funnel can be followed.
public sealed partial class AdManager
{
    /// <summary>
    /// Floor in seconds for the remote interval: a setting of 3 still waits 5, one of 30 waits 30.
    /// </summary>
    private const int ShortestInterval = 5;

    /// <summary>
    /// Starts at the earliest date there is, so the first check to get this far normally opens a
    /// window.
    /// </summary>
    private static DateTime _prvTime;
    private static int _adCounter;

    /// <summary>When the present show-rate window opened.</summary>
    public static DateTime PrevTime => _prvTime;

    public static int CurrentAdCounter => _adCounter;

    /// <summary><paramref name="callback"/> is called whether an ad was shown or not.</summary>
    public static void ShowInterstitialByCondition(Action? callback = null, string? placement = "")
    {
        ADFN_ISC_S.Send();
        if (Enable)
        {
            ADFN_ISC_1_CHECK.Send();
            if (CheckInterstitial(User.Stage))
            {
                ShowAndReport(
                    callback, string.IsNullOrEmpty(placement) ? nameof(AnalyticsString.AS_Placement.levelend) : placement);
                return;
            }

            // A refused request is still used to fetch an ad, so that one may be ready for a later
            // call.
            if (!IsInterstitialReady()) LoadInterstitial();
        }

        callback?.Invoke();
    }

    /// <summary>
    /// Not a pure question: a check that reaches the last step opens a window or uses up part of
    /// one, even if no ad is shown afterwards.
    /// </summary>
    public static bool CheckInterstitial(int stage)
    {
        ADFN_ISC_2_ON.Send();
        if (Remote(RemoteConfig.IS_ON).IntValue() == 0) return Refuse("꺼져있는 상태 입니다.");

        ADFN_ISC_3_LV.Send();
        if (stage < Remote(RemoteConfig.IS_START_LV).IntValue()) return Refuse($"노출 시작 스테이지에 도달하지 못했습니다. stage: {User.Stage}");

        ADFN_ISC_4_INTER.Send();
        var now = Device.Now;
        var (elapsed, interval) = ((now - User.LastAdTime).TotalSeconds, Remote(RemoteConfig.IS_INTERVAL).IntValue());
        if (elapsed < Math.Max(ShortestInterval, interval))
        {
            return Refuse(Invariant($"노출 쿨타임 중 입니다. timeSec: {elapsed},  interval: {interval}"));
        }

        // A window lets through the check that opens it and so many more.
        ADFN_ISC_5_N_N.Send();
        // Comes last, so a refusal by an earlier rule uses up none of the window's allowance.
        var rate = Remote(RemoteConfig.IS_N_SECSHOW).Split(';');
        var (seconds, more) = (rate[0].IntValue(), rate.ElementAtOrDefault(1).IntValue());
        // The counter rises even when the check is refused. With "60;2" the first check opens the
        // window, the next two within 60 seconds see 0 and 1 and pass, and the fourth sees 2 and
        // is refused.
        if ((now - _prvTime).TotalSeconds <= seconds) return _adCounter++ < more || Refuse($"{seconds} 초당 {more} 번 노출 보다 많이 불렸습니다.");
        (_prvTime, _adCounter) = (now, 0);
        return true;
    }

    private static void ShowAndReport(Action? callback, string placement)
    {
        var events = AnalyticsSender.AdsInterstitialEvent;
        events.Start(placement);
        ADFN_ISC_6_TRY.Send();
        // The caller's callback runs inside this one, after the result is reported, whichever way
        // it went.
        ShowInterstitial(wasShown =>
        {
            if (wasShown)
            {
                ADFN_ISC_E.Send();
                events.Show(placement);
            }
            else
            {
                events.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
            }

            callback?.Invoke();
        }, placement);
    }

    /// <summary>
    /// A missing setting reads as an empty string.
    /// </summary>
    private static string Remote(string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

    /// <summary>
    /// Returns false so that a rule can log its reason and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Info("<color=#ff5555>[AdManager.CheckInterstitial]</color> " + reason);
        return false;
    }
}
