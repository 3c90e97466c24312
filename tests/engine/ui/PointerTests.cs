/*
 * Checks which control gets a pointer press, and when it goes through to the world. The
 * constructor builds the same screen for each test: a joystick area stretched over the canvas, and
 * a button added after it that lies in front. Input goes in through the game and Input, and
 * results are read from _clicks, Push and Taps.
 */
namespace Deckhand.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Joystick _joystick;
    private readonly SceneObject _button;
    private int _clicks;

    public PointerTests()
    {
        var canvas = _game.Root.AddChild("canvas");
        canvas.Add(new ScreenCanvas());
        var area = canvas.AddStretched("joystick");
        area.Add(new Image());
        var ring = area.AddRect("ring", new(120));
        _joystick = area.Add(new Joystick
        {
            Background = ring.Get<UiRect>()!,
            Handle = ring.AddRect("knob", new(50)).Get<UiRect>()!,
        });
        _button = canvas.AddRect("button", new(80), new(-50, -50), Anchor.TopRight);
        _button.Add(new Image());
        _button.Add(new Button { Clicked = () => _clicks++ });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_keeps_to_its_corner_and_takes_the_tap_from_the_joystick_behind_it()
    {
        Screen.Size = new(360, 800);
        _game.Step();
        // The offset of 50 from the corner counts as 25 on this screen: 360 - 25 = 335 and 800 -
        // 25 = 775.
        Assert.Equal(new(335, 775, 0), _button.Position);

        _game.Tap(new(335, 775));
        Assert.Equal((1, Vector2.Zero), (_clicks, _joystick.Push));
    }

    [Fact]
    public void Dragging_and_keys_push_the_same_joystick_and_hiding_it_lets_go()
    {
        Input.ReportPointer(new(300, 300), isDown: true);
        Input.ReportPointer(new(330, 300), isDown: true);
        _game.Step();
        // The pointer moved 30 to the right, and against half of the ring's 120 that is 30 / 60 =
        // 0.5.
        Assert.Equal(new(0.5f, 0), _joystick.Push);

        // The pointer is still down, so the zero push comes from hiding the joystick and not from
        // a release.
        _joystick.Owner.SetActive(false);
        _joystick.Owner.SetActive(true);
        Assert.Equal(Vector2.Zero, _joystick.Push);

        Input.ReportPointer(new(330, 300), isDown: false);
        Input.ReportKey(Key.W, isDown: true);
        _game.Step();
        Assert.Equal(Vector2.UnitY, _joystick.Push);
    }

    [Fact]
    public void A_tap_that_nothing_on_the_screen_catches_reaches_the_world()
    {
        var camera = _game.Root.AddChild("camera", new(0, 20, -10)).Add(new Camera());
        camera.Owner.LookAt(Vector3.Zero);
        var island = _game.Root.AddChild("island", new(4, 0, 2));
        island.Add(new BoxCollider());
        var target = island.Add(new Target());

        // The joystick area takes this first tap. Once it is hidden the second reaches the island,
        // and the third, aimed at (-4, 0, -2), misses the collider, which leaves one.
        _game.Tap(camera.WorldToScreen(island.Position).XY);
        _joystick.Owner.SetActive(false);
        _game.Tap(camera.WorldToScreen(island.Position).XY);
        _game.Tap(camera.WorldToScreen(-island.Position).XY);

        Assert.Equal(1, target.Taps);
    }

    private sealed class Target : Component, ITappable
    {
        public int Taps { get; private set; }

        public void OnTap() => Taps++;
    }
}
