/*
 * Simulates a ship laid out with either a cinema or a snack bar and checks that guests get served
 * and pay, first with a helper hired and then with the player alone. Open lays out the chosen
 * venue, skips the tutorial and buys a number of offers. The tests then advance game time and look
 * objects up through the static Scenes, so a lookup has to come after Open.
 */
namespace Deckhand.Content.Tests;

public sealed class CinemaTests
{
    [Theory]
    [InlineData(Area.CinemaArea)]
    [InlineData(Area.CinemaRestaurantArea)]
    public void With_its_helper_every_seat_keeps_getting_new_guests_who_pay(Area kind)
    {
        using var game = Open(kind);
        game.Run(600);

        var (seats, piles) = (Scenes.Require<VenueArea>().Registries[0].Seats, Scenes.FindAll<CashPile>());
        // Clears the bills from the ten-minute warm-up. Whatever each list still counts afterwards
        // becomes that pile's baseline, so the last assertion passes only on growth beyond it.
        foreach (var bill in piles.SelectMany(pile => pile.money)) bill.Owner.Destroy();
        var (earned, unserved) = (piles.ToDictionary(pile => pile, pile => pile.money.Count), seats.ToList());
        for (var second = 0; second < 300; second++)
        {
            game.Run(1);
            var guests = Scenes.FindAll<Ai_Controller>();
            // Strikes a seat off once a guest assigned to it is found in state 3. Guests are
            // sampled once per game second, so a seat that is missed stays on the list and fails
            // the test.
            unserved.RemoveAll(seat => guests.Exists(guest => guest.current_Seat_Obj == seat && guest.Current_State == 3));
            Assert.DoesNotContain(guests, guest => guest.Agent.IsBlocked);
        }

        Assert.Empty(unserved.Select(seat => seat.Position));
        Assert.All(piles, pile => Assert.True(pile.money.Count > earned[pile]));
    }

    [Fact]
    public void The_player_alone_can_sell_a_ticket()
    {
        // One purchase takes the Gate, which comes first in the layout's order, and leaves Hire
        // unbought, so the player has to do the work.
        using var game = Open(Area.CinemaArea, purchases: 1);
        var cinema = Scenes.Require<CinemaArea>();
        game.Run(20);
        Assert.Empty(cinema.cashPile.money);

        StandAt(cinema.reception);
        game.RunUntil(() => Scenes.FindAll<Ai_Controller>().Exists(guest => guest.is_sitting && guest.Current_State == 2), 30);
        Assert.NotEmpty(cinema.cashPile.money);
    }

    [Fact]
    public void The_player_alone_can_serve_popcorn()
    {
        using var game = Open(Area.CinemaRestaurantArea, purchases: 1);
        game.Run(20);
        var bar = Scenes.Require<CinemaRestaurantArea>();
        StandAt(bar.cinemaRestaurantHelper.popcornCollector);
        StandAt(bar.Seats.Seats[0]);
        game.RunUntil(() => Scenes.Require<CashPile>().money.Count > 0, 60);
    }

    private static void StandAt(SceneObject place) => Staging.StandAt(place.Position.X, place.Position.Z);

    private static TestGame Open(Area kind, int purchases = int.MaxValue)
    {
        var game = new TestGame(Staging.Options(Flagship.Design with
        {
            LayOut = kind == Area.CinemaArea ? LayOutCinema : LayOutSnackBar,
        }));
        Staging.SkipTutorial();
        Staging.Buy(purchases);
        return game;
    }

    private static void LayOutCinema(Ship ship)
    {
        var cinema = Cinema.Build(ship.Port("Cinema", 10));
        Offer.InTurn([cinema.Gate.Costs(1), cinema.Hire.Costs(1), .. cinema.Rows.Select(row => row.Costs(1))]).OnSale();
    }

    private static void LayOutSnackBar(Ship ship)
    {
        var bar = SnackBar.Build(ship.Starboard("SnackBar", 10));
        Offer.InTurn([bar.Gate.Costs(1), bar.Hire.Costs(1), bar.Drinks.Costs(1), .. bar.Tables.Select(tables => tables.Costs(1))])
            .OnSale();
    }
}
