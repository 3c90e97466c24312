/*
 * Assembles the restaurant and returns the offers through which its parts are bought. Build
 * creates the area first, because the tables and the waiter's helper need it, then the stations,
 * the crew and lastly the pads. Stations that are for sale pass through Sell, while the soda
 * fountain goes straight on the menu. On the first ship, Taught links the result to the tutorial
 * and swaps its gate for one that waits for stars.
 */
namespace Deckhand.Content;

/// <summary>A diner with an open kitchen. It opens with two tables and a soda fountain.</summary>
/// <param name="Tea">Null where a piano stands in the tea table's place.</param>
public sealed record Restaurant(
    Offer Gate, Offer Burgers, Offer? Tea, Offer Grill, IReadOnlyList<Offer> Tables, Offer Hire, Offer Training)
{
    public const float Length = 23;

    private const int StarLevel = 3;
    /// <summary>
    /// The counters are 1.6 deep, so their backs reach z = 20.4, just where the solid block of
    /// RestaurantDecor's kitchen begins. Move one and the other must follow.
    /// </summary>
    private const float KitchenZ = 19.6f;
    private const float KitchenPadsZ = 15.6f;

    private static readonly Vector2 TeaCorner = new(12.2f, 14.3f);

    /// <summary>On the first ship, its gate waits for a star level and its other pads for the first drink to be served.</summary>
    public static Restaurant Build(Site plot, bool servesTea)
    {
        var venue = plot.Child("Venue");
        var icon = Icons.Of(Pickable_Objects.Burger);
        var lift = Lift.Build(venue, 11.55f, 18.4f, icon, plot.Palette.Secondary);
        var area = venue.Add(new RestaurantArea { instantiatePoint = lift.Arrival, departPoint = lift.Departure });
        plot.Ship.Venues.restaurantArea = area;
        RestaurantDecor.Build(venue);
        Cash.Pile(venue, 1.45f, 6.7f, catchment: new(2, 2, 11, 12));

        var soda = SodaFountain.Build(venue, 1.5f, KitchenZ, Pickable_Objects.Coke, Paint.Red);
        PutOnMenu(soda.Root, ItemCollectorType.CokeMachine);
        var burgers = BurgerOven.Build(venue.Child("Burger oven", 4.3f, KitchenZ));
        var grill = SteakGrill.Build(venue.Child("Grill", 7.5f, KitchenZ));
        var tea = servesTea ? TeaTable.Build(venue.Child("Tea table", TeaCorner.X, TeaCorner.Y)) : null;
        // The piano takes the tea table's corner, shifted to suit its own shape. With no tea
        // table, tea stays null, and so do the helper's teaCollector and the Tea offer.
        if (!servesTea) Piano.Build(venue.Child("Piano", TeaCorner.X - 0.2f, TeaCorner.Y - 1.2f));

        var waiter = Crew.Build(venue, "Restaurant_Waiter", Looks.Waiter, 9.3f, 17.4f);
        area.restaurantHelper = waiter.Object.Add(new RestaurantHelper
        {
            Agent = waiter.Agent,
            Anim = waiter.Anim,
            restaurantArea = area,
            trashPos = TrashCan.Build(venue, 0.8f, 15.3f, yaw: 90),
            cokeCollector = soda.Stand,
            burgerCollector = burgers.Stand,
            teaCollector = tea?.Stand.Object,
            meatCollector = grill.Stand,
        });

        var pads = venue.Child("Pads");
        var hire = Pads.Hire(pads, 1.45f, 9.2f, waiter);
        var restaurant = new Restaurant(
            Pads.Gate(plot, venue, Length, 11.5f, icon),
            Sell(burgers, "Restaurant_Burgers", 4.3f, ItemCollectorType.BurgerMachine),
            tea is null ? null : Sell(tea, "Restaurant_Tea", 9.45f, ItemCollectorType.TeaTable),
            Sell(grill, "Restaurant_Grill", 6.9f, ItemCollectorType.MeatTable),
            LayTables(venue, pads, area),
            hire,
            Pads.Train(pads, hire, waiter, HelperType.Restaurant_Helper));
        // Comes last, since Taught reads the area's restaurantHelper and the finished record's
        // Gate.
        return plot.Ship.Design.Number == 1 ? restaurant.Taught(plot, area, pads) : restaurant;

        // Puts a station on the menu and makes the pad that unlocks it, with an outline on the
        // floor where it will stand.
        Offer Sell(KitchenUnit unit, string name, float padX, ItemCollectorType type)
        {
            PutOnMenu(unit.Root, type);
            var at = unit.Root.Object.LocalPosition;
            // LocalPosition.X already carries the ship's side, so multiplying by Side again turns
            // it back into the venue's own measure. The outline is 2.9 wide against the counter's
            // 3.1, which leaves a clear gap between neighbours 3.2 apart.
            var outline = VacantLot.Outline(venue, at.X * venue.Side, at.Z, KitchenUnit.Size.X - 0.2f, KitchenUnit.Size.Y);
            return Pads.Unlock(pads, name, padX, KitchenPadsZ, unit.Icon, unit.Root, outline);
        }
    }

    private static void PutOnMenu(Site station, ItemCollectorType type) =>
        station.Add(new ItemCollectorParent { area = Area.Restaurant, itemCollectorType = type });

    // The row by the kitchen comes last, since its guests' bubbles would hide the stations' pads.
    private static Offer[] LayTables(Site venue, Site pads, RestaurantArea area)
    {
        var style = RestaurantDecor.TableStyle(venue.Palette);
        // These two tables are open from the start, so they are laid without a pad and don't
        // appear among the returned offers.
        Content.Tables.Group(venue, area, style, new(7.4f, 7.6f), new(11.7f, 7.1f));
        return
        [
            Content.Tables.ForSale(venue, pads, "Restaurant_Tables1", new(3.95f, 6.7f), area, style,
                new(2.7f, 3.3f), new(7.4f, 3.2f)),
            Content.Tables.ForSale(venue, pads, "Restaurant_Tables2", new(3.95f, 9.2f), area, style, new(2.7f, 12.4f), new(7.4f, 12)),
        ];
    }

    private Restaurant Taught(Site plot, RestaurantArea area, Site pads)
    {
        // Gate is still the one that Pads.Gate made: the star gate is placed before it, and the
        // tutorial gets its owner as the unlocker. Only the copy returned below carries the star
        // gate's offer.
        var (tutorial, stars) = (plot.Ship.Tutorial, StarGate.Before(plot, Gate, StarLevel));
        (tutorial.restaurantArea, tutorial.restaurantHelper) = (area, area.restaurantHelper);
        (tutorial.star_Based_UnlockMat, tutorial.restaurantAreaUnlocker) = (stars.Mat, Gate.Pad.Owner);
        tutorial.Restaurant_Unlocker_Mats.Add(pads.Hidden());
        return this with { Gate = stars.Offer };
    }
}
