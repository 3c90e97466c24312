/*
 * Draws the sea chart and hangs it on the object handed to Build. One mesh holds what never
 * changes: table, paper, scales and compass rose. Water, islands and routes are objects of their
 * own, since they flow, cast shadows or are switched. Berths drives the routes: each pair of
 * neighbours becomes a leg with two versions, locked and unlocked, which a Map_Child_Controller is
 * given together with the star level of the ship at its end.
 */
namespace Deckhand.Content;

/// <summary>A chart unrolled on a table, whose sea has come alive. The voyage runs along x.</summary>
internal static class SeaChart
{
    /// <summary>
    /// X is the length along the voyage and Y the depth along z. With Border taken off both sides,
    /// the sea measures 43.4 by 24.4.
    /// </summary>
    public static readonly Vector2 Size = new(46, 27);
    public static readonly Color Table = Color.Hex(0xA8683A);

    /// <summary>Where each ship lies.</summary>
    public static readonly Vector3[] Berths = [new(-14, 0, -2.5f), new(0, 0, 3.2f), new(14, 0, -2.5f)];

    private const float Border = 1.3f;

    private static readonly Color Paper = Color.Hex(0xFBE9C0), Water = Color.Hex(0x35B4E8);

    /// <summary>
    /// Made on the first Build and kept for later ones. The flat layers need heights of their own,
    /// or they would flicker through each other: planks -0.5, navy rim -0.06, scales -0.03, water
    /// 0, meridians 0.015, rose from 0.04.
    /// </summary>
    private static Mesh Sheet => field ??= MeshBuilder.Make(mesh =>
    {
        AddTable(mesh);
        AddPaper(mesh);
        using (mesh.At(new(0.4f, 0.04f, -8.2f))) AddCompassRose(mesh);
    });

    public static void Build(SceneObject chart)
    {
        chart.AddChild("Sheet").Add(new MeshRenderer(Sheet) { Shadow = Shadow.None });
        var surface = MeshBuilder.Make(mesh => mesh.Tile(default, Size - new Vector2(2 * Border), Water));
        Sea.AddFlowing(chart, "Water", surface, new() { Shading = Shading.Sea }, flow: 0.4f);
        AddScenery(chart, "Islands", Islands.Model);
        // Starts at 1 because a leg joins a berth to the one before it, so three berths make two
        // legs. Fleet.Ships must have an entry for each berth.
        for (var leg = 1; leg < Berths.Length; leg++) AddLeg(chart, leg);
    }

    // Still shadows are mapped for the ship alone, which the chart is far from.
    private static SceneObject AddScenery(SceneObject chart, string name, Mesh mesh) =>
        chart.AddChild(name).Add(new MeshRenderer(mesh) { Shadow = Shadow.Moving }).Owner;

    /// <summary>The route to a ship is faint, and its waters are clouded, until the stars have opened it.</summary>
    private static void AddLeg(SceneObject chart, int to)
    {
        var (start, end) = (Berths[to - 1], Berths[to]);
        // Pushes the inner points apart into an S. On leg 1 the bend is (-2.5 - 3.2) * 0.3 =
        // -1.71, which moves their z from -0.33 and 1.03 to -2.04 and 2.74, near that of the
        // berths they follow.
        var bend = new Vector3(0, 0, (start.Z - end.Z) * 0.3f);

        // On an object of its own, so that its points are the chart's and not the world's.
        var route = new SceneObject("Route").Add(
            new CurvedPath(start, Vector3.Lerp(start, end, 0.38f) + bend, Vector3.Lerp(start, end, 0.62f) - bend, end));
        var leg = chart.AddChild($"Leg {to}");
        var locked = AddScenery(leg, "Uncharted", Dots(route, Paint.White, 0.2f));
        // The clouds are a child of the locked route, so hiding that one object clears both. The
        // periods, 8 and 9, keep the two banks from swaying in step.
        AddScenery(locked, "Clouds", Islands.Clouds).Looping(7 + to, Motions.Sway(new(0.5f, 0, 0))).LocalPosition = end;
        leg.Add(new Map_Child_Controller
        {
            isStageUnlocker = true,
            RequiredStar_level = Fleet.Ships[to].StarLevel,
            Locked_Obj = locked,
            Unlocked_Obj = AddScenery(leg, "Charted", Dots(route, Paint.Gold, 0.32f)).Hidden(),
        });
    }

    private static Mesh Dots(CurvedPath route, Color color, float radius) => MeshBuilder.Make(mesh =>
    {
        const float Clearance = 2, Pitch = 1.05f;
        // Leaves 2 units free at both ends, where the ships lie. A route no longer than 4 would
        // get no dots.
        for (var along = Clearance; along < route.Length - Clearance; along += Pitch)
        {
            mesh.Cylinder(route.PointAt(along), radius, 0.14f, color, sides: 12);
        }
    });

    private static void AddTable(MeshBuilder mesh)
    {
        const float Plank = 4, Reach = 120;
        var grain = new RandomSequence(3);
        mesh.Tile(new(0, -0.6f, 0), new(2 * Reach), Table.Darker(0.4f));
        for (var z = -Reach; z < Reach; z += Plank)
        {
            mesh.Tile(new(0, -0.5f, z), new(2 * Reach, Plank - 0.14f), Table.Darker(grain.Range(0f, 0.14f)));
        }

        // Larger than the paper and a little off its centre, so a dark edge shows as a painted
        // shadow; the sheet itself casts none.
        mesh.Tile(new(0.3f, -0.4f, -0.2f), Size + new Vector2(1, 0.5f), Table.Darker(0.35f));
    }

    private static void AddPaper(MeshBuilder mesh)
    {
        var sea = Size - new Vector2(2 * Border);
        mesh.Box(new(0, -0.2f, 0), new(Size.X, 0.2f, Size.Y), Paper);
        // Leaves a navy rim half a unit wide around the water, on which Graduate lays its scale.
        mesh.Tile(new(0, -0.06f, 0), sea + new Vector2(1), Paint.Navy);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var roll = new Vector3(side * (Size.X / 2 + 0.3f), 0.4f, Size.Y / 2);
            mesh.Rod(roll, roll with { Z = -roll.Z }, 0.9f, Paper, sides: 16);
            mesh.Rod(roll + Vector3.UnitZ, roll with { Z = -roll.Z - 1 }, 0.35f, Paint.Brown, sides: 10);
            mesh.Ball(roll + Vector3.UnitZ, 0.65f, Paint.Gold, 14).Ball(roll with { Z = -roll.Z - 1 }, 0.65f, Paint.Gold, 14);
        }

        Graduate(mesh, sea, 12);
        // Turned a quarter, so width and depth change places. Steps of 43.4 / 12 = 3.62 and 24.4 /
        // 7 = 3.49 make the grid nearly square.
        using (mesh.At(default, 90)) Graduate(mesh, new(sea.Y, sea.X), 7);
    }

    /// <summary>Meridians across the sea, and the chequered scale at both their ends.</summary>
    private static void Graduate(MeshBuilder mesh, Vector2 sea, int steps)
    {
        var step = sea.X / steps;
        for (var i = 0; i < steps; i++)
        {
            var x = i * step - sea.X / 2;
            // Skips the first line, which would fall on the edge of the sea.
            if (i > 0) mesh.Tile(new(x, 0.015f, 0), new(0.06f, sea.Y), Water.Lighter(0.3f));
            for (var side = -1; side <= 1; side += 2)
            {
                // Covers the first half of a step and leaves the navy rim bare for the second,
                // which makes the chequers.
                mesh.Tile(new(x + step / 4, -0.03f, side * (sea.Y / 2 + 0.25f)), new(step / 2, 0.3f), Paper);
            }
        }
    }

    private static void AddCompassRose(MeshBuilder mesh)
    {
        mesh.Disc(default, 2.3f, Paper, inner: 2.1f, sides: 40).Disc(default, 1.8f, Paper, inner: 1.72f, sides: 40);
        for (var point = 0; point < 8; point++)
        {
            var (length, height) = point % 2 == 0 ? (3.1f, 0.3f) : (2, 0.15f);
            // Undone at the end of each pass, so the turns do not add up.
            using var turn = mesh.At(default, 45 * point);
            Vector3 hub = new(0, height, 0), tip = new(0, 0.03f, length);
            var dark = point == 0 ? Paint.Red : point % 2 == 0 ? Paint.Navy : Paint.Orange;
            mesh.Face(Vector3.UnitY, dark, hub, tip, new(0.5f, 0.03f, 0.5f));
            mesh.Face(Vector3.UnitY, point == 0 ? Paint.Coral : Paper, hub, tip, new(-0.5f, 0.03f, 0.5f));
        }

        mesh.Ball(new(0, 0.25f, 0), 0.3f, Paint.Gold);
    }
}
