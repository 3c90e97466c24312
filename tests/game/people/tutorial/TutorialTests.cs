/*
 * Checks the tutorial that leads a new player through the first two ships with captions, a guiding
 * line and pointing fingers. `currentState` is static and holds the current step as an integer,
 * which tests compare with `Step` values, and `Resort` can start at a chosen step. `FirstShip` and
 * `SecondShip` build the venues and connect them to the `Tutorial_Controller`, and `Obey` plays
 * along by standing wherever the line ends. The other tests start at one step and check how it
 * waits, advances, returns or ends.
 */
using static Deckhand.Game.Tutorial_Controller;

namespace Deckhand.Game.Tests.People;

public class TutorialTests
{
    /// <summary>
    /// Shared by the restaurant pad in `FirstShip` and the test that moves the balance around this
    /// price.
    /// </summary>
    private const int RestaurantPrice = 150;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_goes_where_the_line_leads_is_taken_through_both_ships(bool quitsAtEveryInstruction)
    {
        using var deck = new Resort(FirstShip, step: 0);
        (GameManager.Coins, GameManager.Star_Level) = (1000, 2);
        // One list serves both ships, so an instruction that comes up again after a reload is not
        // noted twice.
        var captions = new List<string>();

        Obey(deck, Step.SecondShip, captions, quitsAtEveryInstruction);
        Assert.True(deck.Tutorial is { is_swim_tube_tutorial_completed: true, is_restaurant_drink_tutorial_completed: true });
        Assert.True(deck.Tutorial.mapIcon.ActiveSelf && deck.Tutorial.poolBar!.ActiveSelf
            && deck.Tutorial.RestaurantHelper!.ActiveSelf);

        GameManager.Star_Level = 5;
        // Replaces the scene and reloads, so the saved progress of the first ship continues aboard
        // the second. `deck.Tutorial` is a new object from here on.
        deck.Options = deck.Options with { Scenes = [Resort.Ship(SecondShip, 2)] };
        deck.Reload();
        Obey(deck, Step.ThirdShip, captions, quitsAtEveryInstruction);

        TutorialText[] expected =
        [
            TutorialText.GiveKeys, TutorialText.CleanRoom, TutorialText.UnlockRoom, TutorialText.CollectCola,
            TutorialText.FillVendingMachine, TutorialText.CollectSwimTube, TutorialText.FillSwimTubes, TutorialText.UnlockRestaurant,
            TutorialText.CollectDrink, TutorialText.GiveDrink, TutorialText.CollectTowel, TutorialText.FillTowel,
            TutorialText.CollectChips, TutorialText.GiveChips,
        ];
        // The same list is expected with and without quitting, so a reload at any instruction must
        // neither skip a later one nor change the order.
        Assert.Equal(expected.Select(key => Utils.tutorialText[key]), captions);
        Assert.True(deck.Tutorial.is_casino_task_completed);
    }

    [Theory]
    [InlineData(Step.FillVendingMachines, 1)]
    [InlineData(Step.FillSwimTubes, 1)]
    [InlineData(Step.FillTowels, 2)]
    [InlineData(Step.BringChips, 2)]
    public void A_step_whose_rack_was_filled_early_moves_on_without_a_word(Step step, int ship)
    {
        using var deck = new Resort(ship == 1 ? FirstShip : SecondShip, ship, (int)step);
        foreach (var rack in deck.Root.GetAllInChildren<SlotStock>(includeInactive: true))
        {
            // Racks show their contents through child objects whose names start with "Slot".
            // Switching these on fills a rack without the player.
            foreach (var slot in rack.Owner.Children.Where(child => child.Name.StartsWith("Slot"))) slot.SetActive(true);
        }

        // Ends on whichever comes first, the next step or the guiding line. If the line appears
        // first, the step is unchanged and the assertion below fails.
        deck.RunUntil(() => currentState > (int)step || deck.Tutorial.line.IsRunning);

        Assert.Equal((int)step + 1, currentState);
    }

    [Fact]
    public void A_drink_served_before_it_is_pointed_out_ends_its_step_and_the_guests_hurry()
    {
        using var deck = new Resort(FirstShip, step: (int)Step.ServeDrink);
        var restaurant = deck.Find<RestaurantArea>();
        restaurant.isUnlocked = true;
        deck.Named("Table").SetActive(true);
        // New passengers now appear right at the only seat, which keeps the walk short.
        restaurant.instantiatePoint.Position = restaurant.restaurant_seats[0].Position;
        restaurant.restaurant_seats[0].Parent!.Dummy(Tags.Helper).GetInChildren<Tray_Controller>()!.Load(Pickable_Objects.Coke);
        var guest = deck.AwaitGuest(guest => guest.shipArea == Area.Restaurant);
        Assert.Equal(Venues.WalkingSpeed * 1.5f, guest.Agent.Speed);

        // The step completes without the player's help, and the guests' speed must drop from one
        // and a half times to normal.
        deck.RunUntil(() => currentState == (int)Step.SecondShip, within: 6);

        Assert.Equal(Venues.WalkingSpeed, guest.Agent.Speed);
    }

    [Fact]
    public void The_way_to_the_restaurant_is_shown_only_while_the_player_can_afford_it()
    {
        using var deck = new Resort(FirstShip, step: (int)Step.BuyRestaurant);
        // The sign in front of the restaurant pad needs two stars, so without them the coins would
        // make no difference.
        GameManager.Star_Level = 2;
        // The balance goes 149, 150, 120, 150, so the line must be off, on, off and on again. This
        // also covers a player who spends the money elsewhere after the line has appeared.
        foreach (var coins in (int[])[RestaurantPrice - 1, RestaurantPrice, RestaurantPrice - 30, RestaurantPrice])
        {
            GameManager.Coins = coins;
            deck.Run(8);
            Assert.Equal(coins >= RestaurantPrice, deck.Tutorial.line.IsRunning);
        }
    }

    [Fact]
    public void An_instruction_comes_back_after_something_else_has_used_the_caption_and_the_line()
    {
        using var deck = new Resort(FirstShip, step: (int)Step.BuyCabin);
        var tutorial = deck.Tutorial;

        tutorial.tutorial_Text_Controller.Show_Text("");
        tutorial.line.Hide();
        // A single frame is enough, which means that the step restores its caption and line
        // continuously and not only when it begins.
        deck.Step();

        Assert.Equal(Utils.tutorialText[TutorialText.UnlockRoom], tutorial.tutorial_Text_Controller.Text_Mesh.Value);
        Assert.True(tutorial.line.IsRunning);
    }

    [Theory]
    [InlineData(Step.GiveKey)]
    [InlineData(Step.FillSwimTubes)]
    [InlineData(Step.FillTowels)]
    [InlineData(Step.BringChips)]
    public void A_step_waits_aboard_a_ship_that_it_does_not_belong_to(Step step)
    {
        // The builder adds no venues, so the step must also cope with references that were not
        // filled in.
        using var deck = new Resort(_ => { }, ship: 3, step: (int)step);

        deck.Run(5);

        Assert.Equal((int)step, currentState);
    }

    [Fact]
    public void The_last_step_points_the_way_through_the_map_and_then_the_tutorial_is_over_for_good()
    {
        using var deck = new Resort(_ => { }, ship: 2, step: (int)Step.ThirdShip);
        // Reads the fingers anew on each call, since the tests below need their state at that
        // moment.
        bool[] Fingers() => [.. deck.Tutorial.fingerObjects2.Select(finger => finger.ActiveSelf)];
        deck.Run(3);
        // Two fingers exist, but neither shows before the player has enough stars.
        Assert.Equal([false, false], Fingers());

        GameManager.Star_Level = 9;
        deck.Run(3);
        Assert.Equal([true, true], Fingers());
        deck.Manager.Open_Map();
        deck.Run(2);
        // Opening the map finishes the first finger's job and leaves the second one pointing.
        Assert.Equal([false, true], Fingers());
        deck.Tutorial.selectUI2.SetActive(true);
        deck.Step();
        Assert.Equal([false, false], Fingers());

        deck.Reload();
        // The end is saved in `Preferences`, so the reloaded tutorial sees itself as completed.
        Assert.Equal((1, 1), (Preferences.GetInt("Tutorial1"), deck.Tutorial.isTutotrialCompleted));
    }

    /// <summary>
    /// 8 repeats over 4.5 units make 16/9 repeats per unit. At distance 0 the target is straight
    /// above the player, and the scale must be 0, which shows that height does not count towards
    /// the length.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4.5f, 8)]
    public void The_line_lies_on_the_deck_and_keeps_the_density_of_its_pattern(float distance, float repeats)
    {
        using var deck = new Resort(_ => { });
        var (line, from) = (deck.Tutorial.line, deck.Player.Owner);
        line.Show(from, from.Position + new Vector3(distance, 7, 0));
        deck.Run(1);
        // The target lies 7 units higher, yet both ends are drawn at the fixed height.
        Assert.Equal((LineController.Height, LineController.Height), (line.lineRenderer.From.Y, line.lineRenderer.To.Y));
        Assert.Equal(repeats, line.material.TextureScale.X, tolerance: 1e-4f);
        // The pattern moves by half a repeat in one second. Hiding the line sets it back to zero,
        // so that it starts afresh next time.
        Assert.Equal(-0.5f, line.material.TextureOffset.X, tolerance: 0.01f);

        line.Hide();

        Assert.Equal(Vector2.Zero, line.material.TextureOffset);
    }

    /// <summary>Stands wherever the line ends until a step is reached, and notes each new instruction.</summary>
    private static void Obey(Resort deck, Step until, List<string> captions, bool quitsAtEveryInstruction)
    {
        const float Patience = 900;
        // The deck advances in the loop header, so the `continue` statements below still let time
        // pass. The loop counts frames, hence the limit of 900 seconds times the frame rate.
        for (var frame = 0; currentState < (int)until; frame++, deck.Step())
        {
            Assert.True(frame < Patience * Time.FramesPerSecond, $"Stuck at {(Step)currentState}, after {captions.LastOrDefault()}");
            var (line, caption) = (deck.Tutorial.line, deck.Tutorial.tutorial_Text_Controller.Text_Mesh.Value);
            // While the player is held, he cannot be moved, so the pass only lets time run.
            if (!deck.IsPlayerFree) continue;
            // Without a line the player waits away from the venues, so that he does not finish a
            // step by accident.
            deck.StandAt(line.IsRunning ? line.endPos.Flat : TestDeck.Away);
            // An instruction counts only while its line is visible and its caption is new. Steps
            // that pass without a word therefore leave nothing in the list.
            if (!line.IsRunning || caption == "" || captions.Contains(caption)) continue;
            captions.Add(caption);
            if (quitsAtEveryInstruction) deck.Reload();

            // The stack is emptied as a trash can would, so that there is room for the next errand.
            while (caption.StartsWith("COLLECT") && deck.Tray.Objects.Count > 0) deck.Tray.RemoveObjects(0);
        }
    }

    /// <summary>
    /// Builds the first ship and hands its parts to the tutorial already on the root. Tubes and
    /// cans start at zero so that the steps for filling them have something to do, and the second
    /// cabin is hidden until it is bought.
    /// </summary>
    private static void FirstShip(SceneObject root)
    {
        var (tutorial, cabins, pool) = (root.Get<Tutorial_Controller>()!, root.Cabins(cabins: 2), root.Pool(tubes: 0));
        var (first, second) = (cabins.roomParents[0], cabins.roomParents[1].Owner.Hidden());
        cabins.AddVendingMachines(cans: 0);
        (tutorial.roomArea, tutorial.roomHelper, tutorial.room2) = (cabins, cabins.roomHelpers[0], second);
        (tutorial.bed_Controller, tutorial.curtain_Controller, tutorial.toilet_Controller) =
            (first.bed_Controller, first.curtain_Controller, first.toilet_Controller);
        (tutorial.storage, tutorial.vendingMachine) = (cabins.vendingMachineHelper.cokeBundleCollector, cabins.vendingMachines);
        (tutorial.poolArea, tutorial.poolHelper, tutorial.poolAreaTransform, tutorial.poolBar) =
            (pool, pool.poolHelper, pool.Owner, root.Unseen());

        // The pad starts hidden and, once paid for, shows the second cabin. Its price of 10 is
        // small next to the 1000 coins of the full run.
        var cabinPad = tutorial.Room_2Unlocker = root.Trigger("Cabin pad", new(20, 0, -15)).Hidden();
        cabinPad.Add(new Unlock_Area
        {
            price = 10,
            price_Text = root.Label(),
            fillerImage = root.Image(),
            unlock_particle = root.Effect(),
            Unlockable_Obj = second,
        });

        // Its one seat comes with the purchase, and so is a moment late after a load.
        var restaurant = tutorial.restaurantArea = (RestaurantArea)root.Dining(Area.Restaurant);
        // The seats hang on this table, which stays off until the restaurant is bought. The seat's
        // state is locked below to match.
        var table = restaurant.Owner.Unseen("Table");
        table.Add(new Seat_Parent { area = Area.Restaurant, seats = restaurant.restaurant_seats });
        (restaurant.isUnlocked, restaurant.restaurant_seat_states[0]) = (false, seat_state.Locked);
        (tutorial.restaurantHelper, tutorial.RestaurantHelper) = (restaurant.restaurantHelper, root.Unseen());

        var pad = tutorial.restaurantAreaUnlocker = root.Trigger("Restaurant pad", new(-20, 0, -15)).Hidden();
        pad.Add(new Unlock_Restaurant
        {
            price = RestaurantPrice,
            price_Text = root.Label(),
            fillerImage = root.Image(),
            unlock_particle = root.Effect(),
            lock_Anim = root.Animator(),
            restaurantArea = restaurant,
            Unlockable_Obj = [table],
        });
        var gate = root.AddChild("Star gate");
        // The sign brings out the restaurant pad at two stars, which is why the tests on this ship
        // set `Star_Level` to 2.
        tutorial.star_Based_UnlockMat =
            gate.Add(new Star_Based_UnlockMat { Required_Star_Level = 2, Next_UnlockableObj = pad, Visual = gate.AddChild("Sign") });
    }

    /// <summary>
    /// Builds the second ship with an empty towel rack and a slot machine without chips, so that
    /// both errands of this half are still open.
    /// </summary>
    private static void SecondShip(SceneObject root)
    {
        var (tutorial, jacuzzi, casino) = (root.Get<Tutorial_Controller>()!, root.Jacuzzi(towels: 0), root.Casino());
        casino.AddSlotMachine(chips: 0);
        (tutorial.towelCollector, tutorial.towelRack) =
            (jacuzzi.jacuzziHelper.towelCollector, jacuzzi.TowelRack.Get<TowelRackController>());
        (tutorial.casino_area, tutorial.casinoHelper) = (casino, casino.casinoHelper);
    }
}
