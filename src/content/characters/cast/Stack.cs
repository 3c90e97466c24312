/*
 * Builds the tray and slots that a carrier holds, and makes the pile sway from frame to frame.
 * AddTo puts a Stack and a Tray_Controller on the same child of the carrier; Start relies on that,
 * taking the controller from its owner and the carrier as its parent. LateUpdate then turns the
 * carrier's movement into a bend of the slots.
 */
namespace Deckhand.Content;

/// <summary>A carried stack: a tray that bobs as things come and go, under a pile that leans back as its carrier walks.</summary>
public sealed class Stack : Component
{
    private const int SlotCount = 6;
    private const float LeanPerSpeed = 0.55f;
    private const float Stiffness = 90;
    private const float Damping = 9;

    private Tray_Controller _tray = null!;
    private Vector3 _lastPosition;
    private Vector3 _lean;
    private Vector3 _swing;

    /// <summary>The name of <paramref name="carrier"/> keys the stack's saved capacity.</summary>
    public static Tray_Controller AddTo(SceneObject carrier)
    {
        var stack = carrier.AddChild("Stack", Figure.TrayPoint);
        var load = stack.AddChild("Load");
        stack.Add(new Stack());
        return stack.Add(new Tray_Controller
        {
            CarryVisual = load.AddModel("Tray", ItemModels.Tray, shadow: Shadow.Moving).Hidden(),
            StackPos = [.. Enumerable.Range(0, SlotCount).Select(i => load.AddChild("Slot", new(0, i * ItemModels.SlotHeight, 0)))],
            audioSource = stack.Add(new AudioSource()),
            Anim = stack.Add(new Animator
            {
                Joints = [load],
                States = [new("Still"), new("PlayerCollect", 0.25f, static (pose, t) => pose[0].Offset.Y = -0.1f * Ease.Hump(t))],
            }),
        });
    }

    protected override void Start() => (_tray, _lastPosition) = (Owner.Get<Tray_Controller>()!, Owner.Parent!.Position);

    protected override void LateUpdate()
    {
        var stride = Vector3.MoveTowards(Vector3.Zero, (Owner.Parent!.Position - _lastPosition).Flat, 0.2f);
        _lastPosition = Owner.Parent.Position;
        // The position is stored before this exit, so the first item taken doesn't meet a stride
        // left over from walking empty-handed.
        if (_tray.Objects.Count == 0) return;

        // A damped spring draws the lean towards 0.55 of the stride, backwards: the longest
        // stride, 0.2, aims at 0.11.
        _swing += ((-stride * LeanPerSpeed - _lean) * Stiffness - _swing * Damping) * Time.Delta;
        _lean += _swing * Time.Delta;
        var lean = Quaternion.Conjugate(Owner.Rotation).Rotate(_lean);
        // The shift grows with the square of the slot's number. At a lean of 0.11, slot 0 stays
        // put and slot 5 moves 0.11 * 25 / 3, about 0.92.
        for (var i = 0; i < SlotCount; i++) _tray.StackPos[i].LocalPosition = (lean * i * i / 3).WithY(i * ItemModels.SlotHeight);
    }
}
