namespace Deckhand.Content;

/// <summary>The third ship: a pool with its bar, seafood, a cinema with its snack bar, and a disco.</summary>
public static class Flagship
{
    public static ShipDesign Design { get; } = new()
    {
        Number = 3,
        Title = "Grand Flagship",
        Hull = HullStyle.Flagship,
        Music = Sounds.FlagshipMusic,
        Guests = Looks.Resort,
        Length = 139,
        PromenadeHalfWidth = 4.5f,
        StarLevel = 9,
        LayOut = LayOut,
    };

    private static void LayOut(Ship ship)
    {
        var cabins = CabinDeck.Build(ship.Amidships("Cabins", 28), count: 10);
        Offer.InTurn(
        [
            .. cabins.Cabins.Select(cabin => cabin.Costs(1120)), cabins.Vending.Costs(1680), cabins.VendingHire.Costs(2800),
            .. cabins.Hires.Select(hire => hire.Costs(2240)), .. cabins.Trainings, .. cabins.Refits.Select(refit => refit.Costs(1680, 3360)),
        ]).OnSale();
        var pool = PoolDeck.Build(ship.Starboard("Pool", 0), sunBedGroups: 3);
        Offer.InTurn([pool.Gate.Costs(9000), pool.Hire.Costs(9000), .. pool.SunBedGroups.Select(beds => beds.Costs(6000)), pool.Training]).OnSale();

        var cinema = Cinema.Build(ship.Port("Cinema", 115));
        Offer.InTurn([cinema.Gate.Costs(9000), cinema.Hire.Costs(9000), .. cinema.Rows.Select(row => row.Costs(6000))]).OnSale();
        var snacks = SnackBar.Build(ship.Starboard("SnackBar", 124));
        Offer.InTurn([snacks.Gate.Costs(9000), snacks.Hire.Costs(9000), snacks.Drinks.Costs(6000), .. snacks.Tables.Select(t => t.Costs(6000))]).OnSale();

        Plaza.Build(ship.Amidships("Plaza", 88));
        var bar = PoolBar.Build(ship.Port("PoolBar", 13), tableGroups: 2);
        Offer.InTurn(bar.Gate.Costs(300), bar.Hire.Costs(300), bar.Tables[0].Costs(300), bar.Tables[1].Costs(400), bar.Training).OnSale();
        Lounges.Garden(ship.Port("Garden", 0), length: 13);
        var seafood = SeafoodRestaurant.Build(ship.Starboard("Seafood", 98));
        Offer.InTurn(
        [
            seafood.Gate.Costs(9000), seafood.Tables[0].Costs(3000), seafood.Lobsters.Costs(5000), seafood.Hire.Costs(6000),
            seafood.Tables[1].Costs(3500), seafood.LargerTable.Costs(4000), seafood.Tables[2].Costs(4500),
        ]).OnSale();
        Plaza.AddMoneyBag(ship.Amidships("Foredeck", ship.Plan.Length), 0, 5);

        var disco = Disco.Build(ship.Port("Disco", 98), danceSpotGroups: 1);
        Offer.InTurn(disco.Gate.Costs(600), disco.DanceSpots[0].Costs(300), disco.Hire.Costs(400)).OnSale();
    }
}
