namespace Deckhand.Game;

/// <summary>A door that opens for those in its trigger: a lift's two gates, or a mesh that blends into its open shape.</summary>
public sealed class door_Opening : Component
{
    private const float SharePerFrame = 1f / 8;
    private const float OpenWeight = 100;
    private const float WeightWithin = 1;
    private const float GateWithin = 0.001f;

    /// <summary>Opens for passengers alone.</summary>
    public bool is_exitDoor { get; init; }

    /// <summary>Does not open for passengers, and plays <see cref="Cola_Effect"/> for the player.</summary>
    public bool Is_OnlyForPlayer { get; init; }

    public ParticleSystem? Cola_Effect { get; init; }

    /// <summary>For a door without gates; its blend shape is the open door.</summary>
    public MeshRenderer? skinnedMesh { get; init; }

    /// <summary>A lift has both. They slide along their local x, between the initial and final values.</summary>
    public SceneObject? LeftGate { get; init; }

    public SceneObject? RightGate { get; init; }
    public float initialLeft { get; init; } = -0.614f;
    public float initialRight { get; init; } = 0.69f;
    public float finalLeft { get; init; } = -1.869f;
    public float finalRight { get; init; } = 1.978f;

    public bool isLiftDoor => LeftGate is not null;
    public bool is_open { get; private set; }

    /// <summary>The door is on the move.</summary>
    public bool change_Values { get; private set; }

    private Audio_Manager audio_manager => field ??= Scenes.Require<Audio_Manager>();

    protected override void OnTriggerEnter(Collider other) => Pass(other, isEntering: true);

    // Exits are reported first, so whoever is still inside holds the door before it has moved.
    protected override void OnTriggerStay(Collider other)
    {
        if (!is_open && OpensFor(other)) (is_open, change_Values) = (true, true);
    }

    protected override void OnTriggerExit(Collider other) => Pass(other, isEntering: false);

    protected override void Update()
    {
        if (change_Values) change_Values = isLiftDoor ? SlideGates() : Blend(skinnedMesh!);
    }

    private static bool Slide(SceneObject gate, float goal)
    {
        var x = gate.LocalPosition.X;
        var isThere = MathF.Abs(goal - x) < GateWithin;
        gate.LocalPosition = gate.LocalPosition with { X = isThere ? goal : float.Lerp(x, goal, SharePerFrame) };
        return !isThere;
    }

    private bool SlideGates() =>
        Slide(LeftGate!, is_open ? finalLeft : initialLeft) | Slide(RightGate!, is_open ? finalRight : initialRight);

    private bool Blend(MeshRenderer door)
    {
        var gap = (is_open ? OpenWeight : 0) - door.BlendWeight;
        door.BlendWeight += gap * SharePerFrame;
        return MathF.Abs(gap) >= WeightWithin;
    }

    private bool OpensFor(Collider other) =>
        other.Tag == Tags.Ai ? is_exitDoor || !Is_OnlyForPlayer : other.IsCarrier && !is_exitDoor;

    private void Pass(Collider other, bool isEntering)
    {
        if (!OpensFor(other)) return;
        (is_open, change_Values) = (isEntering, true);
        if (other.Tag == Tags.Player) audio_manager.Play(audio_manager.Door_sound);
        if (!Is_OnlyForPlayer || other.Tag == Tags.Helper) return;
        if (isEntering) Cola_Effect?.Play();
        else Cola_Effect?.Stop();
    }
}
