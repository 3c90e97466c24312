namespace Deckhand.Content;

/// <summary>The first ship: cabins, a pool with its bar, and a restaurant.</summary>
public static class IslandHopper
{
    public static ShipDesign Design { get; } = new()
    {
        Number = 1,
        Title = "Island Hopper",
        Hull = HullStyle.IslandHopper,
        Music = Sounds.IslandMusic,
        Guests = Looks.Holiday,
        Length = 92,
        PromenadeHalfWidth = 2.5f,
        StarLevel = 0,
        LayOut = LayOut,
    };

    private static void LayOut(Ship ship)
    {
        var cabins = CabinDeck.Build(ship.Amidships("Cabins", 0), count: 6);
        Offer.InTurn(
        [
            .. cabins.Cabins.Select(cabin => cabin.Costs(40)), cabins.Vending.Costs(60), cabins.VendingHire.Costs(100),
            .. cabins.Hires.Select(hire => hire.Costs(80)), .. cabins.Trainings, .. cabins.Refits.Select(refit => refit.Costs(60, 120)),
        ]);
        var pool = PoolDeck.Build(ship.Port("Pool", 54), sunBedGroups: 2);
        Offer.InTurn([pool.Gate.Costs(300), pool.Hire.Costs(300), .. pool.SunBedGroups.Select(beds => beds.Costs(200)), pool.Training]).OnSale();

        Plaza.Build(ship.Amidships("Plaza", 44));
        var bar = PoolBar.Build(ship.Starboard("PoolBar", 54), tableGroups: 1);
        Offer.InTurn(bar.Gate.Costs(300), bar.Hire.Costs(300), bar.Tables[0].Costs(300), bar.Training).OnSale();
        var diner = Restaurant.Build(ship.Starboard("Restaurant", 69), servesTea: true);
        Offer.InTurn(
            diner.Gate.Costs(500), diner.Burgers.Costs(400), diner.Hire.Costs(400), diner.Tables[0].Costs(400), diner.Tea!.Costs(500),
            diner.Grill.Costs(600), diner.Tables[1].Costs(600), diner.Training).OnSale();
        Lounges.SunTerrace(ship.Port("Terrace", 82), length: 10);
    }
}
