/*
 * Pairs each snack order with its item and collector, from which FoodHelper builds the trips to
 * counter and seat.
 */
namespace Deckhand.Game;

/// <summary>The snack bar's waiter. Each collector is a point inside its station's trigger.</summary>
public sealed class CinemaRestaurantHelper : FoodHelper
{
    public required CinemaRestaurantArea cinemaRestaurantArea { get; init; }
    public required SceneObject popcornCollector { get; init; }
    public required SceneObject pepsiCollector { get; init; }

    protected override void ReportForDuty() => cinemaRestaurantArea.isHelperUnlocked = true;

    /// <summary>
    /// A null for any other kind means no trip: the helper stays free and the order stays in the
    /// list.
    /// </summary>
    protected override (Pickable_Objects, SceneObject)? DishFor(HelperTasks kind) => kind switch
    {
        HelperTasks.Popcorn => (Pickable_Objects.Popcorn, popcornCollector),
        HelperTasks.Pepsi => (Pickable_Objects.Pepsi, pepsiCollector),
        _ => null,
    };
}
