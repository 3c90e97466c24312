namespace Deckhand.Game.Tests;

/// <summary>Plain stand-ins for what content supplies. Each is made as a new child of the object that it is asked of.</summary>
public static class Stub
{
    public static readonly AudioClip Clip = new("Beep", 0.5f, () => []);
    public static readonly Mesh Mesh = new([], []);

    public static Template Item(Pickable_Objects kind, Action<SceneObject>? dress = null) => new(() =>
    {
        var item = new SceneObject(kind.ToString());
        item.Add(new Move_PickableObj { objectType = kind, Speed = 20 });
        dress?.Invoke(item);
        return item;
    });

    /// <summary>Puts new items on a stack, bottom first.</summary>
    public static void Load(this Tray_Controller tray, params Pickable_Objects[] kinds)
    {
        foreach (var kind in kinds) tray.addObjects(Item(kind).Spawn(tray.Owner.Position).AsItem());
    }

    public static Pickable_Objects[] Kinds(this Tray_Controller tray) => [.. tray.Objects.Select(item => item.objectType)];

    extension(SceneObject parent)
    {
        public SceneObject Unseen(string name = "Unseen") => parent.AddChild(name).Hidden();

        public Text Label() => parent.AddChild("Label").Add(new Text());

        public Image Image() => parent.AddChild("Image").Add(new Image { FillAmount = 0 });

        public AudioSource Sound(bool loop = false) => parent.AddChild("Sound").Add(new AudioSource { Clip = Clip, Loop = loop });

        public ParticleSystem Effect() => parent.AddChild("Effect").Add(new ParticleSystem(new() { Mesh = Mesh, Burst = 1 }));

        /// <summary>Starts in "Idle". Each name is both a state and the trigger that leads to it.</summary>
        public Animator Animator(params string[] states) => parent.AddChild("Animator").Add(new Animator
        {
            Joints = [],
            States = [new("Idle"), .. states.Select(name => new AnimationState(name) { Trigger = name })],
        });

        /// <summary>A column of slots, of which the first <paramref name="filled"/> are active; all of them by default.</summary>
        public List<SceneObject> Slots(int count, int filled = int.MaxValue) =>
            [.. Enumerable.Range(0, count).Select(i =>
            {
                var slot = parent.AddChild($"Slot {i}", new(0, 1 + i / 2f, 1));
                slot.SetActive(i < filled);
                return slot;
            })];

        public Tray_Controller Stack()
        {
            var tray = parent.AddChild("Tray");
            return tray.Add(new Tray_Controller { StackPos = tray.Slots(6), CarryVisual = tray.Unseen("Plate") });
        }

        /// <summary>An object with a square trigger on it.</summary>
        public SceneObject Trigger(string name = "Trigger", Vector3 at = default, float size = 3)
        {
            var zone = parent.AddChild(name, at);
            zone.Add(new BoxCollider { IsTrigger = true, Size = new(size, 4, size) });
            return zone;
        }

        /// <summary>A body that triggers take for a helper or a passenger. It has a stack and no mind: move it by hand.</summary>
        public SceneObject Dummy(string tag, Vector3 at = default)
        {
            var body = parent.AddChild(tag, at);
            body.Tag = tag;
            body.Add(new CylinderCollider { IsBody = true, IsTrigger = true });
            body.Stack();
            return body;
        }

        /// <summary>A square of deck around the origin, for those who find their own way.</summary>
        public NavSurface Floor(float reach = 20) => parent.AddChild("Floor").Add(new NavSurface
        {
            Height = 0,
            Outline = [new(-reach, -reach), new(reach, -reach), new(reach, reach), new(-reach, reach)],
        });
    }
}
