/*
 * Plays out visits to the restaurants, pool, jacuzzi, cinema and casino, and checks what guests
 * order, how they behave and what they pay. Tests usually build one venue, wait for a request or a
 * pose, serve the guest through the player's tray and read the bills after departure. Several
 * switch the venue's component off once the guests they need are there, so that no newcomers take
 * places or add bills, while the guests already present carry on. The last test measures memory
 * instead, on a deck where everyone is waiting.
 */
namespace Deckhand.Game.Tests.People;

public class VenueVisitTests
{
    [Theory]
    [InlineData(Area.Restaurant, Canvas_Images.Coke, Pickable_Objects.Coke, ObjectsInHand.Coke, 15, 20)]
    [InlineData(Area.PoolRestaurant, Canvas_Images.Cocktail, Pickable_Objects.Cocktail, ObjectsInHand.Cocktail, 15, 15)]
    [InlineData(Area.SeaFoodRestaurantArea, Canvas_Images.Fish, Pickable_Objects.CookedFish, ObjectsInHand.Fish, 20, 15)]
    [InlineData(Area.CinemaRestaurantArea, Canvas_Images.Popcorn, Pickable_Objects.Popcorn, ObjectsInHand.Popcorn, 20, 20)]
    public void A_diner_takes_just_its_own_dish_eats_it_and_pays_on_the_way_out(
        Area kind, Canvas_Images request, Pickable_Objects dish, ObjectsInHand prop, float eatingTime, int bill)
    {
        using var deck = new Resort(root => root.Dining(kind));
        var guest = deck.AwaitRequest(request);
        var venue = deck.Root.GetInChildren<DiningArea>()!;
        var orders = venue.Owner.GetInChildren<CarryingHelper>(includeInactive: true)!.tasks;
        // No helper is hired, so the order stays in the list, where its location can be compared
        // with the seat.
        Assert.Equal(guest.current_Seat_Obj.Position, Assert.Single(orders).goToLocation);

        deck.Tray.Load(dish, Pickable_Objects.Fish, dish, Pickable_Objects.Burger);
        deck.Approach(guest);
        deck.RunUntil(() => guest.Holds(prop), within: 1);
        // `RunUntil` returns the number of frames it ran, so multiplying by `Time.Step` turns it
        // into seconds of eating.
        var eaten = deck.RunUntil(() => !guest.Holds(prop));
        deck.StepOff();

        // Of the two matching dishes the one nearer the top goes. Taking the lower one would leave
        // Fish, dish, Burger. The raw fish also stays on the tray when cooked fish was asked for.
        Assert.Equal([dish, Pickable_Objects.Fish, Pickable_Objects.Burger], deck.Tray.Kinds());
        Assert.Equal(eatingTime, eaten * Time.Step, tolerance: 0.05f);
        Assert.Empty(orders);
        deck.AwaitDeparture(guest);
        Assert.Equal([bill], Resort.Takings(venue));
        // The next diner must be a different object, so the paid guest is not simply seated again.
        Assert.NotSame(guest, deck.AwaitRequest(request));
    }

    /// <summary>
    /// The expected words follow the numeric order of `HelperTasks`, because the result is sorted
    /// by the enum. That is why Tea stands before Meat. The last row has all dishes unlocked but an
    /// early tutorial step, so only Coke is ordered.
    /// </summary>
    [Theory]
    [InlineData(11, "", "Coke")]
    [InlineData(11, "Meat", "Coke Meat")]
    [InlineData(11, "Burger Tea", "Coke Burger Tea")]
    [InlineData(11, "Burger Meat Tea", "Coke Burger Tea Meat")]
    [InlineData(2, "Burger Meat Tea", "Coke")]
    public void Restaurant_guests_order_from_what_has_been_bought_once_the_first_drink_is_served(int step,
        string bought, string ordered)
    {
        // Thirty diners give every dish on offer many chances to be chosen, so that a missing one
        // means it was not on the menu.
        const int Party = 30;
        using var deck = new Resort(root => root.Dining(Area.Restaurant, Party), step: step);
        var restaurant = deck.Find<RestaurantArea>();
        (restaurant.isBurgerUnlocked, restaurant.isMeatUnlocked, restaurant.isTeaUnlocked) =
            (bought.Contains("Burger"), bought.Contains("Meat"), bought.Contains("Tea"));
        restaurant.instatiate_Passenger(false, 0, false, Party);

        // The waiter is never hired here, so orders pile up until there is one for each guest.
        deck.RunUntil(() => restaurant.restaurantHelper.tasks.Count == Party, within: 60);

        Assert.Equal(ordered, string.Join(' ', restaurant.restaurantHelper.tasks.Select(order => order.task).Distinct().Order()));
    }

    [Fact]
    public void A_swimmer_takes_a_tube_slides_in_rests_on_a_sun_bed_and_leaves_it_dirty()
    {
        // The pool starts switched off so that it sends nobody by itself. It is on just long
        // enough to create one guest by hand.
        using var deck = new Resort(root => root.Pool(spots: 1, beds: 1).Enabled = false);
        var pool = deck.Find<PoolArea>();
        pool.Enabled = true;
        var guest = pool.instatiate_Pool_Ai(false, 0, false, 1)!.Get<Ai_Controller>()!;
        pool.Enabled = false;

        deck.RunUntil(() => guest.Agent.IsSuspended);
        // The guest's scale tells the phases apart: 16 while it slides in holding the tube, 20
        // once it sits.
        Assert.Equal((16f, true), (guest.Owner.Scale.X, guest.Holds(ObjectsInHand.SwimTube)));
        deck.RunUntil(() => guest.is_sitting);
        Assert.Equal((20f, deck.Manager.splashY),
            (guest.Owner.Scale.X, Scenes.Roots.Single(root => root.Name == "Splash").Position.Y));
        deck.AwaitDeparture(guest);

        Assert.Equal([15, 20], Resort.Takings(pool));
        // The swimming place is free as soon as it is left, but the sun bed stays occupied until
        // the cleaning order checked below is carried out.
        Assert.Equal((seat_state.Empty, seat_state.Occupied), (pool.Spots.States[0], pool.Beds.States[0]));
        Assert.Equal(HelperTasks.RoomClean, Assert.Single(pool.poolHelper.tasks).task);
    }

    [Fact]
    public void A_swimmer_keeps_its_pose_until_it_is_out_of_the_water()
    {
        // Adds a large trigger with the pool's tag around the pool, so that the guest stays in the
        // water for a while after it has started to leave.
        using var deck = new Resort(root => root.Pool().Owner.Trigger("Water", size: 12).Tag = Tags.PoolCollider);
        var guest = deck.AwaitGuest(guest => guest.isInPoolandDeparting);
        deck.Run(0.5f);
        Assert.Equal((int)Animation_State.Siting_Pool_Idle, guest.Anim.GetInt("Anim_State"));

        deck.RunUntil(() => !guest.isInPool);
        // The pose changes in the frame after the guest has left the water, hence the extra step.
        deck.Step();

        Assert.Equal((int)Animation_State.Standing_Idle, guest.Anim.GetInt("Anim_State"));
    }

    /// <summary>
    /// Without a swimming place the guest pays 20 for the sun bed alone. With one it pays 15,
    /// whether or not there is a bed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 20 })]
    [InlineData(1, 1, new[] { 15 })]
    [InlineData(2, 0, new[] { 15 })]
    public void What_a_pool_guest_pays_depends_on_which_half_of_the_visit_has_room(int spots, int beds, int[] takings)
    {
        using var deck = new Resort(root => root.Pool(spots, beds));
        var (pool, guest) = (deck.Find<PoolArea>(), Assert.Single(deck.Guests));
        // Stops newcomers from taking the places that the guest gives back, so the empty counts at
        // the end show what it released.
        pool.Enabled = false;

        deck.AwaitDeparture(guest);

        Assert.Equal(takings, Resort.Takings(pool));
        Assert.Equal((spots, 3), (pool.Spots.EmptyCount, pool.Queue.EmptyCount));
    }

    [Fact]
    public void Only_the_first_at_an_empty_rack_orders_and_one_delivery_serves_the_whole_queue()
    {
        using var deck = new Resort(root => root.Jacuzzi(seats: 4, towels: 0));
        var jacuzzi = deck.Find<JacuzziArea>();
        var guests = deck.Guests;
        jacuzzi.Enabled = false;
        deck.Run(15);
        // After 15 seconds several guests are waiting for towels, yet the helper must have a
        // single order, placed at the rack.
        Assert.Equal(new(HelperTasks.JacuzziTowel, jacuzzi.TowelRack.Position), Assert.Single(jacuzzi.jacuzziHelper.tasks));

        deck.Tray.Load(Pickable_Objects.Towel);
        deck.StandAt(jacuzzi.TowelRack.Position);
        deck.RunUntil(() => guests.All(guest => !guest.Owner.ActiveSelf), within: 60);

        // Six bills from four seats show that seats were used again within the one delivery.
        Assert.Equal([5, 5, 5, 5, 5, 5], Resort.Takings(jacuzzi));
        Assert.Equal((0, 4), (jacuzzi.jacuzziHelper.tasks.Count, jacuzzi.Seats.EmptyCount));
    }

    [Fact]
    public void A_ticket_collector_keeps_the_cinema_turning_over()
    {
        using var deck = new Resort(root =>
        {
            var site = root.Cinema(seats: 2).Owner;
            var desk = site.AddChild("Desk", new(-10, 0, 2.5f), yaw: 180);
            site.Crew((agent, anim) => new TicketCollector { Agent = agent, Anim = anim, receptionPoint = desk }).Hire();
        });
        var cinema = deck.Find<CinemaArea>();

        deck.RunUntil(() => Resort.Takings(cinema).Length == 5, within: 90);

        // The order in which guests pay is not fixed, so the bills are sorted before they are
        // compared.
        Assert.Equal([15, 15, 20, 20, 20], Resort.Takings(cinema).Order());
        // The desk is turned by 180 degrees, so a collector that takes over its direction looks
        // along negative Z.
        Assert.Equal(-1, deck.Find<TicketCollector>().Owner.Forward.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Every_visit_to_a_slot_machine_is_six_spins_though_the_chips_run_out_on_the_way()
    {
        using var deck = new Resort(root => root.Casino().AddSlotMachine(chips: 2));
        var (casino, machine) = (deck.Find<CasinoArea>(), deck.Find<slot_machine_controller>());
        // Leaves one passenger pool, so that the pool chosen later is known.
        deck.Manager.Template_Pooler.RemoveRange(1, 3);
        casino.Enabled = false;
        var guest = deck.AwaitRequest(Canvas_Images.CasinoChip);
        // Fills the machine. The first two spins used up its two chips, the other four come from
        // the refill and leave 8.
        machine.Objects.SetActive(true);
        deck.AwaitDeparture(guest);
        Assert.Equal(8, machine.ItemsCount);

        // Points the remaining entry at the pool this guest came from, so that the same passenger
        // object returns for a second visit.
        deck.Manager.Template_Pooler[0] = guest.Owner.GetInParent<ObjectPooler>()!;
        casino.Enabled = true;
        deck.RunUntil(() => guest.Owner.ActiveSelf);
        deck.RunUntil(() => guest.Current_State == 2, within: 60);

        // The second visit takes six chips as well: 8 - 6 = 2. A spin count carried over from the
        // first visit would give another number. Only the first visit has been paid by now.
        Assert.Equal(2, machine.ItemsCount);
        Assert.Equal([10], Resort.Takings(casino));
    }

    [Fact]
    public void Table_players_wait_for_chips_and_their_seats_stay_dirty_until_the_table_is_cleaned()
    {
        using var deck = new Resort(root => root.Casino().AddRouletteTable());
        var (casino, table) = (deck.Find<CasinoArea>(), deck.Find<RouletteMachineController>());
        // A full table of four still does not start until the player brings chips.
        deck.RunUntil(() => table.playersOnTheTable == 4);
        deck.Tray.Load(Pickable_Objects.CasinoChipBundle);
        deck.StandAt(table.Owner.Position);
        deck.RunUntil(() => table.is_Playing);
        deck.StepOff();

        deck.RunUntil(() => deck.Guests.Count == 0);

        Assert.Equal([5, 5, 5, 5], Resort.Takings(casino));
        Assert.All(casino.casino_roulette_seat_states, state => Assert.Equal(seat_state.Dirty, state));
        // Four dirty seats lead to one cleaning order for the whole table.
        Assert.Equal(HelperTasks.CasinoClean, Assert.Single(casino.casinoHelper.tasks).task);
    }

    [Fact]
    public void A_ship_full_of_people_who_are_waiting_allocates_nothing()
    {
        using var deck = new Resort(root =>
        {
            root.Cabins().roomHelpers[0].Hire();
            root.Dining(Area.Restaurant, seats: 4);
            root.Pool(spots: 3, tubes: 0);
        });
        // The warm-up lets guests reach their places and lets lists, pools and first-time code
        // settle. What is measured afterwards is only the cost of waiting.
        deck.Run(20);

        // The counter covers this thread alone, so the check holds only while the simulation runs
        // on the thread of the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        deck.Run(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
