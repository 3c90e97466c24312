/*
 * Serves cocktail orders alone and leaves the trips to FoodHelper, which brings the waiter within
 * 0.3 of the collector.
 */
namespace Deckhand.Game;

/// <summary>The pool bar's waiter.</summary>
public sealed class PoolRestaurantHelper : FoodHelper
{
    public required OpenRestaurant openRestaurantArea { get; init; }

    /// <summary>Inside the trigger that hands out cocktails.</summary>
    public required SceneObject poolDrinkCollector { get; init; }

    protected override void ReportForDuty() => openRestaurantArea.isHelperUnlocked = true;

    /// <summary>
    /// Null starts no trip, so the waiter stays free.
    /// </summary>
    protected override (Pickable_Objects, SceneObject)? DishFor(HelperTasks kind) =>
        kind == HelperTasks.PoolCocktail ? (Pickable_Objects.Cocktail, poolDrinkCollector) : null;
}
