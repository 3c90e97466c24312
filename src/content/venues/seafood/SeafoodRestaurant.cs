/*
 * Assembles the restaurant on its plot and returns the offers through which its parts are sold.
 * Build creates the lift and the dining area first, then the catcher, tank and kitchens, and the
 * waiter last, because his helper component is given their drop and pick-up points. What is sold
 * is built up front and passed to the pads. The fish line is ready from the start, while the
 * lobster tank and kitchen share one parent so that a single pad can sell both.
 */
namespace Deckhand.Content;

/// <summary>A harbour-side fish market with tables. It opens with the catcher, the fish kitchen and two tables.</summary>
public sealed record SeafoodRestaurant(Offer Gate, Offer Lobsters, Offer LargerTable, IReadOnlyList<Offer> Tables, Offer Hire)
{
    public const float Length = 26;

    /// <summary>The middle of the row of counters. Each line runs from its end of the row to the centre, by the tables.</summary>
    public const float KitchenZ = 22.2f;

    /// <summary>From the middle of a counter to its mats, and to the shed's wall behind it.</summary>
    public const float MatReach = 1.7f, WallReach = 3.5f;

    /// <summary>
    /// The blocking volumes meet without gaps: the tank covers 0.15 to 2.35, the lobster kitchen
    /// 2.35 to 7.05 and the fish kitchen 7.05 to 11.75. Widening a counter means moving its
    /// neighbours.
    /// </summary>
    private const float TankX = 1.25f, LobsterKitchenX = 4.7f, FishKitchenX = 9.4f, CatcherX = 12.8f;

    public static SeafoodRestaurant Build(Site plot)
    {
        var venue = plot.Child("Venue");
        var icon = Icons.Of(Pickable_Objects.Fish);
        var lift = Lift.Build(venue, 11.55f, 2.6f, icon, Harbour.Teal);
        var area = venue.Add(new SeaFoodRestaurantArea
        {
            instantiatePoint = lift.Arrival,
            departPoint = lift.Departure,
            isUnlocked = true,
        });
        SeafoodDecor.Build(venue);
        Cash.Pile(venue, 1.3f, 11.4f, catchment: new(0.5f, 4.5f, 13.1f, 14));

        var catcher = FishCatcher.Build(venue.Child("Catcher", CatcherX, KitchenZ));
        // Puts the drop point on the catcher's side, at 9.4 + 1.45 = 10.85, and the dishes towards
        // the middle. The lobster kitchen uses -1 for the mirror image, with its drop point next
        // to the tank.
        var fish = SeafoodKitchen.Build(venue.Child("Fish kitchen", FishKitchenX, KitchenZ), Pickable_Objects.Fish, dropSide: 1);

        var lobsterLine = venue.Child("Lobster line", LobsterKitchenX, KitchenZ);
        lobsterLine.Add(new ItemCollectorParent { area = area.Kind, itemCollectorType = ItemCollectorType.LobsterMachine });
        // The line's origin is the lobster kitchen, so the tank's place is converted to an offset
        // from it: 1.25 - 4.7 = -3.45.
        var tank = LobsterTank.Build(lobsterLine.Child("Tank", TankX - LobsterKitchenX));
        var lobsters = SeafoodKitchen.Build(lobsterLine.Child("Lobster kitchen"), Pickable_Objects.Lobster, dropSide: -1);

        var waiter = Crew.Build(venue, "Seafood_Waiter", Looks.Waiter, 9.15f, 18.8f);
        // The lobster points are handed over here too, although that line is still to be sold, so
        // buying it needs no rewiring of the helper.
        area.seafoodHelper = waiter.Object.Add(new SeaFoodHelper
        {
            Agent = waiter.Agent,
            Anim = waiter.Anim,
            seaFoodRestaurantArea = area,
            trashPos = TrashCan.Build(venue, 0.7f, 17.4f, yaw: 90),
            fishTank = catcher,
            fishDrop = fish.Drop,
            cookedFishCollector = fish.Dishes,
            lobsterTank = tank,
            lobsterDrop = lobsters.Drop,
            cookedLobsterCollector = lobsters.Dishes,
        });

        // Marks the floor where the lobster line will stand, and goes to the same pad as the line.
        var outline = VacantLot.Outline(venue, 3.55f, KitchenZ + 0.5f, 6.4f, 2.4f);
        return new(
            Pads.Gate(plot, venue, Length, 14, icon),
            Pads.Unlock(venue, "Seafood_Lobsters", 4.2f, 19.2f, Icons.Of(Pickable_Objects.Lobster), lobsterLine, outline),
            Pads.Unlock(venue, "Seafood_LargerTable", 3.75f, 15.3f, SeafoodKitchen.LargerTableIcon, fish.AddLargerTable()),
            LayTables(venue, area),
            Pads.Hire(venue, 1.3f, 14.3f, waiter));
    }

    private static Offer[] LayTables(Site venue, DiningArea area)
    {
        var style = SeafoodDecor.TableStyle(venue.Palette);
        // Two tables are laid at once; the three offers below add one, one and two more.
        // Content.Tables is spelt out because the bare name would mean this record's own Tables.
        Content.Tables.Group(venue, area, style, new(6.9f, 16.2f), new(11.4f, 16.2f));
        return
        [
            Content.Tables.ForSale(venue, venue, "Seafood_Tables1", new(3.75f, 12.8f), area, style, new Vector2(6.9f, 11.6f)),
            Content.Tables.ForSale(venue, venue, "Seafood_Tables2", new(3.75f, 10.3f), area, style, new Vector2(11.4f, 11.6f)),
            Content.Tables.ForSale(venue, venue, "Seafood_Tables3", new(4.2f, 3.8f), area, style, new(2.1f, 7), new(6.3f, 7)),
        ];
    }
}
