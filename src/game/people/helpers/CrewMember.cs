namespace Deckhand.Game;

/// <summary>
/// Somebody hired who walks the ship. Stations, fixtures and passengers serve them through a body collider on the same
/// object, tagged <see cref="Tags.Helper"/>; a <see cref="Tray_Controller"/> goes on that object or below it.
/// </summary>
public abstract class CrewMember : Component
{
    private const float StridePerSpeed = 0.5f;
    private const float FastestStride = 1.2f;

    public required NavAgent Agent { get; init; }

    /// <summary>The model's animator. It is given the float "Speed", from 0 to 1.2, and the bool "HasBoxes".</summary>
    public required Animator Anim { get; init; }

    public Tray_Controller tray => field ??= Owner.GetInChildren<Tray_Controller>(includeInactive: true)!;
    public bool is_unlocked { get; private set; }

    /// <summary>The post: where they stood when they started.</summary>
    public Vector3 starting_position { get; private set; }

    // Whoever only stands at a desk may be built without a stack.
    private bool CanCarry { get; set; }

    protected override void OnLoad() => CanCarry = tray.Exists();

    protected override void OnEnable() => is_unlocked = true;

    protected override void Start() => starting_position = Owner.Position;

    protected override void Update()
    {
        Anim.SetFloat("Speed", MathF.Min(StridePerSpeed * Agent.Velocity.Length(), FastestStride));
        Work();
        if (CanCarry) tray.ShowCarrying(Anim);
    }

    /// <summary>Called every frame.</summary>
    protected abstract void Work();

    protected bool IsWithin(float radius, Vector3 point) => Utils.distanceXY(Owner.Position, point) < radius;
}
