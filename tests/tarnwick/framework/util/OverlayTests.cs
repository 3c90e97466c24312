/*
 * Checks the toast message, the two loading covers and the follower component in a running game.
 * The constructor starts a game with one scene, whose views are put together here by BuildToast
 * and BuildCovers, so the tests can read alpha, position and active flags straight from the parts.
 * Callbacks made by Note add their name to _done, which therefore records who was called back and
 * in which order. The tests move time on with Run, in seconds, and Step, in frames.
 */
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly List<string> _done = [];
    /// <summary>
    /// The game looks into this same dictionary when a view is first needed, so a test can still
    /// take a view away after the constructor has run.
    /// </summary>
    private readonly Dictionary<string, Func<object>> _resources = new()
    {
        [SimpleToastMessageSettings.SettingsPath] = () => """{"_posOffset":{"X":0,"Y":30}}""",
        [nameof(SimpleToastMessageView)] = () => new Template(BuildToast),
        [nameof(SimpleLoadingView)] = () => new Template(BuildCovers),
    };

    private readonly TestGame _game;

    public OverlayTests() => _game = new(new LaunchOptions { Scenes = [new("Test", _ => { })], Resources = _resources });

    private static SimpleLoadingView Covers => Scenes.Require<SimpleLoadingView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_newer_toast_starts_afresh_outlives_the_scene_and_alone_calls_back()
    {
        SimpleToastMessage.Show("first", Note("first"));
        _game.Run(1);
        SimpleToastMessage.Show("second", Note("second"));
        // An empty message is ignored: it neither replaces "second" nor calls back.
        SimpleToastMessage.Show("", Note("empty"));
        var toast = Scenes.Require<SimpleToastMessageItemView>();
        // The Y of 30 comes from the settings resource above; the position and the fade both start
        // over from the beginning.
        Assert.Equal(("second", 30, 0), (toast._tmpMessage.Value, toast.Owner.Position.Y, toast._canvasGroup.Alpha));

        Scenes.Load(0);
        // This is 3.2 seconds after the first toast, and a toast is over within 2.6. Full alpha
        // here therefore shows that the second one runs on its own time, even across the scene
        // load.
        _game.Run(2.2f);
        Assert.Equal((80, 1), (toast.Owner.Position.Y, toast._canvasGroup.Alpha));
        _game.Run(0.4f);

        Assert.Equal((150, 0), (toast.Owner.Position.Y, toast._canvasGroup.Alpha));
        Assert.Equal(["second"], _done);
    }

    [Fact]
    public void Hiding_in_the_middle_of_a_fade_releases_its_caller_and_turns_back_from_there()
    {
        SimpleLoading.ShowFullOfScreen(Note("shown"));
        // Six frames at 60 a second are 0.1 seconds, which leaves the cover at alpha 0.4, part of
        // the way in.
        _game.Step(6);
        SimpleLoading.ShowFullOfScreen(Note("again"));
        SimpleLoading.HideFullOfScreen(Note("hidden"));
        // Both show callbacks have run by the time the hide call returns, the newer first, while
        // "hidden" has to wait until the cover is gone.
        Assert.Equal(["again", "shown"], _done);
        Assert.Equal(0.4f, Covers._fullOfScreen.CanvasGroup.Alpha, 3);

        _game.Run(0.3f);

        Assert.Equal(("hidden", false), (_done[^1], Covers._fullOfScreen.Self.ActiveSelf));
    }

    [Fact]
    public void A_callback_that_shows_the_cover_again_has_the_last_word_and_nobody_is_left_waiting()
    {
        // The hide call below releases this callback, which asks for the cover again from inside
        // that call. The nested show must win, so "outer" is answered first and "inner" follows
        // once the cover is up.
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.ShowFullOfScreen(Note("inner")));
        _game.Step(6);
        SimpleLoading.HideFullOfScreen(Note("outer"));
        _game.Run(1);

        Assert.Equal(["outer", "inner"], _done);
        Assert.Equal((true, 1), (SimpleLoading.IsVisibleFullOfScreen, Covers._fullOfScreen.CanvasGroup.Alpha));
    }

    [Fact]
    public void The_spinner_turns_clockwise_and_gives_way_to_the_full_cover()
    {
        SimpleLoading.ShowPartsOfScreen();
        _game.Step(14);
        // A quarter turn clockwise carries the up vector from (0, 1) to (1, 0); a turn the other
        // way would give -1.
        Assert.Equal(1, Covers._partsOfScreen.Thumbnail!.Owner.Up.X, 3);
        Assert.Same(Sprite.Round, Covers._partsOfScreen.Thumbnail.Sprite);

        SimpleLoading.ShowFullOfScreen();
        // While the full cover is up, asking for the spinner again must not bring it back.
        SimpleLoading.ShowPartsOfScreen();

        Assert.Equal((false, false), (SimpleLoading.IsVisiblePartsOfScreen, Covers._partsOfScreen.Self.ActiveSelf));
        Assert.False(Covers._fullOfScreen.Thumbnail!.Owner.ActiveSelf);
    }

    [Fact]
    public void Missing_views_are_reported_and_only_the_covers_call_back()
    {
        _resources.Remove(nameof(SimpleToastMessageView));
        _resources.Remove(nameof(SimpleLoadingView));

        SimpleToastMessage.Show("one", Note("toast"));
        SimpleToastMessage.Show("two", Note("toast"));
        SimpleLoading.ShowFullOfScreen(Note("cover"));

        Assert.Equal(["cover"], _done);
        // Two toasts give a single error, so a failed load is reported once and not for each
        // message.
        Assert.Equal(
            ["[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.", "[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다."],
            _game.TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void Followers_come_a_frame_late_and_go_at_once()
    {
        var follower = _game.Root.AddChild("Follower").Hidden();
        // The empty entry must be passed over without stopping the follower behind it.
        var leader = _game.Root.Add(new VisibleFollower { _followers = [null, follower] });
        // Switched off before the first frame, so that the enabling below is the one being
        // measured.
        leader.Enabled = false;
        _game.Step();
        leader.Enabled = true;
        Assert.False(follower.ActiveSelf);

        _game.Step();
        Assert.True(follower.ActiveSelf);
        leader.Enabled = false;
        Assert.False(follower.ActiveSelf);
    }

    private static SceneObject BuildToast()
    {
        var align = new SceneObject("Toast").AddRect("Align", default);
        var item = align.AddRect("Item", default);
        var view = new SimpleToastMessageItemView
        {
            _imageBg = new(),
            _tmpMessage = new(),
            _canvasGroup = new(),
            _rtfSelf = item.Get<UiRect>()!,
        };
        // The view sits on the outermost object, reached through Parent, and Owner hands that
        // object back as the root of the template.
        return align.Parent!.Add(new SimpleToastMessageView { _rtfAlign = align.Get<UiRect>()!, _itemView = item.Add(view) }).Owner;
    }

    private static SceneObject BuildCovers()
    {
        var root = new SceneObject("Loading");
        return root.Add(
            new SimpleLoadingView
            {
                _fullOfScreen = Cover(root.AddChild("Full")),
                _partsOfScreen = Cover(
                root.AddChild("Parts"))
            }).Owner;

        static SimpleLoadingView.ScreenInfo Cover(SceneObject self) =>
            new(self, new(), new(), self.AddChild("Picture").Add(new Image { Sprite = Sprite.Round }));
    }

    private Action Note(string name) => () => _done.Add(name);
}
