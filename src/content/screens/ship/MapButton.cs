/*
 * Builds the map button in the bottom right corner and, hidden at the top, the banner for a new
 * destination. The banner's "Collect" trigger plays Announce with a horn, then falls back to the
 * unseen "Idle". Hud and WorldMap take Icon, Banner and IsAnnouncing from here for the pointer and
 * the tutorial.
 */
namespace Deckhand.Content;

/// <summary>The way to the map, and the banner that announces a new destination on it.</summary>
internal sealed class MapButton
{
    /// <summary>
    /// PopShare is a share of BannerTime and not seconds: 0.09 * 4.5 makes about 0.4 seconds to
    /// appear, and as long to vanish.
    /// </summary>
    private const float BannerTime = 4.5f, PopShare = 0.09f;

    private static readonly Vector2 Place = new(-68, 68);

    private readonly SceneObject _screen;

    public MapButton(SceneObject screen)
    {
        _screen = screen;
        Icon = screen.AddRect("Map corner", default, Place, Anchor.BottomRight);
        Icon.Add(new PopIn());
        Icon.AddRect("Map", new(100)).AsSlab(Paint.Teal, 28).Pictured(Icons.Map, 0.74f)
            .OnClick(static () => Scenes.Require<GameManager>().Open_Map());

        var banner = screen.AddRect("New destination", default, new(0, -190), Anchor.Top).Hidden();
        var ribbon = banner.AddRect("Ribbon", new(560, 116)).AsSlab(Paint.Orange, 36);
        ribbon.Get<Image>()!.BlocksTaps = false;
        ribbon.AddImage(Icons.Map, new(150), position: new(50, 8), anchor: Anchor.Left).Owner
            .Looping(1.5f, static (pose, t) => pose[0].Angles.Z = 8 + 6 * Ease.Wave(t));
        ribbon.AddText("New destination!", 46, 410, new(56, 20));
        ribbon.AddNote("Another ship awaits you on the map", 23, 410, new(56, -24));
        var horn = banner.Add(new AudioSource { Clip = Sounds.Horn });
        Banner = banner.Add(new MapUnlocked
        {
            anim = banner.Animate(
                new("Idle", Clip: Motions.Vanished),
                new("Collect", BannerTime, Announce) { Trigger = "Collect", Next = "Idle", Events = [(0.01f, horn.PlayEffect)] }),
        });
    }

    public SceneObject Icon { get; }
    public MapUnlocked Banner { get; }
    /// <summary>
    /// Needs both checks, because the animator's state says nothing of whether the banner is
    /// active.
    /// </summary>
    public bool IsAnnouncing => Banner.Owner.ActiveSelf && Banner.anim.State.Name == "Collect";

    /// <summary>
    /// Makes a new finger at each call, so each tutorial step can show and hide its own.
    /// </summary>
    public SceneObject AddFinger() => Finger.Build(_screen, Place + new Vector2(-10, 10), roll: -140, Anchor.BottomRight);

    private static void Announce(Span<JointPose> pose, float t) =>
        Motions.Appear(pose, Maths.Clamp01(MathF.Min(t, 1 - t) / PopShare));
}
