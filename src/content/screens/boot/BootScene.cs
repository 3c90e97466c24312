using Tarnwick.Ads;
using Tarnwick.Core;
using Tarnwick.Services;
using Tarnwick.Services.Local;

namespace Deckhand.Content;

/// <summary>Scene 0: the maker's logo, which fades to the title with its gauge and a tip.</summary>
public static class BootScene
{
    // Over everything of the game's, and under the developer's panel and the ads.
    internal const int Order = 9000;

    private static readonly Vector2 GaugeSize = new(548, 22);

    public static SceneDefinition Definition { get; } = new("Boot", Build);

    /// <summary>What the framework loads by path, apart from text.</summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> Templates() =>
    [
        Template("Tarnwick/UpdateNotifyPopup", UpdatePopup.Build),
        Template(AdTestUI.TemplatePath, AdTestPanel.Build),
        .. Enum.GetValues<AdFormat>().Select(format => Template(LocalAdCard.TemplatePath(format), () => AdCards.Build(format))),
    ];

    private static KeyValuePair<string, Func<object>> Template(string path, Func<SceneObject> build) =>
        new(path, () => new Template(build));

    private static void Build(SceneObject root)
    {
        root.AddChild("App").Add(new App());

        var screen = root.AddChild(BootUi.Canvas("Loader", Order));
        TitleScreen.AddTo(screen);
        var bar = screen.AddStretched("Bar").Hidden();
        bar.Add(new CanvasGroup());
        bar.Add(new Animator { Joints = [bar], States = [new("Rise", 0.25f, Rise)] });
        var (gauge, tip) = (AddGauge(bar), Tips.AddCard(bar));

        // The typeface has no Korean or Japanese, so those players get the pictures without words.
        screen.Add(new Loader(
            gauge, bar, tip, Logos.AddAlone(screen), Logos.AddWithPartner(screen), Tips.Captioned, Tips.Wordless, Tips.Wordless));
    }

    private static UiRect AddGauge(SceneObject bar)
    {
        var track = bar.AddRect("Track", GaugeSize + new Vector2(12), new(0, -8), new(0.5f, 0.08f));
        track.Add(new Image { Sprite = Sprite.Round, Color = Paint.Navy });
        var fill = track.AddRect("Gauge", GaugeSize, new(6, 0), Anchor.Left)
            .Add(new Image { Sprite = Sprite.Round, Color = Paint.Yellow, BottomColor = Paint.Orange });
        fill.Rect.Pivot = Anchor.Left;
        fill.Owner.AddRect("Lifebuoy", new(54), anchor: Anchor.Right).Add(new Image { Sprite = TitleScreen.Lifebuoy });
        return fill.Rect;
    }

    private static void Rise(Span<JointPose> pose, float t) =>
        (pose[0].Alpha, pose[0].Offset.Y) = (Ease.Out(t), -30 * (1 - Ease.Out(t)));
}
