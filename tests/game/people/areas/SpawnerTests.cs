/*
 * Checks how many passengers a venue takes aboard, which places they get and which look they wear.
 * Each test builds a Resort with one venue, and the first guests are there as soon as its
 * constructor returns, so some tests count them without running a frame.
 */
using static Deckhand.Game.seat_state;

namespace Deckhand.Game.Tests.People;

public class SpawnerTests
{
    [Fact]
    public void A_restaurant_fills_every_other_seat_first_and_picks_looks_by_seat()
    {
        using var deck = new Resort(root => root.Dining(Area.Restaurant, seats: 6));

        Assert.Equal([0, 2, 4, 1, 3, 5], deck.Guests.Select(guest => guest.curren_Seat_Index));
        // The last digit of the name is the look, and it is the seat index modulo 4: seats 0, 2,
        // 4, 1, 3, 5 give 0, 2, 0, 1, 3, 1.
        Assert.Equal("020131", string.Concat(deck.Guests.Select(guest => guest.Owner.Name[^1])));
        Assert.All(deck.Find<RestaurantArea>().restaurant_seat_states, state => Assert.Equal(Occupied, state));
    }

    [Fact]
    public void A_venue_that_the_tutorial_holds_back_takes_only_forced_guests_and_no_more_than_it_can_seat()
    {
        using var deck = new Resort(root => root.Dining(Area.Restaurant, seats: 3).Seats.States[1] = Locked, step: 2);
        var restaurant = deck.Find<RestaurantArea>();
        deck.Run(1);
        Assert.Empty(deck.Guests);
        Assert.False(restaurant.isSeatAvailable());

        restaurant.Enabled = false;
        Assert.Null(restaurant.instatiate_Passenger(false, 0, false, 1));

        restaurant.Enabled = true;
        // Five are asked for, but with seat 1 locked only 0 and 2 can be taken. The last guest
        // made is returned.
        var last = restaurant.instatiate_Passenger(false, 0, false, 5);
        Assert.Equal([0, 2], deck.Guests.Select(guest => guest.curren_Seat_Index));
        Assert.Same(deck.Guests[1].Owner, last);
    }

    [Fact]
    public void A_spare_seat_is_filled_only_together_with_a_second()
    {
        using var deck = new Resort(root => root.Cinema(seats: 3));
        Assert.Equal(2, deck.Guests.Count);
        deck.Step(10);
        Assert.Equal(2, deck.Guests.Count);

        // One seat was still empty, so this makes two and both are filled: 2 + 2 = 4. The guest
        // who held seat 0 is still on deck and counted.
        deck.Find<CinemaArea>().Seats.Free(0);
        deck.Step();

        Assert.Equal(4, deck.Guests.Count);
    }

    [Fact]
    public void Sun_beds_are_all_filled_however_many_seats_the_pool_keeps_spare()
    {
        // Keeping 5 seats spare is more than the two spots can meet, so the three guests are there
        // for the three beds.
        using var deck = new Resort(root => root.Pool(spots: 2, beds: 3).max_empty_seats = 5);

        Assert.Equal([false, false, false], deck.Guests.Select(guest => guest.is_first_pool_ai));
        Assert.Equal(3, deck.Guests.Select(guest => guest.Owner.Name).Distinct().Count());
    }

    [Theory]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(0, new int[0])]
    public void New_cabin_guests_appear_only_behind_the_last_in_the_queue(int taken, int[] points)
    {
        // Place 0 is the furthest from the desk. With place 2 taken, 0 and 1 lie behind it and are
        // filled while 3 stays empty; with 0 taken, nothing lies behind.
        using var deck = new Resort(root => root.Cabins(queue: 4).Queue.Occupy(taken));

        Assert.Equal(points, deck.Guests.Select(guest => guest.currentQueueIndex));
    }
}
