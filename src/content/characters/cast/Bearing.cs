namespace Deckhand.Content;

/// <summary>
/// Turns the captain's figure to the work he stands at, and has him hold a tall stack to one side where it would come between
/// his face and the camera. Only what is seen turns.
/// </summary>
internal sealed class Bearing(PlayerController player, SceneObject figure, Mopping mop) : Component
{
    private const float TurnRate = 12;
    private const float WorkReach = 2;
    private const int TallStack = 2;

    /// <summary>How many degrees a tall stack keeps from the way to the camera, and the share of that turn the body makes.</summary>
    private const float Aside = 70, BodysShare = 0.7f;

    // Walking straight at the camera, he keeps the stack on the side it is on.
    private const float SwapAngle = 15;

    private NavSurface? _surface;
    private Vector3? _work;
    private float _side = 1;
    private Quaternion _body = Quaternion.Identity, _tray = Quaternion.Identity;

    protected override void Start() => _surface = Scenes.Find<NavSurface>();

    protected override void OnTriggerStay(Collider other)
    {
        if (_work is not null || !player.IsStanding) return;
        if (other.Owner.Get<Ai_Controller>() is { } guest && IsBeingServed(guest))
        {
            _work = guest.Owner.Position - Owner.Position;
        }
        else if (other.Owner.Get<Station>() is not null && _surface?.TowardsObstacle(Owner.Position, WorkReach) is { } way)
        {
            _work = way == default ? null : new(way.X, 0, way.Y);
        }
    }

    protected override void LateUpdate()
    {
        _work = player.IsStanding && !player.is_Riding_Hover_Board ? mop.Way ?? _work : null;
        var heading = (_work ?? Owner.Forward).Yaw;
        var (ahead, swing) = (Quaternion.Conjugate(Owner.Rotation) * Quaternion.Yaw(heading), Swing(heading));
        _body = Quaternion.Slerp(_body, ahead * Quaternion.Yaw(BodysShare * swing), TurnRate * Time.Delta);
        _tray = Quaternion.Slerp(_tray, ahead * Quaternion.Yaw(swing), TurnRate * Time.Delta);
        figure.LocalRotation = _body;
        (player.tray.Owner.LocalPosition, player.tray.Owner.LocalRotation) = (_tray.Rotate(Figure.TrayPoint), _tray);
    }

    private static bool IsBeingServed(Ai_Controller guest)
    {
        for (var i = 0; i < guest.Bubbles.Count; i++)
        {
            if (guest.Bubbles[i] is { IsShown: true, Ring.FillAmount: > 0 }) return true;
        }

        return false;
    }

    // The camera always looks from aft.
    private float Swing(float heading)
    {
        var fromCamera = MathF.IEEERemainder(heading - 180, 360);
        if (MathF.Abs(fromCamera) > SwapAngle) _side = MathF.Sign(fromCamera);
        return player.tray.Objects.Count >= TallStack && MathF.Abs(fromCamera) < Aside ? _side * Aside - fromCamera : 0;
    }
}
