namespace Deckhand.Content;

/// <summary>
/// Keeps a person's figure out of other people's, where the rules would have them share a spot: a waiter stays a step short
/// of the seat he is sent to, and faces its guest, as any helper faces the station he stops at. Only what is seen moves.
/// Whoever has a seat or a place in a queue keeps it.
/// </summary>
/// <param name="parts">The figure and what it carries. They hang from the person with no turn or scale in between.</param>
internal sealed class ElbowRoom(NavAgent agent, Ai_Controller? guest, params SceneObject[] parts) : Component
{
    private const float Room = 1.1f;
    private const float PushSpeed = 7;
    private const float ReturnRate = 4;
    private const float TurnRate = 9;
    private const float WorkReach = 1.5f;

    private static readonly List<ElbowRoom> Everybody = [];

    // Where each of them stands, side by side in memory, since everybody looks at all of it in every frame.
    private static readonly List<Vector3> Places = [];

    private readonly Vector3[] _rests = Array.ConvertAll(parts, part => part.LocalPosition);
    private NavSurface? _surface;
    private Vector3 _offset;
    private int _index;
    private Quaternion _turn;
    private Vector2? _work;

    public Mopping? Mop { get; init; }

    private Vector3 Place { get => Places[_index]; set => Places[_index] = value; }

    private bool HoldsGround => agent.IsSuspended || (guest is { is_sitting: true } && !agent.IsWalking);

    protected override void OnEnable()
    {
        (_surface, _offset, _index, _turn) = (Scenes.Find<NavSurface>(), default, Everybody.Count, Quaternion.Identity);
        Everybody.Add(this);
        Places.Add(Owner.Position);
    }

    protected override void OnDisable()
    {
        var last = Everybody[^1];
        (Everybody[_index], Places[_index], last._index) = (last, Places[^1], _index);
        Everybody.RemoveAt(Everybody.Count - 1);
        Places.RemoveAt(Places.Count - 1);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (guest is not null || _work is not null || agent.IsWalking || other.Owner.Get<Station>() is null) return;
        _work = _surface?.TowardsObstacle(Owner.Position, WorkReach);
    }

    protected override void LateUpdate()
    {
        var (root, before) = (Owner.Position, _offset);
        var offset = _offset * (1 - ReturnRate * Time.Delta);
        if (agent.IsWalking) _work = null;
        var turn = _work is { } way && way != default ? TurnTo(new(way.X, 0, way.Y)) : Quaternion.Identity;
        if (Mop?.Way is { } dirt && !agent.IsWalking) turn = TurnTo(dirt);
        if (!HoldsGround)
        {
            offset += Vector3.MoveTowards(default, Push(root + offset, out var seated), PushSpeed * Time.Delta);
            offset = Vector3.MoveTowards(default, offset, Room);
            if (guest is null && seated is not null && Vector3.Distance(agent.Destination ?? root, seated.Place) < Room / 2)
            {
                turn = TurnTo(seated.Place - Place);
            }
        }

        if (offset.LengthSquared() < 1e-6f) offset = default;
        else if (_surface?.IsWalkable(root + offset) == false) offset = before * (1 - ReturnRate * Time.Delta);
        (_offset, Place) = (offset, root + offset);
        if (guest is null) _turn = Quaternion.Slerp(_turn, turn, TurnRate * Time.Delta);
        else if (offset == default && before == default) return;

        var shift = Quaternion.Conjugate(Owner.Rotation).Rotate(offset);
        for (var i = 0; i < parts.Length; i++)
            (parts[i].LocalPosition, parts[i].LocalRotation) = (shift + _turn.Rotate(_rests[i]), _turn);
    }

    private Quaternion TurnTo(Vector3 way) => Quaternion.Conjugate(Owner.Rotation) * Quaternion.Yaw(way.Yaw);

    /// <summary>The move that gets a figure clear. Two who can both give way go half each.</summary>
    private Vector3 Push(Vector3 place, out ElbowRoom? seated)
    {
        const float InTouch = 1.2f * Room;
        var (push, nearest) = (Vector3.Zero, InTouch);
        seated = null;
        for (var i = 0; i < Places.Count; i++)
        {
            var away = place - Places[i];
            if (away.LengthSquared() > InTouch * InTouch || i == _index) continue;
            var other = Everybody[i];
            var (distance, isFirm) = (away.Length(), other.HoldsGround);
            if (isFirm && distance < nearest) (seated, nearest) = (other, distance);
            if (distance is > 0.001f and < Room) push += away.Flat / distance * (Room - distance) * (isFirm ? 1 : 0.5f);
        }

        return push;
    }
}
