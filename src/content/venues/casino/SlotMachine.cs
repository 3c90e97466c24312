/*
 * Assembles one slot machine: solid cabinet, stool seat, helper's stand, a column of hidden chips,
 * and the controller that is given them all to work with. AddWorks supplies the animator, in which
 * a reel's final symbol comes from its axle and the visible spinning from the reel below that
 * axle. The chasing lights read the controller's state through a callback, so the controller is
 * created before them. Build and the icon use the same drawing methods, which model reel and lever
 * about their own pivots.
 */
namespace Deckhand.Content;

/// <summary>A one-armed bandit that faces the camera, with its stool and its column of chips.</summary>
internal static class SlotMachine
{
    private const int Chips = 12, Symbols = 6;
    private const float ChipRadius = 0.2f, ChipStep = 0.08f;
    private const float ReelRadius = 0.4f, ReelPitch = 0.38f;
    /// <summary>
    /// The stool's distance is measured from the cabinet's front, so moving Front takes stool, seat
    /// and helper's stand along.
    /// </summary>
    private const float Front = -0.65f, StoolZ = Front - Seating.TableDistance;

    private static readonly Color[] Bodies = [Paint.Red, Paint.Teal, Paint.Orange, Paint.Blue, Paint.Pink, Paint.Green];
    private static readonly Color[] BulbColors = [Paint.White, Paint.Orange];
    private static readonly Vector3 Axle = new(0, 1.52f, 0.1f), LeverPivot = new(0.8f, 1.2f, 0.1f);
    private static readonly Vector3 Column = new(-0.92f, 0.95f, -0.2f), Crown = new(0, 2.2f, 0.36f);
    private static readonly Quaternion CrownLean = Quaternion.Euler(25, 0, 0);

    private static readonly Mesh[] ChipLooks =
        [.. Enumerable.Range(0, 3).Select(color => MeshBuilder.Make(mesh => mesh.ChipPile(default, 1, color, ChipRadius)))];

    private static readonly Template Coin = new(() =>
    {
        var coin = new SceneObject("Coin");
        var model = coin.AddModel("Chip", ChipLooks[0], shadow: Shadow.None);
        // Offsets are relative to where the coin starts. From the chip column at x -0.92 it moves
        // 0.92 across and 0.3 back, which ends at the reels' axle (x 0, z 0.1). The turn of -630
        // degrees is one and three quarter turns, so a chip that starts flat arrives on edge.
        model.Animate(new AnimationState("Coins", 1, static (pose, t) =>
            (pose[0].Offset, pose[0].Angles.Z) = (new(-Column.X * t, 1.3f * Ease.Hump(t) + 0.3f * t, 0.3f * t), -630 * t)));
        return coin;
    });

    /// <summary>
    /// Static initialisers run from top to bottom, and this drawing reads Axle, LeverPivot, Crown
    /// and CrownLean. Keep those above it, or a portrait drawn at once would see zeros.
    /// </summary>
    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        DrawCabinet(mesh, Paint.Red);
        using (mesh.At(LeverPivot)) DrawLever(mesh);
        for (var i = -1; i <= 1; i++)
        {
            using (mesh.At(Axle with { X = i * ReelPitch })) DrawReel(mesh);
        }
    }), yaw: 12);

    /// <summary>Returns what is bought. <paramref name="number"/> picks its colour.</summary>
    public static Site Build(Site venue, CasinoArea area, float x, float z, int number)
    {
        // Colours repeat after the list's end: number 7 gives teal, like number 1. A negative
        // number would give a negative index and throw.
        var (group, color) = (venue.Child("Slot machine", x, z), Bodies[number % Bodies.Length]);
        group.Solid(0, 0, 2, 1.1f);
        foreach (var side in new[] { -1, 1 }) group.Divider(side * 0.95f, 0, 0.3f - StoolZ, yaw: 180);
        group.Draw("Cabinet", mesh =>
        {
            DrawCabinet(mesh, color);
            mesh.Cone(Column.WithY(0), 0.2f, 0.08f, Column.Y - 0.08f, Paint.Gold, 8)
                .Cylinder(Column.WithY(Column.Y - 0.08f), 0.25f, 0.08f, Paint.Gold, sides: 10);
            using (mesh.At(new(0, 0, StoolZ))) mesh.Stool(color);
        });
        var stool = area.SlotSeats.Add(group.Child("Stool", z: StoolZ), seat_state.Locked);
        group.Add(new Seat_Parent { area = Area.Casino, casinoMachine = CasinoMachine.SlotMachine, seats = [stool] });

        // The helper stands at the gambler's shoulder. The first effect below this is the one that calls for chips.
        var stand = group.Child("Stand", -0.6f, StoolZ - 0.9f);
        stand.Trigger(1.9f, 2, 0.6f, 0.4f);
        // The stand is a child of the group, so its own position is subtracted here to put the
        // twinkle over the chip column.
        stand.Effect(Effects.Twinkle with { Area = new(0.25f, 0.4f, 0.25f) }, Column.X + 0.6f, Column.Z - StoolZ + 0.9f,
            Column.Y + 0.4f);

        var chips = group.Slots(Chips, i => Column + new Vector3(0, i * ChipStep, 0));
        for (var i = 0; i < Chips; i++)
        {
            // Halving the index first gives pairs of one colour: 0, 0, 1, 1, 2, 2, then 0 again.
            // The top chip is at 0.95 + 11 * 0.08 = 1.83.
            chips[i].Hidden().AddModel("Chip", ChipLooks[i / 2 % ChipLooks.Length], shadow: Shadow.None);
        }

        var machine = stand.Add(new slot_machine_controller
        {
            Objects = chips,
            Item = Coin,
            Coin_Enter = group.Effect(Effects.Sparkles with { Burst = 5 }, z: -0.3f, y: 1.8f),
            Rolling_Effect = group.Effect(Effects.Coins, y: 2.2f),
            Anim = AddWorks(group, new(number)),
            Casino_Coin_Sound = group.Sound(Sounds.SlotCoin, 0.6f),
            Casino_register_Sound = group.Sound(Sounds.SlotWin, 0.4f),
        });
        // The callback checks play first, so a machine that is playing runs its lights at 9 even
        // if chips remain; waiting with chips gives 2, and without chips they stand still.
        ChasingLights.Build(group, BulbColors, DrawBulbs).Pace = () => machine.is_Playing ? 9 : machine.ItemsCount > 0 ? 2 : 0;
        return group;
    }

    private static Animator AddWorks(Site group, RandomSequence chance)
    {
        Site[] axles = [.. Enumerable.Range(-1, 3).Select(i => group.Child("Axle", i * ReelPitch, Axle.Z, y: Axle.Y))];
        // Gives the machine a symbol to show before its first spin.
        PickSymbols();
        return group.Add(new Animator
        {
            Joints =
            [
                .. axles.Select(axle => axle.Draw("Reel", DrawReel, Shadow.None).Object),
                group.Child("Pivot", LeverPivot.X, LeverPivot.Z, y: LeverPivot.Y).Draw("Lever", DrawLever, Shadow.None),
            ],
            States = [Motions.Still, new("Spin", 3, Spin) { Trigger = "PlayWin", Events = [(0.25f, PickSymbols)] }],
        });

        // The axles jump while the reels are a blur. Every spin pays, so all three agree.
        void PickSymbols()
        {
            // One draw turns all the axles, for example 2 gives 120 degrees. It must be a multiple
            // of 60, the angle between symbols, or the reels would stop between two of them.
            var turn = Quaternion.Euler(360f * chance.Range(0, Symbols) / Symbols, 0, 0);
            foreach (var axle in axles) axle.Object.LocalRotation = turn;
        }
    }

    // The reels stop one after another, the last just as the coins come out.
    private static void Spin(Span<JointPose> pose, float t)
    {
        // Reel i makes 2 + i whole turns, so it ends where it began and shows the symbol its axle
        // chose. The reels stop at t 0.4, 0.53 and 0.66.
        for (var i = 0; i < 3; i++) pose[i].Angles.X = -360 * (2 + i) * Ease.InOut(Maths.Clamp01(t / (0.4f + 0.13f * i)));
        pose[3].Angles.X = -75 * Ease.Hump(Maths.Clamp01(t * 5));
    }

    private static void DrawCabinet(MeshBuilder mesh, Color body)
    {
        using var gloss = mesh.Glossy(0.4f);
        mesh.Block(new(0, 0, 0.1f), new(1.45f, 0.14f, 0.95f), Paint.Gold)
            .Block(new(0, 0.1f, 0.1f), new(1.35f, 1.15f, 0.85f), body, 0.1f)
            .Block(new(0, 1.1f, 0.36f), new(1.35f, 1, 0.4f), body, 0.1f)
            .Block(new(0, 0.86f, Front + 0.22f), new(1.35f, 0.14f, 0.44f), Paint.Navy)
            .Box(Axle + new Vector3(0, -0.24f, -0.36f), new(1.3f, 0.12f, 0.14f), Paint.Gold, 0.04f)
            .Box(Axle + new Vector3(0, 0.41f, 0.06f), new(1.3f, 0.12f, 0.14f), Paint.Gold, 0.04f);
        // The quarter turn lays the cylinders along x. The ink core, radius 0.32, stays inside the
        // reels, radius 0.4, and shows only in the gaps between them.
        using (mesh.At(Axle, Quaternion.Euler(0, 0, 90)))
        {
            mesh.Cylinder(new(0, -0.6f, 0), ReelRadius - 0.08f, 1.2f, Paint.Ink, sides: 10);
            foreach (var side in new[] { -1, 1 })
            {
                // A negative y scale mirrors the end cap to the other side, so one set of numbers
                // serves both.
                using (mesh.At(default, Quaternion.Identity, new(1, side, 1)))
                {
                    mesh.Cylinder(new(0, 0.57f, 0), ReelRadius + 0.06f, 0.13f, Paint.Gold, 0.04f);
                }
            }
        }

        for (var i = 0; i < 3; i++)
        {
            mesh.Cylinder(new(0.4f * (i - 1), 1, Front + 0.18f), 0.1f, 0.05f, CasinoProps.ChipColors[i].Lighter(0.2f), sides: 8);
        }

        // DrawBulbs uses the same Crown and CrownLean, so a change there moves the bulbs too; a
        // change to the ellipse's size must be copied by hand.
        using var crown = mesh.At(Crown, CrownLean * Decor.Upright);
        mesh.Extrude(Outlines.Ellipse(new(0.72f, 0.5f), 16), -0.14f, 0.14f, body.Darker(0.15f), 0.04f);
        using (mesh.Glowing(0.7f)) mesh.Extrude(Outlines.Star(0.33f, 0.16f), 0.14f, 0.2f, Paint.Yellow);
    }

    // The first symbol looks at the camera.
    private static void DrawReel(MeshBuilder mesh)
    {
        using var glow = mesh.Glowing(0.6f);
        using (mesh.At(default, Quaternion.Euler(0, 0, 90)))
        {
            // The drum is 0.34 wide against a pitch of 0.38, leaving 0.04 between neighbours. Its
            // radius is 0.01 short of the symbols, which therefore stand clear of its surface.
            mesh.Cylinder(new(0, -0.17f, 0), ReelRadius - 0.01f, 0.34f, Paint.White, sides: 12);
        }
        for (var i = 0; i < Symbols; i++)
        {
            using var turned = mesh.At(default, Quaternion.Euler(-50 + 360f * i / Symbols, 0, 0));
            using (mesh.At(new(0, ReelRadius, 0), scale: 0.32f))
            {
                mesh.Suit(i + 2, CasinoProps.ChipColors[i % CasinoProps.ChipColors.Length]);
            }
        }
    }

    /// <summary>
    /// The pivot is the origin, so turning the joint swings the lever about its root.
    /// </summary>
    private static void DrawLever(MeshBuilder mesh) =>
        mesh.Ball(new(-0.06f, 0, 0), 0.14f, Paint.Gold, 6).Rod(default, new(0.04f, 0.75f, 0), 0.04f, Paint.Cream)
            .Ball(new(0.04f, 0.8f, 0), 0.14f, Paint.Red, 8);

    private static void DrawBulbs(MeshBuilder mesh, int circuit)
    {
        using var crown = mesh.At(Crown, CrownLean);
        // Each circuit takes every second bulb: circuit 0 has bulbs 0, 2, 4 and 6, circuit 1 has
        // 1, 3 and 5. Steps of 30 degrees from 0 to 180 cover the crown's upper half, with bulb 3
        // at the top.
        for (var i = circuit; i < 7; i += BulbColors.Length)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 6);
            mesh.Ball(new(0.66f * cos, 0.47f * sin, -0.15f), 0.085f, Color.White, 5);
        }
    }
}
