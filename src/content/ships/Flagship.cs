/*
 * Describes the third ship and, in LayOut, places its venues and prices their pads. Ship.Build
 * calls LayOut before the hull is laid, so openings that venues cut are known by then. The group
 * counts passed to the builders must cover the indices used in the three lanes below, which are on
 * sale side by side.
 */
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
        // Three groups here match beds[0] to beds[2] in the third lane; a smaller count would
        // leave an index without a pad.
        var pool = PoolDeck.Build(ship.Starboard("Pool", 0), sunBedGroups: 3);
        Lounges.Garden(ship.Port("Garden", 0), length: 13);
        var bar = PoolBar.Build(ship.Port("PoolBar", 13), tableGroups: 2);
        var cabins = CabinDeck.Build(ship.Amidships("Cabins", 28), count: 10);
        Plaza.Build(ship.Amidships("Plaza", 88));
        var seafood = SeafoodRestaurant.Build(ship.Starboard("Seafood", 98));
        var snacks = SnackBar.Build(ship.Starboard("SnackBar", 124));
        var disco = Disco.Build(ship.Port("Disco", 98), danceSpotGroups: 1);
        var cinema = Cinema.Build(ship.Port("Cinema", 115));
        // Plan.Length is where the venues' part of the deck ends, 139 here, so the bag lies on the
        // foredeck beyond them.
        Plaza.AddMoneyBag(ship.Amidships("Foredeck", ship.Plan.Length), 0, 5);

        var (cabin, refit, beds) = (cabins.Cabins, cabins.Refits, pool.SunBedGroups);
        // A refit takes two prices, and the next pad costs more than the second: refit[0] at 1,800
        // and 4,000 is followed by refit[1] at 4,600. The two pads that raise the ship's level,
        // cabin[3] and cabin[6], bring out the hull's added finery.
        Offer.InTurn(
            cabin[0].Costs(600), cabin[1].Costs(1_200), refit[0].Costs(1_800, 4_000), refit[1].Costs(4_600, 6_000),
            cabin[2].Costs(6_600), refit[2].Costs(8_000, 9_500), cabin[3].Costs(11_000)
                .RaisesShipLevel(), refit[3].Costs(12_000, 14_000),
            cabin[4].Costs(15_000), refit[4].Costs(17_000, 19_000), refit[5].Costs(21_000, 24_000), cabin[5].Costs(26_000),
            refit[6].Costs(28_000, 32_000), cabin[6].Costs(34_000).RaisesShipLevel(), refit[7].Costs(37_000, 41_000),
            cabin[7].Costs(44_000), refit[8].Costs(48_000, 54_000), cabin[8].Costs(58_000), refit[9].Costs(62_000, 75_000)).OnSale();
        // The seafood tables are split between this lane and the next, and their prices keep them
        // in order: 33,000, 55,000, then 56,000 here.
        Offer.InTurn(
            cabins.Hires[0].Costs(1_500), cabins.Trainings[0], bar.Gate.Costs(9_000), bar.Hire.Costs(10_000),
            cabins.VendingHire.Costs(13_000), cabins.Hires[1].Costs(16_000), cabins.Trainings[1], bar.Tables[0].Costs(31_000),
            snacks.Gate.Costs(35_000), snacks.Hire.Costs(36_000), snacks.Drinks.Costs(40_000), snacks.Tables[0].Costs(43_000),
            bar.Tables[1].Costs(46_000), seafood.LargerTable.Costs(47_000), snacks.Tables[1].Costs(52_000),
            seafood.Tables[2].Costs(56_000), bar.Training).OnSale();
        // In this lane each venue's Gate comes before its Hire, and both before its extras.
        Offer.InTurn(
            cabins.Vending.Costs(2_400), pool.Gate.Costs(5_000), pool.Hire.Costs(7_000), beds[0].Costs(10_500),
            seafood.Gate.Costs(14_500), seafood.Hire.Costs(18_000), beds[1].Costs(20_000), seafood.Lobsters.Costs(22_000),
            disco.Gate.Costs(23_000), disco.Hire.Costs(25_000), cinema.Gate.Costs(27_000), cinema.Hire.Costs(29_000),
            seafood.Tables[0].Costs(33_000), cinema.Rows[0].Costs(38_000), beds[2].Costs(42_000), disco.DanceSpots[0].Costs(45_000),
            cinema.Rows[1].Costs(50_000), seafood.Tables[1].Costs(55_000), cinema.Rows[2].Costs(60_000), pool.Training).OnSale();
    }
}
