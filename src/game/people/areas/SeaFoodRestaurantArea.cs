namespace Deckhand.Game;

/// <summary>The seafood restaurant. Nothing unlocks it: it is built with <c>isUnlocked</c> set, and shown when bought.</summary>
public sealed class SeaFoodRestaurantArea : DiningArea
{
    public SeaFoodHelper seafoodHelper { get; set; } = null!;

    public bool isLobsterUnlocked { get; set; }

    public List<SceneObject> restaurant_seats => Seats.Seats;
    public List<seat_state> restaurant_seat_states => Seats.States;

    public override Area Kind => Area.SeaFoodRestaurantArea;

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.seaFoodRestaurantArea, ai.seaFoodRestaurantHelper) = (this, seafoodHelper);
}
