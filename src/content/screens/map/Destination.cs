/*
 * Assembles everything the map shows for one ship and hands the parts to a Map_area_controller,
 * which receives the taps. The toy stands on the chart itself, while the plate, marker and panel
 * are screen rectangles that the chart camera pins to the berth each frame. Whatever is animated
 * is therefore a child of the pinned or turned object, whose own position or rotation the camera
 * overwrites.
 */
namespace Deckhand.Content;

/// <summary>One ship on the map: its toy at anchor, its name plate or lock, the captain's marker and its panel.</summary>
internal sealed class Destination
{
    private const float ToyScale = 1.45f, ToyHeading = 104;

    private static readonly ModelSprite CaptainsFace = Icons.Portrait(() => Figure.Portrait(Looks.Captain), above: 0, yaw: 170);

    public Destination(MapView view, ShipDesign design, bool isAboard)
    {
        // Ship numbers start at 1 and berths at 0, so ship 1 lies at Berths[0]. The design's
        // number must have a berth to match.
        var (berth, camera) = (SeaChart.Berths[design.Number - 1], view.Camera);
        var toy = camera.Facing(view.Chart.AddChild(design.Title, berth));
        toy.Add(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(9.5f, 4, 5.5f), IsTrigger = true });
        // The heading goes on a child, because the camera resets the rotation of the toy in every
        // frame.
        AddToy(toy.AddChild("Mooring", yaw: ToyHeading), design);

        var plate = camera.Pin(view.Labels.AddRect($"Ship {design.Number}", new(270, 58)), berth, new(0, -84));
        plate.AsSlab(design.Hull.Palette.Primary, 26).AddText(design.Title, 27, 190, new(24, 3));
        var number = plate.AddRect("Number", new(66), new(24, 2), Anchor.Left).Hidden();
        number.AsSlab(Paint.Gold, 33).Labelled($"{design.Number}", 34);

        // A rectangle without size, one unit above the berth, which carries both the marker and
        // the pointing finger.
        var over = camera.Pin(view.Labels.AddRect("Over ship", default), berth + Vector3.UnitY);
        // The lock's picture must be added first and the pill second: the rattle takes these
        // children as its joints 0 and 1.
        var padlock = plate.AddRect("Lock", default, new(24, 4), Anchor.Left);
        padlock.AddImage(Icons.Lock, new(78));
        var needs = padlock.AddPill("Needs", new(170, 42), new(112, -52));
        needs.AddText("Star level", 21, 110, new(-16, 0));
        var star = needs.AddImage(Icons.Star, new(62), position: new(-12, 2), anchor: Anchor.Right).Owner;

        // The panel comes before the controller, which needs its object. The panel's button in
        // turn looks up Controller only when clicked, and by then it is set.
        Panel = AddPanel(view, design, berth, isAboard);
        Controller = toy.Add(new Map_area_controller
        {
            Scene_Index = design.Number - 1,
            Scene_String = design.SceneName,
            RequiredStar_level = design.StarLevel,
            Lock_obj = padlock,
            Lock_Anim = AddRattle(padlock),
            Index_obj = number,
            Star_levelText = star.AddText("", 24, 34, new(0, -3)),
            Player_Object = AddMarker(over),
            Select_Ui_Obj = Panel.Owner,
        });
        plate.OnClick(Controller.OnTap);
        // The namespace is spelled out because the property Finger hides the class of that name
        // here.
        Finger = Content.Finger.Build(over, new(20, 0), roll: 50);
    }

    public Map_area_controller Controller { get; }
    public Animator Panel { get; }
    public SceneObject Finger { get; }

    private static void AddToy(SceneObject mooring, ShipDesign design)
    {
        mooring.LocalScale = new(ToyScale);
        // The foam hangs from the mooring and not from the hull, so it stays flat on the water
        // while the ship rocks.
        var ripple = mooring.AddChild("Ripple", new(0, 0.05f, 0.1f)).Looping(3, Motions.Swell(0.07f));
        var foam = MeshBuilder.Make(mesh => mesh.Flat(Outlines.Ellipse(new(1.45f, 3.3f)), 0, Paint.Sky.Lighter(0.6f)));
        ripple.Add(new MeshRenderer(foam) { Shadow = Shadow.None });
        // The period depends on the number, 3 seconds for ship 1 and 3.4 for ship 2, so that
        // neighbours do not rock in step. The shifted waves keep bobbing, pitch and roll apart.
        var hull = mooring.AddChild("Toy").Looping(2.6f + 0.4f * design.Number, static (pose, t) =>
            (pose[0].Offset.Y, pose[0].Angles) =
                (0.05f * Ease.Wave(t), new(1.5f * Ease.Wave(t + 0.2f), 0, 4 * Ease.Wave(t + 0.45f))));
        hull.Add(new MeshRenderer(Hull.Miniature(design.Hull)) { Shadow = Shadow.Moving });
    }

    private static Animator AddRattle(SceneObject padlock)
    {
        var refusal = padlock.Add(new AudioSource { Clip = Sounds.Denied });
        // Still comes first, so the padlock rests until the trigger "Vibrate" sets it off. The
        // children are read here, so both must exist by now.
        return padlock.Add(new Animator
        {
            Joints = [.. padlock.Children],
            States = [Motions.Still, new("Vibrate", 0.5f, Rattle) { Trigger = "Vibrate", Events = [(0.01f, refusal.PlayEffect)] }],
        });

        static void Rattle(Span<JointPose> pose, float t)
        {
            // The swing dies down from 24 degrees to none. Only the lock turns, which keeps the
            // words on the pill level, but both swell.
            pose[0].Angles.Z = 24 * (1 - t) * Ease.Wave(4 * t);
            pose[0].Scale = pose[1].Scale = new(1 + 0.25f * Ease.Hump(t));
        }
    }

    private static SceneObject AddMarker(SceneObject over)
    {
        var marker = over.AddRect("Captain's marker", default, new(-56, 40)).Hidden();
        marker.LocalScale = new(0.62f);
        var bubble = Bubble.On(marker.Looping(1.6f, Motions.Sway(new(0, 5, 0))), CaptainsFace);
        (bubble.Ring.FillAmount, bubble.Ring.Color) = (1, Paint.Gold);
        // A bubble starts hidden. It is shown for good here, so that switching the marker alone
        // decides whether it is seen.
        bubble.Root.SetActive(true);
        return marker;
    }

    private Animator AddPanel(MapView view, ShipDesign design, Vector3 berth, bool isAboard)
    {
        // The panel is a little larger than its card, and its size is what the camera keeps inside
        // the window.
        var panel = view.Camera.Pin(view.Panels.AddRect($"Ship {design.Number} panel", new(380, 200)), berth, new(0, -140)).Hidden();
        var card = panel.AddCard(design.Title, new(360, 172), design.Hull.Palette.Primary);
        card.AddNote(isAboard ? "You are here" : "Ready to cast off", 24, 320, new(0, 26));
        var label = isAboard ? "Back aboard" : "Sail";
        card.AddRect(label, new(250, 70), new(0, -32)).AsSlab(Paint.Green).Labelled(label).OnClick(() => Controller.SelectScene());
        var pop = panel.Add(new AudioSource { Clip = Sounds.PickUp });
        // The card is the joint and not the panel, so the clips scale it about its own middle
        // while the camera places the panel.
        return panel.Add(new Animator
        {
            Joints = [card],
            States =
            [
                new("Appear", 0.3f, Motions.Appear) { Events = [(0.01f, pop.PlayEffect)] },
                new("Disappear", Clip: Motions.Vanished) { Trigger = "Disappear", Fade = 0.2f },
            ],
        });
    }
}
