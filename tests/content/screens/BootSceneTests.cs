/*
 * Boots the game through its real boot scene and checks the logged steps, the journal entries and
 * the scene that follows. The tests work on the _game field, which xunit builds anew for each test
 * along with the class, and Dispose shuts it down. Game time moves only when a test calls
 * RunUntil, Run or Relaunch or taps something, so static calls made before that, such as
 * ShowPopup, are already in place when the boot begins.
 */
using Tarnwick.Ads;
using Tarnwick.Core;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services.Local;
using Tarnwick.Statics;

namespace Deckhand.Content.Tests;

public sealed class BootSceneTests : IDisposable
{
    /// <summary>
    /// Next is an empty scene at index 1, there only so that the loader has somewhere to hand over
    /// to.
    /// </summary>
    private readonly TestGame _game = new(GameContent.Options() with
    {
        Scenes = [BootScene.Definition, new("Next", _ => { })],
        FirstScene = 0,
        IsDevelopment = true,
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_services_start_in_their_order_and_the_loader_hands_over()
    {
        const string Tag = "[Tarnwick.App.Start] ";

        _game.RunUntil(() => Loader.IsDone, within: 4);

        var steps = _game.Lines.Select(line => line.Message).Where(line => line.StartsWith(Tag));
        // Each message loses its tag and is cut at its first dot, and repeats fold into their
        // first appearance, so this checks the order in which steps first show up and not how
        // often they log.
        Assert.Equal(
            [
                "Begin", "Proc ATTRIBUTION", "Proc Social", "Proc Statics", "Proc AudioManager",
                "Proc Analytics v2", "Proc AdManager",
                "Proc Advertiser Tracking", "Proc Update RemoteConfig", "Proc MobileNotification",
                "Proc Init AppServices", "Proc", "End",
            ],
            steps.Select(line => line[Tag.Length..].Split('.')[0]).Distinct());
        // Only the first two words of an entry are compared, so what follows them may vary. An
        // entry of a single word would make the range throw.
        Assert.Equal(
            [
                "social activate_app", "game_stats session_start", "game_stats custom_dimension_1", "bidding store_address",
                "ads consent", "ads debugger", "social advertiser_tracking",
            ],
            new JournalReader(
                Path.Combine(_game.Folder, Journal.FileName)).Take().Select(entry => string.Join(' ', entry.Split(' ')[..2])));
        Assert.Equal((1, true), (Scenes.ActiveIndex, AdManager.IsInterstitialReady()));
        Assert.Equal("0", DataBase.Get<RemoteConfig>(RemoteConfig.IS_ON)?.value);

        // The files that the start-up does not read.
        Assert.Equal(("", ""), (BiddingSetting.Instance?.BannerSlotId, Util.ImpressionTokenSet[10]));
    }

    [Fact]
    public void A_release_launch_goes_from_the_logo_to_the_ship_without_idling()
    {
        // The field's game has development options and two scenes, so both are swapped before
        // Relaunch starts the game again.
        _game.Options = _game.Options with { Scenes = GameContent.Options().Scenes, IsDevelopment = false };
        _game.Relaunch();

        // Two seconds of logo, one of gauge and one of the game's loading screen.
        _game.RunUntil(() => Scenes.ActiveName == "Ship1", within: 4.25f);
    }

    [Fact]
    public void Three_fingers_open_the_test_panel_which_shows_each_kind_of_ad()
    {
        Input.TouchCount = 3;
        _game.RunUntil(() => Loader.IsDone);
        var panel = Assert.Single(Scenes.FindAll<AdTestUI>());

        foreach (var format in new[] { "Interstitial", "Rewarded" })
        {
            Press(format);
            _game.Run(LocalAdMediation.VideoSeconds + 1);
            // The test panel has a Close button too, so the search is narrowed to the ad card.
            Press("Close", Scenes.Require<LocalAdCard>());
            _game.Run(1);
        }

        Assert.Contains(
            panel.Owner.GetAllInChildren<Text>(), text => text.Value.Contains(": True") && text.Value.EndsWith(": REWARED"));
        Press("Show banner");
        _game.RunUntil(() => Scenes.Find<LocalAdCard>() is not null);
        Press("Hide banner");
        Press("Close", panel);
        Assert.Empty(Scenes.FindAll<ScreenCanvas>());
    }

    [Fact]
    public void The_update_popup_answers_whoever_opened_it()
    {
        List<string> answers = [];
        UpdateNotifyHelper.ShowPopup(answer => answers.Add($"withdrawn {answer}"));
        UpdateNotifyHelper.HidePopup();
        UpdateNotifyHelper.ShowPopup(answer => answers.Add($"first {answer}"));
        UpdateNotifyHelper.ShowPopup(answer => answers.Add($"second {answer}"));
        _game.RunUntil(() => Loader.IsDone);

        Press("Update");

        // The second request is answered NotNow before the first one gets its Update, and the
        // withdrawn one gets no answer.
        Assert.Equal(["second NotNow", "first Update"], answers);
        Assert.False(UpdateNotifyHelper.IsVisiblePopup);
        Assert.Empty(Scenes.FindAll<ScreenCanvas>());
    }

    /// <summary>
    /// Single throws unless exactly one button matches, so a label that is on screen twice needs
    /// the within argument.
    /// </summary>
    private void Press(string label, Component? within = null) => _game.Tap(Scenes.FindAll<Button>()
        .Single(button => button.Owner.Name == label && (within is null || button.Owner.IsWithin(within.Owner))).Owner.Position.XY);
}
