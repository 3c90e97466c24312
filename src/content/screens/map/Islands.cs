/*
 * Models the scenery of the sea chart from simple shapes in two meshes, one for the land and one
 * for the clouds around a berth. Each mesh is built on first use and then kept. Every island is
 * drawn around its own origin inside a placing scope, starting with Shore, which lays the water,
 * foam, sand and grass that the rest stands on.
 */
namespace Deckhand.Content;

/// <summary>What stands up from the chart: a shore in the mood of each ship, and some islets between them.</summary>
internal static class Islands
{
    /// <summary>
    /// The height at which trees, huts and towers stand on an island.
    /// </summary>
    private const float Ground = 0.55f;

    private static readonly Color Sand = Color.Hex(0xFBDF9A), Grass = Color.Hex(0x6FD060), Rock = Color.Hex(0x9A8FB8);

    public static Mesh Model => field ??= MeshBuilder.Make(mesh =>
    {
        // Each scope ends with its statement, so the next island is placed from the chart's origin
        // again and not from this one.
        using (mesh.At(new(-14.5f, 0, 6.6f))) Tropics(mesh);
        using (mesh.At(new(7.2f, 0, 8.6f))) Resort(mesh);
        using (mesh.At(new(16.6f, 0, 6.4f))) Peaks(mesh);
        using (mesh.At(new(-6, 0, -9))) Lighthouse(mesh);
        using (mesh.At(new(6.8f, 0, -9.2f))) TreasureIsle(mesh);
        using (mesh.At(new(-5.6f, 0, 9), yaw: 70)) Whale(mesh);
        foreach (var reef in (ReadOnlySpan<Vector3>)[new(-19.4f, 0, -9.6f), new(19.2f, 0, -9.8f)])
        {
            mesh.Disc(reef.WithY(0.03f), 1.5f, Paint.Water.Lighter(0.3f));
            mesh.Ball(reef, new Vector3(0.8f, 0.9f, 0.7f), Rock, 6);
            mesh.Ball(reef + new Vector3(0.7f, 0, -0.5f), 0.45f, Rock.Lighter(0.2f), 6);
        }
    });

    /// <summary>Around a berth, leaving the ship itself in sight.</summary>
    public static Mesh Clouds => field ??= MeshBuilder.Make(mesh =>
    {
        // Held to the end of the lambda, so the glow covers both clouds. Each cloud's place lasts
        // for one turn of the loop.
        using var bright = mesh.Glowing(0.35f);
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-3.6f, 2.6f, 2.4f), new(3.9f, 2.2f, -2.2f)])
        {
            using var place = mesh.At(at, yaw: 30);
            mesh.Ball(default, 1.05f, Paint.White, 14).Ball(new(-1.1f, -0.25f, 0), 0.75f, Paint.White, 12);
            mesh.Ball(new(1.1f, -0.2f, 0.1f), 0.8f, Paint.White, 12).Ball(new(0.2f, -0.35f, -0.7f), 0.65f, Paint.White, 12);
        }
    });

    /// <summary>
    /// The layers share one seed, so their bays and headlands line up. Shallows reach about 1
    /// beyond the sand and foam 0.22, each at its own height so that the flat sheets do not
    /// coincide. Without grass, the sand itself rises to Ground, so that things still stand on it.
    /// </summary>
    private static void Shore(MeshBuilder mesh, Vector2 radii, float seed, bool isGreen = true)
    {
        mesh.Flat(Coast(radii + new Vector2(1), seed), 0.03f, Paint.Water.Lighter(0.25f));
        mesh.Flat(Coast(radii + new Vector2(0.22f), seed), 0.06f, Paint.White);
        mesh.Extrude(Coast(radii, seed), 0, isGreen ? 0.3f : Ground, Sand, bevel: 0.2f);
        if (isGreen) mesh.Extrude(Coast(radii * 0.76f, seed), 0.2f, Ground, Grass, bevel: 0.15f);
    }

    /// <summary>
    /// Two waves push the 40 points of an ellipse in and out by at most 14 percent, so a radius of
    /// 5 stays between 4.3 and 5.7. Steps of 27 and 45 degrees make 3 and 5 whole turns over 40
    /// points, which lets the coast close without a jump. Another number of points would need other
    /// steps.
    /// </summary>
    private static Vector2[] Coast(Vector2 radii, float seed) =>
    [
        .. Outlines.Ellipse(radii, 40)
            .Select((point, i) => point * (1 + 0.09f * Maths.Sin(i * 27 + seed) + 0.05f * Maths.Sin(i * 45 + 3 * seed))),
    ];

    private static void Palms(MeshBuilder mesh, params ReadOnlySpan<Vector2> spots)
    {
        foreach (var spot in spots)
        {
            // The turn is taken from the position, so palms differ from one another yet come out
            // the same in each build.
            using (mesh.At(new(spot.X, Ground, spot.Y), yaw: spot.X * 130, scale: 0.8f)) mesh.Palm(2.6f);
        }
    }

    private static void Tropics(MeshBuilder mesh)
    {
        Shore(mesh, new(5, 3.3f), 40);
        mesh.Ball(new(0.6f, Ground, 0.9f), new Vector3(1.8f, 1.2f, 1.3f), Paint.Leaf, 14);
        Palms(mesh, new(-2.6f, 0.5f), new(2.9f, 0), new(-1.3f, 1.5f));
        foreach (var hut in (ReadOnlySpan<Vector3>)[new(-1.1f, Ground, -1.1f), new(1.1f, Ground, -1.3f)])
        {
            mesh.Cylinder(hut, 0.55f, 0.7f, Paint.Cream).Cone(hut + new Vector3(0, 0.65f, 0), 0.85f, 0, 0.8f, Paint.Coral);
        }
    }

    private static void Resort(MeshBuilder mesh)
    {
        Shore(mesh, new(3.3f, 2.2f), 170);
        (float X, float Z, float Height, Color Color)[] towers =
            [(-1.3f, 0, 1.6f, Paint.Pink), (0, 0.4f, 2.6f, Paint.Purple), (1.3f, -0.2f, 2, Paint.Blue)];
        foreach (var (x, z, height, color) in towers)
        {
            mesh.Block(new(x, Ground, z), new(1.1f, height, 1.1f), color, 0.12f);
            mesh.Ball(new(x, Ground + height, z), 0.4f, Paint.Gold);
            // Opened after the tower and its dome, so that only the windows glow, and closed
            // before the next tower.
            using var lit = mesh.Glowing();
            // Rows start at 0.4 and stop short of the roof: a tower of height 2 gets them at 0.4,
            // 0.9 and 1.4. Each is a band 0.04 wider than the tower, so it shows 0.02 proud of
            // every wall.
            for (var y = 0.4f; y < height - 0.2f; y += 0.5f)
            {
                mesh.Box(new(x, Ground + y, z), new(1.14f, 0.18f, 1.14f), Paint.Yellow, 0);
            }
        }
    }

    private static void Peaks(MeshBuilder mesh)
    {
        Shore(mesh, new(3.7f, 3.7f), 260);
        (Vector3 Foot, float Size)[] peaks = [(new(0.4f, Ground, 0.8f), 1), (new(-1.2f, Ground, -0.3f), 0.65f)];
        foreach (var (foot, size) in peaks)
        {
            // The peak is drawn from its foot at the origin, so the scale shrinks it without
            // lifting it off the ground. The snow starts at 0.78, just wider than the rock's 0.75,
            // and covers the rim.
            using var place = mesh.At(foot, scale: size);
            mesh.Cone(default, 2, 0.75f, 2.2f, Rock, 7).Cone(new(0, 2.2f, 0), 0.78f, 0, 1.3f, Paint.White, 7);
        }

        Vector3[] firs = [new(0.3f, Ground, -1.9f), new(1.4f, Ground, -1.5f), new(2.2f, Ground, -0.7f), new(-1.9f, Ground, 1.4f)];
        foreach (var fir in firs)
        {
            mesh.Cone(fir, 0.5f, 0, 1, Paint.Leaf, 8)
                .Cone(fir + new Vector3(0, 0.5f, 0), 0.38f, 0, 0.8f, Paint.Leaf.Lighter(0.1f), 8);
        }
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        Shore(mesh, new(2, 1.6f), 90);
        for (var band = 0; band < 4; band++)
        {
            // Each band starts at the radius where the one below ended: 0.7, 0.63, 0.56 and 0.49.
            // Four bands of 0.6 make the 2.4 at which the lamp room is placed.
            var radius = 0.7f - band * 0.07f;
            mesh.Cone(new(0, Ground + band * 0.6f, 0), radius, radius - 0.07f, 0.6f, band % 2 == 0 ? Paint.White : Paint.Red);
        }

        using var top = mesh.At(new(0, Ground + 2.4f, 0));
        mesh.Cylinder(default, 0.62f, 0.1f, Paint.Navy).Cone(new(0, 0.6f, 0), 0.5f, 0, 0.45f, Paint.Red);
        // The lamp is as tall as the gap below the roof, and it alone glows.
        using (mesh.Glowing()) mesh.Cylinder(default, 0.35f, 0.6f, Paint.Yellow);
    }

    private static void TreasureIsle(MeshBuilder mesh)
    {
        Shore(mesh, new(2.1f, 1.5f), 310, isGreen: false);
        Palms(mesh, new Vector2(0.8f, 0.4f));
        // Two bars a quarter turn apart cross at one point and make the X.
        foreach (var yaw in (ReadOnlySpan<int>)[40, 130])
        {
            using (mesh.At(new(-0.6f, Ground, -0.2f), yaw)) mesh.Box(default, new(1.2f, 0.08f, 0.26f), Paint.Red, 0.03f);
        }
    }

    private static void Whale(MeshBuilder mesh)
    {
        var skin = Color.Hex(0x3F5FB8);
        mesh.Flat(Outlines.Ellipse(new(1.15f, 1.65f)), 0.04f, Paint.Sky.Lighter(0.5f));
        // Centred at height 0, so the lower half of the body lies beneath the water.
        mesh.Ball(default, new Vector3(0.95f, 0.95f, 1.4f), skin, 16);
        mesh.Tube([new(0, 0, -1.2f), new(0, 0.3f, -1.9f), new(0, 0.9f, -2.2f)], 0.4f, skin, 8, endRadius: 0.15f);
        // Fluke, eye and spout are described for one side and drawn twice, mirrored. The spout
        // starts at x = 0, so both jets leave the same hole before they curl apart.
        for (var side = -1; side <= 1; side += 2)
        {
            using var mirrored = mesh.Mirrored(side);
            mesh.Ball(new(0.38f, 1, -2.3f), new Vector3(0.48f, 0.12f, 0.28f), skin);
            // The pupil's centre lies about 0.1 from the eye's, so with its radius of 0.09 it
            // reaches 0.19 and shows through the white of 0.16.
            mesh.Ball(new(0.68f, 0.42f, 0.7f), 0.16f, Paint.White).Ball(new(0.76f, 0.46f, 0.75f), 0.09f, Paint.Ink);
            Vector3[] spout = [new(0, 0.9f, 0.3f), new(0.08f, 1.6f, 0.3f), new(0.35f, 1.85f, 0.3f), new(0.6f, 1.65f, 0.3f)];
            mesh.Tube(spout, 0.06f, Paint.White, 6, 0.13f);
        }
    }
}
