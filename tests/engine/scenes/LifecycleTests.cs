/*
 * Pins down the order in which the engine calls a component's hooks, when destruction and scene
 * changes take effect, and how reparenting treats world placement. The hook tests hand a Probe the
 * shared _diary, let TestGame.Step run whole frames and then read the diary back. xUnit makes a
 * new instance of the class for each test, so the diary starts empty every time.
 */
namespace Deckhand.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_scene_loads_and_enables_everything_before_any_start_and_starts_everything_before_any_update()
    {
        using var game = new TestGame(root =>
        {
            root.AddChild("a").Add(new Probe(_diary, "a"));
            root.AddChild("b").Add(new Probe(_diary, "b"));
            // The hidden probe must leave no trace in the diary, not even a load.
            root.AddChild("hidden").Hidden().Add(new Probe(_diary, "hidden"));
        });
        game.Step();

        Assert.Equal(["a load", "b load", "a enable", "b enable", "a start", "b start", "a update", "b update"], _diary);
    }

    [Fact]
    public void Load_and_start_come_once_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var game = new TestGame();
        var thing = game.Root.AddChild("thing");
        var probe = thing.AddChild("part").Add(new Probe(_diary));
        game.Step();
        thing.SetActive(false);
        game.Step();
        thing.SetActive(true);
        // Destroy leaves the object in place for now: the next Step still gives it an update
        // before its disable and destroy. Showing it again has brought a second enable, but no
        // second load or start.
        thing.Destroy();
        Assert.True(probe.Exists());
        game.Step();

        Assert.Equal(["load", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], _diary);
        Assert.False(probe.Exists());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_resting_component_gets_no_updates_even_if_shown_anew_and_one_a_frame_once_roused()
    {
        using var game = new TestGame();
        var probe = game.Root.AddChild("thing").Add(new Probe(_diary));
        game.Step();
        probe.Rest(true);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        // These three frames add nothing, so the one update after Rest(false) belongs to the last
        // Step and missed frames are not made up.
        game.Step(3);
        probe.Rest(false);
        game.Step();

        Assert.Equal(["load", "enable", "start", "update", "disable", "enable", "update"], _diary);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var game = new TestGame(root =>
        {
            // This probe writes to a list of its own, so an update in _diary can only come from
            // the second one.
            root.Add(new Probe([]) { Updated = () => throw new InvalidOperationException("leak") });
            root.Add(new Probe(_diary));
        });
        game.Step();

        Assert.Contains("update", _diary);
        var error = Assert.Single(game.TakeErrors());
        Assert.Contains("leak", error.Message);
        Assert.Contains(nameof(Probe), error.StackTrace);
    }

    [Fact]
    public void Only_what_asked_to_survives_a_change_of_scene()
    {
        using var game = new TestGame(new LaunchOptions { Scenes = [new("First", _ => { }), new("Second", _ => { })] });
        var (kept, left, loose) = (game.Root.AddChild("kept"), game.Root.AddChild("left"), Scenes.Add(new("loose")));
        kept.KeepAcrossScenes();

        var load = Scenes.Load(1);
        game.RunUntil(() => load.IsDone);

        Assert.Equal(("Second", true, false, false), (Scenes.ActiveName, kept.ActiveInHierarchy, left.Exists(), loose.Exists()));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_survives_a_scale_of_zero()
    {
        var (turned, flat) = (new SceneObject("turned"), new SceneObject("flat") { LocalScale = Vector3.Zero });
        (turned.LocalPosition, turned.LocalRotation, turned.LocalScale) = (new(1, 0, 0), Quaternion.Yaw(90), new(2));
        var item = new SceneObject("item") { LocalPosition = new(5, 0, 0) };

        item.SetParent(turned);
        // The world offset is (4, 0, 0). Undoing the yaw turns it to (0, 0, 4), and undoing the
        // scale of 2 halves that.
        Assert.True(Vector3.Distance(new(0, 0, 2), item.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, item.Scale);

        item.SetParent(flat);
        item.Position = new(3, 3, 3);
        item.SetParent(null);
        // Dividing by the parent's zero scale would give infinity or NaN, and either would carry
        // through this sum of lengths.
        Assert.True(float.IsFinite(item.Position.Length() + item.Rotation.Length()));
        Assert.Equal(Vector3.One, item.Scale);
    }
}
