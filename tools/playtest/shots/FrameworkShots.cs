/*
 * Photographs the framework's overlays and widgets one at a time, each in a newly launched scene,
 * so that what one picture puts on its canvas is gone before the next. Take lists the pictures.
 * Its local Shoot launches the deck, places a camera, hands the canvas to a lambda or a Show
 * method, lets the game run for the given seconds and saves the screen as a PNG. BuildDeck has to
 * supply a ScreenCanvas, because Shoot requires one before it can show anything.
 */
using Tarnwick.Core;
using Tarnwick.UI;
using Tarnwick.UI.Util;
using Tarnwick.Util;

namespace Deckhand.Playtest;

/// <summary>The framework's overlays and UI kit, which the game's own screens do not use, over a corner of a deck.</summary>
internal static class FrameworkShots
{
    private static readonly Palette Palette = Palette.Island;
    private static readonly ModelSprite Coin = new(() => MeshBuilder.Make(mesh => mesh
        .Cylinder(default, 1, 0.25f, Paint.Orange, round: 0.08f, sides: 24)
        .Disc(new(0, 0.26f, 0), 0.75f, Paint.Yellow)))
    { Turn = Decor.Upright };

    public static void Take(Studio studio, string folder)
    {
        Shoot("toast", 1, _ => SimpleToastMessage.Show("Welcome aboard, captain!"));
        Shoot("cover-full", 1, _ => SimpleLoading.ShowFullOfScreen());
        Shoot("cover-parts", 1, _ => SimpleLoading.ShowPartsOfScreen());
        Shoot("currency", 0.85f, ShowCounter);
        Shoot("snap-list", 1, ShowList);
        Shoot("ui-particles", 1, ShowSparkles);
        Shoot("frame-rate", 1, _ => ShowFrameRate());
        // Shoot leaves its scene running, so this saves what the camera of the frame-rate shot
        // still shows. It has to follow at least one Shoot.
        ScreenShotUtil.SaveScene(folder, "framework-save-scene", Camera.Showing, 512);

        void Shoot(string name, float seconds, Action<SceneObject> show)
        {
            studio.Launch(GameContent.Options() with { Scenes = [new("Deck", BuildDeck)], FirstScene = 0 });
            // BuildDeck adds no camera, and this overload of Launch does not make one either. The
            // offset is added to the target, which puts the camera at (0, 12, -12).
            studio.Look(new(0, 1, 0), new(0, 11, -12));
            show(Scenes.Require<ScreenCanvas>().Owner);
            studio.Run(seconds);
            studio.Save(Path.Combine(folder, $"framework-{name}.png"));
        }
    }

    private static void BuildDeck(SceneObject root)
    {
        root.AddChild("Canvas").Add(new ScreenCanvas());
        root.Add(
            new MeshRenderer(MeshBuilder.Make(mesh => mesh.Tile(default, new(16, 10), Palette.Planks))) { Shadow = Shadow.None });
        root.AddChild("Fountain").Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Fountain(Palette))));
        root.AddChild("Palm", new(-4, 0, 2)).Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.PottedPalm(Palette))));
        root.AddChild("Parasol", new(4, 0, 1)).Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Parasol(Palette))));
    }

    private static void ShowCounter(SceneObject canvas)
    {
        User.Init();
        var pill = canvas.AddRect("Counter", new(190, 52), new(-125, -50), Anchor.TopRight);
        pill.Add(new Image { Sprite = Sprite.Round, Color = Paint.Navy });
        var icon = pill.AddRect("Icon", new(64), new(14, 0), Anchor.Left).Add(new Image { Sprite = Coin });
        var effector = new CurrencyEffector
        {
            _particleOrigin = new(BuildCoin),
            _spread_CenterPoint = canvas.AddRect("Spread", default).Get<UiRect>(),
            _absorb_CenterPoint = icon.Rect,
        };
        canvas.AddRect("Effector", default).Add(effector);
        var value = pill.AddRect("Value", new(120, 52), new(20, 0)).Add(new Text { Size = 38 });
        pill.Add(new CoinCounter { _fx = effector, _icon = icon, _valueTMP = value });
        // Comes last, when the effector and the counter are on the canvas, because the counter
        // hears of new coins through User.OnChangedCoinEvent.
        User.Coin += 1200;
    }

    /// <summary>
    /// Handed to the effector as the maker of its particles. The three components are added first,
    /// so that CurrencyParticle can be given the very ones that sit on its own object.
    /// </summary>
    private static SceneObject BuildCoin()
    {
        var coin = new SceneObject("Coin");
        var (rect, icon, group) = (coin.Add(new UiRect()), coin.Add(new Image()), coin.Add(new CanvasGroup()));
        coin.Add(new CurrencyParticle { _rectTransform = rect, _icon = icon, _group = group });
        return coin;
    }

    private static void ShowList(SceneObject canvas)
    {
        const float Width = 760, ItemWidth = 260;
        (string Name, Func<MeshBuilder, MeshBuilder> Draw)[] wares =
        [
            ("Bench", mesh => mesh.Bench(Palette)), ("Palm", mesh => mesh.PottedPalm(Palette)),
            ("Parasol", mesh => mesh.Parasol(Palette)), ("Fountain", mesh => mesh.Fountain(Palette)),
            ("Barrel", mesh => mesh.Barrel(Palette)),
        ];
        var viewport = canvas.AddRect("List", new(Width, 360));
        viewport.Add(new Image { Color = Paint.Navy });
        var row = viewport.AddRect("Row", default, anchor: Anchor.Left).Get<UiRect>()!;
        row.Pivot = Anchor.Left;
        foreach (var (name, draw) in wares)
        {
            var card = row.Owner.AddRect(name, new(ItemWidth, 300));
            card.Add(new Image { Sprite = Sprite.RoundedBox(24), Color = Paint.Cream });
            card.AddRect("Picture", new(210), new(0, 30))
                .Add(new Image { Sprite = new ModelSprite(() => draw(new()).Build()) { Resolution = 256 } });
            // The name's centre is 140 below the picture's. Their half heights take up 25 + 105 =
            // 130 of that, which leaves a gap of 10.
            card.AddRect("Name", new(ItemWidth, 50), new(0, -110)).Add(new Text { Value = name, Size = 38 });
        }

        // The padding lets the first and last cards reach the middle of the viewport: (760 - 260)
        // / 2 = 250, so the first card spans 250 to 510, centred on 380. Neighbouring cards are
        // 260 + 30 = 290 apart.
        var layout = row.Owner.Add(new HorizontalLayout { Spacing = 30, Padding = (Width - ItemWidth) / 2 });
        // Any card would do as the item, since they share one size, but there must be at least one
        // ware for this index to exist.
        var item = row.Owner.Children[0].Get<UiRect>()!;
        var list = viewport.Add(new SnapScrollView { Content = row, HLG_Contents = layout, RTF_Item = item });
        list.Init();
        list.ResetItemNormals();
        list.GoItemPos(2, immediate: false);
    }

    private static void ShowSparkles(SceneObject canvas)
    {
        // Sets both the width of the star texture and the columns of the particle sheet, which
        // have to agree. Beyond seven frames the plumpness computed below would drop under zero.
        const int Frames = 4;
        // Diagonal stripes, each 0.25 wide in u + v. The pattern repeats every 0.5, which divides
        // 1 evenly, so the texture tiles without a seam. Five by four tiles on a panel of 600 by
        // 480 make each tile a square of 120.
        var stripes = Texture.Paint(64, 64, uv => (uv.X + uv.Y) % 0.5f < 0.25f ? Paint.Navy : Paint.Navy.Lighter(0.08f));
        var panel = canvas.AddRect("Panel", new(600, 480));
        panel.Add(new FlowingRawImage { _rawImage = panel.Add(new RawImage { Texture = stripes, UvRect = new(0, 0, 5, 4) }) });

        // A four-pointed star that gets thinner from frame to frame.
        var stars = Texture.Paint(64 * Frames, 64, uv =>
        {
            // Distance from the middle of the frame on each axis, from 0 to 1.05. The stretch ends
            // the star's tips at 1 / 1.05, about 95% of the way to the frame's edge, so they do
            // not run into the next frame.
            var fromMiddle = Vector2.Abs(new Vector2(uv.X * Frames % 1, uv.Y) * 2 - Vector2.One) * 1.05f;
            // Falls from 0.9 in the first frame to 0.51 in the last. An exponent below 1 bends the
            // star's sides inwards, and more so the smaller it is. At (0.4, 0.4) the two powers
            // add up to 0.88 in the first frame, inside the star, but to 1.25 in the last, outside
            // it.
            var plumpness = 0.9f - 0.13f * MathF.Floor(uv.X * Frames);
            // The outline is where the powers add up to 1. The factor 16 makes a narrow soft edge:
            // alpha is already 1 where the sum is 0.9375.
            return Color.White.WithAlpha(16 * (1 - MathF.Pow(fromMiddle.X, plumpness) - MathF.Pow(fromMiddle.Y, plumpness)));
        });
        var style = new ParticleStyle
        {
            Mesh = new([], []),
            Colors = [Paint.Gold, Paint.White, Paint.Pink, Paint.Sky],
            Space = ParticleSpace.Local,
            Sheet = new(Frames, 1),
            Duration = float.PositiveInfinity,
            Rate = 70,
            Cone = (0, 180),
            Speed = (200, 330),
            Size = (40, 70),
            Spin = (-90, 90),
        };
        var sparkles = panel.AddRect("Sparkles", default);
        sparkles.Add(new ParticleSystem(style) { PlayOnEnable = true });
        sparkles.Add(new ParticleRenderer { Material = new() { Texture = stars } });
        sparkles.Add(new UIParticle());
        panel.AddRect("Caption", new(500, 80)).Add(new Text { Value = "NEW STAR!", Size = 72 });
    }

    private static void ShowFrameRate()
    {
        FrameHelper.Init(useAvg: true, avgCount: 30);
        FrameHelper.Visible = true;
    }

    /// <summary>
    /// Ties the framework's counter to User.Coin: the base class gets the amount and the change
    /// event from here, and the hooks that need no extra effect stay empty.
    /// </summary>
    private sealed class CoinCounter : CurrencyHUDBase
    {
        protected override void _OnRemove() { }
        protected override void _OnBegin() { }
        protected override void _OnAbsorbParticle() { }
        protected override void _ApplyValue_ForUI(int value) { }
        protected override void PlayHaptic() => Application.PulseHaptics();
        protected override void RegistEvent(Action<int> callback) => User.OnChangedCoinEvent += callback.Invoke;
        /// <summary>
        /// Wrapping the callback makes a new delegate each time, yet removal finds the old one,
        /// because delegates with the same target and method are equal. That holds as long as the
        /// base passes the same callback object both times.
        /// </summary>
        protected override void UnregistEvent(Action<int> callback) => User.OnChangedCoinEvent -= callback.Invoke;
        protected override int GetCurrencyValue_FromUserData() => User.Coin;
    }
}
