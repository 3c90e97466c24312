/*
 * Runs the snack bar on the seating and spawning of DiningArea, adding its own helper, menu flag
 * and the references its guests carry.
 */
namespace Deckhand.Game;

/// <summary>The cinema's snack bar, open whenever it is shown.</summary>
public sealed class CinemaRestaurantArea : DiningArea
{
    public CinemaRestaurantHelper cinemaRestaurantHelper { get; set; } = null!;

    public bool isPepsiUnlocked { get; set; }

    public List<SceneObject> cinema_restaurant_seats => Seats.Seats;
    public List<seat_state> cinema_restaurant_seat_states => Seats.States;

    public override Area Kind => Area.CinemaRestaurantArea;

    /// <summary>
    /// DiningArea's Update spawns nobody while isUnlocked is false, so this is what starts the flow
    /// of guests.
    /// </summary>
    protected override void OnEnable() => isUnlocked = true;

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.cinemaRestaurantArea, ai.cinemaRestaurantHelper) = (this, cinemaRestaurantHelper);
}
