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
        Lounges.SunTerrace(ship.Port("Terrace", 82), length: 10);
    }
}
