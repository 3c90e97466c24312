/*
 * Plays through the pads and gates that sell parts of the ship: payment in steps, the goods that
 * appear, and what a restart restores. A test builds its scene in a delegate given to TestDeck,
 * puts the player on the pad with StandAt and runs frames until the purchase shows in GameManager
 * or the scene. Reload then starts again from the saved state. Pad builds the common ship pad; the
 * gates are set up in their own tests.
 */
namespace Deckhand.Game.Tests;

public class UnlockPadTests
{
    [Fact]
    public void After_the_grace_it_takes_its_price_in_steps_and_gives_the_goods_once()
    {
        using var deck = new TestDeck(Pad(1000, upgradeShip: true), save: """{ "Coins": 1500 }""");
        deck.StandAt();
        deck.Run(1);
        deck.StepOff();
        // The first visit lasted 60 frames without a payment. Had the grace carried over, this one
        // would pay after 7 or 8 frames, not 67 or 68, so stepping off starts it afresh.
        deck.StandAt();

        Assert.InRange(deck.RunUntil(() => GameManager.Coins < 1500), 67, 68);
        Assert.Equal(1491, GameManager.Coins);
        // Steps are 9 coins, as 1500 to 1491 shows. 111 of them make 999, so the 112th takes the
        // last coin; the first is already past, which leaves 111 frames.
        Assert.Equal(111, deck.RunUntil(() => GameManager.Star == 1));
        AssertBought();
        deck.Reload();
        AssertBought();

        void AssertBought()
        {
            Assert.Equal((500, 1, 2), (GameManager.Coins, GameManager.Star, GameManager.ShipLevel));
            Assert.True(deck.Named("Goods").ActiveSelf && deck.Named("Next").ActiveSelf && deck.Named("Bunting").ActiveSelf);
            Assert.False(deck.Named("Pad").ActiveSelf);
        }
    }

    [Fact]
    public void It_takes_nothing_from_less_than_a_step_and_keeps_its_price_across_a_restart()
    {
        using var deck = new TestDeck(Pad(1000), save: """{ "Coins": 707 }""");
        deck.StandAt();
        deck.RunUntil(() => deck.Audio.insuffiecientCash.ActiveSelf);
        // 78 steps of 9 take 702 of the 707 coins; the 5 left are less than a step and stay with
        // the player.
        Assert.Equal(5, GameManager.Coins);
        deck.StepOff();
        Assert.False(deck.Audio.insuffiecientCash.ActiveSelf);

        deck.Reload();

        var pad = deck.Find<Unlock_Area>();
        // The price left is 1000 - 702 = 298. The step is now 3 instead of 9, so it is worked out
        // from what is left, not from the full price.
        Assert.Equal((298, 3, "298"), (pad.Price_Prefs, pad.todetuct, pad.price_Text.Value));
        Assert.Equal(0.702, pad.fillerImage.FillAmount, 0.001);
    }

    [Theory]
    [InlineData("-40", 100)]
    [InlineData("0.5", 1)]
    [InlineData("1e30", 100)]
    [InlineData("\"NaN\"", 100)]
    public void A_nonsensical_saved_price_neither_jams_the_pad_nor_makes_it_free(string saved, int cost)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay JSON.
        // A fraction is charged as a whole coin (0.5 costs 1), while a negative, huge or
        // non-numeric price falls back to the full 100.
        using var deck = new TestDeck(Pad(100), save: $$"""{ "Coins": 200, "PadShip_Price": {{saved}} }""");
        deck.StandAt();
        deck.RunUntil(() => GameManager.Star == 1, within: 4);
        Assert.Equal(200 - cost, GameManager.Coins);
    }

    [Fact]
    public void A_table_bought_around_the_player_opens_its_seats_and_turns_solid_behind_him()
    {
        using var deck = new TestDeck(root =>
        {
            var restaurant = root.IdleRestaurant();
            var table = restaurant.Owner.Unseen("Table");
            table.Slots(4).ForEach(seat => restaurant.Seats.Add(seat, seat_state.Locked));
            table.Add(new BoxCollider { Size = new(3) });
            table.Add(new NavObstacle());
            // Only the last two of the four seats belong to the table, so buying it must leave the
            // first two locked.
            table.Add(new Seat_Parent { area = Area.Restaurant, seats = restaurant.Seats.Seats[2..] });
            Pad(10, goods: table)(root);
        });
        var (group, solid, obstacle) = (deck.Find<Seat_Parent>(), deck.Named("Table").Get<Collider>()!, deck.Find<NavObstacle>());
        deck.StandAt();
        deck.RunUntil(() => group.change_size);

        Assert.Equal([seat_state.Locked, seat_state.Locked, seat_state.Empty, seat_state.Empty],
            deck.Find<RestaurantArea>().Seats.States);
        Assert.Equal(7, deck.RunUntil(() => !group.change_size));
        Assert.Equal(12, deck.RunUntil(() => obstacle.Enabled));
        // The table's collider, 3 wide, has appeared around the player at the origin, and it must
        // not push him away.
        Assert.Equal(Vector3.Zero, deck.Player.Owner.Position);
        deck.StepOff();
        Assert.True(solid.Enabled && !solid.IsTrigger);
    }

    [Fact]
    public void A_venue_gate_swings_open_when_bought_and_is_gone_afterwards()
    {
        using var deck = new TestDeck(root => root.Trigger("Pad").Add(new Unlock_Restaurant
        {
            price = 12_000,
            price_Text = root.Label(),
            fillerImage = root.Image(),
            unlock_particle = root.Effect(),
            restaurantArea = root.IdleRestaurant(),
            lockable_obj = [root.AddChild("Rope"), root.AddChild("Gate")],
            lock_Anim = root.Animator(),
        }), save: """{ "Coins": 12000 }""");
        var pad = deck.Find<Unlock_Restaurant>();
        Assert.Equal("12k", pad.price_Text.Value);
        deck.StandAt();
        deck.RunUntil(() => GameManager.Coins < 12_000);
        Assert.Equal("11900", pad.price_Text.Value);

        deck.RunUntil(() => pad.restaurantArea.isUnlocked);
        // The rope goes at once, but the gate has to stay visible for its opening animation; it is
        // hidden only after the reload.
        Assert.True(pad.lock_Anim.GetBool("Open") && deck.Named("Gate").ActiveSelf && !deck.Named("Rope").ActiveSelf);

        deck.Reload();
        Assert.True(deck.Find<RestaurantArea>().isUnlocked && !deck.Named("Gate").ActiveSelf);
    }

    [Fact]
    public void The_casino_gate_opens_its_venue_for_one_star_and_again_after_a_restart()
    {
        using var deck = new TestDeck(root => root.Trigger("Pad").Add(new Unlock_casino
        {
            price = 30,
            price_Text = root.Label(),
            fillerImage = root.Image(),
            unlock_particle = root.Effect(),
            lock_Anim = root.Animator(),
            casinoArea = root.IdleCasino(),
            Unlockable_Obj = [root.Unseen("Goods")],
            Next_UnlockableObj = [root.Unseen("Next")],
        }));
        Assert.False(deck.Find<CasinoArea>().isUnlocked);
        deck.StandAt();
        deck.Run(3);

        // The reload sits in the loop's step, so the first pass checks the purchase and the second
        // what was saved. 50 - 30 leaves 20 both times: nothing is charged again.
        for (var launch = 0; launch < 2; launch++, deck.Reload())
        {
            Assert.Equal((20, 1, true), (GameManager.Coins, GameManager.Star, deck.Find<CasinoArea>().isUnlocked));
            Assert.True(deck.Named("Goods").ActiveSelf && deck.Named("Next").ActiveSelf);
        }
    }

    [Fact]
    public void A_star_gate_waits_its_turn_with_the_camera_and_shows_its_reveal_only_once()
    {
        using var deck = new TestDeck(root => root.AddChild("Gate").Add(new Star_Based_UnlockMat
        {
            Required_Star_Level = 2,
            Next_UnlockableObj = root.Unseen("Next"),
            Visual = root.AddChild("Sign"),
        }), save: """{ "Star": 11 }""");
        Star_Bar_Controller.IncreaseStar();
        // This pan has the camera first, so the check made when it ends must find the gate's
        // reveal still pending.
        deck.Camera.StartRoutine(deck.Camera.show_tutorial(deck.Root, 4));
        deck.RunUntil(() => deck.IsPlayerFree);
        Assert.False(deck.Named("Next").ActiveSelf);

        deck.RunUntil(() => deck.Find<Star_Based_UnlockMat>().isTutorialCompleted && deck.IsPlayerFree, within: 6);
        Assert.True(deck.Named("Next").ActiveSelf && !deck.Named("Sign").ActiveSelf);

        deck.Reload();
        Assert.True(deck.Named("Next").ActiveSelf && !deck.Named("Gate").ActiveSelf && deck.IsPlayerFree);
    }

    /// <summary>
    /// Returns a builder for TestDeck, which a test may also call directly on its root. The pad is
    /// its own lockable_obj, so a purchase hides it.
    /// </summary>
    private static Action<SceneObject> Pad(int price, SceneObject? goods = null, bool upgradeShip = false) => root =>
    {
        root.Add(new ShipLevel { Level2Objects = [root.Unseen("Bunting")] });
        var pad = root.Trigger("Pad");
        pad.Add(new Unlock_Area
        {
            price = price,
            price_Text = pad.Label(),
            fillerImage = pad.Image(),
            unlock_particle = root.Effect(),
            upgradeShip = upgradeShip,
            Unlockable_Obj = goods ?? root.Unseen("Goods"),
            Next_UnlockableObj = [root.Unseen("Next")],
            lockable_obj = pad,
        });
    };
}
