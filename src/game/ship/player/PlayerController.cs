/*
 * Each frame the joystick's push is turned into a walk across the deck along the camera's axes,
 * and the model, the animator and the full-stack label are brought into step with it. Riding the
 * board changes the speed and swaps the stride animation for a lean, but the same movement step
 * serves both. Other code stops the captain through a set of holders, and while that set is not
 * empty the character controller is off, which skips movement and the board key but not the
 * display of the load.
 */
namespace Deckhand.Game;

/// <summary>Walks the captain by the joystick, relative to the camera. His object is tagged "Player".</summary>
public sealed class PlayerController : Component
{
    private const float HoverSpeed = 8;
    private const float HoverLean = 20;
    private const float LeanDeadZone = 0.1f;
    private const float StraighteningRate = 6;
    private const float StridePerSpeed = 2;
    private const float FastestStride = 10;

    private readonly HashSet<object> _frozenBy = [];
    private SceneObject? cam;

    public required Joystick joystick { get; init; }
    public required CharacterController characterController { get; init; }
    public required Tray_Controller tray { get; init; }

    /// <summary>Is given the parameters "Speed" (twice the real speed, at most 10) and "HasBoxes".</summary>
    public required Animator Anim { get; init; }

    /// <summary>Where collected bills fly to.</summary>
    public required SceneObject cash_postion { get; init; }

    /// <summary>Shown while the stack is full.</summary>
    public required SceneObject Max_text { get; init; }

    /// <summary>The visible model, which is lifted and tilted for the board.</summary>
    public required SceneObject Player_child_Obj { get; init; }

    public required SceneObject HoverboardObj { get; init; }
    public required ParticleSystem HoverBoard_Appear { get; init; }
    public Vector3 HoverBoardPosition { get; init; }
    public Vector3 NormalWalkingPosition { get; init; }

    public float speed { get; private set; }
    public Vector3 inputs { get; private set; }
    public bool is_Riding_Hover_Board { get; private set; }
    public bool IsFrozen => _frozenBy.Count > 0;
    public bool IsStanding => characterController.Velocity.Length() <= Carriers.StandingSpeed;

    protected override void Start()
    {
        cam = Camera.Main?.Owner;
        speed = GameManager.Player_speed;
    }

    protected override void Update()
    {
        if (characterController.Enabled) Move();
        ShowLoad();
    }

    /// <summary>Holds the player still until everyone who has asked for that has released him. Asking twice is asking once.</summary>
    public void Freeze(object holder)
    {
        // A set, so a camera whose pans overlap can freeze several times under its own name and
        // still release once.
        _frozenBy.Add(holder);
        joystick.Center();
        joystick.Owner.SetActive(false);
        characterController.Enabled = false;
        // Movement no longer runs to refresh this parameter, so without the reset the legs would
        // keep the last stride.
        Anim.SetFloat("Speed", 0);
    }

    public void Release(object holder)
    {
        // Control returns only when the last holder lets go; a release by someone who holds
        // nothing changes nothing.
        if (!_frozenBy.Remove(holder) || IsFrozen) return;
        joystick.Owner.SetActive(true);
        characterController.Enabled = true;
    }

    public void StartHoverBoard()
    {
        // The stride is not updated while riding, so it is zeroed here or the captain would walk
        // on the board.
        Anim.SetFloat("Speed", 0);
        SetRiding(true, HoverSpeed, HoverBoardPosition);
    }

    public void StopHoverBoard()
    {
        // The walking speed is read afresh, so a change made during the ride counts from here.
        SetRiding(false, GameManager.Player_speed, NormalWalkingPosition);
        Player_child_Obj.LocalRotation = Quaternion.Identity;
    }

    private void SetRiding(bool riding, float newSpeed, Vector3 modelPosition)
    {
        (is_Riding_Hover_Board, speed) = (riding, newSpeed);
        HoverBoard_Appear.Play();
        HoverboardObj.SetActive(riding);
        Player_child_Obj.LocalPosition = modelPosition;
    }

    private void Move()
    {
        if (Input.WasPressed(Key.H))
        {
            if (is_Riding_Hover_Board) StopHoverBoard();
            else StartHoverBoard();
        }

        var (h, v) = (joystick.Horizontal, joystick.Vertical);
        if (is_Riding_Hover_Board) Lean(MathF.Max(MathF.Abs(h), MathF.Abs(v)));
        else Anim.SetFloat("Speed", MathF.Min(StridePerSpeed * characterController.Velocity.Length(), FastestStride));

        // Only tested for zero below; the step uses the raw push, so half a push walks at half
        // speed.
        inputs = new Vector3(h, 0, v).Normalized;
        var direction = cam is null ? new(h, 0, v) : h * cam.Right.Flat.Normalized + v * cam.Forward.Flat.Normalized;
        // The vertical part pulls towards height 0 in proportion to the distance: at 0.5 up, with
        // speed 8, he sinks at 4 units a second.
        characterController.Move(direction.WithY(-Owner.Position.Y) * speed * Time.Delta);
        // Without input there is no heading to look along, and the vertical pull alone can give a
        // velocity.
        if (characterController.Velocity != Vector3.Zero && inputs != Vector3.Zero) Owner.Rotation = Quaternion.Look(direction);
    }

    /// <summary>
    /// A push of 0.5 leans 10 degrees, at once; at 0.1 or less the model eases back upright over
    /// several frames.
    /// </summary>
    private void Lean(float push) => Player_child_Obj.LocalRotation = push > LeanDeadZone
        ? Quaternion.Euler(MathF.Min(push, 1) * HoverLean, 0, 0)
        : Quaternion.Slerp(Player_child_Obj.LocalRotation, Quaternion.Identity, StraighteningRate * Time.Delta);

    private void ShowLoad()
    {
        tray.ShowCarrying(Anim);
        Max_text.SetActive(tray.IsFull);
    }
}
