/*
 * Assembles the jacuzzi venue on its plot and returns the offers for its gate and its helper.
 * Build creates the JacuzziArea first, because the tub, the queue and the helper are all attached
 * to it, and then registers it with the ship. The seats that HotTub adds to the area set the
 * length of the queue. Decorate adds only the floor, props and lights.
 */
namespace Deckhand.Content;

/// <summary>The jacuzzi: a queue for towels along the promenade, and a round tub in a lantern-lit garden.</summary>
public sealed record Jacuzzi(Offer Gate, Offer Hire)
{
    public const float Length = 15;

    private static readonly Rect Plot = new(0, 0, DeckPlan.PlotWidth, Length);
    /// <summary>
    /// With an opening of 6, the tub takes x from 6 to 12 and z from 2 to 8 of the plot.
    /// </summary>
    private static readonly Vector2 Tub = new(9, 5);

    public static Jacuzzi Build(Site plot)
    {
        var venue = plot.Child("Venue");
        var lift = Lift.Build(venue, 11.55f, 10.4f, HotTub.Icon, Paint.Teal);
        var rack = Towels.Rack(venue, 1.85f, 4.7f);
        var area = venue.Add(new JacuzziArea
        {
            instantiatePoint = lift.Arrival,
            departPoint = lift.Departure,
            cashPile = Cash.Pile(venue, 1.15f, 9.2f, catchment: new(1.2f, 0, Plot.Width - 2.4f, 10)),
            TowelRack = rack.Owner,
        });
        HotTub.Build(venue, area, Tub);
        // Runs after HotTub.Build, since before it the seat count would not include the tub's
        // seats. Six seats give six places, the last at 7.4 + 5 * 1.25 = 13.65, still inside the
        // plot's 15.
        Lending.Queue(venue, area, 2.9f, 7.4f, area.Seats.Count);
        Decorate(venue);

        var supply = Towels.Supply(venue, 0.85f, 1.5f);
        var crew = Crew.Build(venue, "Jacuzzi_Helper", Looks.Steward, 3.9f, 3.2f);
        area.jacuzziHelper = crew.Object.Add(new JacuzziHelper
        {
            Agent = crew.Agent,
            Anim = crew.Anim,
            jacuzziArea = area,
            towelCollector = supply,
            trashPos = TrashCan.Build(venue, 4.6f, 0.7f, yaw: 20),
        });

        plot.Ship.Venues.jacuzziArea = area;
        // On the ship with design number 2, the tutorial is given this venue's towel supply and
        // rack.
        if (plot.Ship.Design.Number == 2) (plot.Ship.Tutorial.towelCollector, plot.Ship.Tutorial.towelRack) = (supply, rack);
        return new(Pads.Gate(plot, venue, Length, 6, HotTub.Icon), Pads.Hire(venue, 1.2f, 12.4f, crew));
    }

    private static void Decorate(Site venue)
    {
        var palette = venue.Palette;
        venue.Draw("Floor", mesh =>
        {
            // The paving leaves out the same square that HotTub cuts from the floor. Both use
            // HotTub.Opening around Tub, so move or resize them together.
            var opening = new Rect(Tub - new Vector2(HotTub.Opening / 2), new(HotTub.Opening));
            Basin.PaveAround(mesh, Plot, opening, (column, row) => Paint.Blue.Lighter((column + row) % 2 == 0 ? 0.25f : 0.42f));
            mesh.Border(Plot, 0.2f, palette.Highlight);
        }, Shadow.None);
        Scenery.Arrange(
            venue, "Props", SunBeds.Idle(6.6f, 12.6f), Prop.Planter(6.5f, 14.4f, 0, 4.4f), Prop.Flowers(13.3f, 0.9f),
            Prop.Flowers(5.9f, 0.7f), Prop.Lamp(3.9f, 14.5f), Prop.Topiary(0.7f, 14.4f));
        venue.Furnish("Lights", mesh => mesh.StringLights(palette, new(3.9f, 3, 14.5f), new(9.2f, 3.1f, 14.5f)));
    }
}
