/*
 * Checks dining venues on three ship designs: that a hired waiter keeps guests served, that the
 * player can earn before anyone is hired, and that the tutorial holds back what is on sale. Open
 * builds a ship with a plaza and one venue, sets the static star level and tutorial step, and
 * reloads the scene. Serve then walks the player through fetching and delivering one drink.
 * Because progress is held in static members, Open has to run before a test reads or changes it.
 */
using Step = Deckhand.Game.Tutorial_Controller.Step;

namespace Deckhand.Content.Tests;

public sealed class DiningTests
{
    private const int Price = 100;

    private static PlayerController Player => Scenes.Require<PlayerController>();

    [Theory]
    [InlineData(1, Area.Restaurant)]
    [InlineData(2, Area.Restaurant)]
    [InlineData(1, Area.PoolRestaurant)]
    [InlineData(3, Area.PoolRestaurant)]
    public void The_waiter_alone_keeps_every_seat_turning_over(int ship, Area kind)
    {
        using var game = Open(ship, kind);
        Staging.Buy();
        game.Run(600);

        var (seats, pile) = (Scenes.Require<DiningArea>().Seats, Scenes.Require<CashPile>());
        Assert.DoesNotContain(seat_state.Locked, seats.States);
        game.RunUntil(() => Waiting().Count > 0);
        // Fixes the set of guests to follow. Those who start waiting later are not added, so the
        // list can empty although new guests keep coming.
        var waiting = Waiting();
        game.RunUntil(AllHaveBeenServed, within: 400);

        // Taken before the player reaches the pile, so the rise in coins proves that the bills
        // were collected and did not merely vanish.
        var coins = GameManager.Coins;
        StandAt(pile.Owner.Position);
        game.RunUntil(() => GameManager.Coins > coins && pile.money.Count == 0);
        // Moves the player off the pile, since standing there collects the money and could keep
        // the next bills from being seen.
        StandAt(Vector3.UnitY * Deck.Height);
        game.RunUntil(() => pile.money.Count > 0, within: 90);

        static List<Ai_Controller> Waiting() => Scenes.FindAll<Ai_Controller>().FindAll(guest => guest.Current_State == 1);

        bool AllHaveBeenServed()
        {
            // A guest counts as served on leaving state 1, whichever state follows.
            waiting.RemoveAll(guest => guest.Current_State != 1);
            return waiting.Count == 0;
        }
    }

    [Theory]
    [InlineData(Area.Restaurant, Pickable_Objects.Coke)]
    [InlineData(Area.PoolRestaurant, Pickable_Objects.Cocktail)]
    public void The_player_can_earn_from_a_venue_that_has_just_opened(Area kind, Pickable_Objects drink)
    {
        using var game = Open(1, kind);
        Staging.Buy(1);

        Serve(game, drink);

        game.RunUntil(() => Scenes.Require<CashPile>().money.Count > 0);
    }

    [Fact]
    public void The_first_restaurant_waits_for_its_stars_and_sells_nothing_more_until_a_drink_is_served()
    {
        using var game = Open(1, Area.Restaurant, starLevel: 2, Step.BuyRestaurant);
        game.Run(5);
        Assert.False(IsAnythingOnSale());

        GameManager.Star_Level = 3;
        game.RunUntil(IsAnythingOnSale);
        Staging.Buy(1);
        // Gives the game twenty seconds in which a further offer could wrongly appear before
        // checking that none has.
        game.Run(20);
        Assert.False(IsAnythingOnSale());

        Serve(game, Pickable_Objects.Coke);
        game.RunUntil(IsAnythingOnSale);
        Assert.Equal((int)Step.SecondShip, Tutorial_Controller.currentState);

        static bool IsAnythingOnSale() => Scenes.FindAll<PaymentPad>().Exists(pad => pad.IsOnSale);
    }

    [Fact]
    public void A_station_that_has_just_grown_in_puts_its_first_cup_under_the_spout()
    {
        using var game = Open(1, Area.Restaurant);
        // On ship 1 the order is Gate, Burgers, Tea, so the third purchase is the one that brings
        // the tea station.
        Staging.Buy(3);

        var cup = Assert.Single(Scenes.FindAll<Vessel>(), vessel => vessel.Drink.ActiveSelf);
        Assert.InRange(Vector3.Distance(cup.Owner.Position, Scenes.Require<Tea_Controller>().Tea_Position.Position), 0, 0.1f);
    }

    private static void Serve(TestGame game, Pickable_Objects drink)
    {
        var tray = Player.Owner.GetInChildren<Tray_Controller>(includeInactive: true)!;
        StandAt(Scenes.Require<Producer>().Owner.Position);
        game.RunUntil(() => tray.Holds(drink));

        var seat = Scenes.Require<DiningArea>().Seats.Seats[0];
        // Places the player in front of the seat, at twice the seat distance along its forward
        // direction, not on the seat itself.
        StandAt(seat.Position + seat.Forward * 2 * TableStyle.SeatDistance);
        // Counted on arrival, because the tray may hold several drinks. One fewer is enough to
        // show a delivery.
        var carried = tray.CountOf(drink);
        game.RunUntil(() => tray.CountOf(drink) < carried);
    }

    private static void StandAt(Vector3 place) => Player.Owner.Position = place;

    private static TestGame Open(int number, Area kind, int starLevel = 3, Step step = Step.Done)
    {
        // Ship numbers start at 1, so 2 picks CasinoLiner, and a number outside 1 to 3 throws.
        var design = new[] { IslandHopper.Design, CasinoLiner.Design, Flagship.Design }[number - 1];
        var game = new TestGame(Staging.Options(design with { LayOut = LayOut }));
        (GameManager.Star_Level, Tutorial_Controller.currentState) = (starLevel, (int)step);
        // TestGame is constructed before the star level and step are set, so the scene is loaded
        // again to begin with them in place.
        Scenes.Load(Scenes.ActiveIndex);
        game.Run(0.5f);
        return game;

        void LayOut(Ship ship)
        {
            Plaza.Build(ship.Amidships("Plaza", 44));
            var offers = OffersOf(number == 1 ? ship.Starboard("Dining", 60) : ship.Port("Dining", 60));
            // OfType drops the offers that are null for this venue. Only offers on an UnlockPad
            // get the flat price, and the others keep their own.
            Offer.InTurn([.. offers.OfType<Offer>().Select(offer => offer.Pad is UnlockPad ? offer.Costs(Price) : offer)]).OnSale();
        }

        Offer?[] OffersOf(Site plot)
        {
            if (kind == Area.PoolRestaurant)
            {
                var bar = PoolBar.Build(plot, tableGroups: number == 1 ? 1 : 2);
                return [bar.Gate, .. bar.Tables, bar.Hire, bar.Training];
            }

            var diner = Restaurant.Build(plot, servesTea: number == 1);
            return [diner.Gate, diner.Burgers, diner.Tea, diner.Grill, .. diner.Tables, diner.Hire, diner.Training];
        }
    }
}
