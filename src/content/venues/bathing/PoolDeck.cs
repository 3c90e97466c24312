/*
 * Assembles the pool venue and returns what can be bought there: the gate, further sun beds, the
 * helper and his training. Build makes the PoolArea first and passes it to the queue, the slides,
 * the beds and Staff, which each fill in their part of it. The area is given to the ship, and on
 * one design to the tutorial, after those parts are in place.
 */
namespace Deckhand.Content;

/// <summary>The pool: a queue for tubes along the promenade, two slides at the forward end, and sun beds aft.</summary>
/// <param name="SunBedGroups">The pairs of sun beds beyond the first, which comes with the pool.</param>
public sealed record PoolDeck(Offer Gate, IReadOnlyList<Offer> SunBedGroups, Offer Hire, Offer Training)
{
    public const float Length = 28;

    /// <summary>
    /// The middle of the walkway between the two rows of beds. Beds are 2.5 long, so the rows leave
    /// z from 3.35 to 5.85 free, and 4.6 is halfway.
    /// </summary>
    private const float Aisle = 4.6f;
    private const float AftRow = 2.1f, ForwardRow = 7.1f;
    private const float Inboard = 6.2f, Outboard = 11.2f;

    private static readonly Rect Plot = new(0, 0, DeckPlan.PlotWidth, Length);
    private static readonly Rect Water = new(5, 11, 8, 8);

    // Clear of the steps, and of where the slides throw their riders.
    private static readonly Vector2[] Spots =
        [new(6.2f, 12.2f), new(6.9f, 14.6f), new(8.5f, 12.1f), new(9.4f, 14.5f), new(10.9f, 12.2f), new(11.8f, 14.6f)];

    /// <summary>
    /// Sold in this order. The outboard aft pair has to stay last, because Build puts the nook
    /// there when fewer than all are for sale.
    /// </summary>
    private static readonly (Vector2 Place, float PadX)[] BedsForSale =
        [(new(Outboard, ForwardRow), Outboard + 0.3f), (new(Inboard, AftRow), Inboard - 0.3f), (new(Outboard, AftRow), 8.7f)];

    /// <param name="sunBedGroups">How many are for sale: two or three.</param>
    public static PoolDeck Build(Site plot, int sunBedGroups)
    {
        var venue = plot.Child("Venue");
        var lift = Lift.Build(venue, 2.6f, 22.2f, Basin.Icon, plot.Palette.Secondary);
        var rack = Tubes.Rack(venue, 1.85f, 10.7f);
        var area = venue.Add(new PoolArea
        {
            instantiatePoint = lift.Arrival,
            departPoint = lift.Departure,
            cashPile = Cash.Pile(venue, 1.15f, 15.4f, catchment: new(1.2f, 0, Plot.Width - 2.4f, 24)),
            SwimTubeRack = rack,
        });
        Lending.Queue(venue, area, 2.9f, 13.4f, Spots.Length);
        foreach (var spot in Spots) area.Spots.Add(venue.Child("Spot", spot.X, spot.Y, 180, Basin.Floor), seat_state.Empty);

        Basin.Build(venue, Water);
        SlideTower.Build(venue, area);
        PoolScenery.Build(venue, Plot, Water);
        // One nook fills one place, so this suits two groups. With three, the last pair stands
        // there instead.
        if (sunBedGroups < BedsForSale.Length) PoolScenery.Nook(venue, Outboard, AftRow);

        // Comes before the pairs for sale, because SunBeds.Pair picks its colour from the number
        // of beds already in the area.
        SunBeds.Pair(venue, area, new(Inboard, ForwardRow), Aisle);
        // ToList runs the loop here and just once. Building a pair adds beds to the area, so a
        // lazy sequence would add them late, or again each time it was read. Names start at
        // Pool_SunBeds2, as the free pair is the first.
        var groups = BedsForSale[..sunBedGroups].Select((group, i) => Pads.Unlock(
            venue, $"Pool_SunBeds{i + 2}", group.PadX, Aisle, SunBeds.Icon, SunBeds.Pair(venue, area, group.Place, Aisle),
            VacantLot.Outline(venue, group.Place.X, group.Place.Y, SunBeds.PairWidth, SunBeds.Size.Y))).ToList();

        var (hire, training) = Staff(venue, area);
        plot.Ship.Venues.poolArea = area;
        if (plot.Ship.Design.Number == 1)
        {
            // The helper read here is set by Staff, so this has to follow that call.
            var tutorial = plot.Ship.Tutorial;
            (tutorial.poolArea, tutorial.poolHelper) = (area, area.poolHelper);
            tutorial.poolAreaTransform = venue.Child("Overview", 7, 15);
        }

        return new(Pads.Gate(plot, venue, Length, 10, Basin.Icon), groups, hire, training);
    }

    private static (Offer Hire, Offer Training) Staff(Site venue, PoolArea area)
    {
        var crew = Crew.Build(venue, "Pool_Helper", Looks.Lifeguard, 3.6f, 9.7f);
        area.PoolHelperParent = crew.Holder;
        area.poolHelper = crew.Object.Add(new PoolHelper
        {
            Agent = crew.Agent,
            Anim = crew.Anim,
            poolArea = area,
            swimTubeCollector = Tubes.Supply(venue, 0.85f, 7.3f),
            trashPos = TrashCan.Build(venue, 2.4f, 1.2f, yaw: -90),
        });

        // The tutorial keeps the holder back, and so the pads with it.
        var holder = venue with { Object = crew.Holder };
        // A copy of the venue whose object is the helper's holder makes both pads its children.
        // Training takes the hire offer, so hire is made first.
        var hire = Pads.Hire(holder, 1.5f, 4.2f, crew);
        return (hire, Pads.Train(holder, hire, crew, HelperType.Pool_Helper));
    }
}
