namespace Deckhand.Game;

/// <summary>The restaurant. Its pad unlocks it, and each station puts its dish on the menu when it appears.</summary>
public sealed class RestaurantArea : DiningArea
{
    public RestaurantHelper restaurantHelper { get; set; } = null!;

    public bool isBurgerUnlocked { get; set; }
    public bool isCokeUnlocked { get; set; }
    public bool isMeatUnlocked { get; set; }
    public bool isTeaUnlocked { get; set; }

    public List<SceneObject> restaurant_seats => Seats.Seats;
    public List<seat_state> restaurant_seat_states => Seats.States;

    public override Area Kind => Area.Restaurant;

    protected override bool IsPastTutorial => tutorial_Controller.is_restaurant_drink_tutorial_completed;

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.restaurantArea, ai.restaurantHelper) = (this, restaurantHelper);
}
