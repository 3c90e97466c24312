/*
 * Checks interstitial ads from the rules that allow them to the answer the caller gets.
 * ShowInterstitialByCondition walks through a chain of checks, logs each step to the journal and
 * calls back whether or not an ad was shown; ShowInterstitial skips those rules and answers with
 * true or false. TestApp.Ads plays the ad service, with load time and failures set by the tests,
 * and TestApp.Configure sets the remote rules. Answers are collected in _results, so a missing or
 * doubled one shows up.
 */
using Tarnwick.Ads;
using Tarnwick.Core;
using Tarnwick.Services;

namespace Tarnwick.Tests;

public sealed class InterstitialTests : IDisposable
{
    private const AdFormat Format = AdFormat.Interstitial;

    private readonly TestApp _app = new();
    private readonly List<bool> _results = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_allowed_ad_goes_through_the_whole_funnel_and_starts_the_cool_down()
    {
        _app.WithAdsLoaded().Run(5);
        TestApp.Configure("IS_ON=1");

        AdManager.ShowInterstitialByCondition(() => _results.Add(true));
        _app.Run(1);
        // The caller is not called back while the ad is still open, only after it has been closed.
        Assert.Empty(_results);
        TestApp.Ads.Close(Format);
        _app.Step(2);

        Assert.Equal(
            "S 1_CHECK 2_ON 3_LV 4_INTER 5_N_N start 6_TRY 7_CALLBACK 8_ID 9_READY 10_CALL ad_impression E complete",
            string.Join(' ', _app.Journal.Take("app_services").Select(Step)));
        Assert.Single(_results);
        Assert.False(AdManager.CheckInterstitial(1));
        // Closing an ad starts loading the next one without a request from the caller.
        _app.RunUntil(AdManager.IsInterstitialReady);

        // Entries for this placement are cut down to their action, the third piece after splitting
        // at blanks and equals signs; the others keep their first word without the prefix.
        static string Step(string entry) =>
            entry.Contains("placement=levelend") ? entry.Split(' ', '=')[2] : entry.Split(' ')[0].Replace("ADFN_ISC_", "");
    }

    /// <summary>
    /// The last step logged is the one that refused. Only "1" switches ads on, an interval of 0
    /// does not do away with the wait, since 3 seconds are still too few, and 59 seconds fall just
    /// short of 60.
    /// </summary>
    [Theory]
    [InlineData("IS_ON=yes", 100, "2_ON")]
    [InlineData("IS_START_LV=2", 100, "3_LV")]
    [InlineData("IS_INTERVAL=0", 3, "4_INTER")]
    [InlineData("IS_INTERVAL=60", 59, "4_INTER")]
    public void Each_rule_stops_the_funnel_at_its_step_and_the_caller_goes_on(string rule, int secondsSinceAd, string lastStep)
    {
        _app.WithAdsLoaded();
        TestApp.Configure("IS_ON=1", rule);
        User.LastAdTime = Device.Now.AddSeconds(-secondsSinceAd);

        AdManager.ShowInterstitialByCondition(() => _results.Add(true));

        Assert.Equal("ADFN_ISC_" + lastStep, _app.Journal.Take("app_services")[^1]);
        Assert.Single(_results);
    }

    /// <summary>
    /// The checks come 10, 11, 12, 13 and 71 seconds in. With "60;2" the first opens a window of 60
    /// seconds and two more pass, so the fourth is refused and the fifth opens a new window.
    /// Without a second number only the first passes, and an empty rule sets no limit.
    /// </summary>
    [Theory]
    [InlineData("60;2", new[] { true, true, true, false, true })]
    [InlineData("60", new[] { true, false, false, false, true })]
    [InlineData("", new[] { true, true, true, true, true })]
    public void A_window_lets_through_its_first_check_and_so_many_more(string rate, bool[] expected)
    {
        _app.Started();
        TestApp.Configure("IS_ON=1", "IS_N_SECSHOW=" + rate);

        foreach (var seconds in new[] { 10, 1, 1, 1, 58 })
        {
            _app.StayAway(seconds);
            _results.Add(AdManager.CheckInterstitial(1));
        }

        Assert.Equal(expected, _results);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void A_show_waits_for_its_ad_until_the_time_out_and_answers_once(float loadSeconds, bool shown)
    {
        TestApp.Ads.LoadSeconds = loadSeconds;
        _app.Started();

        AdManager.ShowInterstitial(_results.Add);
        _app.Run(10);
        Assert.Equal(shown, TestApp.Ads.IsShowing(Format));
        TestApp.Ads.Close(Format);
        // The extra time would bring out a second answer, or one given on closing to a request
        // that had already timed out.
        _app.Run(10);

        Assert.Equal([shown], _results);
    }

    [Fact]
    public void A_refusal_comes_on_a_later_frame_and_leaves_the_adapter_free()
    {
        AdManager.ShowInterstitial(_results.Add);
        // Before the app has started, the refusal comes within the call itself.
        Assert.Equal([false], _results);
        _app.Started();

        AdManager.ShowInterstitial(_results.Add, waitUntilLoaded: false);
        // Now the answer is held back to a later frame, so the list has not grown yet.
        Assert.Single(_results);
        _app.WithAdsLoaded();
        Assert.Equal([false, false], _results);
        Assert.False(TestApp.Ads.IsShowing(Format));

        AdManager.ShowInterstitial(_results.Add);
        // The earlier refusal must not leave the request pending, or this one could not start at
        // once.
        Assert.True(TestApp.Ads.IsShowing(Format));
    }

    [Fact]
    public void A_show_asked_for_inside_a_result_keeps_its_own_callback()
    {
        _app.WithAdsLoaded();
        TestApp.Ads.DisplayFailure = new(510, "broken");

        // The outer show fails and asks again from its own callback. Clearing the stored callback
        // after calling it would wipe out the inner one, which would then get no answer.
        AdManager.ShowInterstitial(_ => AdManager.ShowInterstitial(_results.Add, waitUntilLoaded: false));
        _app.Step(5);

        Assert.Equal([false], _results);
    }

    [Fact]
    public void Failed_loads_back_off_to_about_a_minute_and_a_success_starts_over()
    {
        (TestApp.Ads.LoadFailure, TestApp.Ads.LoadSeconds) = (new(509, "no fill"), 0);
        List<double> failures = [];
        TestApp.Ads.Callbacks(Format).LoadFailed += (_, _) => failures.Add(Time.Now);

        _app.RunUntil(() => failures.Count == 8, within: 200);
        // Each wait is twice the one before, up to 64 seconds. Together they make 190, which is
        // why the run above is given 200.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Skip(1).Zip(failures, (later, earlier) => Math.Round(later - earlier)));

        TestApp.Ads.LoadFailure = null;
        _app.RunUntil(AdManager.IsInterstitialReady, within: 65);
        TestApp.Ads.LoadFailure = new(509, "no fill");
        AdManager.LoadInterstitial();
        // A success resets the wait: the requested load fails at once and the next attempt follows
        // after 2 seconds, not 64.
        _app.RunUntil(() => failures.Count == 10, within: 2.5f);
    }
}
