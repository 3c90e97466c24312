/*
 * Runs simulated ship decks to check that hired helpers and crew keep venues supplied, take
 * sensible routes and cope with changes on the way. A test passes a builder to `Resort`, which
 * sets up venues in a scene. The test then hires a helper, advances time with `Run`, `Step` or
 * `RunUntil`, and compares bills, trays, destinations or orders. Time moves only through those
 * calls, so a value read between two of them stays put. The seafood tests share `StopsUntil`,
 * which turns a waiter's changing destination into a readable route.
 */
namespace Deckhand.Game.Tests.People;

public class HelperTests
{
    /// <summary>
    /// Maps a case name to a builder that adds one venue and returns it. The slot machine and
    /// roulette builders get back the machine they add, so they climb from it to the `CasinoArea`
    /// that holds the bills. Several venues start with empty racks, which leaves them dependent on
    /// somebody bringing supplies.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, VenueArea>> Workplaces = new()
    {
        ["restaurant"] = root => FullMenu((RestaurantArea)root.Dining(Area.Restaurant, seats: 2)),
        ["pool bar"] = root => root.Dining(Area.PoolRestaurant),
        ["snack bar"] = root => root.Dining(Area.CinemaRestaurantArea),
        ["seafood"] = root => root.Dining(Area.SeaFoodRestaurantArea),
        ["pool"] = root => root.Pool(spots: 2, beds: 1, tubes: 0),
        ["jacuzzi"] = root => root.Jacuzzi(towels: 0),
        ["disco"] = root => root.Disco(),
        ["slots"] = root => root.Casino().AddSlotMachine(chips: 0).Owner.GetInParent<CasinoArea>()!,
        ["roulette"] = root => root.Casino().AddRouletteTable().Owner.GetInParent<CasinoArea>()!,
    };

    /// <summary>
    /// The theory receives names rather than delegates because xUnit can serialise strings and so
    /// list each venue as a separate case. The test looks the builder up again by its key.
    /// </summary>
    public static TheoryData<string> WorkplaceNames => [.. Workplaces.Keys];

    [Theory]
    [MemberData(nameof(WorkplaceNames))]
    public void A_venue_soon_stalls_by_itself_and_keeps_earning_once_its_helper_is_hired(string workplace)
    {
        VenueArea venue = null!;
        using var deck = new Resort(root => venue = Workplaces[workplace](root));
        var helper = venue.Owner.GetInChildren<CarryingHelper>(includeInactive: true)!;
        // The first 30 seconds let the venue earn what it can from its starting state. The second
        // 30 must add no bill, which proves that later income comes from the helper.
        deck.Run(30);
        var unaided = Resort.Takings(venue).Length;
        deck.Run(30);
        Assert.Equal(unaided, Resort.Takings(venue).Length);

        helper.Hire();

        // The 14 bills include those from before the hiring.
        deck.RunUntil(() => Resort.Takings(venue).Length >= 14, within: 900);
        Assert.True(venue.isHelperUnlocked);
    }

    [Fact]
    public void The_cabin_deck_runs_itself_with_its_whole_crew()
    {
        using var deck = new Resort(root =>
        {
            var cabins = root.Cabins(cabins: 2);
            cabins.AddVendingMachines(cans: 0);
            root.Crew((agent, anim) => new TicketCollector { Agent = agent, Anim = anim, receptionPoint = cabins.reception });
            foreach (var member in root.GetAllInChildren<CrewMember>(includeInactive: true)) member.Hire();
        }, ship: 3);
        var cabins = deck.Find<RoomsArea>();

        // More cans than the machines hold at one filling.
        deck.RunUntil(() => Resort.Takings(cabins).Length >= 3 * 9, within: 600);

        // With a can, a visit leaves three bills: key, night and can. So 27 bills are about nine
        // visits with nine key bills of 280. The range reaches 11 because some guests have paid
        // for a key but not yet for the rest. If no cans were sold, key bills would be about half
        // of the 27 and fall outside the range.
        Assert.InRange(Resort.Takings(cabins).Count(bill => bill == 10 * 28), 9, 11);
    }

    [Fact]
    public void A_waiter_delivers_a_leftover_directly_and_turns_back_when_somebody_else_serves_the_guest()
    {
        using var deck = new Resort(root => root.Dining(Area.Restaurant));
        var (guest, waiter) = (deck.AwaitRequest(Canvas_Images.Coke), deck.Find<RestaurantHelper>());
        waiter.Hire();
        // The tray already holds what the guest wants, so the first destination must be the seat
        // and not the place where Coke is fetched.
        waiter.tray.Load(Pickable_Objects.Coke);
        deck.Run(0.5f);
        Assert.Equal(guest.current_Seat_Obj.Position, waiter.Agent.Destination);

        deck.Tray.Load(Pickable_Objects.Coke);
        deck.Approach(guest);
        deck.Step(3);

        // The player's Coke settled the order, so the waiter is free and heading home. Its own
        // Coke stays on the tray, since nobody took it.
        Assert.Equal((true, waiter.starting_position), (waiter.is_free, waiter.Agent.Destination));
        Assert.Equal([Pickable_Objects.Coke], waiter.tray.Kinds());
    }

    [Fact]
    public void A_waiter_whose_stack_is_full_of_the_wrong_things_throws_them_away_first()
    {
        using var deck = new Resort(root => root.Dining(Area.Restaurant));
        var (guest, waiter) = (deck.AwaitRequest(Canvas_Images.Coke), deck.Find<RestaurantHelper>());
        waiter.Hire();
        // Four teas fill the stack and none of them answers the order, so there is no room for a
        // Coke until they are gone.
        waiter.tray.Load([.. Enumerable.Repeat(Pickable_Objects.Tea, 4)]);

        deck.RunUntil(() => guest.food_collected);

        Assert.DoesNotContain(Pickable_Objects.Tea, waiter.tray.Kinds());
    }

    [Theory]
    [InlineData(false, "Lobster, Trash, CookedLobster")]
    [InlineData(true, "Trash, CookedLobster")]
    public void A_lobster_goes_from_its_own_tank_to_the_cook_and_on_to_the_guest(bool isCaughtAlready, string route)
    {
        using var deck = new Resort(root => root.Dining(Area.SeaFoodRestaurantArea, seats: 12));
        deck.Find<SeaFoodRestaurantArea>().isLobsterUnlocked = true;
        var (guest, waiter) = (deck.AwaitRequest(Canvas_Images.Lobster), deck.Find<SeaFoodHelper>());
        // Orders of other kinds would add their own stops to the recorded route, so they go before
        // the waiter is hired.
        waiter.tasks.RemoveAll(order => order.task != HelperTasks.Lobster);
        waiter.Hire();
        // Starting with a raw lobster must drop the first stop, the tank, and leave the rest of
        // the route unchanged.
        if (isCaughtAlready) waiter.tray.Load(Pickable_Objects.Lobster);

        var stops = StopsUntil(deck, waiter, () => guest.Holds(ObjectsInHand.Lobster));

        Assert.Equal($"{route}, {guest.current_Seat_Obj.Name}", stops);
    }

    [Fact]
    public void A_seafood_waiter_whose_stack_is_full_at_the_tank_empties_it_and_still_brings_the_dish()
    {
        using var deck = new Resort(root => root.Dining(Area.SeaFoodRestaurantArea));
        var (guest, waiter) = (deck.AwaitRequest(Canvas_Images.Fish), deck.Find<SeaFoodHelper>());
        waiter.Hire();
        // Half a second is enough for the waiter to set out for the tank with an empty stack.
        // Loading the lobsters only now makes the stack full on the way, which is why "Fish" comes
        // before "Trash" in the expected route.
        deck.Run(0.5f);
        waiter.tray.Load(Pickable_Objects.Lobster.Times(4));

        Assert.Equal("Fish, Trash, CookedFish, Seat 0", StopsUntil(deck, waiter, () => guest.Holds(ObjectsInHand.Fish)));
        Assert.False(waiter.tray.Holds(Pickable_Objects.Lobster));
    }

    /// <summary>
    /// The small shift is just above the 0.1 allowed at the end: a helper that kept its old
    /// destination would stop about 0.12 away and fail. The large one needs a real change of path.
    /// </summary>
    [Theory]
    [InlineData(0.12f)]
    [InlineData(4)]
    public void A_cabin_helper_reaches_a_fixture_that_moves_while_it_walks(float shift)
    {
        using var deck = new Resort(root => root.Cabins().roomHelpers[0].Hire());
        var cabin = deck.Find<RoomParent>();
        cabin.makeToiletDirty();
        deck.Run(1);

        cabin.toilet_Controller.goToPos.Position += new Vector3(shift, 0, 0);

        // Or it would clean from the edge of the trigger without ever arriving.
        cabin.toilet_Controller.Owner.Get<Collider>()!.Enabled = false;
        deck.RunUntil(() => !cabin.roomHelper.isMoving, within: 15);
        Assert.InRange(Vector3.Distance(cabin.roomHelper.Owner.Position, cabin.toilet_Controller.goToPos.Position), 0, 0.1f);
    }

    [Fact]
    public void Lists_tell_orders_apart_more_finely_than_the_operator_does()
    {
        var order = new HelperTaskStructureRoomArea(HelperTasks.RoomClean, Vector3.Zero, new("Bed"));
        // The first lookalike is a millionth of a unit away, and the second points to a different
        // object that is also called "Bed". Each differs from `order` in one respect only.
        HelperTaskStructureRoomArea[] lookalikes =
            [new(order.task, new(1e-6f, 0, 0), order.goToTransform), new(order.task, order.goToLocation, new("Bed"))];

        Assert.All(lookalikes, other => Assert.True(other == order));
        // `List.Remove` compares through `Equals`, not through `==`. It returns false here because
        // neither lookalike is an exact match, so code that removes an order from a list must hold
        // the exact values.
        Assert.False(lookalikes.ToList().Remove(order));
    }

    /// <summary>The names of the places in its venue that a waiter heads for, in order.</summary>
    private static string StopsUntil(Resort deck, SeaFoodHelper waiter, Func<bool> isDone)
    {
        var stops = new List<string>();
        deck.RunUntil(() =>
        {
            // A stop is recognised by its position being exactly the agent's destination. When no
            // child of the venue lies there, `goal` is null and nothing is noted.
            var goal = waiter.seaFoodRestaurantArea.Owner.Children.FirstOrDefault(place =>
                place.Position == waiter.Agent.Destination);
            // The trip home is left out because the waiter is free by then. Comparing with the
            // last entry notes a stop once, however many frames the walk takes, yet lets the same
            // place appear again later.
            if (!waiter.is_free && goal is not null && goal.Name != stops.LastOrDefault()) stops.Add(goal.Name);
            return isDone();
        }, within: 120);
        return string.Join(", ", stops);
    }

    /// <summary>
    /// Returns the area it was given, so that it can wrap the builder call inside a dictionary
    /// entry.
    /// </summary>
    private static RestaurantArea FullMenu(RestaurantArea restaurant)
    {
        restaurant.isBurgerUnlocked = restaurant.isMeatUnlocked = restaurant.isTeaUnlocked = true;
        return restaurant;
    }
}
