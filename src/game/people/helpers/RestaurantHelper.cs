/*
 * Supplies the shared waiter routine with what is particular to this restaurant: the item that
 * answers each kind of order, paired with the spot where it is picked up.
 */
namespace Deckhand.Game;

/// <summary>The restaurant's waiter. Each collector is a point inside its station's trigger, if there is one.</summary>
public sealed class RestaurantHelper : FoodHelper
{
    public required RestaurantArea restaurantArea { get; init; }
    public required SceneObject cokeCollector { get; init; }
    public SceneObject? burgerCollector { get; init; }
    public SceneObject? teaCollector { get; init; }
    public SceneObject? meatCollector { get; init; }

    protected override void ReportForDuty() => restaurantArea.isHelperUnlocked = true;

    /// <summary>
    /// Null covers both a kind that is not on this menu and a dish whose collector was left unset;
    /// Coke needs no such guard, its collector being required.
    /// </summary>
    protected override (Pickable_Objects, SceneObject)? DishFor(HelperTasks kind) => kind switch
    {
        HelperTasks.Coke => (Pickable_Objects.Coke, cokeCollector),
        HelperTasks.Burger when burgerCollector is not null => (Pickable_Objects.Burger, burgerCollector),
        HelperTasks.Tea when teaCollector is not null => (Pickable_Objects.Tea, teaCollector),
        HelperTasks.Meat when meatCollector is not null => (Pickable_Objects.CookedMeat, meatCollector),
        _ => null,
    };
}
