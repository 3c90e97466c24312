/*
 * Builds a roulette table's cloth, bowl and moving parts, and poses one round of play on them.
 * AddPlay hands over the joints in the order of the index constants, and Rest and Spin write to
 * the pose by those same indices, so array and constants must change together. Bowl and wheel are
 * each modelled about their own centre, which lets the icon share their drawing code with the
 * table.
 */
namespace Deckhand.Content;

/// <summary>Bets are pushed out, the wheel spins against its ball, and the croupier rakes the chips in.</summary>
internal sealed class RouletteTable : GamingTable
{
    private const int Pockets = 18;
    private const int Wheel = 0, Orbit = 1, Ball = 2, FirstBet = 3;
    private const float RoundTime = 7;
    private const float PocketRadius = 0.5f;

    private static readonly Vector3 Hub = new(0, 0, 0.35f);

    private static readonly Sprite Picture = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        DrawBowl(mesh);
        DrawWheel(mesh);
    }), above: 60);

    public override Sprite Icon => Picture;

    protected override CasinoMachine Game => CasinoMachine.Roulette;
    protected override Color Cloth => Color.Hex(0x1E9E62);

    protected override void DrawLayout(MeshBuilder mesh)
    {
        using (mesh.At(Hub)) DrawBowl(mesh);
        mesh.Tile(new(0, 0.004f, -0.88f), new(1.66f, 0.58f), Paint.White);
        for (var i = 0; i < 12; i++)
        {
            // Adding the row number shifts the pattern in the second row: tile 0 is red, while
            // tile 6 beside it gives 7 and is ink. Six is even, so without this each column would
            // have one colour.
            mesh.Tile(new(0.27f * (i % 6 - 2.5f), 0.012f, -0.745f - 0.27f * (i / 6)), new(0.23f),
                (i + i / 6) % 2 == 0 ? Paint.Red : Paint.Ink);
        }

        for (var i = 0; i < Headings.Length; i++) mesh.ChipPile(Towards(Headings[i], 1.26f), 3 + i % 2, i);
    }

    protected override (SceneObject[] Joints, AnimationState Round) AddPlay(Site table)
    {
        var hub = table.Child("Hub", Hub.X, Hub.Z, y: Top + 0.008f);
        var orbit = hub.Child("Orbit");
        var ball = orbit.Child("Pocket", z: -PocketRadius, y: 0.2f)
            .Draw("Ball", mesh => mesh.Ball(default, 0.085f, Paint.White, 8), Shadow.None);
        var bets = Headings.Select((_, i) => table.Child("Bet", y: Top + 0.02f).Draw("Chips",
            mesh => mesh.ChipPile(default, 3, i + 1), Shadow.None).Object);
        return (
            [hub.Draw("Wheel", DrawWheel, Shadow.None), orbit, ball, .. bets],
            new("RoulettePlay", RoundTime, Spin) { Events = [(0.3f, table.Sound(Sounds.Wheel).PlayEffect)] });
    }

    protected override void Rest(Span<JointPose> pose, float t)
    {
        foreach (ref var bet in pose[FirstBet..]) bet.Scale = default;
    }

    private static void Spin(Span<JointPose> pose, float t)
    {
        var run = Between(t, 0.08f, Decided);
        // Squaring eases the spin out: at run 0.5 slowing is 0.75, so the wheel stands at 540
        // degrees. The end values, 720 and -1440, are whole turns, so both finish at their
        // starting heading.
        var slowing = 1 - (1 - run) * (1 - run);
        (pose[Wheel].Angles.Y, pose[Orbit].Angles.Y) = (720 * slowing, -1440 * slowing);

        // The ball rides the rim, then drops and hops into its pocket.
        var (onRim, settling) = (Between(run, 0, 0.05f) - Between(run, 0.62f, 0.78f), Between(run, 0.72f, 0.98f));
        // On the rim the ball is 0.22 outside PocketRadius, at 0.72, clear of the pockets' outer
        // edge at 0.67. The hops fade with 1 - settling, so the offset ends at zero, in the
        // pocket.
        pose[Ball].Offset = new(0, 0.07f * onRim + 0.16f * MathF.Abs(Ease.Wave(settling * 2)) * (1 - settling), -0.22f * onRim);
        for (var i = 0; i < Headings.Length; i++)
        {
            // Bets go down 0.03 apart but are raked together: bet 2 is placed from 0.06 to 0.16.
            // Raking starts long after, so the two nested moves below don't mix.
            var (placed, raked) = (Between(t, 0.03f * i, 0.03f * i + 0.1f), Between(t, 0.78f, 0.88f));
            var square = new Vector3(0.405f * (i - 1.5f), 0, -0.75f - 0.27f * (i % 2));
            var at = Vector3.Lerp(Vector3.Lerp(Towards(Headings[i], 1.26f), square, Ease.InOut(placed)), Towards(0, 1.35f),
                Ease.InOut(raked));
            pose[FirstBet + i].Offset = at.WithY(0.3f * Ease.Hump(placed) + 0.8f * Ease.Hump(raked));
            pose[FirstBet + i].Scale = new(placed > 0 && raked < 1 ? 1 : 0);
        }
    }

    private static void DrawBowl(MeshBuilder mesh)
    {
        using var gloss = mesh.Glossy(0.6f);
        mesh.Lathe(default, [new(0.88f, 0), new(0.9f, 0.22f), new(0.82f, 0.25f)], Paint.Brown, 24)
            .Lathe(default, [new(0.82f, 0.25f), new(0.66f, 0.12f)], Paint.Cream, 24)
            .Ring(new(0, 0.25f, 0), 0.84f, 0.03f, Paint.Gold, 24);
    }

    private static void DrawWheel(MeshBuilder mesh)
    {
        for (var i = 0; i < Pockets; i++)
        {
            var color = i == 0 ? Paint.Green : i % 2 == 0 ? Paint.Red : Paint.Ink;
            // Half steps centre pocket 0 on angle 0: it spans -10 to 10 degrees, and pocket 1
            // spans 10 to 30.
            mesh.Lathe(default, [new(0.67f, 0.13f), new(0.36f, 0.13f)], color, 1, 360f * (i - 0.5f) / Pockets,
                360f * (i + 0.5f) / Pockets);
        }

        using var gloss = mesh.Glossy();
        mesh.Cone(new(0, 0.12f, 0), 0.38f, 0.08f, 0.12f, Paint.Orange).Cylinder(new(0, 0.2f, 0), 0.05f, 0.2f, Paint.Gold, sides: 6);
        for (var heading = 0; heading < 360; heading += 90)
        {
            mesh.Rod(new(0, 0.36f, 0), Towards(heading, 0.24f, 0.36f), 0.025f, Paint.Gold, 4)
                .Ball(Towards(heading, 0.24f, 0.36f), 0.055f, Paint.Gold, 5);
        }
    }
}
