/*
 * Builds a crane that catches fish and the stand where they are handed out. Build nests the moving
 * parts: the jib slides in the boom, the line hangs from the jib, and rope and hook hang from the
 * line, so a parent's movement carries the rest. One animation state drives them through Catch,
 * while its events set off the splash and report to the Catcher_Machine_Arm. Fish_Catcher gets
 * that arm together with the slots and the signs.
 */
namespace Deckhand.Content;

/// <summary>A crane that casts over the railing and hauls fish into a chest of ice.</summary>
public static class FishCatcher
{
    private const int Stock = 6;
    private const float CatchSeconds = 3.4f;
    /// <summary>
    /// The bands of the mast are drawn from 0.6 in five steps of 0.4, which ends at MastHeight.
    /// Changing it means changing them too.
    /// </summary>
    private const float MastHeight = 2.6f, BoomLength = 2.8f, BoomRise = 1;

    /// <summary>The line's length at rest, and what is let out to reach the sea.</summary>
    private const float Slack = 0.7f, Cast = 11.9f;

    /// <summary>Degrees that the line is flung outwards.</summary>
    private const float Fling = 22;

    /// <summary>The share of the boom's length that slides out of it, to reach past the deck below.</summary>
    private const float Telescope = 0.92f;

    /// <summary>Degrees that the boom turns: a little past abeam, which keeps the line out of the lifeboat.</summary>
    private const float Swing = 100;

    // Moments of a catch, from 0 to 1.
    private const float SwungOut = 0.2f, Dipped = 0.4f, Bite = 0.48f, Hauled = 0.72f, SwungIn = 0.9f;

    private static readonly Vector2 Chest = new(2.2f, 1.6f);
    private static readonly Vector3 Tip = new(0, BoomRise, -BoomLength);

    /// <summary>Returns the point where the fish are handed out.</summary>
    public static SceneObject Build(Site root)
    {
        const float Behind = SeafoodRestaurant.WallReach;
        // Runs from 0.7 before the chest back to Behind, so it covers the mast as well.
        root.Solid(0, (Behind - 0.7f) / 2, Chest.X + 0.2f, Behind + 0.7f);
        root.Furnish("Chest and mast", Draw);

        // The mast stands a boom's length behind the chest, so at rest the tip hangs straight
        // above the chest.
        var boom = root.Child("Boom", z: BoomLength, y: MastHeight);
        boom.Draw("Spar", DrawBoom, Shadow.Moving);
        var jib = boom.Draw("Jib", DrawJib, Shadow.None);
        var line = jib.Child("Line", z: -BoomLength, y: BoomRise);
        var rope = line.Draw("Rope", mesh => mesh.Rod(default, new(0, -Slack, 0), 0.045f, Paint.Navy, 4), Shadow.None);
        var hook = line.Child("Hook", y: -Slack);
        hook.Draw("Float", DrawHook, Shadow.None);
        var hooked = hook.Child("Hooked fish", y: -0.5f);
        hooked.Draw("Fish", DrawHookedFish, Shadow.None);

        // Placed by hand where the hook meets the sea. The extended boom reaches 5.4 out, and 12.6
        // of line flung by 22 degrees adds 4.7; turned by 100 degrees about the mast, that gives
        // about (9.9, 4.5). It has to move if those constants do.
        var splash = root.Effect(Effects.Splash, BoomLength + 7.1f, BoomLength + 1.7f, Deck.SeaLevel - Deck.Height);
        var arm = boom.Add(new Catcher_Machine_Arm());
        // The animator is built disabled, so the catch doesn't run by itself. The order of Joints
        // fixes the indices that Catch uses: pose[0] is the boom and pose[5] the jib.
        boom.Add(new Animator
        {
            Enabled = false,
            Joints = [boom, line, rope, hook, hooked, jib],
            States =
            [
                new("Catch", CatchSeconds, (pose, t) => Catch(pose, t, root.Side))
                {
                    Events =
                    [
                        (Dipped, splash.Play), (Bite, root.Sound(Sounds.Splash, 0.4f).PlayEffect),
                        (SwungIn, arm.Collected_fish), (1, arm.Anim_end),
                    ],
                },
            ],
        });

        var icon = Icons.Of(Pickable_Objects.Fish);
        var point = ServingPoint.Build(root, 0, -SeafoodRestaurant.MatReach, icon);
        // Four fish lie in two rows at height 1, and the last two lie at 1.28 between the rows.
        // Slot 5, for instance, is at x = 0.5, z = 0.1.
        point.Stand.Add(new Fish_Catcher
        {
            Fish_Template = Items.Template(Pickable_Objects.Fish),
            Fish_Position = hook.Child("Landing", y: -0.9f),
            Max_Fish = Stock,
            Position = root.Slots(Stock, i => new(i % 2 - 0.5f, 1 + i / 4 * 0.28f, i < 4 ? i / 2 * 0.6f - 0.2f : 0.1f)),
            catcher_Machine_Arm = arm,
            fish_count_text = Signs.Counter(root.Child("Count", z: -0.8f), icon, height: 0.45f),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return point.Stand;
    }

    /// <summary>
    /// Poses the crane for moment t. Movements are differences of two Between ramps, the first
    /// going out and the second coming back, so they start and end at rest and the animation closes
    /// without a jump.
    /// </summary>
    private static void Catch(Span<JointPose> pose, float t, float side)
    {
        var lowered = Between(SwungOut * 0.8f, Dipped) - Between(Bite, Hauled);
        pose[0].Angles.Y = -Swing * side * (Between(0, SwungOut) - Between(Hauled - 0.04f, SwungIn));
        pose[0].Angles.X = -7 * Ease.Hump(Between(Dipped, Hauled));
        // Takes away the boom's pitch, which the line would otherwise inherit, so that its lean
        // depends on the fling alone.
        pose[1].Angles.X = Fling * lowered - pose[0].Angles.X;
        // The rope is stretched and the hook is shifted to match. Fully lowered, the scale is 1 +
        // 11.9 / 0.7 = 18, so the rope is 12.6 long and the hook sits at its end. The hook hangs
        // from the line and not the rope, or it would be stretched too.
        pose[2].Scale.Y = 1 + Cast * lowered / Slack;
        pose[3].Offset.Y = -Cast * lowered;
        // The fish is hidden by a scale of 0 until the hook has dipped, and again from SwungIn,
        // the moment at which Collected_fish is called.
        pose[4].Scale = new(t is > Dipped and < SwungIn ? 1 : 0);
        pose[4].Angles.Z = 28 * Ease.Wave(t * 14);
        // Slides the jib along the boom's own slope, taking the line with it. It is fully out just
        // after the swing ends and starts back just before the line is hauled in.
        pose[5].Offset = Tip * Telescope * (Between(0.06f, SwungOut + 0.02f) - Between(Hauled - 0.06f, SwungIn - 0.04f));

        float Between(float from, float to) => Ease.InOut(Maths.Clamp01((t - from) / (to - from)));
    }

    private static void Draw(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0, 0.1f)))
        {
            mesh.Block(default, new(Chest.X - 0.1f, 0.88f, Chest.Y - 0.1f), Harbour.Teal);
            using (mesh.At(new(0, 0.86f, 0))) mesh.IceTray(Chest, Paint.White);
        }

        using var mast = mesh.At(new(0, 0, BoomLength));
        mesh.Cylinder(default, 0.7f, 0.3f, Paint.Navy, 0.08f).Cone(new(0, 0.3f, 0), 0.5f, 0.36f, 0.4f, Paint.Yellow);
        for (var band = 0; band < 5; band++)
        {
            mesh.Cylinder(new(0, 0.6f + band * 0.4f, 0), 0.27f, 0.4f, band % 2 == 0 ? Paint.Red : Paint.White, sides: 10);
        }

        using (mesh.At(new(0.3f, 0, -1.3f))) mesh.RopeCoil();
    }

    private static void DrawBoom(MeshBuilder mesh)
    {
        var peak = new Vector3(0, 1.2f, 0.2f);
        using var paint = mesh.Glossy(0.4f);
        mesh.Box(new(0, 0.1f, 0.15f), new(0.8f, 0.65f, 1.1f), Paint.Yellow, 0.16f)
            .Tube([default, Tip], 0.22f, Paint.Yellow, endRadius: 0.15f)
            .Rod(new(0, 0, 0.2f), peak, 0.08f, Paint.Red)
            .Rod(peak, Tip, 0.03f, Paint.Navy, 4)
            .Ball(peak, 0.14f, Paint.Red, 6)
            .Rod(new(-0.52f, 0.1f, 0.2f), new(0.52f, 0.1f, 0.2f), 0.24f, Paint.Navy, 8);
    }

    /// <summary>
    /// Lies along the same path as the boom's tube but is thinner, so it stays inside until Catch
    /// slides it out.
    /// </summary>
    private static void DrawJib(MeshBuilder mesh) => mesh.Rod(default, Tip, 0.1f, Paint.Orange).Ball(Tip, 0.24f, Paint.Red, 8);

    private static void DrawHook(MeshBuilder mesh) => mesh
        .Ball(default, 0.19f, Paint.Red, 8)
        .Ring(default, 0.17f, 0.05f, Paint.White, 8)
        .Tube([default, new(0, -0.45f, 0), new(0.1f, -0.58f, 0), new(0.23f, -0.5f, 0), new(0.24f, -0.35f, 0)], 0.04f, Paint.Gold, 4);

    // The model lies with its head to the left; it hangs by the mouth.
    private static void DrawHookedFish(MeshBuilder mesh)
    {
        // The transforms nest: the model is first stood upright, then turned by 90 degrees,
        // enlarged and lowered, so that its mouth comes to the hook.
        using (mesh.At(new(0, -0.55f, 0.2f), Quaternion.Euler(0, 0, -90), new(1.3f)))
        using (mesh.At(default, Decor.Upright))
        {
            mesh.Add(Seafood.Fish);
        }
    }
}
