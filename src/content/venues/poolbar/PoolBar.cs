/*
 * Puts the whole venue together and returns what can be bought in it. The order in Build follows
 * the needs of each step: the lift gives the area its points, the area and the waiter go into the
 * helper, and the tables take their seats from the area. The gate comes last and is given the
 * finished venue.
 */
namespace Deckhand.Content;

/// <summary>A thatched cocktail bar on a patch of sand. It opens with two tables.</summary>
public sealed record PoolBar(Offer Gate, IReadOnlyList<Offer> Tables, Offer Hire, Offer Training)
{
    public const float Length = 15;

    private static readonly Vector2[] LaterTables = [new(5.1f, 2.8f), new(9.6f, 2.7f)];
    /// <summary>
    /// One pad for each lot, matched by index, so there must be at least as many pads as lots.
    /// </summary>
    private static readonly Vector2[] TablePads = [new(1.45f, 2), new(3.95f, 6.3f)];

    /// <summary>On the first ship, its gate waits until the tube rack has been filled.</summary>
    /// <param name="tableGroups">Whether its other two tables are sold in 1 lot or in 2.</param>
    public static PoolBar Build(Site plot, int tableGroups)
    {
        var venue = plot.Child("Venue");
        var icon = Icons.Of(Pickable_Objects.Cocktail);
        var lift = Lift.Build(venue, 11.55f, 10.4f, icon, plot.Palette.Accent);
        var area = venue.Add(new OpenRestaurant { instantiatePoint = lift.Arrival, departPoint = lift.Departure });
        PoolBarDecor.Build(venue);
        Cash.Pile(venue, 1.45f, 7.2f, catchment: new(2.5f, 2, 10.5f, 6));

        var waiter = Crew.Build(venue, "PoolBar_Waiter", Looks.Waiter, 6.5f, 9.5f);
        area.poolRestaurantHelper = waiter.Object.Add(new PoolRestaurantHelper
        {
            Agent = waiter.Agent,
            Anim = waiter.Anim,
            openRestaurantArea = area,
            trashPos = TrashCan.Build(venue, 8.45f, 11.1f),
            poolDrinkCollector = CocktailCounter.Build(venue.Child("Bar", 4.2f, 11.3f)),
        });

        var style = PoolBarDecor.TableStyle(plot.Palette);
        // The namespace is spelled out because the record's own Tables property hides the class.
        Content.Tables.Group(venue, area, style, new(7.2f, 6.3f), new(11.6f, 6.3f));
        // With 1 lot the chunk holds both tables and only the first pad is used; with 2 each table
        // has its own. Above 2 the chunk size would be 0, and Chunk throws. ToList builds the
        // offers once, where a lazy query would build them again at each reading.
        var tables = LaterTables.Chunk(LaterTables.Length / tableGroups)
            .Select((places, i) => Content.Tables.ForSale(venue, venue, $"PoolBar_Tables{i + 1}", TablePads[i], area, style, places))
            .ToList();
        var hire = Pads.Hire(venue, 1.45f, 4.6f, waiter);
        var training = Pads.Train(venue, hire, waiter, HelperType.Pool_Restaurant_Helper);

        var gate = Pads.Gate(plot, venue, Length, Length / 2, icon);
        if (plot.Ship.Design.Number == 1)
        {
            // Moving the gate's entry under a hidden object keeps it out of sight until the
            // tutorial's poolBar is shown.
            plot.Ship.Tutorial.poolBar = plot.Child("After the tubes").Hidden();
            plot.Ship.Tutorial.poolBar.AddChild(gate.Entry);
        }

        return new(gate, tables, hire, training);
    }
}
