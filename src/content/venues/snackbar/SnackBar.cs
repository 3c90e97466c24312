/*
 * Assembles the snack bar's props and services under one venue node and returns the offers that go
 * with them. The build runs in dependency order: the lift supplies the area's arrival and
 * departure points, and the area is then handed to the fountain's collector, the waiter and the
 * tables. Offers come last in each chain, because a pad needs the object or crew member it is for.
 */
namespace Deckhand.Content;

/// <summary>A candy-striped diner across the promenade from the cinema. It opens with popcorn and two tables.</summary>
public sealed record SnackBar(Offer Gate, Offer Drinks, IReadOnlyList<Offer> Tables, Offer Hire)
{
    public const float Length = 15;

    /// <summary>
    /// The fountain and the popcorn machine share this depth, so changing it moves both.
    /// </summary>
    private const float StationZ = 12;
    private const float FountainX = 6.2f;

    public static SnackBar Build(Site plot)
    {
        var (venue, icon) = (plot.Child("Venue"), Icons.Of(Pickable_Objects.Popcorn));
        var lift = Lift.Build(venue, 11.55f, 10.4f, icon, Paint.Teal);
        var area = venue.Add(new CinemaRestaurantArea { instantiatePoint = lift.Arrival, departPoint = lift.Departure });
        Diner.Build(venue);
        Cash.Pile(venue, 1.45f, 7.2f, catchment: new(2.5f, 1.5f, 11, 7));

        var fountain = SodaFountain.Build(venue, FountainX, StationZ, Pickable_Objects.Pepsi, Paint.Blue);
        fountain.Root.Add(new ItemCollectorParent { area = area.Kind, itemCollectorType = ItemCollectorType.PepsiMachine });
        // Takes the same position and size as the fountain, so the outline marks the ground the
        // fountain stands on.
        var outline = VacantLot.Outline(venue, FountainX, StationZ, SodaFountain.Width, SodaFountain.Depth);
        var drinks = Pads.Unlock(venue, "SnackBar_Drinks", 4.2f, 8.4f, Icons.Of(Pickable_Objects.Pepsi), fountain.Root, outline);

        var waiter = Crew.Build(venue, "SnackBar_Waiter", Looks.Waiter, 6.9f, 8.9f);
        area.cinemaRestaurantHelper = waiter.Object.Add(new CinemaRestaurantHelper
        {
            Agent = waiter.Agent,
            Anim = waiter.Anim,
            cinemaRestaurantArea = area,
            trashPos = TrashCan.Build(venue, 8.45f, 11.4f),
            popcornCollector = PopcornMachine.Build(venue.Child("Popcorn machine", 2.4f, StationZ)),
            pepsiCollector = fountain.Stand,
        });

        // The qualifier is needed because a plain Tables here would mean the record's own
        // property.
        Content.Tables.Group(venue, area, Diner.TableStyle, new(7.2f, 6.3f), new(11.6f, 6.3f));
        Offer[] tables =
        [
            Content.Tables.ForSale(venue, venue, "SnackBar_Tables1", new(1.45f, 2), area, Diner.TableStyle, new Vector2(5.1f, 2.6f)),
            Content.Tables.ForSale(venue, venue, "SnackBar_Tables2", new(3.95f, 6), area, Diner.TableStyle, new Vector2(9.6f, 2.6f)),
        ];
        var hire = Pads.Hire(venue, 1.45f, 4.6f, waiter);
        // Length / 2 is 7.5, half the venue's length.
        return new(Pads.Gate(plot, venue, Length, Length / 2, icon), drinks, tables, hire);
    }
}
