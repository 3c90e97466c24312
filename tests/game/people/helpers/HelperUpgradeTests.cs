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
        deck.Run(20);

        Assert.Equal((100_000 - price, 1, "LV.2"), (GameManager.Coins, GameManager.Star, pad.Level_Text.Value));
        Assert.Equal((2.2f, 5), (MathF.Round(helper.Agent.Speed, 3), helper.tray.Max_Objects));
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
        GameManager.Coins = 130 + 250;
        foreach (var left in (int[])[250, 0])
        {
            deck.StandAt(deck.Find<Helper_Upgrade_Controller>().Owner.Position);
            deck.RunUntil(() => GameManager.Coins == left);
            deck.Run(seconds);
            deck.Reload();
        }

        var (pad, helper) = (deck.Find<Helper_Upgrade_Controller>(), deck.Find<RoomHelper>());
        Assert.Equal((2, 2.6f, 6), (GameManager.Star, MathF.Round(helper.Agent.Speed, 3), helper.tray.Max_Objects));
        Assert.False(pad.Owner.ActiveSelf);
        Assert.True(pad.receptionist!.ActiveSelf && pad.objectsToEnableLevel2[0].ActiveSelf && pad.objectsToEnableLevel3[0].ActiveSelf);
    }

    // The pad comes first in the scene, so it is enabled before the helper has taken up its saved speed.
    private static void AddPad(SceneObject root)
    {
        var pad = root.Trigger("Pad", new(20, 0, -15));
        var helper = root.Cabins().roomHelpers[0];
        helper.Hire();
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
