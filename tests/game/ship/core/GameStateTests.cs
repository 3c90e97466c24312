/*
 * Checks the game's stored state and a few shared services: how sums are shortened, which values
 * belong to a ship, how bad saves are mended, and how the object pool and music switch behave.
 * Most tests start a TestDeck, some with a JSON save or extra scene objects, then act through keys
 * or GameManager and read the result back.
 */
using System.Globalization;

namespace Deckhand.Game.Tests;

public class GameStateTests
{
    /// <summary>
    /// Shortening starts at 10,000. The unit is chosen before rounding, so 999,999 becomes 999.999
    /// thousands and shows as 1000.0k, not 1m. The labels are written with a point, which the test
    /// swaps for the separator of the current culture.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(2_500_000, "2.5m")]
    [InlineData(3_000_000_000_000, "3qd")]
    [InlineData(long.MaxValue, "9.2s")]
    public void Large_sums_are_shortened(long coins, string label) =>
        Assert.Equal(label.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
            Utils.GetDenomination(coins));

    [Fact]
    public void Levels_belong_to_a_ship_and_the_purse_to_all()
    {
        using var deck = new TestDeck(new LaunchOptions { Scenes = [TestDeck.Scene("First"), TestDeck.Scene("Second")] });
        deck.Press(Key.X);
        GameManager.ShipLevel = 2;
        GameManager.setRoomLevel(4, 3);
        deck.Tray.upgradeTray();
        // The ship's name is part of each key, which keeps the two ships' levels apart.
        Assert.All(["ShipLevelFirst", "FirstRoom_4_Level", "FirstPlayerFirst_MaxObjects"], key =>
            Assert.True(Preferences.HasKey(key), key));

        Scenes.Load(1);
        deck.Step(2);
        // On the second ship the levels and tray are at their starting values, while the coins
        // carry over.
        Assert.Equal((100_050, 1, 1, 4),
            (GameManager.Coins, GameManager.ShipLevel, GameManager.getRoomLevel(4), deck.Tray.Max_Objects));

        deck.Reload();
        // After the reload the first ship's own values are back: level 2, room level 3 and a tray
        // of 5.
        Assert.Equal((100_050, 2, 3, 5),
            (GameManager.Coins, GameManager.ShipLevel, GameManager.getRoomLevel(4), deck.Tray.Max_Objects));
    }

    [Theory]
    [InlineData("Selected_Scene", 9, 0)]
    [InlineData("Star_Level", 0, 1)]
    [InlineData("Star_Level", 99, 14)]
    [InlineData("Star", 500, 11)]
    [InlineData("Coins", -2_000_000, 0)]
    [InlineData("ShipLevelShip", 7, 3)]
    [InlineData("ShipRoom_1_Level", 7, 3)]
    [InlineData("Player_speed", 0, 3)]
    [InlineData("ShipMaid_Speed", 1000, 4)]
    [InlineData("ShipPlayerShip_MaxObjects", 0, 1)]
    [InlineData("ShipPlayerShip_MaxObjects", 9, 6)]
    public void A_saved_value_out_of_range_is_put_right_with_one_warning(string key, int saved, int mended)
    {
        // The cabin is number 1, matching the ShipRoom_1_Level case. In the raw string double
        // braces insert a value and single ones are plain JSON.
        using var deck = new TestDeck(root => root.IdleCabinDeck().Cabin(), save: $$"""{ "{{key}}": {{saved}} }""");

        // Reading twice would show a warning that is repeated on each read.
        for (var i = 0; i < 2; i++) _ = (GameManager.Selected_Scene, GameManager.ShipLevel, GameManager.getHelperSpeed("Maid_Speed"));

        Assert.Equal(mended, Preferences.GetFloat(key));
        Assert.Single(deck.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    [Fact]
    public void A_full_purse_does_not_wrap_into_debt()
    {
        // The purse starts 647 below int.MaxValue, so the payment from the X key has to stop at
        // the limit.
        using var deck = new TestDeck(save: """{ "Coins": 2147483000 }""");
        deck.Press(Key.X);
        Assert.Equal(int.MaxValue, GameManager.Coins);
    }

    [Fact]
    public void A_pool_reuses_what_has_come_back_and_grows_when_all_are_out()
    {
        using var deck = new TestDeck(root => root.Add(new ObjectPooler { objectToPool = new(() => new("Copy")), amountToPool = 1 }));
        var pool = deck.Find<ObjectPooler>();
        var first = pool.GetPooledObject();
        first.SetActive(true);

        // An active object counts as out. With the only copy active, the pool has to make a
        // second.
        Assert.NotSame(first, pool.GetPooledObject());
        first.SetActive(false);
        Assert.Same(first, pool.GetPooledObject());
        // The last request reused the first copy, so the pool stays at two.
        Assert.Equal(2, pool.pooledObjects.Count);
    }

    [Fact]
    public void The_music_switch_stops_and_restarts_music_and_gulls()
    {
        using var deck = new TestDeck();
        // Music is expected to be on at the start, so the first toggle stops it and the second
        // restarts it.
        foreach (var isOn in new[] { false, true })
        {
            deck.Audio.ToggleMusic();
            deck.Step();
            Assert.Equal((isOn, isOn), (deck.Audio.BG_Music.IsPlaying, deck.Audio.BG_SeaGulls_Music.IsPlaying));
        }
    }
}
