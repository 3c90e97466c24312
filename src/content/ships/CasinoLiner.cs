/*
 * Describes the second ship as data plus a LayOut callback, which Ship.Build runs after the common
 * parts exist and before the hull is built. LayOut first places the venues by their aft edge, then
 * strings their pads into three lanes that go on sale side by side. Prices rise along each lane,
 * and the lanes interleave: they begin at 100, 250 and 400.
 */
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
        var diner = Restaurant.Build(ship.Port("Restaurant", 0), servesTea: false);
        var jacuzzi = Jacuzzi.Build(ship.Starboard("Jacuzzi", 0));
        // Aft edge plus length gives the next free place: 15 + 8 = 23, where the plaza begins.
        // Likewise the garden's 102 + 13 = 115 is the ship's Length.
        Lounges.Salon(ship.Starboard("Salon", 15), length: 8);
        Plaza.Build(ship.Amidships("Plaza", 23));
        var cabins = CabinDeck.Build(ship.Amidships("Cabins", 33), count: 8);
        var casino = Casino.Build(ship.Starboard("Casino", 85));
        var disco = Disco.Build(ship.Port("Disco", 85), danceSpotGroups: 2);
        Lounges.Garden(ship.Port("Garden", 102), length: 13);

        // What is held back waits for the tutorial's visit to the casino, so that the third ship cannot open before it.
        var (cabin, refit, slot) = (cabins.Cabins, cabins.Refits, casino.Slots);
        // Each refit[n + 1] comes after cabin[n]; keep that order when moving pads.
        Offer.InTurn(
            cabin[0].Costs(100), cabin[1].Costs(200), refit[0].Costs(300, 700), refit[1].Costs(800, 1100),
            cabin[2].Costs(1200).RaisesShipLevel(), refit[2].Costs(1400, 1700), refit[3].Costs(1900, 2200), cabin[3].Costs(2400),
            refit[4].Costs(2700, 3000), cabin[4].Costs(3200), refit[5].Costs(3500, 3900),
            casino.HoldBack(cabin[5]).Costs(4600).RaisesShipLevel(), refit[6].Costs(5200, 6000), cabin[6].Costs(6600),
            refit[7].Costs(7400, 8600), diner.Training).OnSale();
        // The diner's extras are priced above its Gate at 1300 and its Hire at 1600, which are in
        // the next lane.
        Offer.InTurn(
            cabins.Hires[0].Costs(250), cabins.Trainings[0], cabins.Hires[1].Costs(1500), cabins.VendingHire.Costs(2000),
            diner.Burgers.Costs(2500), cabins.Trainings[1], diner.Tables[0].Costs(3700), diner.Grill.Costs(4100),
            diner.Tables[1].Costs(4300), casino.HoldBack(disco.Gate).Costs(5500), disco.Hire.Costs(5800),
            disco.DanceSpots[0].Costs(7000), disco.DanceSpots[1].Costs(9000)).OnSale();
        // The casino's Gate stands in a lane without held pads. Behind one, it would wait for a
        // visit that needs the casino open.
        Offer.InTurn(
            cabins.Vending.Costs(400), jacuzzi.Gate.Costs(900), diner.Gate.Costs(1300), diner.Hire.Costs(1600),
            jacuzzi.Hire.Costs(2100),
            casino.Gate.Costs(2900), slot[0].Costs(3100), casino.Hire.Costs(3400), slot[1].Costs(3800),
            casino.Roulette[0].Costs(4400),
            slot[2].Costs(4800), casino.Blackjack[0].Costs(6200), slot[3].Costs(6800), slot[4].Costs(7800),
            casino.Roulette[1].Costs(9600), casino.Blackjack[1].Costs(11000)).OnSale();
    }
}
