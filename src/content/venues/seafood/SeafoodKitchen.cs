/*
 * Sets up one cooking line for fish or lobster: a drop point for the raw catch, a chef at a table,
 * and a stand for the finished dishes. The constructor wires these into a Seafood_controller,
 * which is given the slots, the chef's animator and the puff of the first table. AddLargerTable
 * later builds a second, hidden table and an Upgrade_Food_table that holds what the controller
 * needs to change over to it. Both tables come from AddWorkplace, so they offer the same parts.
 * Trays and stands belong to the root and not to a table, and so outlast the swap.
 */
namespace Deckhand.Content;

/// <summary>A chef's table, with the catch dropped off at one end of it and the dishes picked up at the other.</summary>
public sealed class SeafoodKitchen
{
    private const int Stock = 4;
    private const float Width = 4.4f, Depth = 1.4f;
    private const float EndX = 1.45f;
    /// <summary>
    /// Where goods rest on the trays. The board, the trays and the stacking slots are all measured
    /// from it.
    /// </summary>
    private const float TrayTop = Seating.CounterTop + 0.1f;

    /// <summary>How much deeper the larger table is.</summary>
    private const float Extension = 1.1f;

    private static readonly Sprite DropIcon = Icons.Portrait(() => MeshBuilder.Make(DrawBoardAndCleaver), above: 60);

    private readonly Site _root;
    private readonly Site _stores;
    private readonly Workplace _first;
    private readonly Seafood_controller _kitchen;

    private SeafoodKitchen(Site root, Pickable_Objects raw, float dropSide)
    {
        const float Reach = SeafoodRestaurant.MatReach, Behind = SeafoodRestaurant.WallReach;
        // Anything other than Fish is cooked as lobster, so a third kind of catch needs a case of
        // its own here.
        var (cooked, color) = raw == Pickable_Objects.Fish
            ? (Pickable_Objects.CookedFish, Paint.Blue)
            : (Pickable_Objects.CookedLobster, Paint.Coral);
        _root = root;
        // Blocks z from -0.7 to 3.5, up to the shed wall. The width of 4.7 already equals the trim
        // of the larger table, so the volume suits both tables.
        root.Solid(0, (Behind - Depth / 2) / 2, Width + 0.3f, Behind + Depth / 2);
        root.Furnish("Trays", mesh => DrawTrays(mesh, dropSide));
        // Leaves room behind the stores for the depth the larger table adds: they start at 3.5 -
        // 0.55 - 1.1 = 1.85, and AddLargerTable passes the same 1.1 as the offset for shifting
        // them.
        _stores = root.Child("Stores", z: Behind - 0.55f - Extension);
        _stores.Furnish("Stove", mesh => DrawStores(mesh, root.Palette));
        _stores.Effect(Effects.Steam with { Rate = 1.5f, Size = (0.2f, 0.34f) }, x: 1.3f, y: 1.6f, playOnEnable: true);
        _first = AddWorkplace("Table", 0, mesh => mesh.Counter(new(Width, Depth), color, Harbour.Driftwood));

        Drop = Signs.Stand(root, "Drop point", dropSide * EndX, -Reach, DropIcon, size: 1.3f);
        // The dishes take the end opposite the drop point: with dropSide 1 the catch goes to x =
        // 1.45 and the dishes to x = -1.45.
        var point = ServingPoint.Build(root, -dropSide * EndX, -Reach, Icons.Of(cooked));
        Dishes = point.Stand;
        // Needs _first, Drop and the serving point, so it comes after them. The raw stack has
        // Stock slots, the dishes one more, at heights 0.4 apart.
        _kitchen = Dishes.Add(new Seafood_controller
        {
            cookedFishTemplate = Items.Template(cooked),
            Max_Seafood = Stock,
            Positions = root.Slots(Stock + 1, i => new(-dropSide * EndX, TrayTop + i * 0.4f, 0)),
            Seafood_Position = _first.Board,
            chefAnim = _first.Chef,
            Cook_Effect = _first.Puff,
            collectRawSeafood = Drop.Add(new Seafood_collect
            {
                seafood_type = raw,
                StackPos = root.Slots(Stock, i => new(dropSide * EndX, TrayTop + 0.05f + i * 0.3f, 0)),
            }),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        // Reads the animator through _kitchen on each check instead of keeping _first.Chef, so the
        // chopping sound follows whichever chef the controller holds at the time.
        root.Add(new Bustle(() => _kitchen.chefAnim.State.Trigger == "IsChopping", root.Sound(Sounds.Chop).PlayEffect));
    }

    /// <summary>
    /// Uses the method that also draws the real table, so the picture on the pad can't drift from
    /// what is sold.
    /// </summary>
    public static Sprite LargerTableIcon { get; } = Icons.Portrait(() => MeshBuilder.Make(DrawLargerTable), above: 35);

    public SceneObject Drop { get; }
    public SceneObject Dishes { get; }

    /// <param name="dropSide">1 to have the drop point towards the railing, -1 towards the promenade.</param>
    public static SeafoodKitchen Build(Site root, Pickable_Objects raw, float dropSide) => new(root, raw, dropSide);

    /// <summary>Returns the object for a pad to sell: showing it swaps the tables.</summary>
    public SceneObject AddLargerTable()
    {
        // Each call adds another table and swap for the same stores, so call this once for a
        // kitchen.
        var larger = AddWorkplace("Larger table", Extension, DrawLargerTable);
        larger.Table.Effect(Effects.Twinkle with { Rate = 2, Area = new(1.8f, 0.2f, 0.8f) }, z: 0.5f, y: 1.4f, playOnEnable: true);
        var swap = _root.Child("Table swap");
        swap.Add(new Upgrade_Food_table
        {
            Level1Table = _first.Table,
            Level2Table = larger.Table.Hidden(),
            objectsToShift = [_stores],
            offset = Extension,
            seafood_Controller = _kitchen,
            newChefPoint = larger.Board,
            newChefAnim = larger.Chef,
            newParticle = larger.Puff,
        });
        return swap;
    }

    private Workplace AddWorkplace(string name, float setBack, Action<MeshBuilder> draw)
    {
        // Moves the board back with the table: z is 0.25 for the first and 1.35 for the larger
        // one.
        var (table, boardZ) = (_root.Child(name), setBack + 0.25f);
        table.Furnish("Furniture", mesh =>
        {
            draw(mesh);
            using (mesh.At(new(0, Seating.CounterTop, boardZ))) DrawBoard(mesh);
        });
        var chef = Figure.Chef(Looks.Chef);
        // Stands the chef the same distance behind either table's back edge, which is at 0.7 or
        // 1.8, turned round to face the front.
        table.Child("Chef", z: setBack + Depth / 2 + Seating.CounterDistance, yaw: 180).Object.AddChild(chef.Root);
        // TrayTop - 0.03 is 0.07 above the counter, the thickness of the board, so food lies on
        // its surface.
        var board = table.Child("Board", z: boardZ, y: TrayTop - 0.03f);
        return new(table, board, chef.Animator, board.Effect(Effects.Puff, y: 0.2f));
    }

    private static void DrawBoard(MeshBuilder mesh) => mesh
        .Block(default, new(1.3f, 0.07f, 0.8f), Paint.Orange.Lighter(0.4f), 0.03f)
        .Block(new(0, 0.01f, 0), new(1.38f, 0.03f, 0.88f), Paint.Brown, 0);

    private static void DrawBoardAndCleaver(MeshBuilder mesh)
    {
        DrawBoard(mesh);
        using var aslant = mesh.At(new(0, 0.12f, 0), -30);
        mesh.Block(new(-0.18f, 0, -0.06f), new(0.7f, 0.05f, 0.44f), Paint.White, 0.02f)
            .Rod(new(0.15f, 0.03f, 0.09f), new(0.68f, 0.03f, 0.09f), 0.08f, Paint.Red);
    }

    private static void DrawTrays(MeshBuilder mesh, float dropSide)
    {
        // The ice lies under the raw catch and the gold plate under the dishes, at the same x
        // positions as the slots in the constructor.
        using (mesh.At(new(dropSide * EndX, Seating.CounterTop, 0))) mesh.IceTray(new(1.25f, 1.15f), Paint.Navy);
        mesh.Cylinder(new(-dropSide * EndX, Seating.CounterTop, 0), 0.62f, 0.08f, Paint.Gold, 0.03f, 18)
            .Disc(new(-dropSide * EndX, TrayTop - 0.01f, 0), 0.54f, Paint.Cream, sides: 18);
        foreach (var x in new[] { -0.3f, 0, 0.3f })
        {
            mesh.Ball(new(x, TrayTop, -0.48f), new Vector3(0.14f, 0.11f, 0.11f), x == 0 ? Paint.Green : Paint.Yellow, 6);
        }
    }

    private static void DrawLargerTable(MeshBuilder mesh)
    {
        // Shifting the centre by half the extension keeps the front edge at 0.55 - 2.5 / 2 = -0.7,
        // so the added depth goes backwards and the trays and mats still fit.
        using (mesh.At(new(0, 0, Extension / 2)))
        using (mesh.Glossy(0.5f))
        {
            mesh.Counter(new(Width + 0.2f, Depth + Extension), Paint.Navy, Paint.White)
                .Block(new(0, Seating.CounterTop - 0.18f, 0), new(Width + 0.3f, 0.1f, Depth + Extension + 0.1f), Paint.Gold, 0.04f);
        }

        using var top = mesh.At(new(0, Seating.CounterTop, 0));
        using (mesh.At(new(0, 0, 0.25f))) mesh.IceTray(new(1.4f, 1), Paint.Gold);
        using (mesh.At(new(-0.3f, 0.12f, 0.25f), 20, 0.9f)) mesh.Scallop(Paint.Pink);
        using (mesh.At(new(0.32f, 0.14f, 0.25f), scale: 0.9f)) mesh.Starfish(Paint.Orange);
        foreach (var side in new[] { -1, 1 })
        {
            using (mesh.At(new(side * 1.9f, 0, 1.35f))) mesh.Lantern(Paint.Gold);
            using (mesh.At(new(side * 1.15f, 0, 1.25f), scale: 0.42f))
            {
                // Takes a fixed palette, because this method also serves as a plain
                // Action<MeshBuilder> for the portrait, where there is no site to ask.
                mesh.Pot(Palette.Flagship).Ball(new(0, 1.1f, 0), 0.6f, Paint.Leaf, 7);
            }
        }
    }

    private static void DrawStores(MeshBuilder mesh, Palette palette)
    {
        using (mesh.At(new(1.3f, 0, 0))) mesh.Counter(new(1.4f, 0.9f), Paint.Cream, Paint.Ink);
        using (mesh.Glowing()) mesh.Cylinder(new(1.3f, 1, 0), 0.33f, 0.07f, Paint.Orange, sides: 10);
        // Stands on the glowing plate, which ends at 1.07, and reaches 1.52. The soup lies 0.01
        // above that, and the constructor's steam starts over it at 1.6.
        using (mesh.Glossy()) mesh.Cylinder(new(1.3f, 1.07f, 0), 0.36f, 0.45f, Harbour.Copper, 0.05f, 12);
        mesh.Disc(new(1.3f, 1.53f, 0), 0.29f, Paint.Yellow.Lighter(0.4f), sides: 12);
        using (mesh.At(new(-1.75f, 0, 0), scale: 0.8f)) mesh.Barrel(palette);
        using (mesh.At(new(-0.95f, 0, 0), 8, 0.7f)) mesh.Crate(palette);
        foreach (var x in new[] { -1.1f, -0.8f }) mesh.Ball(new(x, 0.8f, 0), 0.16f, Paint.Yellow, 6);
    }

    private readonly record struct Workplace(Site Table, SceneObject Board, Animator Chef, ParticleSystem Puff);
}
