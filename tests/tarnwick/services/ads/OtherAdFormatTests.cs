/*
 * Checks rewarded videos, banners and rectangles, and how ads behave without a service, without ad
 * units and in development installs. Each test starts its own TestApp, because the settings
 * differ, and the result codes of videos gather in _results. The load time and failures of the ad
 * service are set through TestApp.Ads before the app is started, so that they hold for the first
 * load as well.
 */
using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Services;
using Tarnwick.Services.Local;
using static Tarnwick.Ads.AdManager;

namespace Tarnwick.Tests;

public sealed class OtherAdFormatTests
{
    private readonly List<Code> _results = [];

    [Theory]
    [InlineData(LocalAdMediation.VideoSeconds + 1, Code.REWARED)]
    [InlineData(1, Code.SUCCESS)]
    public void A_video_keeps_interstitials_out_and_pays_only_if_watched_through(float watched, Code expected)
    {
        using var app = new TestApp().WithAdsLoaded();
        bool? interstitial = null;

        ShowRewardedVideo(_results.Add, "shop");
        // A second ad is turned down while the video is open. The variable starts as null, so the
        // check below also proves that an answer came.
        ShowInterstitial(shown => interstitial = shown);
        app.Run(watched);
        TestApp.Ads.Close(AdFormat.RewardedVideo);
        // The result is held back for about half a second after closing: nothing after 0.4
        // seconds, the answer by 0.6.
        app.Run(0.4f);
        Assert.Empty(_results);
        app.Run(0.2f);

        Assert.Equal([expected], _results);
        Assert.False(interstitial);
        Assert.Equal(expected == Code.REWARED, app.Journal.Take("game_stats").Exists(entry => entry.Contains("RewardReceived")));
        app.RunUntil(IsRewardedAdReady, within: TestApp.Ads.LoadSeconds);
    }

    /// <summary>
    /// A load that keeps failing ends in a time-out if the caller waits and in LOAD_FAIL if not. A
    /// video that loads but cannot be displayed is reported as LOAD_FAIL too.
    /// </summary>
    [Theory]
    [InlineData(true, true, Code.TIME_OUT)]
    [InlineData(true, false, Code.LOAD_FAIL)]
    [InlineData(false, true, Code.LOAD_FAIL)]
    public void A_video_that_cannot_be_had_says_why(bool loadFails, bool waits, Code expected)
    {
        using var app = new TestApp();
        if (loadFails) TestApp.Ads.LoadFailure = new(509, "no fill");
        else TestApp.Ads.DisplayFailure = new(510, "broken");
        app.Started();

        ShowRewardedVideo(_results.Add, waitUntilLoaded: waits);
        // Long enough for the default time-out to run out.
        app.Run(12);

        Assert.Equal([expected], _results);
    }

    [Fact]
    public void A_replaced_request_does_not_time_out_the_one_that_follows()
    {
        using var app = new TestApp();
        TestApp.Ads.LoadSeconds = 3;
        app.Started();

        // The second request takes the place of this one, which gets no answer at all. Its
        // time-out of one second falls while the other still waits for the ad, due after 3
        // seconds, and must not end that wait.
        ShowRewardedVideo(_ => Assert.Fail("The replaced request was answered."), timeOut: 1);
        ShowRewardedVideo(_results.Add);
        app.Run(4);

        // The video is still open, so the request has no result yet.
        Assert.Empty(_results);
        Assert.True(TestApp.Ads.IsShowing(AdFormat.RewardedVideo));
    }

    [Fact]
    public void A_failed_video_load_is_tried_again_every_five_seconds()
    {
        using var app = new TestApp();
        (TestApp.Ads.LoadFailure, TestApp.Ads.LoadSeconds) = (new(509, "no fill"), 0);
        List<double> failures = [];
        TestApp.Ads.Callbacks(AdFormat.RewardedVideo).LoadFailed += (_, _) => failures.Add(Time.Now);

        app.Run(12);

        // Unlike interstitials, whose waits double, videos are tried again at a steady pace.
        Assert.Equal([0, 5, 10], failures.Select(time => Math.Round(time)));
    }

    [Fact]
    public void Without_a_service_both_ads_succeed_after_a_second_and_only_the_video_starts_the_cool_down()
    {
        using var app = new TestApp().Started();
        // The time of the last ad is read before either show, so it can tell which of the two
        // changes it.
        var (adapter, launch, shown) = (new Ads.Adapter.EditorAdapter(), User.LastAdTime, false);

        adapter.ShowInterstitial(result => shown = result);
        app.Run(0.5f);
        adapter.ShowRewardedVideo(_results.Add);
        app.Run(0.7f);
        // At 1.2 seconds the interstitial has answered, but the video, asked for half a second
        // later, has not. An unchanged time here shows that the interstitial does not touch it.
        Assert.Equal((true, launch, 0), (shown, User.LastAdTime, _results.Count));
        app.Run(0.5f);

        Assert.Equal([Code.REWARED], _results);
        Assert.True(User.LastAdTime > launch);
    }

    [Fact]
    public void Banners_and_rectangles_come_and_go()
    {
        using var app = new TestApp().WithAdsLoaded();
        // The second round proves that both can be shown again after hiding, and that is_first is
        // 1 for the first banner and 0 for the next.
        for (var round = 0; round < 2; round++)
        {
            ShowBanner();
            ShowMREC();
            app.RunUntil(() => TestApp.Ads.IsShowing(AdFormat.Banner) && TestApp.Ads.IsShowing(AdFormat.MediumRectangle));
            Assert.Contains($"ad_banner action=show placement=bn is_first={1 - round}", app.Journal.Take("app_services"));

            HideBanner();
            HideMREC();
            Assert.False(TestApp.Ads.IsShowing(AdFormat.Banner) || TestApp.Ads.IsShowing(AdFormat.MediumRectangle));
        }
    }

    [Fact]
    public void Without_ad_units_every_request_fails()
    {
        // Taking the build setting away leaves the app without ad units.
        using var app = new TestApp(new() { [BuildSetting.ResourcePath] = null }).Started();
        bool? interstitial = null;

        ShowRewardedVideo(_results.Add);
        ShowInterstitial(shown => interstitial = shown);
        app.Step();

        Assert.Equal([Code.FAIL], _results);
        Assert.False(interstitial);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_debugger_opens_once_for_a_development_install(bool dev, int openings)
    {
        using var app = new TestApp(dev: dev);
        app.Run(1);
        // The second launch is the same install, so the debugger must not open again.
        app.Relaunch();
        app.Run(1);

        Assert.Equal(openings, app.Journal.Take("ads").Count(entry => entry.StartsWith("debugger")));
    }
}
