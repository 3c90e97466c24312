namespace Deckhand.Content;

/// <summary>
/// Plays a <see cref="Repertoire"/> on a figure: keeps its stride to the ground and its arms to what it carries.
/// </summary>
internal sealed class Performer : Component
{
    private const float SlowestWalk = 0.25f;

    /// <summary>Anything faster is a jump from one place to another, and no reason to run.</summary>
    private const float FastestRun = 14;

    private const float ArmSeconds = 0.16f;
    private const float ClimbSeconds = 0.2f;

    private static int _hired;

    private readonly Repertoire _repertoire;
    private readonly SceneObject[] _joints;
    private readonly float _speedFactor;
    private readonly Mannerisms _mannerisms;
    private readonly float _phase;
    private readonly float _tempo;
    private Vector3 _lastPosition;
    private bool _isMoving;
    private float _speed;
    private float _drift;
    private float _lift;
    private float _carrying;
    private float _holding;
    private float _inTube;

    static Performer() => Statics.OnReset(() => _hired = 0);

    public Performer(Repertoire repertoire, SceneObject[] joints, float speedFactor)
    {
        var random = new RandomSequence(_hired++);
        (_repertoire, _joints, _speedFactor, _mannerisms) = (repertoire, joints, speedFactor, new(random));
        (_phase, _tempo) = (random.Value, random.Range(0.94f, 1.06f));
        Animator = new()
        {
            Joints = joints,
            States = Array.ConvertAll(repertoire.Acts, StateOf),
            Choose = ChooseAct,
            Overlay = Finish,
            PosedOnlyWhenDrawn = true,
        };
    }

    public Animator Animator { get; }

    protected override void OnEnable() => (_lastPosition, _speed, _lift) = (Owner.Position, 0, 0);

    // So that props have a hand to fly to even if nobody has looked at this figure yet.
    protected override void Start() => Animator.ApplyPose();

    private static bool ShowsProp(SceneObject attachment)
    {
        for (var i = 0; i < attachment.Children.Count; i++)
        {
            if (attachment.Children[i].ActiveSelf) return true;
        }

        return false;
    }

    private static float Towards(float weight, bool on) => Maths.MoveTowards(weight, on ? 1 : 0, Time.Delta / ArmSeconds);

    private AnimationState StateOf(Act act) => new(act.Name, act.Seconds, (pose, t) => Pose(act, new(pose), t))
    {
        Loops = act.Trigger is null,
        Trigger = act.Trigger,
        Next = act.Trigger is null ? null : _repertoire.Acts[0].Name,
        Fade = act.Fade,
        Rate = _ => act.Strides ? _speed / OnFoot.StrideLength(_speed) : act.Trigger is null ? _tempo : 1,
    };

    private void Pose(Act act, Puppet body, float t)
    {
        act.Pose(body, act.Trigger is null ? (t + _phase) % 1 : t, _speed);
        if (act.Upright) body.Lift(_lift);
    }

    // The animator asks once a frame, after everyone has moved: the moment to measure and to let time pass.
    private string? ChooseAct(Animator animator)
    {
        if (Time.Delta > 0) MeasureSpeed();
        _mannerisms.Advance(Time.Delta);
        var floor = animator.GetBool("Raised") ? Repertoire.BedHeight(animator) : 0;
        _lift = Maths.MoveTowards(_lift, floor, Seating.MattressTop * Time.Delta / ClimbSeconds);
        _carrying = Towards(_carrying, animator.GetBool("HasBoxes"));
        _holding = Towards(_holding, animator.GetBool("Holding") || ShowsProp(_joints[(int)Bone.Grip]));
        _inTube = Towards(_inTube, ShowsProp(_joints[(int)Bone.Waist]));

        // An act that was triggered plays to its end.
        return animator.State.Loops ? _repertoire.Choose?.Invoke(animator, _isMoving).Name : null;
    }

    // "Speed" says whether the figure walks, but it is capped, so the ground covered says how fast.
    private void MeasureSpeed()
    {
        const float Smoothing = 0.35f, Nudged = 0.1f;
        var told = Animator.GetFloat("Speed") / _speedFactor;
        var covered = (Owner.Position - _lastPosition).Flat.Length() / Time.Delta;
        (_lastPosition, _isMoving) = (Owner.Position, told > SlowestWalk);

        // A figure that is held up or nudged aside goes by the ground alone.
        _drift = float.Lerp(_drift, covered < FastestRun ? covered : 0, Smoothing);
        if (Owner.LocalPosition.LengthSquared() > Nudged * Nudged) (_isMoving, told) = (_drift > 2 * SlowestWalk, _drift);
        _speed = float.Lerp(_speed, _isMoving && covered is > SlowestWalk and < FastestRun ? covered : told, Smoothing);
    }

    private void Finish(Animator animator, Span<JointPose> pose)
    {
        var body = new Puppet(pose);
        _mannerisms.Apply(body);
        var (carrying, holding, inTube) = (Ease.InOut(_carrying), Ease.InOut(_holding) * body.ArmsFree, _inTube * body.ArmsFree);

        // A carrier squares up to the tray and leans back, to keep the face out of the stack.
        body.Twist = Vector3.Lerp(body.Twist, new(-3 - body.Lean.X, -0.85f * body.Lean.Y, body.Twist.Z), carrying);
        body.Gaze *= 1 - 0.85f * carrying;
        for (var side = -1; side <= 1; side += 2)
        {
            ref var hand = ref body.Hand(side);
            hand = Vector3.Lerp(hand, body.OnChest(new(side * 0.66f, 0.27f, 0.22f)), inTube);
            if (side > 0) hand = Vector3.Lerp(hand, body.OnChest(new(0.5f, 0.22f, 0.42f)), holding);
            hand = Vector3.Lerp(hand, new(side * 0.32f, Figure.TrayPoint.Y - 0.1f, 0.5f), carrying);
        }

        Skeleton.Solve(pose);
    }
}
