/*
 * Builds the room of one cabin level as a child site and returns it hidden, so the caller decides
 * when it shows. The floor goes into one mesh without shadows, the walls and furniture into a
 * second, and CabinBalcony adds its share to both. The style steers each step: its theme picks the
 * flooring, and its level separates the sparse plain room from the fuller one of the higher
 * levels.
 */
namespace Deckhand.Content;

/// <summary>A cabin's floor, walls and loose furniture at one level.</summary>
internal static class CabinInterior
{
    private const float Width = Cabin.Width, Length = Cabin.Length, Wall = Cabin.Wall;
    private const float BackWallHeight = 1.95f;
    private const float SideWallHeight = 1.1f;

    public static Site Build(Site cabin, CabinStyle style, int number)
    {
        var (look, palette) = (cabin.Child($"Level {style.Level}").Hidden(), cabin.Palette);
        look.Draw("Floor", mesh =>
        {
            DrawFloor(mesh, style, cabin.Ship.Design.Hull, number);
            CabinBalcony.DrawFloor(mesh, style, palette);
        }, Shadow.None);
        look.Furnish("Furniture", mesh =>
        {
            DrawWalls(mesh, style);
            DrawFurniture(mesh, style, palette);
            CabinBalcony.Draw(mesh, style, palette);
        });
        // Both obstacles are the same at each level, so whatever DrawFurniture puts on the high-x
        // side has to stay inside them: x 6.9 to 9.3 by z 0.3 to 3.2 for luggage or seating, and x
        // 8.3 to 9.3 by z 5.5 to 7.7 for the nightstand and its neighbour.
        look.Solid(8.1f, 1.75f, 2.4f, 2.9f);
        look.Solid(8.8f, 6.6f, 1, 2.2f);
        return look;
    }

    private static void DrawFloor(MeshBuilder mesh, CabinStyle style, HullStyle hull, int number)
    {
        DrawFlooring(mesh, style);
        mesh.Checks(new(Wall, 5.9f, 2.7f, 1.8f), 0.45f, [Paint.White, Paint.Sky], Floors.InlayHeight);

        // Moves the origin to the rug's centre until the method ends, by the early return too.
        using var middle = mesh.At(new(4.2f, 0, 2.3f));
        if (style.IsPlain)
        {
            mesh.Checks(new(-1.9f, -0.9f, 3.8f, 1.8f), 0.6f, [style.Cloth, Paint.White], Floors.InlayHeight)
                .Border(new(-2, -1, 4, 2), 0.14f, style.Trim, height: 0.034f);
            return;
        }

        // The radius is 1.35 at level 2 and 1.65 in a suite. Each disc is smaller and 0.004 higher
        // than the one below, which leaves rings 0.14 and 0.16 wide and keeps the layers from
        // flickering through each other.
        var radius = 0.75f + 0.3f * style.Level;
        mesh.Disc(new(0, 0.026f, 0), radius, style.IsSuite ? style.Trim : style.Cloth)
            .Disc(new(0, 0.03f, 0), radius - 0.14f, Paint.Cream)
            .Disc(new(0, 0.034f, 0), radius - 0.3f, style.Cloth);
        using (mesh.At(new(0, 0.038f, 0), 0, radius * 0.6f)) hull.Emblem(mesh, style.IsSuite ? style.Trim : Paint.Cream, number);
    }

    // Boards on the beach, a patterned carpet in the nightclub, and parquet with an inlaid border in the palace.
    private static void DrawFlooring(MeshBuilder mesh, CabinStyle style)
    {
        var room = new Rect(0, 0, Width, Length);
        Color[] tones = [style.Floor, style.Floor.Lighter(0.14f)];
        switch (style.Theme)
        {
            case CabinTheme.Beach:
                // Plain boards span the width in a single column and the others span the length in
                // a single row, so column + row counts boards either way.
                mesh.Paving(room, style.IsPlain ? new(Width, 0.65f) : new(0.8f, Length), (column, row) => tones[(column + row) % 2]);
                break;
            case CabinTheme.Nightclub:
                mesh.Stripes(room, Length, tones);
                for (var i = 0; i < 30; i++)
                {
                    // Six diamonds to a row, with odd rows shifted by half a gap: i = 7 is column
                    // 1 of row 1, so x = 1 + 1.4 + 0.7 = 3.1 and z = 2.4. This relies on i / 6
                    // being an integer division.
                    var at = new Vector3(1 + i % 6 * 1.4f + i / 6 % 2 * 0.7f, 0.023f, 1 + i / 6 * 1.4f);
                    mesh.Disc(at, 0.16f + 0.05f * style.Level, Color.Lerp(style.Floor, style.Trim, 0.4f), sides: 4);
                }

                break;
            default:
                mesh.Checks(room, 1.2f, tones).Border(room, 0.08f * style.Level, style.Trim, inset: 0.6f, height: 0.023f);
                break;
        }
    }

    private static void DrawWalls(MeshBuilder mesh, CabinStyle style)
    {
        // The edges of the doorway, where the wall at x = 0 stops and resumes.
        const float Aft = Cabin.DoorZ - Cabin.DoorWidth / 2, Forward = Cabin.DoorZ + Cabin.DoorWidth / 2;
        Panel(new(0, Length - Wall, Width, Wall), BackWallHeight);
        Panel(new(0, 0, Width, Wall), 0.55f);
        Panel(new(0, Wall, Wall, Aft - Wall), SideWallHeight);
        Panel(new(0, Forward, Wall, Length - Wall - Forward), SideWallHeight);
        Panel(new(Width - Wall, Wall, Wall, 2.9f), SideWallHeight);
        Panel(new(Width - Wall, 5.4f, Wall, Length - Wall - 5.4f), SideWallHeight);
        using (mesh.Glossy()) mesh.Block(new(Width - Wall / 2, 0, 4.3f), new(0.12f, 1, 2.2f), Paint.Sky, 0.03f);

        mesh.Block(new(Width / 2, 0, Length - Wall), new(Width - 2 * Wall, style.IsPlain ? 0.2f : 0.5f, 0.06f), style.Wood, 0);
        // The strips start at 0.5, the top of the panelling, so they suit only the styles that
        // have it. Centred on the wall's face, they stand out by 0.01.
        for (var x = 0.7f; !style.IsPlain && x < Width - 0.5f; x += 0.6f)
        {
            mesh.Block(new(x, 0.5f, Length - Wall), new(0.24f, BackWallHeight - 0.5f, 0.02f),
                Color.Lerp(style.Wall, style.Trim, 0.25f), 0);
        }

        foreach (var z in new[] { Aft - 0.1f, Forward + 0.1f })
        {
            mesh.Block(new(Wall / 2, 0, z), new(0.46f, 1.4f, 0.4f), style.Trim);
            using (mesh.Glowing()) mesh.Ball(new(Wall / 2, 1.56f, z), 0.19f, Decor.Lamplight, 7);
        }

        // Takes the wall's plan in x and z and adds a cap 0.14 high that overhangs by 0.04 all
        // round, so a finished wall is taller than the height passed in.
        void Panel(Rect plan, float height) => mesh
            .Block(new(plan.Center.X, 0, plan.Center.Y), new(plan.Width, height, plan.Height), style.Wall, 0)
            .Block(new(plan.Center.X, height, plan.Center.Y), new(plan.Width + 0.08f, 0.14f, plan.Height + 0.08f), style.Trim, 0.05f);
    }

    private static void DrawFurniture(MeshBuilder mesh, CabinStyle style, Palette palette)
    {
        using (mesh.At(new(8.85f, 0, 7.2f))) DrawNightstand(mesh, style);
        if (style.IsPlain)
        {
            using (mesh.At(new(8.3f, 0, 1.3f), -20)) mesh.LuggagePile(palette);
            mesh.Cylinder(new(7.5f, 0, 2.6f), 0.4f, 0.45f, style.Wood, sides: 10)
                .Cylinder(new(7.5f, 0.45f, 2.6f), 0.44f, 0.14f, style.Cloth, 0.07f, 10);
            using (mesh.At(new(8.8f, 0.3f, 6), Quaternion.Euler(0, 0, 25))) mesh.Lifebuoy();
            return;
        }

        using (mesh.At(new(0.75f, 0, 7.3f))) DrawBasin(mesh, style);
        using (mesh.At(new(8.85f, 0, 6), 0, 0.7f)) _ = style.IsSuite ? mesh.Topiary(palette) : mesh.FlowerPot(palette);
        // The seat count follows the level: one at level 2, two in a suite.
        using (mesh.At(new(8.65f, 0, 1.8f), -90)) mesh.Sofa(palette, style.Level - 1, style.Cloth);
        using (mesh.At(new(7.4f, 0, 1.8f), 0, 0.8f)) mesh.CoffeeTable(palette);
    }

    private static void DrawNightstand(MeshBuilder mesh, CabinStyle style)
    {
        mesh.Block(default, new(0.75f, 0.7f, 0.8f), style.Wood)
            .Ball(new(0, 0.42f, -0.42f), 0.06f, style.Trim, 5)
            .Cone(new(0, 0.7f, 0), 0.16f, 0.05f, 0.35f, style.Trim, 6);
        using (mesh.Glowing()) mesh.Cone(new(0, 1, 0), 0.32f, 0.18f, 0.38f, Decor.Lamplight, 8);
    }

    private static void DrawBasin(MeshBuilder mesh, CabinStyle style) => mesh
        .Block(default, new(0.8f, 0.8f, 0.7f), style.Wood)
        .Cylinder(new(0, 0.8f, 0), 0.36f, 0.14f, Paint.White, sides: 10)
        .Disc(new(0, 0.95f, 0), 0.26f, Paint.Water, sides: 10)
        .Tube([new(0, 0.9f, 0.3f), new(0, 1.15f, 0.26f), new(0, 1.12f, 0.08f)], 0.04f, Paint.Gold, 4)
        .Block(new(0, 1.2f, 0.38f), new(0.6f, 0.62f, 0.04f), Paint.Sky.Lighter(0.4f), 0);
}
