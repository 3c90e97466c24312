namespace Deckhand.Content;

/// <summary>
/// Slot machines and gaming tables around a chip desk. All its pads but the gate wait for the tutorial's first chips.
/// </summary>
/// <param name="Slots">The five machines after the first.</param>
public sealed record Casino(
    Site Plot, Offer Gate, IReadOnlyList<Offer> Slots, IReadOnlyList<Offer> Roulette, IReadOnlyList<Offer> Blackjack, Offer Hire)
{
    public const float Length = 30;

    internal const float SlotRow = 19.9f;

    private const float GateZ = 11;

    // Two banks with an aisle between. The pads are wider than the machines, so they fan out.
    private static readonly (float Machine, float Pad)[] SlotPlaces =
        [(3.1f, 3.4f), (5.1f, 5.75f), (8.9f, 8.1f), (10.9f, 10.45f), (12.9f, 12.8f)];

    public static Casino Build(Site plot)
    {
        var venue = plot.Child("Venue");
        var lift = Lift.Build(venue, 11.5f, 25.4f, CasinoProps.Icon, plot.Palette.Secondary);
        var area = venue.Add(new CasinoArea { instantiatePoint = lift.Arrival, departPoint = lift.Departure });
        CasinoHall.Build(venue);
        Cash.Pile(venue, 1.5f, 9.5f, new Rect(1.3f, 1.3f, 12.4f, Length - 2.6f));

        var crew = Crew.Build(venue, "CasinoHelper", Looks.Waiter, 7.3f, 8.6f);
        area.casinoHelper = crew.Object.Add(new CasinoHelper
        {
            Agent = crew.Agent,
            Anim = crew.Anim,
            casinoArea = area,
            casinoReception = ChipDesk.Build(venue, 5.1f, 11.7f),
        });

        var (pads, hiring, tutorial) = (venue.Child("Pads").Hidden(), venue.Child("Hiring").Hidden(), plot.Ship.Tutorial);
        (tutorial.casino_area, tutorial.casinoHelper, tutorial.Casino_Helper) = (area, area.casinoHelper, hiring);
        tutorial.casino_unlocker_mats.Add(pads);

        SlotMachine.Build(venue, area, 1.1f, SlotRow, number: 0);
        return new(
            plot,
            Pads.Gate(plot, venue, Length, GateZ, CasinoProps.Icon),
            [.. SlotPlaces.Select((place, i) => Pads.Unlock(
                pads, $"Casino_Slot{i + 2}", place.Pad, SlotRow - 3.2f, SlotMachine.Icon,
                SlotMachine.Build(venue, area, place.Machine, SlotRow, i + 1),
                VacantLot.Outline(venue, place.Machine, SlotRow - 0.4f, 1.7f, 2.2f)))],
            [Table(new RouletteTable(), "Roulette1", 3.7f, 5), Table(new RouletteTable(), "Roulette2", 10.5f, 5)],
            [Table(new BlackjackTable(), "Blackjack1", 10.8f, 12.2f), Table(new BlackjackTable(), "Blackjack2", 4.4f, 26)],
            Pads.Hire(hiring, 1.5f, 12.6f, crew));

        Offer Table(GamingTable game, string name, float x, float z) => Pads.Unlock(
            pads, $"Casino_{name}", x, z - 3, game.Icon, game.Build(venue, area, x, z), VacantLot.Outline(venue, x, z, 3.2f, 3.2f));
    }

    /// <summary>
    /// Makes a pad from elsewhere on the ship wait for the tutorial's first chips too, besides whatever opens it.
    /// </summary>
    public Offer HoldBack(Offer offer)
    {
        var holder = offer.Entry.Parent!.AddChild("After the first chips").Hidden();
        offer.Entry.SetParent(holder);
        Plot.Ship.Tutorial.casino_unlocker_mats.Add(holder);
        return offer;
    }
}
