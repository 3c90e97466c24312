namespace Deckhand.Content;

/// <summary>A diner gets to his chair before he is told to sit, and stays after. This keeps him on it instead of in it.</summary>
internal sealed class TableManners(Ai_Controller guest) : Component
{
    private const float ChairReach = 0.55f;

    private SceneObject? _chair;

    protected override void OnEnable() => _chair = null;

    protected override void Update()
    {
        // The last chair is remembered, since one who goes on to the pool is given his place there while still at table.
        if (guest.shipArea is Area.Restaurant or Area.PoolRestaurant or Area.SeaFoodRestaurantArea or Area.CinemaRestaurantArea)
        {
            _chair = guest.current_Seat_Obj;
        }

        guest.Anim.SetBool("OnChair", _chair is not null && Vector3.Distance(_chair.Position, Owner.Position) < ChairReach);
    }
}
