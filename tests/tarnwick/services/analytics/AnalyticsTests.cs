/*
 * Checks which entries the analytics calls leave with each service, by making them against a
 * TestApp whose local services write to a journal. Tokens supplies the attribution settings that
 * decide which calls also reach the attribution service. Expect wraps a single call: it empties
 * the journal, makes the call and compares what arrived, in order. Counters, first-time flags and
 * stage times live on from one call to the next within a test, so moving an Expect changes what
 * the later ones must list.
 */
using Tarnwick.Core;
using Tarnwick.Core.AnalyticsV2;
using static Tarnwick.Core.AnalyticsV2.AnalyticsSender;
using static Tarnwick.Core.AnalyticsV2.AttributionEventSettings;

namespace Tarnwick.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases on purpose: two tokens for the same first open with a null between
    /// them, where the tests expect the later one, "open"; a token for the value -1; and a purchase
    /// entry without any token, which must count as not found.
    /// </summary>
    private const string Tokens = """
        {
          "_firstOpenEventInfos": [
            { "FirstOpenStyleEnum": "App", "EventToken": "older" }, null, { "FirstOpenStyleEnum": "App", "EventToken": "open" }],
          "_specificValueEventInfos": [
            { "ValueStyleEnum": "Level", "ActionStyleEnum": "Start", "Value": 3, "EventToken": "start3" },
            { "ValueStyleEnum": "Level", "ActionStyleEnum": "End", "Value": -1, "EventToken": "negative" },
            { "ValueStyleEnum": "AdImpression_All", "ActionStyleEnum": "Allways", "Value": 2, "EventToken": "all2" },
            { "ValueStyleEnum": "AdImpression_RewardedVideo", "ActionStyleEnum": "Allways", "Value": 1, "EventToken": "video1" }
          ],
          "_iapEventInfos": [{ "ActionStyleEnum": "NoAds" }]
        }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own app. This
    /// entry wins over the "{}" that TestApp would otherwise supply for the same path.
    /// </summary>
    private readonly TestApp _app = new(new() { [RESOURCE_PATH] = Tokens });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_open_is_sent_once_and_a_player_is_new_until_the_version_changes()
    {
        List<string> sent = [];
        // The first launch gives "open" and "NEW", the second only "NEW", and both launches of
        // 1.1.0 give "OLD". This works only if what was saved survives Relaunch.
        foreach (var version in new[] { "1.0.0", "1.0.0", "1.1.0", "1.1.0" })
        {
            _app.Options = _app.Options with { Version = version };
            _app.Relaunch();
            // Sent before Init, so it must leave no entry. If it did, the list below would grow by
            // one and the comparison would fail.
            CustomEvent.Send("too_early");
            Init();
            // Only the text after the last "=" is kept, which is the token or the player's state.
            sent.AddRange(
                _app.Journal.Take().Where(entry => !entry.Contains("session_start")).Select(entry => entry.Split('=')[^1]));
        }

        Assert.Equal(["open", "NEW", "NEW", "OLD", "OLD"], sent);
    }

    [Fact]
    public void A_token_answers_to_its_own_key_only()
    {
        Assert.True(Instance.TryGetSpecificEventToken(ESpecificValueStyle.Level, ESpecificActionStyle.End, -1, out var token));
        Assert.Equal("negative", token);
        // The value -1 has a token, but under Level and End. Another style with the same value
        // must not find it, and the failed search gives an empty string rather than null.
        Assert.False(
            Instance.TryGetSpecificEventToken(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Start, -1, out token));
        Assert.Equal("", token);
        Assert.False(Instance.TryGetIapEventToken(EIapActionStyle.NoAds, out _));
    }

    [Fact]
    public void Missing_settings_give_an_error_each_and_the_defaults()
    {
        // An empty dictionary also takes away the defaults of TestApp, so no settings file is
        // found at all.
        _app.Options = _app.Options with { Resources = new Dictionary<string, Func<object>>() };
        _app.Relaunch();
        _app.Started();

        StageEvent.StartStage(1);

        // Taking a single service's entries leaves its name off them, unlike the entries in
        // Expect. Stage 1 has a design id of its own, "FirstOpen", where stage 3 gives "Level003".
        Assert.Equal(["progression status=Start progression=stage_1", "design id=Tutorial:FirstOpen:Start"],
            _app.Journal.Take("game_stats"));
        Assert.Equal(2, _app.TakeErrors().Count);
    }

    /// <summary>
    /// game_stats gets plain numbers, while app_services pads them to three digits: 3 becomes 003,
    /// and 1234 stays whole. The token start3 answers to stage 3 without a world, and is not
    /// expected for stage 3 of "sea" 1.
    /// </summary>
    [Fact]
    public void Each_service_names_stages_in_its_own_way()
    {
        _app.Started();
        Expect(() => StageEvent.StartStage(3),
            "game_stats progression status=Start progression=stage_3",
            "app_services level_start stage_id=stage_003",
            "attribution event token=start3",
            "game_stats design id=Tutorial:Level003:Start");
        // These two seconds become timespent=2 in the failure below. The completions further down
        // follow no start of the same stage, and carry no time.
        _app.StayAway(2);
        Expect(() => StageEvent.FailStage(3),
            "game_stats progression status=Fail progression=stage_3",
            "app_services level_end success=0 fail=1 stage_id=stage_003 timespent=2");
        Expect(() => StageEvent.CompleteStage(2, 1234, 10),
            "game_stats progression status=Complete progression=world_2/stage_1234 score=10",
            "app_services level_end success=1 fail=0 world_id=world_002 stage_id=stage_1234");
        Expect(() => StageEvent.StartStage("sea", 1, "stage", 3, "calm"),
            "game_stats progression status=Start progression=sea_1/stage_3/calm",
            "app_services level_start world_id=sea_001 stage_id=stage_003 stage_state=calm",
            "game_stats design id=Tutorial:World001_Level003_calm:Start");
        Expect(() => StageEvent.CompleteStage("bonus", 5, 0),
            "game_stats progression status=Complete progression=bonus_5 score=0",
            "app_services level_end success=1 fail=0 stage_id=bonus_005",
            "game_stats design id=Tutorial:bonus005:End");
    }

    [Fact]
    public void Ad_formats_differ_in_what_they_send_and_in_what_order()
    {
        const string Sdk = "sdkName=" + ADS_SDK_NAME;
        _app.Started();
        // This is the first impression of all, and the settings have a token only for the second,
        // so attribution hears nothing yet.
        Expect(() => AdsInterstitialEvent.Show("p"),
            $"game_stats ad action=Show type=Interstitial {Sdk} placement=p",
            "app_services ad_interstitial action=complete placement=p is_first=1");
        Expect(() => AdsInterstitialEvent.Complete("p"), "app_services ad_interstitial action=complete placement=p is_first=0");
        // The second impression of all and the first rewarded video, hence both all2 and video1.
        // is_first is 1 although the interstitial has used "p", and 0 for the new placement "unit"
        // below, so the flag does not follow the placement's name.
        Expect(() => AdsRewardedVideoEvent.Show("p"),
            "app_services ad_rewarded action=show placement=p is_first=1",
            $"game_stats ad action=Show type=RewardedVideo {Sdk} placement=p duration=0",
            "attribution event token=all2",
            "attribution event token=video1");
        Expect(() => AdsRewardedVideoEvent.Complete("p"),
            "app_services ad_rewarded action=click placement=p is_first=0",
            $"game_stats ad action=RewardReceived type=RewardedVideo {Sdk} placement=p");
        Expect(() => AdsRewardedVideoEvent.Click("unit"), "app_services ad_rewarded action=click placement=unit is_first=0");
        // The same code reaches game_stats as the name NoFill and app_services as the bare number
        // 509.
        Expect(() => AdsBannerEvent.FailedToLoad("p", EErrorFromType.MediationSdk, 509, "text"),
            $"game_stats ad action=FailedShow type=Banner {Sdk} placement=p error=NoFill",
            "app_services ad_banner action=fail_load placement=p fail_platform=MediationSdk fail_code=509");
        Expect(() => AdsBannerEvent.RevenuePaid("unit", new("net", "unit", "p", "slot", 0.25)),
            $"app_services ad_impression ad_platform={ADS_SDK_NAME} ad_source=net ad_unit_name=unit ad_format=slot " +
                "currency=USD value=0.25 revenue=0.25",
            $"attribution ad_revenue Source={ADS_SDK_NAME} Revenue=0.25 Currency=USD Network=net Unit=unit Placement=p");
        Expect(() => NativeAdEvent.FailedToStart("home", EErrorFromType.Unknown, 1),
            "game_stats design id=NativeAd:FailedToStart:home",
            "app_services ad_native action=fail_start placement=home fail_platform=Unknown fail_code=1");

        // Relaunching first shows that the counts are saved. Only the two Show calls have raised
        // them; completing, clicking, failing and being paid do not.
        _app.Relaunch();
        Assert.Equal((2, 1, 1), (User.AdImpressionCount, User.IsImpressionCount, User.RvImpressionCount));
    }

    [Fact]
    public void Other_events_carry_their_arguments_and_then_the_user_properties()
    {
        _app.Started();
        AddUserProperty("level", 1);
        AddUserProperty("level", 2);
        AddUserProperty("crew", "night");
        AddUserProperty("gone", 0.5);
        // The value differs from the 0.5 that was added, yet the property must go: the name alone
        // decides.
        RemoveUserProperty("gone", 9.0);

        // The empty string and the null are left out. Texts come first, then whole numbers, then
        // fractions, and the user properties last, with the later value of "level".
        Expect(() => CustomEvent.Send("e", [new("empty", ""), null, new("s", "x")], [new("l", 3)], [new("d", 1.5)]),
            "app_services e s=x l=3 d=1.5 crew=night level=2");
        Expect(() => ResourceEvent.Sink("coin", 30, "shop", "hat"),
            "game_stats resource flow=Sink currency=coin amount=30 itemType=shop itemId=hat",
            "app_services spend_virtual_currency virtual_currency_name=coin value=30 placement=shop item_name=hat crew=night level=2");
        Expect(() => DesignEvent.SendEvent("a", "b", "c", "d", 2), "game_stats design id=a:b:c:d value=2");
    }

    [Theory]
    [InlineData(499, true)]
    [InlineData(133, true)]
    [InlineData(500, false)]
    [InlineData(-99, false)]
    public void Attribution_hears_only_of_prices_that_the_store_has(int amount, bool valid)
    {
        _app.Started();

        // A refused price still reaches game_stats and app_services. Only the third entry changes,
        // from attribution to the crash log, and an error is logged.
        PaymentEvent.Send("no_ads", "USD", amount, "pack", "id", "shop");

        var services = _app.Journal.Take().Select(entry => entry.Split(' ')[0]);
        Assert.Equal(["game_stats", "app_services", valid ? "attribution" : "crash_log"], services);
        Assert.Equal(valid, _app.TakeErrors().Count == 0);
    }

    /// <summary>
    /// The first Take throws away what earlier calls left behind. As the whole list is compared, an
    /// extra entry or a changed order fails just as a lost one does.
    /// </summary>
    private void Expect(Action send, params string[] entries)
    {
        _app.Journal.Take();
        send();
        Assert.Equal(entries, _app.Journal.Take());
    }
}
