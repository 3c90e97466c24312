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
        Plaza.Build(ship.Amidships("Plaza", 23));
        Lounges.Salon(ship.Starboard("Salon", 0), length: 8);
        Lounges.Garden(ship.Port("Garden", 102), length: 13);
    }
}
