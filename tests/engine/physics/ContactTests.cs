/*
 * Checks trigger callbacks and the movement of a character controller. The constructor sets a
 * walker inside a trigger pad whose probe writes to a diary, so the first step already brings an
 * enter. Step clears that diary, advances one frame and returns just the contact lines, so each
 * assertion sees the events of a single frame.
 */
namespace Deckhand.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _diary = [];
    private readonly SceneObject _pad;
    private readonly CharacterController _walker;

    public ContactTests()
    {
        _pad = _game.Root.AddChild("pad");
        _pad.Add(new BoxCollider { IsTrigger = true, Size = new(6, 2, 1) });
        _pad.Add(new Probe(_diary));
        _walker = _game.Root.AddChild("walker").Add(new CharacterController());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_frozen_walker_neither_stays_nor_leaves_until_he_is_thawed()
    {
        Assert.Equal(["enter", "stay"], Step());
        _walker.Enabled = false;
        Assert.Empty(Step());
        _walker.Enabled = true;
        Assert.Equal(["stay"], Step());

        _walker.Enabled = false;
        // Moved away while disabled: the exit is held back until the walker is enabled again.
        _walker.Owner.Position = new(20, 0, 0);
        Assert.Empty(Step());
        _walker.Enabled = true;
        Assert.Equal(["exit"], Step());
    }

    [Fact]
    public void Deactivating_or_destroying_one_side_gives_the_other_its_exit()
    {
        Step();
        _walker.Owner.SetActive(false);
        _walker.Owner.SetActive(true);
        // Both switches happen between two steps, yet the pad still gets the exit before the new
        // enter.
        Assert.Equal(["exit", "enter", "stay"], Step());

        _walker.Owner.Destroy();
        // The result of this step is dropped, and the exit is looked for in the one after it.
        Step();
        Assert.Equal(["exit"], Step());
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(90, 1, true)]
    [InlineData(45, 1, false)]
    [InlineData(0, 5, true)]
    public void Boxes_follow_rotation_and_scale_and_a_trigger_body_meets_them(float yaw, float scale, bool touches)
    {
        // Removes the walker, which would otherwise cause an enter of its own.
        _walker.Owner.SetActive(false);
        // The pad reaches z 0.5 unturned, but 3 at 90 degrees and 2.5 at scale 5. At 45 degrees an
        // upright box around it would reach about 2.47, so that case needs a test on the turned
        // shape.
        _game.Root.AddChild("guest", new(0, 0, 2.5f)).Add(new BoxCollider { IsTrigger = true, IsBody = true });
        (_pad.Rotation, _pad.LocalScale) = (Quaternion.Yaw(yaw), new(scale));
        Assert.Equal(touches, Step().Contains("enter"));
    }

    [Fact]
    public void A_controller_slides_along_walls_stays_aboard_and_is_still_when_only_pushed_down()
    {
        _game.Root.Add(new NavSurface { Outline = [new(-10, -10), new(10, -10), new(10, 10), new(-10, 10)], Height = 3 });
        _game.Root.AddChild("wall", new(0, 4, 2)).Add(new BoxCollider { Size = new(30, 2, 1) });
        // The moves add up to 20 each way, but the floor's edge at 10 and the wall's face at 1.5
        // each stop the walker 0.5 short.
        for (var i = 0; i < 200; i++) _walker.Move(new(0.1f, -1, 0.1f));
        Assert.True(Vector3.Distance(new(9.5f, 3, 1), _walker.Owner.Position) < 0.01f);

        _walker.Move(new(0, -1, 0));
        Assert.Equal(Vector3.Zero, _walker.Velocity);

        _walker.Owner.Position = new(0, 3, -5);
        _game.Root.AddChild("table", new(0.2f, 4, -5)).Add(new BoxCollider { Size = new(2) });
        // Even a zero move pushes the walker out of the table. Its left face is at -0.8, and 0.5
        // more gives -1.3.
        _walker.Move(Vector3.Zero);
        Assert.Equal(-1.3f, _walker.Owner.Position.X, 3);
    }

    private string[] Step()
    {
        _diary.Clear();
        _game.Step();
        return [.. _diary.Where(line => line is "enter" or "stay" or "exit")];
    }
}
