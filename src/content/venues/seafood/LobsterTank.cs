/*
 * Builds the lobster tank: its frame, water, bubbles, moving lobsters and the point that hands
 * them out. Build hangs the scenery on a child set back from the origin, while the blocking volume
 * and the serving point stay on the root, in line with the kitchens' counters. The animator calls
 * Potter to pose the lobsters on a shared oval lap. Serving is left to a Cola_Machine given the
 * lobster template, and its stand is returned so that the waiter can be sent there.
 */
namespace Deckhand.Content;

/// <summary>An open tank in which lobsters potter about. It never runs out.</summary>
public static class LobsterTank
{
    private const int Lobsters = 3;
    private const float LapSeconds = 16;
    private const float Bed = 0.6f, Rim = 1.35f;

    /// <summary>How far behind the origin its middle is, so that its front is in line with the counters.</summary>
    private const float Middle = 0.9f;

    private static readonly Vector2 Size = new(2.2f, 3.2f);
    private static readonly Vector2 Lap = new(0.45f, 0.95f);

    /// <summary>Returns the point where the lobsters are handed out.</summary>
    public static SceneObject Build(Site root)
    {
        const float Behind = SeafoodRestaurant.WallReach;
        // Blocks z from -0.7 to 3.5. The front edge matches the basin's, 0.9 - 3.2 / 2 = -0.7, and
        // the back reaches the shed wall, so the strip behind the tank is closed off too.
        root.Solid(0, (Behind - 0.7f) / 2, Size.X, Behind + 0.7f);
        var tank = root.Child("Basin", z: Middle);
        tank.Furnish("Frame", Draw);
        tank.Draw("Water", DrawWater, Shadow.None, new Material { Blending = Blending.Alpha });
        tank.Effect(Effects.Bubbles with { Rate = 4, Area = new(0.8f, 0, 1.2f) }, y: Bed + 0.3f, playOnEnable: true);
        tank.Add(new Animator
        {
            Joints =
                [.. Enumerable.Range(0, Lobsters)
                    .Select(_ => tank.Object.AddModel("Lobster", Seafood.Lobster, new(0, Bed + 0.2f, 0)))],
            States = [new("Potter", LapSeconds, Potter) { Loops = true }],
        });

        var point = ServingPoint.Build(root, 0, -SeafoodRestaurant.MatReach, Icons.Of(Pickable_Objects.Lobster));
        point.Stand.Add(new Cola_Machine
        {
            Cola_Template = Items.Template(Pickable_Objects.Lobster),
            Cola_Position = tank.Child("Surface", y: Rim),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return point.Stand;
    }

    private static void Potter(Span<JointPose> pose, float t)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            // Spreads the lobsters evenly over the lap: three of them start at 0, 1/3 and 2/3. The
            // cast keeps the division from rounding down to 0, which would stack them.
            var along = t + (float)i / pose.Length;
            var (sin, cos) = MathF.SinCos(along * MathF.Tau);
            pose[i].Offset = new(Lap.X * sin, 0.06f * Ease.Wave(along * 5), Lap.Y * cos);
            // Faces the way it moves: the arguments are the derivative of the offset above, x
            // first, so that 0 degrees looks along z. At the start of the lap that is atan2(0.45,
            // 0) = 90 degrees, along x. The second term adds a waggle of up to 7 times the wave.
            pose[i].Angles.Y = float.RadiansToDegrees(MathF.Atan2(Lap.X * cos, -Lap.Y * sin)) + 7 * Ease.Wave(along * 22);
        }
    }

    private static void DrawWater(MeshBuilder mesh)
    {
        using var bright = mesh.Glowing(0.5f);
        // The surface lies 0.1 below the rim, at 1.25, and the sides keep 0.07 inside the frame.
        mesh.Block(new(0, Bed, 0), new(Size.X - 0.14f, Rim - Bed - 0.1f, Size.Y - 0.14f), Paint.Water.WithAlpha(0.14f), 0);
    }

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Block(default, new(Size.X, Bed, Size.Y), Paint.Navy)
            .Tile(new(0, Bed + 0.01f, 0), Size - new Vector2(0.16f), Paint.Water);
        using (mesh.At(new(0.6f, Bed + 0.02f, -1.15f), scale: 0.7f)) mesh.Starfish(Paint.Yellow);
        using (mesh.At(new(-0.65f, Bed + 0.02f, -1.2f), scale: 0.7f)) mesh.Scallop(Paint.White);
        foreach (var side in new[] { -1, 1 })
        {
            // Mirroring flips x, so a pass draws the posts and long rail of one side. The cross
            // rail is centred on x and takes side in its z instead, giving the front in one pass
            // and the back in the other.
            using var half = mesh.Mirrored(side);
            var (x, z) = (Size.X / 2 - 0.05f, Size.Y / 2 - 0.05f);
            mesh.Tube([new(x, Bed, -z), new(x, Rim, -z)], 0.06f, Paint.Gold)
                .Tube([new(x, Bed, z), new(x, Rim, z)], 0.06f, Paint.Gold)
                .Box(new(x, Rim, 0), new(0.15f, 0.1f, Size.Y), Paint.White, 0.04f)
                .Box(new(0, Rim, side * z), new(Size.X, 0.11f, 0.15f), Paint.White, 0.04f);
            foreach (var weed in new[] { 0.6f, 0.82f })
            {
                // The same number sets how far out a stalk stands and how high it grows, so the
                // outer one is also the taller.
                Vector3[] stalk = [new(weed, Bed, 1.3f), new(weed - 0.1f, Bed + 0.4f, 1.3f), new(weed, Bed + weed, 1.25f)];
                mesh.Tube(stalk, 0.1f, Paint.Leaf, 5, 0.03f);
            }
        }
    }
}
