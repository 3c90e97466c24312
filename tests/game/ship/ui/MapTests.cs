/*
 * Checks the voyage between ships: the loading screen, the map that a trigger opens, the locks on
 * its destinations and the decorations that progress reveals. Voyage launches at the loading scene
 * with two ships to board, and AtTheMap goes on from there until the map is open on Ship 0.
 * Loading does not finish until Loader.Complete is called, so a test that wants a ship must call
 * it first.
 */
using Tarnwick.Core;

namespace Deckhand.Game.Tests;

public class MapTests
{
    /// <summary>
    /// The trigger reaches 1.5 from the origin, so a player put back here stands clear of it and
    /// does not reopen the map.
    /// </summary>
    private static readonly Vector3 BesideTheTrigger = new(5, 0, 0);

    [Fact]
    public void Loading_waits_for_the_framework_and_boards_the_saved_ship()
    {
        // The saved number names the ship, not the place in the scene list, where Ship 1 comes
        // fourth.
        using var deck = Voyage("""{ "Selected_Scene": 1 }""");
        deck.Run(5);
        Assert.Equal("Loading", Scenes.ActiveName);

        Loader.Complete();

        deck.RunUntil(() => Scenes.ActiveName == "Ship 1", within: 1.1f);
    }

    [Fact]
    public void Standing_on_the_trigger_opens_the_map_and_choosing_this_ship_only_closes_it()
    {
        using var deck = AtTheMap();
        var (player, overlay) = (deck.Player, deck.Manager.Transition_Screen);
        Assert.True(player.IsFrozen && !overlay.ActiveSelf);
        Assert.Equal([true, false, false], Destinations(deck).Select(ship => ship.Player_Object!.ActiveSelf));

        Destinations(deck)[0].SelectScene();
        deck.Run(5);

        Assert.True(deck.IsPlayerFree && !overlay.ActiveSelf && !deck.Named("Map").ActiveSelf);
        Assert.Equal(BesideTheTrigger, player.Owner.Position);
        // Walking back on must open the map again, which shows that closing it left the trigger
        // usable.
        deck.StandAt();
        deck.RunUntil(() => deck.Named("Map").ActiveSelf, within: 2.3f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Closing_wins_over_what_is_left_of_any_number_of_openings(float closeAfter)
    {
        using var deck = new TestDeck();
        // Open_Map is called on every frame, 30 or 90 times, as if the trigger kept asking. One
        // Close_Map must outlast them all: the screen still covers at 0.9 seconds and is gone by
        // 2.2.
        for (var frame = 0; frame < closeAfter * 60; frame++, deck.Step()) deck.Manager.Open_Map();

        deck.Manager.Close_Map();
        deck.Run(0.9f);
        Assert.True(deck.Manager.Transition_Screen.ActiveSelf);
        deck.Run(1.3f);

        Assert.True(deck.IsPlayerFree && !deck.Manager.Transition_Screen.ActiveSelf && !deck.Named("Map").ActiveSelf);
    }

    [Fact]
    public void A_locked_ship_rattles_and_an_open_one_can_be_sailed_to()
    {
        using var deck = AtTheMap("""{ "Star_Level": 5 }""");
        // The ships need levels 0, 5 and 9, so level 5 just opens the second and leaves the third
        // locked.
        var (open, locked) = (Destinations(deck)[1], Destinations(deck)[2]);

        locked.OnTap();
        Assert.Equal(("Vibrate", false), (locked.Lock_Anim.State.Name, locked.Select_Ui_Obj.ActiveSelf));
        deck.Run(0.2f);
        open.OnTap();
        deck.Run(1);
        Assert.True(open.Select_Ui_Obj.ActiveSelf && !open.Lock_obj.ActiveSelf && locked.Lock_obj.ActiveSelf);

        open.SelectScene();
        // This controller was added in the loading scene and is still found here, so it outlives a
        // change of scene. Its overlay must cover the arrival before it clears.
        var overlay = deck.Find<Transition_Screen_Controller>().Overlay;
        deck.RunUntil(() => Scenes.ActiveName == "Ship 1", within: 1);
        Assert.True(overlay.ActiveSelf);
        deck.RunUntil(() => !overlay.ActiveSelf && deck.IsPlayerFree, within: 1.5f);
    }

    private static List<Map_area_controller> Destinations(TestDeck deck) => deck.Find<Map_controller>().Map_Area_Controllers;

    /// <summary>
    /// Returns with the map open; the caller disposes of the deck.
    /// </summary>
    private static TestDeck AtTheMap(string? save = null)
    {
        var deck = Voyage(save);
        Loader.Complete();
        deck.RunUntil(() => Scenes.ActiveName == "Ship 0");
        deck.StandAt();
        deck.Run(4);
        return deck;
    }

    private static TestDeck Voyage(string? save) => new(
        new LaunchOptions
        {
            FirstScene = 1,
            Scenes = [new("Logo", _ => { }), new("Loading", Loading), TestDeck.Scene("Ship 0", Map), TestDeck.Scene("Ship 1", Map)],
        },
        save);

    private static void Loading(SceneObject root)
    {
        root.Add(new LoadingScreenController { loadingText = root.Label(), fillerImage = root.Image() });
        var curtain = root.AddChild("Curtain");
        // The overlay is the animator's own object. Only that is hidden, so the controller on the
        // curtain stays active.
        var anim = curtain.Animator("Close");
        curtain.Add(new Transition_Screen_Controller { Overlay = anim.Owner.Hidden(), Anim = anim });
    }

    /// <summary>
    /// Each false case meets the other condition, level 5 or the Pool key, to show that only the
    /// chosen one counts.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "Star_Level": 5 }""", true)]
    [InlineData(true, """{ "Star_Level": 4, "Pool": 1 }""", false)]
    [InlineData(false, """{ "Pool": 1 }""", true)]
    [InlineData(false, """{ "Star_Level": 5 }""", false)]
    public void A_decoration_goes_by_either_the_stars_or_its_key(bool goesByStars, string save, bool isReached)
    {
        using var deck = new TestDeck(root => root.Add(new Map_Child_Controller
        {
            isStageUnlocker = goesByStars,
            RequiredStar_level = 5,
            Playerpreff_string = "Pool",
            Locked_Obj = root.AddChild("Fog"),
            Unlocked_Obj = root.Unseen("Island"),
        }), save: save);

        Assert.Equal((isReached, !isReached), (deck.Named("Island").ActiveSelf, deck.Named("Fog").ActiveSelf));
    }

    private static void Map(SceneObject root)
    {
        root.Trigger().Add(new Open_MapFromScene { player_Pos = BesideTheTrigger });
        // Relies on TestDeck.Scene having furnished the root first, since that creates the hidden
        // Map object.
        var chart = root.FindChild("Map")!;
        var map = chart.Add(new Map_controller());
        // Index pairs each required level with its ship number: (0, 0), (1, 5), (2, 9). The three
        // lists are filled in the same order, so one position means the same ship in each.
        foreach (var (ship, level) in new[] { 0, 5, 9 }.Index())
        {
            var panel = chart.Animator("Disappear");
            map.Selected_Canvas_obj_Anim.Add(panel);
            map.Seleceted_Canvas_Obj_Scene.Add(panel.Owner);
            map.Map_Area_Controllers.Add(chart.AddChild("Destination").Add(new Map_area_controller
            {
                Scene_Index = ship,
                Scene_String = $"Ship {ship}",
                RequiredStar_level = level,
                Lock_obj = chart.AddChild("Lock"),
                Lock_Anim = chart.Animator("Vibrate"),
                Index_obj = chart.Unseen(),
                Select_Ui_Obj = panel.Owner,
                Player_Object = chart.AddChild("Marker"),
                Star_levelText = chart.Label(),
            }));
        }
    }
}
