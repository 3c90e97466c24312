/*
 * Drives the world map by taps: refusing a locked ship, coming back, sailing between ships and the
 * tutorial steps that teach it. ScreenGame does the groundwork, as OpenMap waits for the
 * transition to clear and TapShip taps a ship on the chart and returns its controller. The last
 * test watches the loading screen and the transition instead, for pads that turn up late.
 */
using static Deckhand.Game.Tutorial_Controller;

namespace Deckhand.Content.Tests;

public class WorldMapTests
{
    [Fact]
    public void A_locked_ship_is_refused_and_both_ways_back_free_the_player()
    {
        using var game = new ScreenGame(starLevel: 4);
        game.OpenMap();
        var locked = game.TapShip(1);
        Assert.Equal(("Vibrate", false), (locked.Lock_Anim.State.Name, locked.Select_Ui_Obj.ActiveSelf));

        game.Tap("Back");
        game.RunUntilAboard(0);
        game.Run(1);
        game.OpenMap();
        Assert.True(game.TapShip(0).Player_Object!.ActiveInHierarchy);
        game.Tap("Back aboard");
        game.RunUntilAboard(0);

        Assert.Same(Camera.Main, Camera.Showing);
        Assert.False(game.Manager.player.IsFrozen);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(405, 720)]
    public void Every_ship_can_be_reached_from_every_other(int width, int height)
    {
        using var game = new ScreenGame(starLevel: 9);
        Screen.Size = new(width, height);
        // From ship 0 this order sails each of the six directed pairs once: 0-1, 1-2, 2-0, 0-2,
        // 2-1 and 1-0.
        foreach (var ship in new[] { 1, 2, 0, 2, 1, 0 })
        {
            game.Run(1);
            game.OpenMap();
            game.TapShip(ship);
            game.Tap("Sail");
            game.RunUntilAboard(ship);
        }
    }

    [Theory]
    [InlineData(Step.SecondShip, 5, 0, 1)]
    [InlineData(Step.ThirdShip, 9, 1, 2)]
    [InlineData(Step.ThirdShip, 9, 0, 2)]
    public void Tapping_where_the_fingers_point_finishes_the_step(Step step, int starLevel, int from, int to)
    {
        using var game = new ScreenGame(starLevel, step, from);
        var fingers = to == 1 ? game.Tutorial.fingerObjects : game.Tutorial.fingerObjects2;
        foreach (var finger in fingers)
        {
            // The tap goes to the finger's own screen position, so it waits until the finger shows
            // and the camera follows the player.
            game.RunUntil(() => finger.ActiveInHierarchy && Scenes.Require<Camera_Follow>().Follow_Player);
            game.Run(1.5f);
            game.Tap(finger.Position.XY);
        }

        game.Run(0.5f);
        Assert.Equal((int)step + 1, currentState);
        Assert.DoesNotContain(fingers, finger => finger.ActiveSelf);
        game.Tap("Sail");
        game.RunUntil(() => Scenes.ActiveName == Fleet.Ships[to].SceneName, within: 2);
    }

    [Fact]
    public void A_ship_is_not_uncovered_until_its_purchases_are_back()
    {
        using var game = new ScreenGame(starLevel: 9, ship: 2);
        Staging.Buy();

        game.Relaunch();
        // Until a loading scene exists the left side is null, and null == false is false, so the
        // wait goes on.
        game.RunUntil(() => Scenes.Find<LoadingScene>()?.Owner.FindChild("Title")!.ActiveSelf == false, within: 8);
        AssertSettled();

        var voyage = Scenes.Require<Transition_Screen_Controller>();
        voyage.LoadScene();
        game.RunUntil(() => voyage.Anim.State.Name == "Close", within: 4);
        AssertSettled();

        void AssertSettled()
        {
            // The list is taken at the moment of uncovering; a pad that came or went in the next
            // three seconds would make the two differ.
            var pads = Scenes.FindAll<PaymentPad>();
            game.Run(3);
            Assert.Equal(pads, Scenes.FindAll<PaymentPad>());
        }
    }
}
