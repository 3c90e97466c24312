/*
 * Covers small UI components one by one: safe area fitting, particles, buttons, scaling, simple
 * animations and screen lookup. A test adds the component to the canvas of a TestGame, steps some
 * frames and compares anchors, vertices or transforms with numbers worked out by hand. The game is
 * created anew for each test case and disposed of after it, and links land in a list in place of a
 * browser.
 */
using Tarnwick.UI;
using Tarnwick.UI.Util;
using Tarnwick.UIv2;
using static Tarnwick.UI.SafeAreaFitter;
using static Tarnwick.UI.Util.UISimpleRectMatchScaler;

namespace Tarnwick.Tests;

public sealed class UiKitTests : IDisposable
{
    private readonly List<string> _opened = [];
    private readonly TestGame _game;

    public UiKitTests() =>
        _game = new(new LaunchOptions { Scenes = [new("Test", root => root.Add(new ScreenCanvas()))], Browser = _opened.Add });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The insets of 320, 72, 640 and 180 are left, bottom, right and top, that is 0.25, 0.1, 0.5
    /// and 0.25 of a 1280 by 720 screen. An inner fitter pulls in the named edges. An outer one
    /// fills the strip beyond the safe area instead, so Top starts at 0.75 and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(false, AreaType.Vertical, 0, 0.1f, 1, 0.75f)]
    [InlineData(false, AreaType.Left | AreaType.Top, 0.25f, 0, 1, 0.75f)]
    [InlineData(true, AreaType.Top | AreaType.Horizontal, 0.25f, 0.75f, 0.5f, 1)]
    [InlineData(true, AreaType.Left | AreaType.Bottom, 0, 0, 0.25f, 0.1f)]
    public void A_fitter_follows_the_safe_area_only_when_it_changes(bool isOuter, AreaType type, float left, float bottom,
        float right, float top)
    {
        var rect = _game.Root.AddStretched("Panel").Add(new SafeAreaFitter { isOuter = isOuter, type = type }).Owner.Get<UiRect>()!;
        _game.Step();
        Screen.SafeInsets = (320, 72, 640, 180);
        _game.Step();
        Assert.Equal((new(left, bottom), new(right, top)), (rect.AnchorMin, rect.AnchorMax));

        // A value set from outside survives the next frame because the insets are unchanged, so
        // the fitter does not write its anchors again.
        rect.AnchorMin = new(-1);
        _game.Step();
        Assert.Equal(new(-1), rect.AnchorMin);
    }

    /// <summary>
    /// The owner moves by 50 after the particle was born. In world space the particle stays behind,
    /// at -50 from its owner, and in the other spaces it moves along. Size 10 puts the corners 5
    /// from the centre, listed clockwise from the bottom left.
    /// </summary>
    [Theory]
    [InlineData(ParticleSpace.World, -50)]
    [InlineData(ParticleSpace.Local, 0)]
    [InlineData(ParticleSpace.Custom, 0)]
    public void A_particle_is_an_upright_quad_that_stays_in_its_space(ParticleSpace space, float x)
    {
        var sparks = AddSparks(style => style with { Space = space });
        sparks.Owner.LocalPosition += new Vector3(50, 0, 0);
        _game.Step();

        Assert.Equal([new(x - 5, -5), new(x - 5, 5), new(x + 5, 5), new(x + 5, -5)], sparks.Vertices.ToArray()
            .Select(corner => corner.Position));
        Assert.False(sparks.Particle!.IsDrawnInWorld);
    }

    /// <summary>
    /// The cells fit an age of two thirds of the life. Over the whole sheet 8 * 2/3 gives cell 5,
    /// column 1 of row 1; two cycles give 10, which wraps to cell 2; a single row gives 4 * 2/3, so
    /// column 2. Rows count up from v = 0.
    /// </summary>
    [Theory]
    [InlineData(SheetMode.WholeSheet, 1, 0.25f, 0.5f)]
    [InlineData(SheetMode.WholeSheet, 2, 0.5f, 0)]
    [InlineData(SheetMode.SingleRow, 1, 0.5f, 0.5f)]
    public void A_particle_runs_through_its_sheet_and_a_replay_starts_it_again(SheetMode mode, int cycles, float u, float v)
    {
        var sparks = AddSparks(style => style with { Sheet = new(4, 2) { Mode = mode, RowIndex = 1, CycleCount = cycles } });
        _game.Step(9);
        // Without the restart the particle would be nine frames older and would show a later cell.
        sparks.Replay();
        _game.Step(40);

        Assert.Equal((4, new(u, v), new(u + 0.25f, v + 0.5f)),
            (sparks.Vertices.Length, sparks.Vertices[0].UV, sparks.Vertices[2].UV));
    }

    [Fact]
    public void A_fast_button_fires_on_touch_and_then_rests()
    {
        var face = _game.Root.AddRect("Link", new(100)).Add(new Image()).Owner;
        var link = face.Add(new SimpleOpenURLBtn { _button = face.Add(new FastButton()), _url = "https://example.org" });
        link._button.Clicked = () => link.OnClickButton_OpenUrlEvent(link._button);
        // A click reported for a different button opens nothing, as the single entry checked below
        // confirms.
        link.OnClickButton_OpenUrlEvent(new Button());

        Input.ReportPointer(Screen.Size / 2, isDown: true);
        _game.Step();
        Assert.Single(_opened);

        // These two taps fall into the rest period and are ignored. After half a second the button
        // accepts a tap again, which makes two openings in total.
        _game.Tap(Screen.Size / 2);
        _game.Tap(Screen.Size / 2);
        _game.Run(0.5f);
        _game.Tap(Screen.Size / 2);
        Assert.Equal(["https://example.org", "https://example.org"], _opened);
    }

    /// <summary>
    /// The parent measures 400 by 200. Width gives 400 / 100 = 4 and Height 200 / 100 = 2. Expand
    /// takes the smaller ratio so that the whole picture fits: for 800 by 100 that is 0.5 rather
    /// than 2.
    /// </summary>
    [Theory]
    [InlineData(EMatchMode.Width, 100, 50, 4)]
    [InlineData(EMatchMode.Height, 100, 100, 2)]
    [InlineData(EMatchMode.Expand, 100, 100, 2)]
    [InlineData(EMatchMode.Expand, 800, 100, 0.5f)]
    public void A_scaler_matches_its_parent(EMatchMode mode, float width, float height, float scale)
    {
        var scaler = _game.Root.AddRect("Frame", new(400, 200)).AddRect("Picture", new(width, height))
            .Add(new UISimpleRectMatchScaler { _matchMode = mode });
        _game.Step();

        Assert.Equal(new(scale), scaler.Owner.LocalScale);
    }

    [Fact]
    public void Things_bounce_turn_and_flow_at_their_rates()
    {
        var thing = _game.Root.AddRect("Thing", new(10));
        // Starting from 2 shows that the bounce is relative to the scale found on the object: it
        // swells by a fifth to 2.4 and returns to 2.
        thing.LocalScale = new(2);
        thing.Add(new UISimpleRotation { RotationSpeed = -30 });
        var flow = thing.Add(new FlowingRawImage { _rawImage = thing.Add(new RawImage()) });
        thing.Add(new SimpleClickAnimation { _duration = 1 }).OnClickButton(null);

        _game.Run(0.3f);
        Assert.Equal(2.4f, thing.LocalScale.X, 2);
        _game.Run(2.7f);

        Assert.Equal(new(2), thing.LocalScale);
        // Three seconds at -30 degrees make a quarter turn clockwise, so the right-hand side
        // points down. The texture has moved by 0.1 per second on both axes.
        Assert.Equal(-1, thing.Right.Y, 3);
        Assert.Equal(0, Vector2.Distance(new(-0.3f, 0.3f), flow._rawImage.Vertices[0].UV), 3);
    }

    [Fact]
    public void Screens_are_mounted_and_their_parts_found_by_path()
    {
        var (screen, close) = (_game.Root.Add(new UIBase()), _game.Root.AddChild("Panel").AddChild("Close").Add(new Button()));
        Assert.Equal((true, false), (AssignHelper.MountUI(screen), AssignHelper.MountUI(null)));
        // Unmounting a screen that is not the mounted one leaves the mounted one in place.
        AssignHelper.UnmountUI(new UIBase());

        Assert.Same(screen, AssignHelper.Mounted);
        Assert.Same(close, UIComponentUtil.FindComponent<Button>(screen, "Panel/Close"));
        Assert.Null(UIComponentUtil.FindComponent<Button>(screen, "No/Close"));
        // Index 1, because an earlier call in this test has already logged an error.
        Assert.Equal("[UIv2.UIComponentUtil.FindComponent<Button>] 오브젝트를 찾지 못했습니다. path: No/Close", _game.TakeErrors()[1].Message);
    }

    /// <summary>
    /// One particle that neither moves nor changes size, so its corners can be predicted exactly.
    /// Callers adjust just the part of the style they examine.
    /// </summary>
    private UIParticle AddSparks(Func<ParticleStyle, ParticleStyle> adjust)
    {
        var style = adjust(new() { Mesh = new([], []), Burst = 1, Speed = 0, Size = 10, Growth = _ => 1 });
        return _game.Root.AddRect("Sparks", default)
            .Add(new ParticleSystem(style) { PlayOnEnable = true }).Owner.Add(new UIParticle());
    }
}
