namespace Deckhand.Engine;

/// <summary>
/// Moves a set of joints through named states. The first state is the initial one, and the joints' placement when the
/// animator loads is their rest. While the component is disabled, time stands still for it.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale, CanvasGroup? Group)[] _rest = [];
    private JointPose[] _shown = [];
    private JointPose[] _fadingFrom = [];
    private AnimationState? _state;
    private float _progress;
    private float _sinceChange = float.PositiveInfinity;
    private int _changes;
    private int _posedAt = int.MinValue;
    private bool _poseIsStale = true;

    public required SceneObject[] Joints { get; init; }
    public required AnimationState[] States { get; init; }

    /// <summary>Names the state that the parameters call for, each frame; null leaves the present one alone.</summary>
    public Func<Animator, string?>? Choose { get; init; }

    /// <summary>Adjusts the blended pose of whatever state is playing: arms that carry while the legs walk.</summary>
    public Action<Animator, Span<JointPose>>? Overlay { get; init; }

    /// <summary>Leaves the posing to the renderer, which does it only for what is in view. For crowds.</summary>
    public bool PosedOnlyWhenDrawn { get; init; }

    public AnimationState State => _state ?? States[0];

    /// <summary>From 0 to 1 through the present state.</summary>
    public float Progress => _progress;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);
    public int GetInt(string name) => (int)GetFloat(name);
    public bool GetBool(string name) => GetFloat(name) != 0;
    public void SetFloat(string name, float value) => _parameters[name] = value;
    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Starts the state with that trigger.</summary>
    public void SetTrigger(string trigger) => Enter(Find(trigger, static state => state.Trigger), 0);

    /// <summary>Starts a state afresh, at <paramref name="progress"/> from 0 to 1.</summary>
    public void Play(string state, float progress = 0) => Enter(Find(state, static state => state.Name), progress);

    /// <summary>Back to the start of the initial state at once, with all parameters cleared.</summary>
    public void Rewind()
    {
        _parameters.Clear();
        Enter(States[0], 0);
        _sinceChange = float.PositiveInfinity;
        ApplyPose();
    }

    /// <summary>Puts the joints where the present moment has them. Costs nothing if they are there already.</summary>
    public void ApplyPose()
    {
        if (!_poseIsStale || !IsLoaded) return;
        _poseIsStale = false;
        _posedAt = Time.Frame;
        Array.Fill(_shown, JointPose.Rest);
        State.Clip?.Invoke(_shown, _progress);
        if (_sinceChange < State.Fade)
        {
            var blend = Ease.InOut(_sinceChange / State.Fade);
            for (var i = 0; i < _shown.Length; i++) _shown[i] = JointPose.Lerp(_fadingFrom[i], _shown[i], blend);
        }

        Span<JointPose> pose = stackalloc JointPose[_shown.Length];
        _shown.CopyTo(pose);
        Overlay?.Invoke(this, pose);
        for (var i = 0; i < pose.Length; i++)
        {
            var (joint, rest, angles) = (Joints[i], _rest[i], pose[i].Angles);
            joint.LocalPosition = rest.Position + pose[i].Offset;
            joint.LocalRotation = rest.Rotation * Quaternion.Euler(angles.X, angles.Y, angles.Z);
            joint.LocalScale = rest.Scale * pose[i].Scale;
            rest.Group?.Alpha = pose[i].Alpha;
        }
    }

    protected internal override void OnLoad()
    {
        _rest = Array.ConvertAll(Joints, joint =>
            (joint.LocalPosition, joint.LocalRotation, joint.LocalScale, joint.Get<CanvasGroup>()));
        (_shown, _fadingFrom) = (new JointPose[Joints.Length], new JointPose[Joints.Length]);
    }

    protected internal override void OnEnable()
    {
        if (!PosedOnlyWhenDrawn) ApplyPose();
    }

    // An object that comes back starts from its initial state; a component that is merely switched off holds its place.
    protected internal override void OnDisable()
    {
        if (!Owner.ActiveInHierarchy) (_state, _progress, _sinceChange, _poseIsStale) = (null, 0, float.PositiveInfinity, true);
    }

    internal override void Simulate()
    {
        if (Choose?.Invoke(this) is { } wanted && wanted != State.Name) Play(wanted);
        var state = State;
        _poseIsStale |= Overlay is not null || _sinceChange < state.Fade || (_progress < 1 && state.Clip is not null);
        _sinceChange += Time.Delta;
        if (_progress < 1 || state.Next is not null) Advance(state);
        if (!PosedOnlyWhenDrawn) ApplyPose();
    }

    private void Advance(AnimationState state)
    {
        var (from, changes) = (_progress, _changes);
        var to = from + Time.Delta * (state.Rate?.Invoke(this) ?? 1) / state.Duration;
        _progress = state.Loops ? to % 1 : MathF.Min(to, 1);
        foreach (var (at, call) in state.Events)
        {
            if ((from < at && at <= to) || (state.Loops && at <= to - 1)) call();
        }

        if (to >= 1 && changes == _changes && state.Next is { } next) Play(next);
    }

    private void Enter(AnimationState state, float progress)
    {
        // A pose that nobody has seen lately is not worth fading from.
        const int RecentFrames = 10;
        var fades = _posedAt >= Time.Frame - RecentFrames || (!_poseIsStale && _posedAt >= 0);
        _shown.CopyTo(_fadingFrom, 0);
        (_state, _progress, _sinceChange, _poseIsStale) = (state, progress, fades ? 0 : float.PositiveInfinity, true);
        _changes++;
    }

    private AnimationState Find(string wanted, Func<AnimationState, string?> label)
    {
        foreach (var state in States)
        {
            if (label(state) == wanted) return state;
        }

        throw new ArgumentException($"The animator on {Owner.Path} knows no \"{wanted}\".");
    }
}
