/*
 * Sets up the bar where cocktails are poured, on a site that the caller has placed. Build draws
 * the counter and the tap, then adds two components: Collect_Glass on the bar itself, with the
 * tray for empty glasses, and Cocktail_controller on the serving point, with the tray for full
 * ones. Drawing and behaviour share the constants for the counter top and the spout, so the
 * stream, the glass and the painted trays line up.
 */
namespace Deckhand.Content;

/// <summary>The bamboo bar, where glasses are filled from a giant pineapple.</summary>
public static class CocktailCounter
{
    /// <summary>
    /// Both Max_Cocktail and the number of slots on each tray, so that every cocktail up to the
    /// limit has a place.
    /// </summary>
    private const int Stock = 6;
    private const float Top = Seating.CounterTop;
    private const float Width = 7, Depth = 1.6f;
    /// <summary>
    /// The height is measured from the counter top, the depth from the bar's middle.
    /// </summary>
    private const float SpoutHeight = 0.95f, SpoutZ = -0.42f;

    /// <summary>Returns the point where cocktails are handed out.</summary>
    public static SceneObject Build(Site bar)
    {
        bar.Solid(0, 0, Width, Depth);
        bar.Furnish("Counter", mesh =>
        {
            DrawCounter(mesh, bar.Palette);
            using (mesh.At(new(0, Top, 0))) DrawTap(mesh);
        });
        bar.Child("Bartender", 1.1f, Depth / 2 + Seating.CounterDistance, yaw: 180)
            .Object.AddChild(Figure.Bystander(Looks.Bartender).Root);

        var point = ServingPoint.Build(bar, 0, -SodaFountain.Reach, Icons.Of(Pickable_Objects.Cocktail));
        // The effect plays when enabled, and its owner is hidden below, so showing that object is
        // what starts the pour.
        var stream = bar.Effect(Effects.Pour with { Life = 0.22f }, z: SpoutZ, y: Top + SpoutHeight - 0.1f, playOnEnable: true);
        bar.Add(new Collect_Glass { CocktailGlassTemplate = Items.EmptyGlass, StackPos = Tray(1) });
        point.Stand.Add(new Cocktail_controller
        {
            Cocktail_Position = bar.Child("Under the tap", z: SpoutZ, y: Top),
            Max_Cocktail = Stock,
            Positions = Tray(-1),
            cocktail_Dropping_Effect = stream.Owner.Hidden(),
            Cup_pour = bar.Sound(Sounds.Pour),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return point.Stand;

        // Whole-number division pairs the slots: x is 1.3, 2.06 and 2.82 for i / 2 = 0, 1 and 2,
        // and z is -0.36 or 0.36. A side of -1 mirrors the tray.
        List<SceneObject> Tray(float side) =>
            bar.Slots(Stock, i => new(side * (1.3f + i / 2 * 0.76f), Top + 0.04f, (i % 2 - 0.5f) * 0.72f));
    }

    private static void DrawCounter(MeshBuilder mesh, Palette palette)
    {
        const int Canes = 27;
        const float Slab = 0.16f;
        mesh.Block(default, new(Width - 0.3f, Top - Slab, Depth - 0.3f), PoolBarDecor.Bamboo.Darker(0.2f), 0)
            .Block(new(0, Top - Slab, 0), new(Width, Slab, Depth), palette.Wood, 0.07f);
        for (var i = 0; i < Canes; i++)
        {
            // The canes run from -3.35 to 3.35, about 0.26 apart, which is the width of one, so
            // they close the front. The 1f keeps the division from being done in whole numbers.
            var foot = new Vector3((Width - 0.3f) * (i / (Canes - 1f) - 0.5f), 0, 0.13f - Depth / 2);
            mesh.Cylinder(foot, 0.13f, Top - Slab, PoolBarDecor.Bamboo.Lighter(i % 2 * 0.2f), sides: 6);
        }

        foreach (var y in new[] { 0.2f, 0.6f })
        {
            mesh.Rod(new(0.1f - Width / 2, y, -Depth / 2), new(Width / 2 - 0.1f, y, -Depth / 2), 0.05f, palette.Accent);
        }

        foreach (var side in new[] { -1, 1 })
        {
            // Each tray mat is centred on 2.06, the middle column of the slots, and must move with
            // them.
            mesh.Block(new(side * 2.06f, Top, 0), new(2.4f, 0.04f, 1.4f), side < 0 ? Paint.Cream : palette.Secondary, 0);
        }
    }

    private static void DrawTap(MeshBuilder mesh)
    {
        mesh.Disc(new(0, 0.01f, SpoutZ), 0.34f, Paint.Gold, sides: 12).Cylinder(new(0, 0, 0.3f), 0.42f, 0.3f, Paint.Brown, 0.05f);
        using (mesh.At(new(0, 0.25f, 0.3f), scale: 2.9f)) mesh.Pineapple();
        using var gloss = mesh.Glossy();
        // The spout ends at 0.89 above the counter, just over the start of the stream at 0.85.
        mesh.Tube([new(0, 1.05f, 0), new(0, 1.1f, SpoutZ + 0.08f), new(0, SpoutHeight - 0.06f, SpoutZ)], 0.08f, Paint.Pink, 8);
    }
}
