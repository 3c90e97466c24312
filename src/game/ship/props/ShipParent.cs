namespace Deckhand.Game;

/// <summary>The venues that a passenger may go on to. A ship has only some of them.</summary>
public sealed class ShipParent : Component
{
    public RoomsArea? roomsArea { get; set; }
    public RestaurantArea? restaurantArea { get; set; }
    public JacuzziArea? jacuzziArea { get; set; }
    public PoolArea? poolArea { get; set; }
    public DiscoArea? discoArea { get; set; }
}
