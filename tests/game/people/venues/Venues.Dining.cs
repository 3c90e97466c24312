/*
 * Builds any of the four eating places, chosen by area kind, with seats in a row and the matching
 * waiter. Dining creates the area on its plot and unlocks it, and AddWaiter then picks the helper
 * from the area's runtime type and stores it in that area's own field. The two switches have to
 * agree: a new kind needs an arm in both.
 */
namespace Deckhand.Game.Tests.People;

public static partial class Venues
{
    extension(SceneObject root)
    {
        public DiningArea Dining(Area kind, int seats = 1)
        {
            var (site, door, exit, _) = root.Site(-40);
            // Any kind not named here, Area.Rooms for one, becomes a cinema restaurant instead of
            // failing.
            DiningArea area = kind switch
            {
                Area.Restaurant => new RestaurantArea { instantiatePoint = door, departPoint = exit },
                Area.PoolRestaurant => new OpenRestaurant { instantiatePoint = door, departPoint = exit },
                Area.SeaFoodRestaurantArea => new SeaFoodRestaurantArea { instantiatePoint = door, departPoint = exit },
                _ => new CinemaRestaurantArea { instantiatePoint = door, departPoint = exit },
            };
            site.Add(area).isUnlocked = true;
            site.LaySeats(area.Seats, seats);
            // Called for its side effect: the waiter is already stored in the area when it
            // returns.
            site.AddWaiter(area);
            return area;
        }

        // Here root is the venue, not the ship, so cans and dispensers land beside the seats.
        // Initialisers run from top to bottom, which fixes the row: for the restaurant Coke is at
        // z = -8, Burger at -4, Tea at 0 and CookedMeat at 4. In the last arm trashPos must stay
        // above fishDrop and lobsterDrop, because they find by name the can that it has just made.
        // That arm also casts, so an area type without an arm of its own throws there.
        private CarryingHelper AddWaiter(DiningArea area) => area switch
        {
            RestaurantArea restaurant => restaurant.restaurantHelper = root.Crew((agent, anim) => new RestaurantHelper
            {
                Agent = agent,
                Anim = anim,
                restaurantArea = restaurant,
                trashPos = root.Trash(),
                cokeCollector = root.Dispenser(Pickable_Objects.Coke),
                burgerCollector = root.Dispenser(Pickable_Objects.Burger),
                teaCollector = root.Dispenser(Pickable_Objects.Tea),
                meatCollector = root.Dispenser(Pickable_Objects.CookedMeat),
            }),
            OpenRestaurant bar => bar.poolRestaurantHelper = root.Crew((agent, anim) => new PoolRestaurantHelper
            {
                Agent = agent,
                Anim = anim,
                openRestaurantArea = bar,
                trashPos = root.Trash(),
                poolDrinkCollector = root.Dispenser(Pickable_Objects.Cocktail),
            }),
            CinemaRestaurantArea snacks => snacks.cinemaRestaurantHelper = root.Crew((agent, anim) => new CinemaRestaurantHelper
            {
                Agent = agent,
                Anim = anim,
                cinemaRestaurantArea = snacks,
                trashPos = root.Trash(),
                popcornCollector = root.Dispenser(Pickable_Objects.Popcorn),
                pepsiCollector = root.Dispenser(Pickable_Objects.Pepsi),
            }),

            // The trash can stands in for the cook, who takes the raw catch.
            _ => ((SeaFoodRestaurantArea)area).seafoodHelper = root.Crew((agent, anim) => new SeaFoodHelper
            {
                Agent = agent,
                Anim = anim,
                seaFoodRestaurantArea = (SeaFoodRestaurantArea)area,
                trashPos = root.Trash(),
                fishTank = root.Dispenser(Pickable_Objects.Fish),
                cookedFishCollector = root.Dispenser(Pickable_Objects.CookedFish),
                lobsterTank = root.Dispenser(Pickable_Objects.Lobster),
                cookedLobsterCollector = root.Dispenser(Pickable_Objects.CookedLobster),
                fishDrop = root.FindChild("Trash")!,
                lobsterDrop = root.FindChild("Trash")!,
            }),
        };
    }
}
