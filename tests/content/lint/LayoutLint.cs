/*
 * Looks for places that the captain, guests or helpers could not reach or use in the current
 * scene, and describes each as a sentence. The constructor takes the deck, the captain's position
 * and his radius from the loaded scene, so a game must be running first. Faults can then be called
 * again after each purchase: it refreshes the captain's map, gathers the places anew and runs
 * every rule over them. Guests and helpers are judged by paths on the deck, the captain by his own
 * walk map and the colliders that he would touch.
 */
namespace Deckhand.Content.Tests;

/// <summary>Whether everybody can get to everything that they need, with the ship as it stands.</summary>
internal sealed class LayoutLint
{
    /// <summary>
    /// The nearest that a walked-to point may lie to a venue's departure point, unless both have
    /// the same parent.
    /// </summary>
    private const float RecycleDistance = 2;

    private readonly NavSurface _deck = Scenes.Require<NavSurface>();
    private readonly WalkMap _captainsMap = new();
    /// <summary>
    /// Kept from construction, so all later calls measure from the same spot.
    /// </summary>
    private readonly Vector3 _start = Walker.Position;
    private readonly float _captainsRadius = Scenes.Require<CharacterController>().Radius;

    public List<string> Faults()
    {
        // Must come before any use of CaptainNearest, or the ways would be those of the ship
        // before its latest change.
        _captainsMap.Refresh();
        // Pads that are not on sale are left out, as nobody needs to reach them yet.
        var pads = Scenes.FindAll<PaymentPad>().Where(pad => pad.IsOnSale).Select(pad => pad.Owner).ToList();
        List<SceneObject> workplaces = [.. Owners<Station>(), .. Owners<Cleanable>()];
        List<SceneObject> stands = [.. pads, .. workplaces, .. Owners<Open_MapFromScene>(), .. Owners<ElevatorTrigger>()];
        // One object can come from several sources, and would be reported once for each without
        // Distinct.
        var points = WalkedToPoints().Where(point => point.ActiveInHierarchy).Distinct().ToList();
        // The list is built at once, so it describes the ship at the time of the call. Most stands
        // count as reached when the captain's radius touches their collider, but a cash pile needs
        // him within 1 of its position. A pad is tested against the centre of every other stand.
        // Helpers whose starting position is the default are passed over. Helper points and
        // cleaning spots use radius 0, so the point itself must be in the trigger. A point 1.5
        // from a departure point with another parent is a fault.
        return
        [
            .. from point in points where !_deck.FindPath(_start, point.Position, []) select $"{Name(point)} cannot be walked to.",
            .. from stand in stands where !Touches(stand, CaptainNearest(stand)) select $"The captain cannot reach {Name(stand)}.",
            .. from pile in Owners<CashPile>()
               where Utils.distanceXY(CaptainNearest(pile), pile.Position) > 1
               select $"The captain cannot reach {Name(pile)}.",
            .. from pad in pads
               from other in stands
               where other != pad && Touches(pad, other.Position)
               select $"{Name(pad)} lies on {Name(other)}.",
            .. from helper in Scenes.FindAll<Helper>()
               from workplace in workplaces
               where helper.starting_position != default && Touches(workplace, helper.starting_position)
               select $"The post of {helper.Owner.Name} is in {Name(workplace)}.",
            .. from point in Scenes.FindAll<Helper>().SelectMany(PointsOf)
               where point.ActiveInHierarchy && !workplaces.Exists(workplace => Touches(workplace, point.Position, radius: 0))
               select $"{Name(point)} is in no station's trigger.",
            .. from thing in Scenes.FindAll<Cleanable>()
               where !Touches(thing.Owner, thing.goToPos.Position, radius: 0)
               select $"{Name(thing.goToPos)} is outside its trigger.",
            .. from seat in OpenSeats()
               where MathF.Abs(seat.Position.Y - _deck.HeightAt(seat.Position.XZ)) > 0.1f
               select $"{Name(seat)} is not at walking height.",
            .. from venue in Scenes.FindAll<VenueArea>()
               from point in points
               where point.Parent != venue.departPoint.Parent
                   && Utils.distanceXY(point.Position, venue.departPoint.Position) < RecycleDistance
               select $"Guests would vanish at {Name(point)}.",
        ];
    }

    /// <summary>
    /// Adds the position, since many objects may share a name.
    /// </summary>
    private static string Name(SceneObject thing) => $"{thing} {thing.Position.XZ:0.0}";

    private static IEnumerable<SceneObject> Owners<T>() where T : Component =>
        Scenes.FindAll<T>().Select(component => component.Owner);

    /// <summary>
    /// Seats and States run in parallel, so index i means the same seat in both. Locked seats are
    /// left out because nobody can be sent to them.
    /// </summary>
    private static IEnumerable<SceneObject> OpenSeats() =>
        Scenes.FindAll<VenueArea>().SelectMany(venue => venue.Registries)
            .SelectMany(registry => registry.Seats.Where((_, i) => registry.States[i] != seat_state.Locked));

    /// <summary>The places that content has given a helper to go to.</summary>
    private static IEnumerable<SceneObject> PointsOf(CrewMember helper) =>
        from property in helper.GetType().GetProperties()
        where property.PropertyType == typeof(SceneObject) && property.SetMethod is { IsPublic: true }
        let point = (SceneObject?)property.GetValue(helper)
        where point is not null
        select point;

    /// <summary>
    /// May give inactive objects and repeats; Faults filters both. A CasinoTable is also a
    /// SlotStock, so it is left out there and stands in the list by its cleanPoint instead.
    /// </summary>
    private static IEnumerable<SceneObject> WalkedToPoints() =>
    [
        .. OpenSeats(),
        .. Scenes.FindAll<VenueArea>().SelectMany(venue => new[] { venue.instantiatePoint, venue.departPoint }),
        .. Scenes.FindAll<RoomParent>().SelectMany(cabin => new[] { cabin.Bed, cabin.toilet_seat_obj }),
        .. Scenes.FindAll<PoolArea>().SelectMany(pool => pool.stairTopPoints),
        .. Scenes.FindAll<Cleanable>().Select(thing => thing.goToPos),
        .. Scenes.FindAll<CasinoTable>().Select(table => table.cleanPoint),
        .. Scenes.FindAll<SlotStock>().Where(stock => stock is not CasinoTable).Select(stock => stock.Owner),
        .. Scenes.FindAll<CrewMember>().SelectMany(PointsOf),
    ];

    /// <summary>
    /// Gives the last point of the captain's way, set at deck height. Without a way he stays at the
    /// start, so a place that he cannot get to then fails the distance test, unless it is beside
    /// the start.
    /// </summary>
    private Vector3 CaptainNearest(SceneObject place) =>
        _captainsMap.Way(_start, place.Position) is [.., var end] ? new(end.X, Deck.Height, end.Y) : _start;

    /// <summary>
    /// Measured on the ground plane, height ignored. The holder must have a collider. Without a
    /// radius the captain's is used, so with 0.4 a point 0.3 outside the shape still touches.
    /// </summary>
    private bool Touches(SceneObject holder, Vector3 point, float? radius = null) =>
        holder.Get<Collider>()!.Shape.DistanceTo(point.XZ) <= (radius ?? _captainsRadius);
}
