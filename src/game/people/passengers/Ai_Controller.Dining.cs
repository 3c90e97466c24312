/*
 * Handles meals in four places, in two ways. In the restaurant a single routine, Eating, orders,
 * waits for food_collected and eats, while ReceiveMeal sets that flag. At the pool bar, seafood
 * restaurant and snack bar, SitAndOrder ends once the order is posted; ReceiveDish then moves the
 * passenger to step 2, where EatAndGetUp takes over. Either way the order stays in the waiter's
 * list until the food is taken.
 */
namespace Deckhand.Game;

// A dish at a table: 1 order, 2 eat, 3 leave. The restaurant does the first two in one step.
public sealed partial class Ai_Controller
{
    private const float SettlingTime = 0.5f;
    private const float ChoosingTime = 1;
    private const float AfterMealPause = 1;
    private const float AfterDishPause = 2;

    public RestaurantArea restaurantArea { get; internal set; } = null!;
    public RestaurantHelper restaurantHelper { get; internal set; } = null!;
    public OpenRestaurant poolRestaurantArea { get; internal set; } = null!;
    public PoolRestaurantHelper poolRestaurantHelper { get; internal set; } = null!;
    public SeaFoodRestaurantArea seaFoodRestaurantArea { get; internal set; } = null!;
    public SeaFoodHelper seaFoodRestaurantHelper { get; internal set; } = null!;
    public CinemaRestaurantArea cinemaRestaurantArea { get; internal set; } = null!;
    public CinemaRestaurantHelper cinemaRestaurantHelper { get; internal set; } = null!;

    public MealType Current_Meal_Type { get; private set; }
    public FoodType Current_food_Type { get; private set; }
    public bool food_collected { get; private set; }

    /// <summary>0 for fish, 1 for lobster.</summary>
    public int seaFoodId { get; private set; }

    /// <summary>0 for popcorn, 1 for the drink.</summary>
    public int cinemaFoodId { get; private set; }

    /// <summary>
    /// FoodType doubles as an index, so its values must match the order of Dish.Restaurant.
    /// </summary>
    private Dish Meal => Dish.Restaurant[(int)Current_food_Type];

    /// <summary>0 or 1 by chance if there is a second choice, else 0.</summary>
    private static int Choose(bool hasChoice) => hasChoice ? Rng.Range(0, 2) : 0;

    private void RestaurantStep()
    {
        if (Current_State == 1)
        {
            ResizeTrigger(restaurantTableColliderSize, restaurantTableColliderCenter);
            // With neither burger nor meat unlocked, a drink is the only choice; otherwise a toss
            // picks between the MealType values 0 and 1.
            var servesFood = restaurantArea.isBurgerUnlocked || restaurantArea.isMeatUnlocked;
            Current_Meal_Type = servesFood ? (MealType)Choose(true) : MealType.Drinking;
            StartRoutine(Eating());
        }
        else if (Current_State == 3)
        {
            StandUp();
            RestoreTrigger();
            Finish(Ai_Pay_Task.RestaurantUsed);
        }
    }

    private IEnumerator<Wait> Eating()
    {
        SitDown(current_Seat_Obj, Animation_State.Siting_Restaurant_Idle);
        EmptyHands();
        yield return Wait.Seconds(ChoosingTime);

        (food_collected, Current_food_Type) = (false, ChooseFood());
        // Comes after the flag is cleared and the food chosen, since both the order and
        // ReceiveMeal read the dish through Meal.
        Order(Meal, restaurantHelper);
        while (!food_collected) yield return Wait.Frame;

        Bubble(Meal.Bubble).Hide();
        yield return Wait.For(Eat(Meal));
        yield return Wait.Seconds(AfterMealPause);
        // Skips step 2, because the eating has already been done here.
        GoToStep(3);
    }

    /// <summary>
    /// Until the drink tutorial is completed everybody gets Coke, whatever the meal type says.
    /// </summary>
    private FoodType ChooseFood()
    {
        var menu = restaurantArea;
        if (!menu.tutorial_Controller.is_restaurant_drink_tutorial_completed) return FoodType.Coke;
        if (Current_Meal_Type == MealType.Drinking) return menu.isTeaUnlocked && Choose(true) == 0 ? FoodType.Tea : FoodType.Coke;
        // The toss is real only if both are unlocked. With meat alone, Choose(false) gives 0 and
        // so Meat; with burger alone, the first test fails and gives Burger.
        return menu.isMeatUnlocked && Choose(menu.isBurgerUnlocked) == 0 ? FoodType.Meat : FoodType.Burger;
    }

    private void ReceiveMeal(Collider carrier)
    {
        // The flag is tested first, so a passenger already served takes nothing more from the
        // carrier.
        if (food_collected || !TakeItem(carrier, Meal.Item)) return;
        food_collected = true;
        Hold(Meal.Prop);
        restaurantHelper.tasks.Remove(currentTask);
    }

    /// <summary>
    /// Leaving is step 3, ordering step 1, and any other step eats.
    /// </summary>
    private void PoolBarStep()
    {
        if (Current_State == 3) Finish(Ai_Pay_Task.PoolRestaurantUsed);
        else StartRoutine(Current_State == 1 ? DrinkingCocktail() : WaitDrinkingCocktail());
    }

    private void SeafoodStep()
    {
        // Drawn in step 1 only and kept in the field, so that step 2 eats the dish that was
        // ordered.
        if (Current_State == 1) seaFoodId = Choose(seaFoodRestaurantArea.isLobsterUnlocked);
        if (Current_State == 3) Finish(Ai_Pay_Task.SeaRestaurantUsed);
        else StartRoutine(Current_State == 1 ? EatingSeafood(seaFoodId) : WaitEatingSeafood(seaFoodId));
    }

    private void SnackBarStep()
    {
        // As with seafood, drawn once so that the order and the meal agree.
        if (Current_State == 1) cinemaFoodId = Choose(cinemaRestaurantArea.isPepsiUnlocked);
        if (Current_State == 3) Finish(Ai_Pay_Task.CinemaRestaurantUsed);
        else StartRoutine(Current_State == 1 ? EatingCinemaFoods(cinemaFoodId) : WaitEatingCinemaFoods(cinemaFoodId));
    }

    private IEnumerator<Wait> DrinkingCocktail() => SitAndOrder(Dish.Cocktail, poolRestaurantHelper);

    private IEnumerator<Wait> WaitDrinkingCocktail() => EatAndGetUp(Dish.Cocktail);

    private IEnumerator<Wait> EatingSeafood(int seafoodID) => SitAndOrder(Dish.Seafood[seafoodID], seaFoodRestaurantHelper);

    private IEnumerator<Wait> WaitEatingSeafood(int seafoodID) => EatAndGetUp(Dish.Seafood[seafoodID]);

    private IEnumerator<Wait> EatingCinemaFoods(int cinemaFoodId) => SitAndOrder(Dish.Snacks[cinemaFoodId], cinemaRestaurantHelper);

    private IEnumerator<Wait> WaitEatingCinemaFoods(int cinemaFoodId) => EatAndGetUp(Dish.Snacks[cinemaFoodId]);

    /// <summary>
    /// Holds the passenger back until it has reached its seat, so that it does not take the sitting
    /// pose on the way.
    /// </summary>
    private IEnumerator<Wait> SettleIn(Animation_State pose)
    {
        yield return Wait.Seconds(SettlingTime);
        yield return ArrivalAt(current_Seat_Obj);
        SitDown(current_Seat_Obj, pose);
    }

    /// <summary>
    /// Ends with the order open and does not advance the step; that is left to ReceiveDish, so a
    /// passenger nobody serves goes on sitting.
    /// </summary>
    private IEnumerator<Wait> SitAndOrder(Dish dish, CarryingHelper waiter)
    {
        yield return Wait.For(SettleIn(Animation_State.Siting_Restaurant_Idle));
        yield return Wait.Seconds(ChoosingTime);
        // The table-sized trigger is set only once the passenger is seated, and before the order
        // can send a waiter.
        ResizeTrigger(restaurantTableColliderSize, restaurantTableColliderCenter);
        Order(dish, waiter);
    }

    /// <summary>
    /// The seat is given as the order's destination, and the same waiter's list is where
    /// currentTask is later removed.
    /// </summary>
    private void Order(Dish dish, CarryingHelper waiter)
    {
        PostOrder(waiter, dish.Order, current_Seat_Obj);
        Bubble(dish.Bubble).Show();
    }

    /// <summary>
    /// False means that nothing was taken, and then the order, bubble and step are left as they
    /// were.
    /// </summary>
    private bool ReceiveDish(Collider carrier, Dish dish, CarryingHelper waiter)
    {
        if (!TakeItem(carrier, dish.Item)) return false;
        waiter.tasks.Remove(currentTask);
        Bubble(dish.Bubble).Hide();
        NextStep();
        return true;
    }

    /// <summary>
    /// The prop is put away before the pose returns to idle; getting up is the caller's business.
    /// </summary>
    private IEnumerator<Wait> Eat(Dish dish)
    {
        Pose(Animation_State.Siting_Restaurant_Eating);
        Hold(dish.Prop);
        yield return Wait.Seconds(dish.EatingTime);
        Hold(dish.Prop, false);
        Pose(Animation_State.Siting_Restaurant_Idle);
    }

    private IEnumerator<Wait> EatAndGetUp(Dish dish)
    {
        yield return Wait.For(Eat(dish));
        is_sitting = false;
        yield return Wait.Seconds(AfterDishPause);
        StandUp();
        NextStep();
    }
}
