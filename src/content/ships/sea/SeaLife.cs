/*
 * Surrounds a ship with pods of leaping dolphins and with soaring gulls, hung under a sea object
 * that the caller passes in. Add lays both out from the hull's measurements. A pod is handed to a
 * dolphinParent component together with its route and the animators of its dolphins; a dolphin's
 * Jump state then poses the body and sets off the splashes, while a gull needs only one looping
 * state. The meshes and the splash style are static and shared, so changing one changes every
 * animal that uses it.
 */
namespace Deckhand.Content;

/// <summary>The dolphins and gulls that keep a ship company, near enough to be seen from its railing.</summary>
internal static class SeaLife
{
    private const float LeapSeconds = 1.7f;
    private const float LeapLength = 9;
    private const float Depth = 2.5f;
    private const int PodsEachSide = 3;

    // Leaping a little away from the ship shows the camera a dolphin's flank as well as its back.
    private const float Veer = 24;

    /// <summary>
    /// Has to stay above Spray, which copies it: static initialisers run in textual order, so
    /// Splash would still be null if it came later.
    /// </summary>
    private static readonly ParticleStyle Splash = new()
    {
        Mesh = MeshBuilder.Make(mesh => mesh.Ball(default, 0.5f, Paint.White, 6)),
        Colors = [Paint.White, Paint.White, Paint.Sky],
        Burst = 18,
        Life = (0.5f, 0.85f),
        Speed = (3, 6),
        Size = (0.25f, 0.7f),
        Cone = (10, 40),
        Area = new(0.4f, 0, 0.4f),
        Gravity = 13,
    };

    private static readonly Mesh DolphinModel = MeshBuilder.Make(mesh =>
    {
        using var large = mesh.At(default, 0, 1.5f);
        using (mesh.Glossy(0.4f)) mesh.Dolphin(Color.Hex(0x94B0EA), Paint.White);
    });

    private static readonly Mesh GullModel = MeshBuilder.Make(Gull);

    /// <summary>Water thrown up without end.</summary>
    public static ParticleStyle Spray { get; } =
        Splash with { Burst = 0, Rate = 26, Duration = float.PositiveInfinity, Area = new(1.3f, 0, 0.4f) };

    public static void Add(SceneObject sea, HullForm form)
    {
        for (var i = 0; i < 2 * PodsEachSide; i++) AddPod(sea, form, i);
        // With a ForedeckEnd of 40 the gulls sit at z = 4, 21 and 38, on the -x, +x and -x side;
        // at 4 or less there are none. Lap times run through 11, 12.7, 14.4 and 16.1 seconds, so
        // that neighbours do not move in step.
        for (var (i, z) = (0, 4f); z < form.ForedeckEnd; i++, z += 17)
        {
            AddGull(sea, new((i % 2 * 2 - 1) * (form.HalfBeam + 6.5f), 4 - HullForm.Waterline + i % 3, z), 11 + i % 4 * 1.7f);
        }
    }

    /// <summary>3.6 long, swimming towards +z.</summary>
    public static MeshBuilder Dolphin(this MeshBuilder mesh, Color back, Color belly, int sides = 10)
    {
        (float Z, float Radius, float Y)[] body =
        [
            (-1.5f, 0.06f, -0.42f), (-1, 0.22f, -0.18f), (-0.3f, 0.45f, 0), (0.4f, 0.52f, 0.02f),
            (0.95f, 0.43f, -0.06f), (1.28f, 0.2f, -0.2f), (1.65f, 0.11f, -0.32f), (1.75f, 0, -0.34f),
        ];
        // There is one column more than there are sides, because the last, at 360 degrees, repeats
        // the first and closes the skin.
        mesh.Surface(sides + 1, body.Length, (column, row) =>
        {
            var (around, (z, radius, y)) =
                (new Vector3(Maths.Sin(360f * column / sides), Maths.Cos(360f * column / sides), 0), body[row]);
            // Tilts the normal by how the radius changes between the neighbouring rows. Row 1
            // gives 0.06 - 0.45 = -0.39 and leans to the tail; row 5 gives 0.43 - 0.11 = 0.32 and
            // leans to the nose. The end rows stand in for their own missing neighbour.
            var slope = body[Math.Max(row - 1, 0)].Radius - body[Math.Min(row + 1, body.Length - 1)].Radius;
            return (around * radius + new Vector3(0, y, z), around with { Z = slope }, around.Y < -0.2f ? belly : back);
        });
        mesh.Tube([new(0, 0.3f, 0.15f), new(0, 0.7f, -0.1f), new(0, 0.88f, -0.45f)], 0.2f, back, 4, 0.02f);
        for (var side = -1; side <= 1; side += 2)
        {
            using (mesh.At(new(side * 0.34f, -0.45f, -1.62f), side * -55))
                mesh.Ball(default, new Vector3(0.2f, 0.07f, 0.48f), back, 5);
            using (mesh.At(new(side * 0.62f, -0.25f, 0.35f), side * -55))
                mesh.Ball(default, new Vector3(0.18f, 0.06f, 0.42f), back, 5);
            mesh.Ball(new(side * 0.36f, 0.08f, 1), 0.07f, Paint.Ink, 4);
        }

        return mesh;
    }

    // A pod overtakes the ship from end to end, so that it is out of sight when it goes back to its start.
    private static void AddPod(SceneObject sea, HullForm form, int index)
    {
        var side = index % 2 * 2 - 1;
        var x = side * (form.HalfBeam + 12.8f);
        var (start, end) = (new Vector3(x, 0, -34), new Vector3(x, 0, form.ForedeckEnd + 45));
        var pod = sea.AddChild("Dolphins", start);
        // Speed grows with the index from 2.2 to 4.95, so the pods drift apart. With a ForedeckEnd
        // of 31 the run is 110 long, which takes index 0 50 seconds and index 5 about 22. The
        // start and end are relative to the sea, hence TransformPoint.
        pod.Add(new dolphinParent
        {
            dolphins = [.. Enumerable.Range(-1, 3).Select(i => AddDolphin(pod, new(i * 0.7f, 0, i * 5), side * Veer))],
            initialPosition = sea.TransformPoint(start),
            finalPosition = sea.TransformPoint(end),
            moveDuration = (end.Z - start.Z) / (2.2f + index * 0.55f),
            waitDuration = 1,

            // Never sooner than a leap takes, or a dolphin could be called again in mid-air.
            minimumDolphinWaitingTime = LeapSeconds,
            maximumDolphinWaitingTime = LeapSeconds + 0.8f,
        });
    }

    private static Animator AddDolphin(SceneObject pod, Vector3 place, float yaw)
    {
        const float Surfaces = 0.13f;
        var dolphin = pod.AddChild("Dolphin", place, yaw);
        // The leap moves this child and not the dolphin itself, so the splashes, which hang on the
        // dolphin, stay at the height of the water.
        var body = dolphin.AddModel("Body", DolphinModel, new(0, -Depth, 0), shadow: Shadow.Moving);
        // Has to agree with Leap, whose z offset at t = 0.13 is (0.13 - 0.5) * 9 = -3.33, and at
        // 0.87 is 3.33. The events below use the same shares, so a change to Surfaces moves both
        // the place and the moment of a splash.
        var breaks = Vector3.UnitZ * LeapLength * (0.5f - Surfaces);
        var (leaving, landing) = (dolphin.AddEffect(Splash, -breaks), dolphin.AddEffect(Splash, breaks));
        return dolphin.Add(new Animator
        {
            Joints = [body],
            States =
            [
                new("Swim"),
                new("Jump", LeapSeconds, Leap)
                {
                    Trigger = "Jump",
                    Next = "Swim",
                    Events = [(Surfaces, leaving.Play), (1 - Surfaces, landing.Play)],
                },
            ],
        });

        // The second kind of jump is higher, with a roll.
        void Leap(Span<JointPose> pose, float t)
        {
            var kind = dolphin.Get<Animator>()!.GetInt("JumpType");
            // A parabola that is zero at both ends and highest at t = 0.5. Depth is part of the
            // height because the body rests that far down: kind 0 rises 4.7, which is 2.2 above
            // the water, and kind 1 a unit more.
            pose[0].Offset = new(0, 4 * t * (1 - t) * (Depth + 2.2f + kind), (t - 0.5f) * LeapLength);
            // The pitch follows the arc from about -56 to 56 degrees. The roll is a whole turn for
            // each unit of kind, so the dolphin lands upright.
            pose[0].Angles = new(MathF.Atan((t - 0.5f) * 3) * Maths.ToDegrees, 0, kind * 360 * Ease.InOut(t));
        }
    }

    private static void AddGull(SceneObject sea, Vector3 place, float lapSeconds)
    {
        var gull = sea.AddChild("Gull", place);
        var body = gull.AddChild("Body");
        // The order is a contract: Gull binds its wings to bones 1 and 2, and Soar poses them by
        // the same indexes. As children of the body, the wings follow its sway.
        SceneObject[] joints = [body, body.AddChild("Left wing"), body.AddChild("Right wing")];
        gull.Add(new MeshRenderer(GullModel) { Bones = joints, Shadow = Shadow.None });
        gull.Add(new Animator { Joints = joints, States = [new("Soar", lapSeconds, Soar) { Loops = true }] });
    }

    // It keeps pace with the ship, weaving, and glides between bouts of flapping.
    private static void Soar(Span<JointPose> pose, float t)
    {
        // The clamp makes the glide: once the slow wave drops below -0.2 the factor is 0 and the
        // wings hold still, and from 0.3 up they beat in full.
        var flap = Ease.Wave(t * 24) * 32 * Maths.Clamp01(0.4f + 2 * Ease.Wave(t * 3));
        // Time is multiplied by whole numbers throughout, so the waves come round together at the
        // end of a lap and the loop has no jump.
        pose[0].Offset = new(Ease.Wave(t * 2) * 1.8f, Ease.Wave(t * 3 - 0.25f) * 0.5f, Ease.Wave(t) * 5);
        pose[0].Angles = new(0, Ease.Wave(t * 2 + 0.25f) * 20, Ease.Wave(t * 2) * 18);
        (pose[1].Angles.Z, pose[2].Angles.Z) = (-flap, flap);
    }

    private static void Gull(MeshBuilder mesh)
    {
        using var bright = mesh.Glowing(0.3f);
        mesh.Ball(default, new Vector3(0.18f, 0.17f, 0.45f), Paint.White, 7)
            .Ball(new(0, 0.08f, 0.42f), 0.15f, Paint.White, 6)
            .Tube([new(0, 0.07f, 0.52f), new(0, 0.04f, 0.76f)], 0.06f, Paint.Orange, 4, 0.01f)
            .Sheet(Paint.White, new(0, 0, -0.2f), new(0.18f, 0, -0.7f), new(-0.18f, 0, -0.7f));
        for (var side = -1; side <= 1; side += 2)
        {
            using var wing = mesh.OnBone(side < 0 ? 1 : 2);
            using var mirrored = mesh.Mirrored(side);
            mesh.Sheet(Paint.White, new(0, 0.05f, 0.22f), new(0.6f, 0.22f, 0.32f), new(0.6f, 0.22f, -0.06f), new(0, 0.05f, -0.18f))
                .Sheet(Paint.White, new(0.6f, 0.22f, 0.32f), new(0.95f, 0.18f, 0.15f),
                new(0.95f, 0.18f, -0.1f), new(0.6f, 0.22f, -0.06f))
                .Sheet(Paint.Navy, new(0.95f, 0.18f, 0.15f), new(1.3f, 0.14f, -0.16f), new(0.95f, 0.18f, -0.1f));
        }
    }
}
