/*
 * Lists the menus as fixed records, so that one Dish can be followed from order to eating without
 * separate lookups. BeServedBy picks from Seafood or Snacks by the guest's food number, or uses
 * Cocktail directly, and passes the whole record to ReceiveDish.
 */
namespace Deckhand.Game;

/// <summary>One thing on a menu, in each of the forms that it takes between the order and the last bite.</summary>
internal sealed record Dish(HelperTasks Order, Pickable_Objects Item, Canvas_Images Bubble, ObjectsInHand Prop, float EatingTime)
{
    /// <summary>
    /// Static fields are set in the order they are written, so Coke, Tea, Burger and Meat have to
    /// stay above Restaurant, or that array would hold nulls.
    /// </summary>
    public static readonly Dish Coke = new(HelperTasks.Coke, Pickable_Objects.Coke, Canvas_Images.Coke, ObjectsInHand.Coke, 15);
    public static readonly Dish Tea = new(HelperTasks.Tea, Pickable_Objects.Tea, Canvas_Images.Tea, ObjectsInHand.Tea, 5);

    public static readonly Dish Burger =
        new(HelperTasks.Burger, Pickable_Objects.Burger, Canvas_Images.Burger, ObjectsInHand.Burger, 15);

    public static readonly Dish Meat =
        new(HelperTasks.Meat, Pickable_Objects.CookedMeat, Canvas_Images.Meat, ObjectsInHand.CookedMeat, 5);

    public static readonly Dish Cocktail =
        new(HelperTasks.PoolCocktail, Pickable_Objects.Cocktail, Canvas_Images.Cocktail, ObjectsInHand.Cocktail, 15);

    /// <summary>In the order of <see cref="FoodType"/>.</summary>
    public static readonly Dish[] Restaurant = [Burger, Meat, Coke, Tea];

    /// <summary>
    /// Indexed by seaFoodId: 0 is the fish, 1 the lobster, and any other number throws.
    /// </summary>
    public static readonly Dish[] Seafood =
    [
        new(HelperTasks.Fish, Pickable_Objects.CookedFish, Canvas_Images.Fish, ObjectsInHand.Fish, 20),
        new(HelperTasks.Lobster, Pickable_Objects.CookedLobster, Canvas_Images.Lobster, ObjectsInHand.Lobster, 20),
    ];

    /// <summary>
    /// Indexed by cinemaFoodId: 0 is the popcorn, 1 the drink.
    /// </summary>
    public static readonly Dish[] Snacks =
    [
        new(HelperTasks.Popcorn, Pickable_Objects.Popcorn, Canvas_Images.Popcorn, ObjectsInHand.Popcorn, 20),
        new(HelperTasks.Pepsi, Pickable_Objects.Pepsi, Canvas_Images.Pepsi, ObjectsInHand.Pepsi, 20),
    ];
}
