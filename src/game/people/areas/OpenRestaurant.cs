/*
 * Runs the pool bar on DiningArea's seating and spawning, with its own helper and guest
 * references, and takes the swim tube tutorial as the one it must be past.
 */
namespace Deckhand.Game;

/// <summary>The bar by the pool, open whenever it is shown.</summary>
public sealed class OpenRestaurant : DiningArea
{
    public PoolRestaurantHelper poolRestaurantHelper { get; set; } = null!;

    public List<SceneObject> pool_restaurant_seats => Seats.Seats;
    public List<seat_state> pool_restaurant_seat_states => Seats.States;

    public override Area Kind => Area.PoolRestaurant;

    protected override bool IsPastTutorial => tutorial_Controller.is_swim_tube_tutorial_completed;

    /// <summary>
    /// Without this, DiningArea's Update would skip its spawn.
    /// </summary>
    protected override void OnEnable() => isUnlocked = true;

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.poolRestaurantArea, ai.poolRestaurantHelper) = (this, poolRestaurantHelper);
}
