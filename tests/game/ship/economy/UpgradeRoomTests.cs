/*
 * Checks that a cabin's upgrade pad sells one level per visit, keeps each sale across a restart
 * and goes away after the last. The tests share the deck made by Build and read money and stars
 * from GameManager and the level from RoomParent. Standing on the pad drives a sale, except where
 * watched_RV_To_Upgrade grants it for nothing.
 */
namespace Deckhand.Game.Tests;

public class UpgradeRoomTests
{
    private const string Purse = """{ "Coins": 1000 }""";

    [Fact]
    public void The_second_level_is_sold_only_after_stepping_off_and_then_the_pad_retires_for_good()
    {
        using var deck = new TestDeck(Build, save: Purse);
        var pad = deck.Find<UpgradeRoom>();
        deck.StandAt();
        deck.Run(10);
        // The price goes by the current level: 20 at level 1, so 1000 becomes 980, then 30 at
        // level 2. Ten seconds would be enough for both, so stopping after one shows that he has
        // to step off first.
        Assert.Equal((980, 1, 2, "LV.2", "30"),
            (GameManager.Coins, GameManager.Star, pad.room.level, pad.Level_Text.Value, pad.price_Text.Value));
        Assert.True(deck.IsPlayerFree && deck.Named("Rug").ActiveSelf && !deck.Named("Lamp").ActiveSelf);

        deck.StepOff();
        deck.StandAt();
        deck.Run(10);
        AssertFinished();

        deck.Reload();
        deck.StandAt();
        deck.Run(3);
        AssertFinished();

        void AssertFinished()
        {
            // 980 - 30 = 950. Level 3 is the last, so the 40 in the price list is not charged,
            // even after three more seconds on the pad.
            Assert.Equal((950, 2, 3), (GameManager.Coins, GameManager.Star, deck.Find<RoomParent>().level));
            Assert.True(deck.Named("Rug").ActiveSelf && deck.Named("Lamp").ActiveSelf);
            Assert.False(deck.Named("Pad").ActiveSelf || deck.Named("Crate").ActiveSelf);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(13)]
    public void Quitting_just_after_the_last_coin_gives_one_level_and_one_star(int frames)
    {
        using var deck = new TestDeck(Build, save: Purse);
        deck.StandAt();
        deck.RunUntil(() => GameManager.Coins == 980);
        // The coins are already gone at frame 0, so the paid level has to survive a quit at each
        // of these frames without being given twice.
        deck.Step(frames);

        deck.Reload();
        deck.Run(1);

        Assert.Equal((980, 1, 2, 30),
            (GameManager.Coins, GameManager.Star, deck.Find<RoomParent>().level, deck.Find<UpgradeRoom>().Price_Prefs));
        Assert.True(deck.Named("Rug").ActiveSelf);
    }

    [Fact]
    public void A_free_upgrade_from_afar_costs_nothing_and_does_not_block_the_next()
    {
        using var deck = new TestDeck(Build, save: Purse);
        deck.Find<UpgradeRoom>().watched_RV_To_Upgrade();
        deck.Run(5);
        Assert.Equal((1000, 2), (GameManager.Coins, deck.Find<RoomParent>().level));

        deck.StandAt();
        deck.RunUntil(() => GameManager.Coins < 1000, within: 2);
    }

    // The pad comes first, so it is enabled before its cabin.
    private static void Build(SceneObject root) => root.Trigger("Pad").Add(new UpgradeRoom
    {
        room = root.IdleCabinDeck().Cabin(),
        levelWise_Price = [0, 20, 30, 40],
        price_Text = root.Label(),
        Level_Text = root.Label(),
        fillerImage = root.Image(),
        unlock_particle = root.Effect(),
        objectsToEnableLevel2 = [root.Unseen("Rug")],
        objectsToEnableLevel3 = [root.Unseen("Lamp")],
        objectsToDisableLevel2 = [root.AddChild("Crate")],
    });
}
