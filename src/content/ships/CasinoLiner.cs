namespace Deckhand.Content;

/// <summary>The second ship: a restaurant, a jacuzzi, a casino and a disco.</summary>
public static class CasinoLiner
{
    public static ShipDesign Design { get; } = new()
    {
        Number = 2,
        Title = "Starlight Liner",
        Hull = HullStyle.CasinoLiner,
        Music = Sounds.CasinoMusic,
        Guests = Looks.Evening,
        Length = 115,
        PromenadeHalfWidth = 3.5f,
        StarLevel = 5,
        LayOut = LayOut,
    };

    private static void LayOut(Ship ship)
    {
        var cabins = CabinDeck.Build(ship.Amidships("Cabins", 33), count: 8);
        Offer.InTurn(
        [
            .. cabins.Cabins.Select(cabin => cabin.Costs(200)), cabins.Vending.Costs(300), cabins.VendingHire.Costs(500),
            .. cabins.Hires.Select(hire => hire.Costs(400)), .. cabins.Trainings, .. cabins.Refits.Select(refit => refit.Costs(300, 600)),
        ]).OnSale();
        var jacuzzi = Jacuzzi.Build(ship.Starboard("Jacuzzi", 8));
        Offer.InTurn(jacuzzi.Gate.Costs(1500), jacuzzi.Hire.Costs(1500)).OnSale();

        Plaza.Build(ship.Amidships("Plaza", 23));
        var diner = Restaurant.Build(ship.Port("Restaurant", 0), servesTea: false);
        Offer.InTurn(
            diner.Gate.Costs(500), diner.Burgers.Costs(400), diner.Hire.Costs(400), diner.Tables[0].Costs(400), diner.Grill.Costs(600),
            diner.Tables[1].Costs(600), diner.Training).OnSale();
        Lounges.Salon(ship.Starboard("Salon", 0), length: 8);
        Lounges.Garden(ship.Port("Garden", 102), length: 13);

        var casino = Casino.Build(ship.Starboard("Casino", 85));
        var disco = Disco.Build(ship.Port("Disco", 85), danceSpotGroups: 2);
        Offer[] games = [.. casino.Slots, casino.Hire, .. casino.Roulette, .. casino.Blackjack];
        Offer[] dancing = [casino.HoldBack(disco.Gate), .. disco.DanceSpots, disco.Hire];
        Offer.InTurn([.. games.Prepend(casino.Gate).Concat(dancing).Select(offer => offer.Costs(300))]).OnSale();
    }
}
