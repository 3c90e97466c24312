/*
 * Describes the first ship and, in LayOut, places its venues and chains their pads. Unlike a plain
 * set of lanes, the first three hang on cabin[0] through Opens, so buying that one pad starts them
 * together. The restaurant's lane stands apart from them and is put on sale by itself.
 */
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
        Plaza.Build(ship.Amidships("Plaza", 44));
        var pool = PoolDeck.Build(ship.Port("Pool", 54), sunBedGroups: 2);
        var bar = PoolBar.Build(ship.Starboard("PoolBar", 54), tableGroups: 1);
        // The tea pad sold below is reached with a null-forgiving operator, so servesTea has to
        // stay true as long as diner.Tea is in the lane.
        var diner = Restaurant.Build(ship.Starboard("Restaurant", 69), servesTea: true);
        // The terrace ends at 82 + 10 = 92, the ship's Length.
        Lounges.SunTerrace(ship.Port("Terrace", 82), length: 10);

        // Pads come in lanes, one of each on sale at a time. The tutorial opens the second cabin, and that the lanes.
        var (cabin, refit) = (cabins.Cabins, cabins.Refits);
        // The three lanes begin at 40, 80 and 50, so the first purchases after this one are all
        // cheap. Along the cabin lane, refit[n + 1] follows cabin[n], and cabin[2] and cabin[4]
        // raise the ship's level.
        cabin[0].Costs(30).Opens(
            Offer.InTurn(
                cabin[1].Costs(40), refit[0].Costs(70, 160), refit[1].Costs(180, 260), cabin[2].Costs(300).RaisesShipLevel(),
                refit[2].Costs(340, 460), refit[3].Costs(550, 700), cabin[3].Costs(800), refit[4].Costs(850, 1100),
                cabin[4].Costs(1350).RaisesShipLevel(), refit[5].Costs(1450, 1650), bar.Training),
            Offer.InTurn(
                cabins.Vending.Costs(80), pool.Gate.Costs(220), pool.Hire.Costs(380), pool.SunBedGroups[0].Costs(500),
                bar.Gate.Costs(650), bar.Hire.Costs(750), pool.SunBedGroups[1].Costs(950), bar.Tables[0].Costs(1250), pool.Training),
            Offer.InTurn(
                cabins.Hires[0].Costs(50), cabins.Trainings[0], cabins.Hires[1].Costs(420), cabins.VendingHire.Costs(600),
                cabins.Trainings[1]));

        // The star gate opens this one.
        Offer.InTurn(
            diner.Gate.Costs(900), diner.Hire.Costs(1000), diner.Burgers.Costs(1150), diner.Tables[0].Costs(1550),
            diner.Tea!.Costs(1800),
            diner.Tables[1].Costs(1900), diner.Grill.Costs(2000), diner.Training).OnSale();
    }
}
