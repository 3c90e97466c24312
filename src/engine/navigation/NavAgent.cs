namespace Deckhand.Engine;

/// <summary>
/// Walks its object to a destination around the obstacles, and stops exactly there. Agents step aside for each other
/// but never block. Switching one off makes it forget its destination.
/// </summary>
public sealed class NavAgent : Component
{
    private const float TurnRate = 12;
    private const float ClimbRate = 6;
    private const float PersonalSpace = 1.1f;

    // Nobody sidesteps this close to a destination, so an arrival is never put off.
    private const float FinalApproach = 1.2f;

    // One who gives way never stops, and soon loses patience, so a crowd strings out but holds nobody up for long.
    private const float FollowingGap = 1.5f;
    private const float SlowestPace = 0.12f;
    private const float PatienceSeconds = 3;

    private readonly List<Vector2> _corners = [];
    private NavSurface? _surface;
    private int _nextCorner;
    private int _plannedOn;
    private bool _needsPlan;
    private bool _willArrive;
    private float _secondsLost;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>While set, the agent leaves its object to be moved by something else.</summary>
    public bool IsSuspended { get; set; }

    public Vector3? Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>On its way somewhere.</summary>
    public bool IsWalking => IsRunning && !IsSuspended && (_needsPlan || _nextCorner < _corners.Count);

    /// <summary>The destination cannot be reached as the obstacles stand; the agent goes as near as it can.</summary>
    public bool IsBlocked => Destination is not null && !_needsPlan && !_willArrive;

    /// <summary>Where it stood as this frame's walking began.</summary>
    internal Vector2 Spot { get; set; }

    /// <summary>Costs nothing when it is the destination already. An agent that is switched off ignores it.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsRunning) return;
        var isThereOrGoing = IsWalking || IsBlocked || Vector2.DistanceSquared(Owner.Position.XZ, destination.XZ) < 1e-6f;
        if (Destination?.XZ != destination.XZ || !isThereOrGoing) (Destination, _needsPlan) = (destination, true);
    }

    /// <summary>Puts the agent down at a point, without a destination. Fails where that is off the surface.</summary>
    public bool Warp(Vector3 point)
    {
        if (_surface?.Contains(point) == false) return false;
        Owner.Position = point;
        Halt();
        return true;
    }

    protected internal override void OnEnable()
    {
        _surface = Scenes.Find<NavSurface>();
        Navigation.Add(this);
    }

    protected internal override void OnDisable()
    {
        Halt();
        Navigation.Remove(this);
    }

    internal void Walk(List<NavAgent> crowd)
    {
        Velocity = Vector3.Zero;
        if (IsSuspended || Time.Delta == 0) return;
        var from = Owner.Position;
        if (Destination is { } destination && NeedsPlan() && Navigation.MayPlan()) Plan(from, destination);
        if (_needsPlan) return;

        var to = _nextCorner < _corners.Count ? Advance(from.XZ, crowd) : from.XZ;
        if (to == from.XZ && Destination is null) return;
        var height = _surface is null ? from.Y : Maths.MoveTowards(from.Y, _surface.HeightAt(to), ClimbRate * Time.Delta);
        Owner.Position = new(to.X, height, to.Y);
        if (to == from.XZ) return;

        var moved = new Vector3(to.X - from.X, 0, to.Y - from.Z);
        if (_nextCorner < _corners.Count) Velocity = moved / Time.Delta;
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.Yaw(moved.Yaw), TurnRate * Time.Delta);
    }

    private void Halt()
    {
        _corners.Clear();
        (Destination, _needsPlan, Velocity) = (null, false, Vector3.Zero);
    }

    // After the obstacles have changed, only a way that is now cut, or that never got there, is planned again.
    private bool NeedsPlan()
    {
        if (_needsPlan || _surface is null || _plannedOn == _surface.Grid.Version) return _needsPlan;
        var (grid, from) = (_surface.Grid, Spot);
        for (var i = _nextCorner; i < _corners.Count; from = _corners[i++])
        {
            if (!grid.IsClear(from, _corners[i])) return true;
        }

        if (_willArrive) _plannedOn = grid.Version;
        return !_willArrive;
    }

    private void Plan(Vector3 from, Vector3 destination)
    {
        (_needsPlan, _nextCorner, _plannedOn, _secondsLost) = (false, 0, _surface?.Grid.Version ?? 0, 0);
        _willArrive = _surface?.FindPath(from, destination, _corners) ?? true;
        if (_surface is not null) return;
        _corners.Clear();
        _corners.Add(destination.XZ);
    }

    private Vector2 Advance(Vector2 position, List<NavAgent> crowd)
    {
        var pace = _secondsLost < PatienceSeconds ? Pace(position, crowd) : 1;
        var stride = Speed * pace * Time.Delta;
        _secondsLost += (1 - pace) * Time.Delta;
        while (Vector2.Distance(position, _corners[_nextCorner]) is var gap && gap <= stride)
        {
            (position, stride) = (_corners[_nextCorner], stride - gap);
            if (++_nextCorner == _corners.Count) return position;
        }

        var corner = _corners[_nextCorner];
        var heading = Vector2.Normalize(corner - position);
        var room = MathF.Min(Vector2.Distance(position, _corners[^1]) - FinalApproach, Vector2.Distance(position, corner) - 0.3f);
        var swerve = room > 0 ? Swerve(position, heading, crowd) * MathF.Min(room, 1) : 0;
        if (swerve != 0)
        {
            var aside = position + Vector2.Normalize(heading + new Vector2(heading.Y, -heading.X) * swerve) * stride;
            if (_surface?.Grid.IsClear(aside, corner) != false) return aside;
        }

        return position + heading * stride;
    }

    /// <summary>The share of its speed at which it drops behind those going its way.</summary>
    private float Pace(Vector2 position, List<NavAgent> crowd)
    {
        const float Dawdling = 0.65f;

        // Of two who are level, the one who came first goes first.
        var precedence = 0.1f;
        var (pace, ahead) = (1f, _corners[_nextCorner] - position);
        var heading = ahead == default ? default : Vector2.Normalize(ahead);
        foreach (var other in crowd)
        {
            var offset = other.Spot - position;
            if (other == this) precedence = -precedence;
            if (other == this || offset.LengthSquared() > FollowingGap * FollowingGap) continue;
            if (other.Velocity == default || other.Speed < Speed * Dawdling) continue;
            var way = heading + Vector2.Normalize(other.Velocity.XZ);
            if (way.LengthSquared() < 1 || Vector2.Dot(offset, way) + precedence <= 0) continue;
            pace = MathF.Min(pace, Maths.InverseLerp(FollowingGap * 0.7f, FollowingGap, offset.Length()));
        }

        return MathF.Max(pace, SlowestPace);
    }

    /// <summary>From -1 (left) to 1 (right): how hard to steer around those who are close ahead.</summary>
    private float Swerve(Vector2 position, Vector2 heading, List<NavAgent> crowd)
    {
        var swerve = 0f;
        foreach (var other in crowd)
        {
            var offset = other.Spot - position;
            if (other == this || offset.LengthSquared() > 4 * PersonalSpace * PersonalSpace) continue;
            var (ahead, right) = (Vector2.Dot(offset, heading), offset.X * heading.Y - offset.Y * heading.X);
            if (ahead < -0.1f || MathF.Abs(right) > PersonalSpace) continue;

            // Somebody a step ahead who is going the same way is followed, not overtaken.
            if (ahead > PersonalSpace * 0.8f && Vector2.Dot(other.Velocity.XZ, heading) > Speed / 2) continue;
            var urgency = (1 - MathF.Abs(right) / PersonalSpace) * (1 - ahead / (2 * PersonalSpace));
            swerve += right > 0.02f ? -2 * urgency : 2 * urgency;
        }

        return Math.Clamp(swerve, -1, 1);
    }
}
