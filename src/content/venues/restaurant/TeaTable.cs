/*
 * Builds the tea station: empty cups on one tray, filled ones on the other, and a teapot that tips
 * between them. Build gives the cups to Collect_Tea and the pouring to Tea_Controller, which also
 * receives the animator that swings the pot. The pot turns about Pivot, while the stream and the
 * cup's place stay fixed on the counter, so they have to match where the spout ends up.
 */
namespace Deckhand.Content;

/// <summary>A big teapot on a swing, which tips itself over each cup.</summary>
public static class TeaTable
{
    private const int Stock = 4;
    private const float CupHeight = 0.44f;
    private const float PourTime = 1.6f;
    private const float Tilt = 42;

    private static readonly Vector3 Pivot = new(0, 1.15f, 0.42f);
    /// <summary>
    /// Measured from Pivot, which is the pot's own origin. It ends the drawn spout and also places
    /// the steam, which tips along with the pot.
    /// </summary>
    private static readonly Vector3 Spout = new(0, 0.26f, -0.8f);

    public static KitchenUnit Build(Site root)
    {
        var unit = KitchenUnit.Build(root, Pickable_Objects.Tea, root.Palette.Secondary, Draw);
        var pot = root.Child("Teapot", z: Pivot.Z, y: KitchenUnit.Top + Pivot.Y);
        pot.Draw("Pot", DrawPot, Shadow.Moving);
        pot.Effect(Effects.Steam with { Rate = 1.5f, Size = (0.18f, 0.3f) }, z: Spout.Z, y: Spout.Y, playOnEnable: true);
        // Tipped by 42 degrees, the spout's end comes to about y = 0.81 and z = -0.35 from the
        // worktop's middle, which is where the stream starts. A change to Pivot, Spout or Tilt
        // means moving this, the cup's place and the pink disc as well.
        var stream = root.Effect(
            Effects.Pour with { Colors = [Paint.Brown.Lighter(0.2f), Paint.Orange], Duration = 0.85f, Life = 0.2f },
            z: -0.36f, y: KitchenUnit.Top + 0.8f);

        root.Add(new Collect_Tea
        {
            TeaCupTemplate = Items.Template(Pickable_Objects.Cup),
            StackPos = unit.Piles(KitchenUnit.TrayX, Stock, CupHeight),
        });
        unit.Stand.Add(new Tea_Controller
        {
            Tea_Position = root.Child("Under the spout", z: -0.36f, y: KitchenUnit.Top),
            Max_Tea = Stock,
            Positions = unit.Piles(-KitchenUnit.TrayX, Stock, CupHeight),
            Cup_pour = root.Sound(Sounds.Pour),
            Pouring_tea_Animator = root.Add(new Animator
            {
                Joints = [pot],
                States = [new("Still"), new("Kettle_Pour", PourTime, Tip) { Events = [(0.18f, stream.Play)] }],
            }),
            fillerImage = unit.Point.Ring,
            BarDisplay = unit.Point.Display,
        });
        return unit;

        // The pot tips until t = 0.2 (0.32 s), holds until 0.8 (1.28 s) and swings back. The
        // stream starts at 0.18, just before full tilt, and its 0.85 s are over before the pot
        // rises.
        static void Tip(Span<JointPose> pose, float t) =>
            pose[0].Angles.X = -Tilt * Ease.InOut(Maths.Clamp01(5 * Math.Min(t, 1 - t)));
    }

    private static void Draw(MeshBuilder mesh)
    {
        KitchenUnit.DrawTray(mesh, KitchenUnit.TrayX, Paint.Pink.Lighter(0.4f));
        KitchenUnit.DrawTray(mesh, -KitchenUnit.TrayX, Paint.Gold);
        mesh.Disc(new(0, 0.01f, -0.36f), 0.42f, Paint.Pink, sides: 12);
        foreach (var x in new[] { -0.56f, 0.56f })
        {
            mesh.Rod(new(x, 0, Pivot.Z), Pivot with { X = x }, 0.05f, Paint.Gold).Ball(Pivot with { X = x }, 0.1f, Paint.Gold, 6);
        }
    }

    private static void DrawPot(MeshBuilder mesh)
    {
        using var gloss = mesh.Glossy(0.6f);
        mesh.Ball(default, new Vector3(0.52f, 0.44f, 0.52f), Paint.Pink, 12)
            .Ring(default, 0.5f, 0.06f, Paint.White)
            .Cylinder(new(0, 0.36f, 0), 0.27f, 0.12f, Paint.White, 0.06f, 12)
            .Ball(new(0, 0.54f, 0), 0.09f, Paint.Gold, 6)
            .Tube([new(0, -0.14f, -0.4f), new(0, -0.02f, -0.64f), Spout], 0.14f, Paint.Pink, 8, 0.07f)
            .Tube([new(0, 0.26f, 0.4f), new(0, 0.32f, 0.7f), new(0, 0, 0.8f), new(0, -0.22f, 0.42f)], 0.06f, Paint.Gold);
    }
}
