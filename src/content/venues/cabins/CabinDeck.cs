namespace Deckhand.Content;

/// <summary>A lobby across the whole beam, and forward of it rows of two cabins with their doors on the promenade.</summary>
/// <param name="Cabins">From the second cabin on. On the first ship the tutorial opens the first of these offers.</param>
/// <param name="Refits">One for each cabin, the free one first. None shows before its cabin has been bought.</param>
/// <param name="Hires">The first steward cleans the first half of the cabins, the second the rest.</param>
/// <param name="Trainings">In the same order. The first steward's first upgrade brings the receptionist.</param>
public sealed record CabinDeck(
    IReadOnlyList<Offer> Cabins, IReadOnlyList<Offer> Refits, IReadOnlyList<Offer> Hires, IReadOnlyList<Offer> Trainings,
    Offer Vending, Offer VendingHire)
{
    public const float LobbyLength = 20;

    public static float Length(int count) => LobbyLength + count / 2 * Cabin.Length;

    /// <param name="deck">On the centre line.</param>
    /// <param name="count">An even number of cabins.</param>
    public static CabinDeck Build(Site deck, int count)
    {
        var (ship, starboard, port) = (deck.Ship, Wing(deck, "Starboard lobby", 1), Wing(deck, "Port lobby", -1));
        var reception = Reception.Build(deck, Lift.Build(port, 9.6f, 13.8f, Icons.Key), count / 2 * Cabin.Length);
        var area = ship.Venues.roomsArea = reception.Area;
        Lobby.Furnish(starboard, port, area);
        RequestTable.Build(port.Child("Request table", 5.2f, 18.3f));
        var vending = VendingCorner.Build(starboard, area);

        var (hires, trainings) = (new List<Offer>(), new List<Offer>());
        AddSteward(port, HelperType.Room_Helper_1, postZ: LobbyLength + Cabin.Length);
        AddSteward(starboard, HelperType.Room_Helper_2, postZ: Length(count) - Cabin.Length);
        ((Helper_Upgrade_Controller)trainings[0].Pad).receptionist = reception.Receptionist;

        var (cabins, offers) = (new List<Cabin>(), new List<Offer>());
        for (var i = 0; i < count; i++)
        {
            var plot = Wing(deck, $"Plot {i + 1}", side: i % 2 == 0 ? 1 : -1, z: LobbyLength + i / 2 * Cabin.Length);
            cabins.Add(Cabin.Build(plot, i + 1, area, area.roomHelpers[2 * i / count]));
            if (i > 0) offers.Add(cabins[i].Sell(plot));
        }

        if (ship.Design.Number == 1) HostTutorial(ship.Tutorial, cabins, offers[0], vending);
        return new(offers, [.. cabins.Select(cabin => cabin.Refit)], hires, trainings, vending.Offer, vending.Hire);

        // Stewards are slow, so each waits among his own cabins.
        void AddSteward(Site wing, HelperType type, float postZ)
        {
            var crew = Crew.Build(wing, $"Steward{hires.Count + 1}", Looks.Steward, -0.8f, postZ - 0.2f);
            area.roomHelpers.Add(crew.Object.Add(new RoomHelper { Agent = crew.Agent, Anim = crew.Anim, roomsArea = area }));
            hires.Add(Pads.Hire(wing, 1.7f, 18.4f, crew));
            trainings.Add(Pads.Train(wing, hires[^1], crew, type));
        }
    }

    private static Site Wing(Site deck, string name, float side, float z = 0) =>
        (deck with { Side = side }).Child(name, deck.Ship.Plan.PromenadeHalfWidth, z);

    private static void HostTutorial(Tutorial_Controller tutorial, List<Cabin> cabins, Offer secondCabin, VendingCorner vending)
    {
        var first = cabins[0].Room;
        (tutorial.roomArea, tutorial.roomHelper) = (first.roomsArea, first.roomHelper);
        tutorial.curtain_Controller = first.curtain_Controller;
        tutorial.bed_Controller = first.bed_Controller;
        tutorial.toilet_Controller = first.toilet_Controller;
        (tutorial.Room_2Unlocker, tutorial.room2) = (secondCabin.Entry, cabins[1].Room.Owner);
        (tutorial.storage, tutorial.vendingMachine) = (vending.Storage, first.roomsArea.vendingMachines);
    }
}
