/*
 * Follows cabin guests from the queue at reception to their bed and out again, checking bills,
 * poses, speeds and special requests. `AwaitRequest` runs the deck until a guest shows a given
 * bubble, `GiveKey` serves that guest, and `AwaitDeparture` runs on until it has left.
 * `Resort.Takings` then lists the venue's bills, which the tests compare in order. Passengers are
 * pooled, so a guest that has left can come back as the same object, and one test relies on that.
 */
namespace Deckhand.Game.Tests.People;

public class CabinVisitTests
{
    [Fact]
    public void A_guest_pays_for_the_key_dirties_the_cabin_and_pays_again_on_the_way_out()
    {
        using var deck = new Resort(root => root.Cabins());
        var cabins = deck.Find<RoomsArea>();
        var guest = deck.AwaitRequest(Canvas_Images.Key);

        deck.GiveKey(guest);
        Assert.Equal([10], Resort.Takings(cabins));
        // Checks that serving the guest leaves its collider at the initial size.
        Assert.Equal(guest.initialBoxColliderSize, guest.boxCollider.Size);
        deck.AwaitDeparture(guest);

        Assert.Equal([10, 2], Resort.Takings(cabins));
        Assert.Equal([room_state.Dirty], cabins.room_states);
        Assert.Equal(3, cabins.roomHelpers[0].tasks.Count);
        // The served guest's place has been filled again, so the queue holds three people at
        // places 0 to 2. Sorting is needed because `Guests` need not follow the queue.
        Assert.Equal([0, 1, 2], deck.Guests.Select(waiting => waiting.currentQueueIndex).Order());
    }

    [Fact]
    public void The_ring_starts_again_when_the_player_leaves_and_stands_still_while_no_cabin_is_free()
    {
        using var deck = new Resort(root => root.Cabins());
        var first = deck.AwaitRequest(Canvas_Images.Key);
        deck.Approach(first);
        // Stops just before the ring is full. Leaving now must empty it and keep the guest in
        // state 1 without a key.
        deck.Run(0.9f);
        deck.StepOff();
        Assert.Equal((1, 0f), (first.Current_State, first.Bubble(Canvas_Images.Key).Ring.FillAmount));
        // This hands out the only cabin, which sets up the second half: the next guest can ask,
        // but there is nothing to give.
        deck.GiveKey(first);

        var second = deck.AwaitRequest(Canvas_Images.Key);
        var bubble = second.Bubble(Canvas_Images.Key);
        deck.Approach(second);
        deck.Run(3);

        Assert.Equal((0f, true, false), (bubble.Ring.FillAmount, bubble.Unavailable!.ActiveSelf, bubble.Available!.ActiveSelf));
    }

    [Fact]
    public void Brushing_past_a_guest_who_has_asked_for_nothing_changes_nothing()
    {
        using var deck = new Resort(root => root.Cabins());
        var guest = deck.Guests[0];
        deck.StandAt(guest.Owner.Position);
        // Two frames are enough for the collision to register, while the guest has not asked for a
        // key yet.
        deck.Step(2);
        Assert.True(guest.isplayer_Colliding);

        deck.StepOff();

        Assert.Equal((false, null), (guest.isplayer_Colliding, guest.roomParent));
    }

    [Fact]
    public void The_third_ship_hurries_its_guests_only_as_far_as_the_queue()
    {
        using var deck = new Resort(root => root.Cabins(), ship: 3);
        deck.Run(1.1f);
        // Shortly after the start the guests walk at one and a half times the normal speed. Five
        // seconds later they stand in the queue and must be back to normal.
        Assert.All(deck.Guests, guest => Assert.Equal(Venues.WalkingSpeed * 1.5f, guest.Agent.Speed));

        deck.Run(5);

        Assert.All(deck.Guests, guest => Assert.Equal(Venues.WalkingSpeed, guest.Agent.Speed));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void A_guest_follows_a_bed_that_moves_at_the_last_moment_and_is_carried_along_on_it(float shift)
    {
        using var deck = new Resort(root => root.Cabins());
        var (guest, bed) = (deck.AwaitRequest(Canvas_Images.Key), deck.Find<RoomParent>().Bed);
        deck.GiveKey(guest);
        // The bed moves when the guest is less than 0.25 away. Both shifts are larger than that
        // distance, so the guest has to correct its path in either case.
        deck.RunUntil(() => Vector3.Distance(guest.Owner.Position, bed.Position) < 0.25f);

        bed.Position += new Vector3(0, 0, shift);
        deck.RunUntil(() => guest.is_sitting, within: 2);
        // Once the guest is on the bed, a move of the bed must carry it along within one frame.
        bed.Position += Vector3.UnitX;
        deck.Step();

        Assert.Equal(bed.Position, guest.Owner.Position);
    }

    [Fact]
    public void A_night_that_is_still_owed_when_the_passenger_is_reused_is_paid_at_its_own_level()
    {
        using var deck = new Resort(root => root.Cabins(queue: 1));
        var (cabins, guest) = (deck.Find<RoomsArea>(), deck.AwaitRequest(Canvas_Images.Key));
        cabins.roomParents[0].Upgrade();
        // With the collider off, the guest walks out past the cash pile without triggering the
        // payment, and so leaves still owing the night.
        cabins.cashPile.Owner.Get<Collider>()!.Enabled = false;
        deck.GiveKey(guest);
        deck.AwaitDeparture(guest);

        // Until the pools happen to hand that passenger out again.
        deck.RunUntil(() =>
        {
            // Freeing the front place again and again makes the venue bring in new passengers,
            // until the pools return the same object.
            cabins.Queue.Free(0);
            return guest.Owner.ActiveSelf;
        });
        cabins.cashPile.Owner.Get<Collider>()!.Enabled = true;
        // Putting the reused guest on the cash pile triggers the payment that was missed.
        guest.Owner.Position = cabins.cashPile.Owner.Position;
        deck.Step(5);

        Assert.Null(guest.roomParent);
        // Only one key was handed out, and its cabin had been upgraded first. The bills are
        // therefore 15 and 6, each twice, instead of the 10 and 2 of a basic cabin.
        Assert.Equal([15, 15, 6, 6], Resort.Takings(cabins));
    }

    [Theory]
    [InlineData(1, Canvas_Images.HairDryer, "Dryers", Pickable_Objects.HairDryer, Pickable_Objects.SunsCream)]
    [InlineData(2, Canvas_Images.SunCream, "Cream", Pickable_Objects.SunsCream, Pickable_Objects.HairDryer)]
    public void After_ten_minutes_a_guest_asks_for_the_special_object_and_only_that_will_do(
        int ship, Canvas_Images request, string mat, Pickable_Objects wanted, Pickable_Objects other)
    {
        using var deck = new Resort(root => root.Cabins(), ship);
        // These values are static, so the test can jump to 600 seconds, ten minutes, without
        // simulating them.
        MainCanvasController.PlayTimer = 600;
        MainCanvasController.firstTimeDryerRequested = MainCanvasController.firstTimeCreamRequested = 0;
        deck.GiveKey(deck.AwaitRequest(Canvas_Images.Key));
        var guest = deck.AwaitRequest(request);
        Assert.Equal((guest.Owner, true), (MainCanvasController.specialObjectRequester, deck.Named(mat).ActiveSelf));

        deck.Tray.Load(other);
        deck.StandAt(guest.Owner.Position);
        deck.Run(2);
        // Two seconds with the wrong object on the tray must leave the request open.
        Assert.True(guest.Bubble(request).IsShown);

        deck.Tray.Load(wanted);
        // The wanted object joins the wrong one on the tray, so the guest has to pick it out.
        deck.RunUntil(() => guest.Current_State == 3, within: 1);
        Assert.Equal((false, false), (MainCanvasController.isSpecialObjectRequested, deck.Named(mat).ActiveSelf));
        // The timer has started again from zero, so the next special request needs a new wait.
        Assert.InRange(MainCanvasController.PlayTimer, 0, 1);
    }

    [Theory]
    [InlineData(2, new[] { 10, 2, 2 })]
    [InlineData(0, new[] { 10, 2 })]
    public void A_leaving_guest_buys_a_can_if_any_machine_has_one(int cans, int[] takings)
    {
        using var deck = new Resort(root => root.Cabins().AddVendingMachines(cans));
        var (cabins, guest) = (deck.Find<RoomsArea>(), deck.AwaitRequest(Canvas_Images.Key));
        deck.GiveKey(guest);

        deck.AwaitDeparture(guest);

        Assert.Equal(takings, Resort.Takings(cabins));
        // There are three machines with `cans` each, and one can is sold if there is any: 3 * 2 -
        // 1 = 5. With none, the formula gives -1 and is held at 0.
        Assert.Equal(Math.Max(0, 3 * cans - 1), cabins.vendingMachines.Sum(machine => machine.ItemsCount));
    }

    [Theory]
    [InlineData(true, Area.Jacuzzi, new[] { 5, 2 })]
    [InlineData(false, Area.Pool, new[] { 15, 2 })]
    public void A_leaving_guest_goes_on_to_the_jacuzzi_or_else_the_pool_and_still_owes_the_night(
        bool isJacuzziOpen, Area next, int[] takings)
    {
        using var deck = new Resort(root =>
        {
            root.Cabins();
            root.Jacuzzi(seats: 1);
            root.Pool(spots: 1);
        });
        // This flag decides whether the jacuzzi accepts guests. While it is false the guest goes
        // to the pool, even though a jacuzzi seat exists.
        deck.Tutorial.is_jacuzzi_towel_tutorial_completed = isJacuzziOpen;
        var guest = deck.AwaitRequest(Canvas_Images.Key);
        deck.GiveKey(guest);

        deck.RunUntil(() => guest.shipArea != Area.Rooms && guest.Current_State == 2, within: 90);
        QueuedArea venue = isJacuzziOpen ? deck.Find<JacuzziArea>() : deck.Find<PoolArea>();
        // Moving the guest onto the new venue's cash pile settles both debts there: first the
        // venue's own price, 5 or 15, then the 2 for the night in the cabin.
        guest.Owner.Position = venue.cashPile.Owner.Position;
        deck.Step(5);

        Assert.Equal(next, guest.shipArea);
        Assert.Equal(takings, Resort.Takings(venue));
    }
}
