/*
 * Paints the title screen from back to front: sky, sun and clouds, two rows of waves, the ship,
 * two nearer rows, then the lettering. The order of the calls in AddTo is the order of depth.
 * Whatever moves carries a Drift, which works out its place afresh from Time.Unscaled and keeps no
 * running total. Swell is one texture shared by all the wave rows, which differ in colour, level
 * and speed.
 */
namespace Deckhand.Content;

/// <summary>
/// The game's title over a liner under way. It moves by the game's clock, so a second copy carries on from the first.
/// </summary>
public static class TitleScreen
{
    /// <summary>
    /// A fraction of the screen's height, on which the ship and the wave rows are anchored.
    /// </summary>
    private const float Horizon = 0.47f;
    /// <summary>
    /// One repeat of the Swell texture spans WaveLength, because a strip is Crests * WaveLength =
    /// 5400 wide and its region repeats Crests times. Change the region and the strip together, or
    /// the wrap in AddWaves will show as a jump.
    /// </summary>
    private const float WaveLength = 150, WaveHeight = 36;
    private const int Crests = 36;

    internal static readonly ModelSprite Lifebuoy = new(() => MeshBuilder.Make(mesh =>
    {
        using var gloss = mesh.Glossy(0.5f);
        mesh.StripedLathe(default, Outlines.RingProfile(0.4f, 0.17f, 12), 16, Paint.Red, Paint.Red, Paint.White, Paint.White);
    }))
    { Turn = Decor.Upright, Outline = Paint.Navy };

    public static readonly ModelSprite Ship = new(Liner.Model)
    {
        Turn = Quaternion.Euler(0, 0, 4) * Quaternion.Euler(-11, 0, 0) * Quaternion.Yaw(24),
        Resolution = 680,
    };

    // A row of crests, lighter along its edge. The region keeps clear of the rows where the texture wraps.
    internal static readonly Lazy<Sprite> Swell = new(() => new TextureSprite(Texture.Paint(256, 64, uv =>
    {
        // Positive under the crest line. Multiplying by 40 takes alpha from 0 to 1 within 1/40 of
        // the texture's height, which leaves a narrow soft edge.
        var below = 0.62f + 0.22f * Ease.Wave(uv.X) - uv.Y;
        return Color.White.WithAlpha(Maths.Clamp01(below * 40));
    }))
    { Region = new(0, 0.05f, Crests, 0.9f) });

    /// <summary>Fills a screen canvas.</summary>
    public static void AddTo(SceneObject screen)
    {
        // The sky reaches 0.05 below the horizon, so it still fills the gaps between the farthest
        // crests.
        var sky = Band(screen, "Sky", Horizon - 0.05f, 1);
        sky.Add(new Image { Color = Color.Hex(0x35A7F2), BottomColor = Color.Hex(0xD9F6FF) });
        AddSun(screen.AddRect("Sun", default, new(-30, 0), new(0.88f, 0.68f)));
        AddCloud(screen, new(0.1f, 0.86f), 1.1f, phase: 0);
        AddCloud(screen, new(0.95f, 0.93f), 0.8f, phase: 0.3f);
        AddCloud(screen, new(0.17f, 0.61f), 0.7f, phase: 0.55f);
        AddCloud(screen, new(0.93f, 0.57f), 0.9f, phase: 0.8f);

        AddWaves(screen, 0, Color.Hex(0x6FD3F5), speed: 14);
        AddWaves(screen, -34, Color.Hex(0x45BFF0), speed: 26);
        var ship = screen.AddRect("Ship", new(560), new(0, 34), new(0.5f, Horizon));
        ship.Add(new Image { Sprite = Ship });
        ship.Add(new Drift(time => new(0, 5 * Ease.Wave(time / 3.2f)), time => 1.2f * Ease.Wave(time / 3.2f + 0.2f)));
        // Added after the ship, so this row and the next cover the foot of its hull.
        AddWaves(screen, -82, Color.Hex(0x27A6E8), speed: 44);
        AddWaves(screen, -160, Color.Hex(0x1B8EDB), speed: 62, deep: Color.Hex(0x1560B8));
        AddTitle(screen.AddRect("Title", default, new(0, 44), new(0.5f, 0.8f)));
    }

    private static SceneObject Band(SceneObject screen, string name, float from, float to)
    {
        var band = screen.AddChild(name);
        band.Add(new UiRect { AnchorMin = new(0, from), AnchorMax = new(1, to) });
        return band;
    }

    private static void AddSun(SceneObject sun)
    {
        sun.AddRect("Glow", new(380)).Add(new Image
        {
            Sprite = new ShapeSprite(float.PositiveInfinity) { Softness = 170 },
            Color = Paint.Cream.WithAlpha(0.75f),
        });
        sun.AddRect(
            "Disc", new(120)).Add(new Image { Sprite = Sprite.Round, Color = Color.Hex(0xFFF3A8), BottomColor = Paint.Yellow });
    }

    private static void AddCloud(SceneObject screen, Vector2 anchor, float scale, float phase)
    {
        var cloud = screen.AddRect("Cloud", default, anchor: anchor);
        cloud.LocalScale = new(scale);
        // The sway moves the cloud in its parent's units, so the cloud's own scale does not change
        // how far it goes. The phase keeps the clouds out of step.
        cloud.Add(new Drift(time => new(26 * Ease.Wave(time / 14 + phase), 0)));
        foreach (var (size, at) in new (Vector2,
            Vector2)[] { (new(210, 54), default), (new(96), new(-14, 26)), (new(68), new(44, 18)) })
        {
            cloud.AddRect("Puff", size, at).Add(new Image { Sprite = Sprite.Round });
        }
    }

    /// <summary>A row of waves with a line of foam; the nearest, which has a <paramref name="deep"/>, reaches the bottom.</summary>
    private static void AddWaves(SceneObject screen, float level, Color color, float speed, Color? deep = null)
    {
        // Must outreach the drop to the next row's body, or the sky would show between them. The
        // largest drop is 78, from -94 to -172.
        const float Body = 110;
        var row = screen.AddRect("Waves", default, new(0, level), new(0.5f, Horizon));
        // Moves left by less than one wave and then jumps back, which is unseen because the
        // pattern repeats. At speed 44 and level -82, second 5 gives 138 and second 6 gives 182,
        // wrapped to 32.
        row.Add(new Drift(time => new(-Maths.Repeat(time * speed + level, WaveLength), 0)));
        var strip = new Vector2(Crests * WaveLength, WaveHeight);
        row.AddRect("Foam", strip, new(-5, 4)).Add(new Image { Sprite = Swell.Value, Color = color.Lighter(0.65f) });
        row.AddRect("Crests", strip).Add(new Image { Sprite = Swell.Value, Color = color });

        var top = level - WaveHeight / 3;
        // Without a deep colour both anchors lie on the horizon, so SizeDelta.Y is the height
        // itself. With one, the band spans from 0 to the horizon, and a SizeDelta.Y of -172
        // shortens it by as much as its top is lowered, which keeps its lower edge on the screen's
        // bottom.
        var body =
            Band(screen, "Sea", deep is null ? Horizon : 0, Horizon).Add(new Image { Color = color, BottomColor = deep }).Rect;
        (body.Pivot, body.SizeDelta, body.AnchoredPosition) = (Anchor.Top, new(0, deep is null ? Body : top), new(0, top));
    }

    private static void AddTitle(SceneObject title)
    {
        title.Add(new Drift(time => new(0, 3 * Ease.Wave(time / 4))));
        title.LocalRotation = Quaternion.Euler(0, 0, 2);
        // Later copies cover earlier ones: two outlined navy copies make the rim, orange the
        // thickness, white the face.
        foreach (var (drop, color) in new[] { (-9, Paint.Navy), (0, Paint.Navy), (-5, Paint.Orange), (0, Paint.White) })
        {
            title.AddRect("Deckhand", new(680, 170), new(0, drop)).Add(new Text
            {
                Value = "Deckhand",
                Size = 140,
                Color = color,
                OutlineWidth = color == Paint.Navy ? 0.1f : 0,
            });
        }
    }

    /// <summary>Shifts and tips its object by the time since launch.</summary>
    private sealed class Drift(Func<float, Vector2> shift, Func<float, float>? roll = null) : Component
    {
        private Vector3 _rest;

        /// <summary>
        /// Taken once at load, so an object needs its position before its Drift is added.
        /// </summary>
        protected override void OnLoad() => _rest = Owner.LocalPosition;

        /// <summary>
        /// Places the object at once, so it does not appear at rest first.
        /// </summary>
        protected override void OnEnable() => Update();

        protected override void Update()
        {
            var time = (float)Time.Unscaled;
            Owner.LocalPosition = _rest + new Vector3(shift(time), 0);
            if (roll is not null) Owner.LocalRotation = Quaternion.Euler(0, 0, roll(time));
        }
    }
}
