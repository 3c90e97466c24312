/*
 * Boots the whole application in the frame loop and checks its start-up, its return from the
 * background and its saved settings. Each test builds a TestApp, may replace a service or
 * preference before the first frame runs, then steps time and reads the log and the journal of
 * what the local services were sent. Errors that a test provokes have to be claimed with
 * TakeErrors before the app is disposed.
 */
using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Services;
using Tarnwick.Services.Local;

namespace Tarnwick.Tests;

public sealed class AppTests
{
    /// <summary>
    /// The accepted release version has exactly three parts and a last part written "0"; "1.4.00"
    /// shows that the text counts, not its numeric value. A development build skips the check.
    /// </summary>
    [Theory]
    [InlineData("1.4.0", false, false)]
    [InlineData("1.4.1", false, true)]
    [InlineData("1.4", false, true)]
    [InlineData("1.4.0.2", false, true)]
    [InlineData("1.4.00", false, true)]
    [InlineData("1.4.1", true, false)]
    public void A_release_build_quits_on_a_version_that_was_not_meant_for_release(string version, bool dev, bool quits)
    {
        using var app = new TestApp(dev: dev, version: version);
        app.Run(1);

        Assert.Equal(quits, Application.WantsToQuit);
        Assert.Equal(quits ? [$"invalid_ver version={version}"] : [], app.Journal.Take("app_services"));
        // A release build logs nothing here, even when it quits, so the journal is where the
        // reason can be found.
        Assert.Equal(dev, app.Lines.Count > 0);
    }

    [Fact]
    public void A_second_boot_object_neither_starts_nor_reports_errors_again()
    {
        using var app = new TestApp().Started();
        // Loads the boot scene again and with it a second App object. Had that one subscribed to
        // the log too, "major" would reach crash_log twice.
        Scenes.Load(0);
        app.Run(1);
        Log.Warning("minor");
        Log.Error("major");

        Assert.Single(Scenes.FindAll<App>());
        Assert.Single(app.Logged("[Tarnwick.App.Start] Begin"));
        Assert.StartsWith("line text=major", Assert.Single(app.Journal.Take("crash_log")));
        Assert.True(App.IsInitialized);
        app.TakeErrors();
    }

    [Theory]
    [InlineData(IAppServices.Available)]
    [InlineData(2)]
    public void Start_up_gives_up_on_a_slow_dependency_check_whose_late_answer_still_counts(int status)
    {
        using var app = new TestApp();
        OutsideServices.AppServices = new LocalAppServices { CheckSeconds = 20, Status = status };

        // Frames times the length of a frame gives seconds: start-up stops waiting at about 15 s,
        // while the check takes 20.
        Assert.InRange(app.RunUntil(() => App.IsInitialized) * Time.Step, 15, 15.5);
        Assert.False(App.IsInitedAppServices);
        // Brings the time to about 21 s, just past the late answer.
        app.Run(6);

        Assert.Equal(status == 0, App.IsInitedAppServices);
        Assert.Equal(status == 0 ? [] : ["Could not resolve all AppServices dependencies 2"],
            app.TakeErrors().Select(error => error.Message));
    }

    /// <summary>
    /// The valid secret holds a negative number and one too large for 32 bits, so parsing must
    /// allow both. A malformed secret still starts attribution, unsigned.
    /// </summary>
    [Theory]
    [InlineData("(1, -2, 3, 4, 9000000000)", true, "environment=Sandbox logLevel=Info signed=true")]
    [InlineData("(1, 2, 3, 4)", false, "environment=Production logLevel=Error signed=false")]
    [InlineData("(1, 2, x, 4, 5)", false, "environment=Production logLevel=Error signed=false")]
    public void Attribution_starts_with_a_secret_only_if_it_is_five_numbers(string secret, bool dev, string expected)
    {
        using var app = new TestApp(
            new() { [BuildSetting.ResourcePath] = $$"""{"_attribution":"key","_attribution_secret":"{{secret}}"}""" }, dev);
        app.Run(1);

        Assert.Equal(["start " + expected], app.Journal.Take("attribution"));
    }

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(30, true, 1)]
    [InlineData(100, false, 1)]
    [InlineData(100, true, 3)]
    public void Coming_back_does_more_the_longer_the_app_was_away(int seconds, bool pauseAds, int steps)
    {
        using var app = new TestApp().Started();
        AdManager.EnablePauseAd = pauseAds;

        app.StayAway(seconds);

        string[] all = ["social activate_app", "app_services ad_interstitial action=prompt placement=paused is_first=1",
            "app_services ADFN_ISC_S"];
        // For 0 or 1 steps nothing else may be in the journal; the cut to three entries drops only
        // what follows the start of the ad.
        Assert.Equal(all[..steps], app.Journal.Take().Take(all.Length));
    }

    [Fact]
    public void An_unknown_language_reads_as_English_and_only_a_change_is_saved()
    {
        using var app = new TestApp();
        Preferences.SetInt("sa_l", 99);

        // Assigns the English that was read in place of 99; the stored 99 stays because the value
        // did not change.
        App.Language = App.Language;
        Assert.Equal((SystemLanguage.English, 99, false), (App.Language, Preferences.GetInt("sa_l"), App.IsChangedLanguage));

        App.Language = SystemLanguage.Korean;
        app.Relaunch();
        Assert.Equal((SystemLanguage.Korean, 23, true), (App.Language, Preferences.GetInt("sa_l"), App.IsChangedLanguage));
    }

    /// <summary>
    /// The shorter side becomes the requested size and the other follows: 2340 × 720 / 1080 = 1560.
    /// A display whose shorter side is already below it, such as 600, is not scaled up.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, ResolutionType._720, 720, 1560)]
    [InlineData(2560, 1440, ResolutionType._900, 1600, 900)]
    [InlineData(600, 1000, ResolutionType._720, 600, 1000)]
    public void A_resolution_keeps_the_shape_of_the_display(int width, int height, ResolutionType type, int newWidth, int newHeight)
    {
        using var app = new TestApp();
        Screen.DisplaySize = (width, height);

        App.SetResolution(type);

        Assert.Equal((newWidth, newHeight), Screen.FullScreenRequest);
    }
}
