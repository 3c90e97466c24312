/*
 * Checks the pads on which a player buys helper upgrades: what they charge, what they improve,
 * what survives a reload and whom they train. Each test builds a scene with a pad, sets
 * `GameManager.Coins`, stands the player on the pad and lets time run while the coins drain.
 * `AddPad` supplies the usual pad with one hired cabin helper, and the other tests extend it or
 * build their own. After `Reload` objects must be looked up again with `Find`, since the scene has
 * been rebuilt.
 */
namespace Deckhand.Game.Tests.People;

public class HelperUpgradeTests
{
    [Theory]
    [InlineData(1, 130)]
    [InlineData(2, 650)]
    [InlineData(3, 3900)]
    public void An_upgrade_costs_the_ships_price_once_and_brings_speed_room_and_the_receptionist(int ship, int price)
    {
        using var deck = new Resort(AddPad, ship);
        var (pad, helper) = (deck.Find<Helper_Upgrade_Controller>(), deck.Find<RoomHelper>());
        GameManager.Coins = 100_000;

        deck.StandAt(pad.Owner.Position);
        // Twenty seconds is far longer than one payment needs, and the player could afford the
        // next level too. The balance must still drop by a single price while he stays on the pad.
        deck.Run(20);

        Assert.Equal((100_000 - price, 1, "LV.2"), (GameManager.Coins, GameManager.Star, pad.Level_Text.Value));
        // The speed is rounded because it is a float, and 2.2 need not be hit exactly.
        Assert.Equal((2.2f, 5), (MathF.Round(helper.Agent.Speed, 3), helper.tray.Max_Objects));
        // The pad stays visible because another level is still for sale.
        Assert.True(pad.receptionist!.ActiveSelf && pad.Visual.ActiveSelf && deck.IsPlayerFree);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(9)]
    public void Quitting_after_the_last_coin_keeps_each_level_and_its_one_star_and_the_top_level_retires_the_pad(float seconds)
    {
        using var deck = new Resort(AddPad);
        // Exactly enough for both levels: 380 coins fall to 250 after the first and to 0 after the
        // second. Those are the two values the loop waits for.
        GameManager.Coins = 130 + 250;
        foreach (var left in (int[])[250, 0])
        {
            deck.StandAt(deck.Find<Helper_Upgrade_Controller>().Owner.Position);
            deck.RunUntil(() => GameManager.Coins == left);
            // The delay places the quit at different moments after the payment, from the very
            // frame of the last coin to well after the upgrade has settled.
            deck.Run(seconds);
            deck.Reload();
        }

        var (pad, helper) = (deck.Find<Helper_Upgrade_Controller>(), deck.Find<RoomHelper>());
        // Two levels give two stars. A level lost or granted twice by the reload would show up in
        // the stars, the speed or the tray size.
        Assert.Equal((2, 2.6f, 6), (GameManager.Star, MathF.Round(helper.Agent.Speed, 3), helper.tray.Max_Objects));
        Assert.False(pad.Owner.ActiveSelf);
        Assert.True(pad.receptionist!.ActiveSelf && pad.objectsToEnableLevel2[0].ActiveSelf
            && pad.objectsToEnableLevel3[0].ActiveSelf);
    }

    [Fact]
    public void The_upgrade_pad_that_hiring_brings_under_the_player_takes_nothing_until_he_has_stepped_off()
    {
        using var deck = new Resort(root =>
        {
            AddPad(root);
            var upgrade = root.GetInChildren<Helper_Upgrade_Controller>()!;
            // The hiring pad lies exactly where the upgrade pad will appear, so the player is
            // already standing on the new pad when it is switched on.
            var hiring = root.Trigger("Hiring", upgrade.Owner.Position);
            hiring.Add(new Unlock_Helper
            {
                price = 40,
                price_Text = root.Label(),
                fillerImage = root.Image(),
                unlock_particle = root.Effect(),
                Unlockable_Obj = upgrade.Trainee.Owner.Hidden(),
                Next_UnlockableObj = [upgrade.Owner.Hidden()],
                lockable_obj = hiring,
                helperUpgrade = upgrade,
            });
        });
        var spot = deck.Named("Hiring").Position;
        GameManager.Coins = 100;
        deck.StandAt(spot);
        deck.Run(6);
        // Hiring costs 40 of the 100 coins. The other 60 are untouched although the upgrade pad is
        // now under the player, because he has not stepped off yet.
        Assert.Equal((60, 1, true), (GameManager.Coins, GameManager.Star, deck.Find<RoomsArea>().isHelper1Unlocked));

        deck.StepOff();
        deck.StandAt(spot);
        deck.RunUntil(() => GameManager.Coins == 0, within: 2);

        deck.Reload();
        Assert.True(deck.Find<RoomHelper>().IsRunning && !deck.Named("Hiring").ActiveSelf);
        // The 60 coins paid after he came back are kept as a part payment: 130 - 60 = 70 remain
        // due after the reload. The one star still comes from the hiring alone.
        Assert.Equal((1, 130 - 60), (GameManager.Star, deck.Find<Helper_Upgrade_Controller>().Price_Prefs));
    }

    /// <summary>
    /// The player gets exactly the price of one level, so the balance ends at zero and
    /// `Price_Prefs` must already show the price of the next.
    /// </summary>
    [Theory]
    [InlineData(HelperType.Room_Helper_2, typeof(RoomHelper), 660, 1000)]
    [InlineData(HelperType.Pool_Helper, typeof(PoolHelper), 2100, 2200)]
    [InlineData(HelperType.Pool_Restaurant_Helper, typeof(PoolRestaurantHelper), 2100, 2200)]
    [InlineData(HelperType.Restaurant_Helper, typeof(RestaurantHelper), 3100, 3200)]
    public void Each_pad_trains_its_own_helper_and_nobody_else(HelperType type, Type trained, int price, int nextPrice)
    {
        using var deck = new Resort(root =>
        {
            var pad = root.Trigger("Pad", new(20, 0, -15));
            // All four helper references are filled in, so `Helper_Type` alone decides which of
            // them is `Trainee`. Only that one is hired, and the restaurants have no seats, which
            // keeps diners out of the way.
            pad.Add(new Helper_Upgrade_Controller
            {
                Helper_Type = type,
                Room_Helper_2 = root.Cabins().roomHelpers[0],
                Pool_Helper = root.Pool().poolHelper,
                Pool_Restaurant_Helper = ((OpenRestaurant)root.Dining(Area.PoolRestaurant, seats: 0)).poolRestaurantHelper,
                RestaurantHelper = ((RestaurantArea)root.Dining(Area.Restaurant, seats: 0)).restaurantHelper,
                Visual = pad.AddChild("Mat"),
                price_Text = pad.Label(),
                Level_Text = pad.Label(),
                fillerImage = pad.Image(),
                unlock_particle = root.Effect(),
                portalEffect = root.Effect(),
            }).Trainee.Hire();
        });
        GameManager.Coins = price;
        deck.StandAt(deck.Named("Pad").Position);
        deck.Run(6);

        Assert.Equal((0, nextPrice), (GameManager.Coins, deck.Find<Helper_Upgrade_Controller>().Price_Prefs));
        var crew = deck.Root.GetAllInChildren<Helper>(includeInactive: true);
        // `Assert.Single` fails if nobody or more than one of the crew is faster than the starting
        // speed. The search includes inactive helpers because the other three were not hired.
        Assert.IsType(trained, Assert.Single(crew, helper => helper.SavedSpeed > Utils.helperStartSpeed));
    }

    // The pad comes first in the scene, so it is enabled before the helper has taken up its saved speed.
    private static void AddPad(SceneObject root)
    {
        var pad = root.Trigger("Pad", new(20, 0, -15));
        var helper = root.Cabins().roomHelpers[0];
        helper.Hire();
        // The component is added last since it needs the helper, while its object was created
        // first and keeps that place in the scene.
        pad.Add(new Helper_Upgrade_Controller
        {
            Helper_Type = HelperType.Room_Helper_1,
            Room_Helper_1 = helper,
            receptionist = root.Unseen(),
            Visual = pad.AddChild("Mat"),
            price_Text = pad.Label(),
            Level_Text = pad.Label(),
            fillerImage = pad.Image(),
            unlock_particle = root.Effect(),
            portalEffect = root.Effect(),
            objectsToEnableLevel2 = [root.Unseen()],
            objectsToEnableLevel3 = [root.Unseen()],
        });
    }
}
