/*
 * Dresses the restaurant's plot and supplies the style of its tables. Build lays the floor, then
 * pairs the kitchen, the garden and the topiaries with solid blocks, whose sizes are written apart
 * from the drawings and must be kept in step with them. The drawing methods share the wall and
 * kitchen measures above, and take their main colour from Warm.
 */
namespace Deckhand.Content;

/// <summary>The restaurant's chequered floor, the back of its kitchen, and its greenery.</summary>
public static class RestaurantDecor
{
    private const float Width = DeckPlan.PlotWidth;
    private const float KitchenWidth = 9.2f;
    private const float KitchenEdge = 16.8f;
    private const float WallZ = 22.6f;
    private const float WallHeight = 2.9f;

    /// <summary>
    /// The rug avoids the colour that Warm picks: if that is the secondary, the rug uses the
    /// primary, otherwise the secondary.
    /// </summary>
    public static TableStyle TableStyle(Palette palette) => new(Paint.White, palette.Secondary, Warm(palette), palette.Metal)
    {
        Chairs = Content.TableStyle.ForTwo,
        Rug = palette.Secondary == Warm(palette) ? palette.Primary.Lighter(0.15f) : palette.Secondary.Lighter(0.3f),
        Centrepiece = mesh => mesh
            .Lathe(default, [new(0.08f, 0), new(0.13f, 0.12f), new(0.06f, 0.3f)], palette.Highlight, 8)
            .Ball(new(0, 0.34f, 0), new Vector3(0.19f, 0.07f, 0.19f), Paint.Leaf, 6)
            .Bloom(new(0, 0.43f, 0), Paint.Red),
    };

    public static void Build(Site venue)
    {
        var palette = venue.Palette;
        venue.Draw("Floor", mesh => DrawFloor(mesh, palette), Shadow.None);
        // Spans z from 20.4 to 23, so it closes the space from the backs of the counters to the
        // end of the venue, including the strip where the grill's cook stands.
        venue.Solid(KitchenWidth / 2, 21.7f, KitchenWidth, 2.6f);
        venue.Furnish("Kitchen", mesh =>
        {
            DrawWall(mesh, palette);
            DrawLarder(mesh, palette);
        });

        venue.Solid(11.9f, 2.7f, 1.6f);
        // One block for the three planters below: each is 2.4 wide, and together they run from x =
        // 1.2 to 8.8, which is 7.6 about a centre of 5.
        venue.Solid(5, 0.5f, 7.6f, 0.9f);
        venue.Furnish("Garden", mesh =>
        {
            using (mesh.At(new(11.9f, 0, 2.7f))) mesh.Fountain(palette);
            foreach (var x in new[] { 2.4f, 5, 7.6f })
            {
                using (mesh.At(new(x, 0, 0.5f))) mesh.FlowerPlanter(palette, 2.4f);
            }
        });
        foreach (var z in new[] { 0.7f, 4.7f, 10, 15.75f })
        {
            venue.Solid(Width - 0.55f, z, 0.55f);
            venue.Child("Topiary", Width - 0.55f, z).Furnish("Plant", mesh => mesh.Topiary(palette));
        }
    }

    // Whichever of the ship's colours is nearer to red: it is what makes a diner.
    private static Color Warm(Palette palette) => palette.Accent.R > palette.Secondary.R ? palette.Accent : palette.Secondary;

    private static void DrawFloor(MeshBuilder mesh, Palette palette)
    {
        // The dining floor ends at KitchenEdge and the kitchen's finer tiles fill the remaining
        // 6.2 up to Restaurant.Length, so the two never overlap. The border follows the dining
        // part alone.
        var dining = new Rect(0, 0, Width, KitchenEdge);
        Color[] kitchenTiles = [palette.Primary.Lighter(0.55f), palette.Primary.Lighter(0.72f)];

        // By night it is a supper club, whose dark coats and hats need pale marble to stand out on.
        var isEvening = palette == Palette.Evening;
        Color[] tiles = isEvening
            ? [Paint.Cream, Paint.Gold.Lighter(0.55f)]
            : [Warm(palette).Lighter(0.68f), Warm(palette).Lighter(0.5f)];
        mesh.Checks(dining, 1.4f, tiles)
            .Checks(new(0, KitchenEdge, Width, Restaurant.Length - KitchenEdge), 0.7f, kitchenTiles)
            .Border(dining, 0.25f, isEvening ? palette.Highlight : Warm(palette));
    }

    private static void DrawWall(MeshBuilder mesh, Palette palette)
    {
        const int Scallops = 12;
        const float Pitch = KitchenWidth / Scallops;
        mesh.Block(new(KitchenWidth / 2, 0, WallZ), new(KitchenWidth, WallHeight, 0.3f), palette.Wall);
        // Upright stands the flat pattern against the wall, so the second axis of the rectangle
        // becomes height: the tiles run from 1 to 2.5 on a wall 2.9 high.
        using (mesh.At(new(0, 0, WallZ - 0.14f), Decor.Upright))
        {
            mesh.Checks(new(0.1f, 1, KitchenWidth - 0.2f, 1.5f), 0.5f, [Paint.White, palette.Secondary.Lighter(0.5f)]);
        }

        // Hangs an awning of 12 strips, each about 0.77 wide, in alternating colours. The half
        // step centres a strip in its share of the width, and a disc of half that width on its
        // front edge makes the rounded scallop.
        for (var i = 0; i < Scallops; i++)
        {
            var color = i % 2 == 0 ? Warm(palette) : Paint.White;
            using var cloth = mesh.At(new((i + 0.5f) * Pitch, WallHeight, WallZ - 0.1f), Quaternion.Euler(-28, 0, 0));
            mesh.Block(default, new(Pitch, 0.08f, 0.7f), color, 0).Cylinder(new(0, 0, -0.35f), Pitch / 2, 0.075f, color, sides: 12);
        }
    }

    private static void DrawLarder(MeshBuilder mesh, Palette palette)
    {
        const float Top = Seating.CounterTop;
        // The row is 1 deep, so with its middle 0.65 before the wall's, its back meets the wall's
        // front face at z = 22.45.
        using var row = mesh.At(new(0, 0, WallZ - 0.65f));
        using (mesh.At(new(5.3f, 0, 0))) mesh.Counter(new(7.5f, 1), palette.Secondary, palette.Wood.Lighter(0.35f));
        mesh.Block(new(0.8f, 0, 0), new(1.35f, 2.1f, 1), Paint.Sky, 0.16f)
            .Box(new(0.8f, 1.4f, -0.5f), new(1.15f, 0.04f, 0.04f), Paint.White, 0)
            .Box(new(0.4f, 1.7f, -0.53f), new(0.08f, 0.35f, 0.08f), Paint.White, 0);
        foreach (var (x, color) in new[] { (2.9f, Paint.Red), (4, Paint.Green), (6.1f, Paint.Orange) })
        {
            mesh.Block(new(x, Top, 0), new(0.95f, 0.22f, 0.7f), palette.Wood, 0.03f);
            // Six balls in two rows of three: i % 3 picks the column and i / 3, a whole-number
            // division, the row. Ball 4 lands in the middle of the back row.
            for (var i = 0; i < 6; i++) mesh.Ball(new(x + (i % 3 - 1) * 0.27f, Top + 0.27f, (i / 3 - 0.5f) * 0.28f), 0.15f, color, 6);
        }

        for (var i = 0; i < 5; i++) mesh.Cone(new(2, Top + i * 0.08f, 0), 0.2f, 0.34f, 0.06f, Paint.White, 10);
        foreach (var x in new[] { 5.05f, 8.5f })
        {
            mesh.Cylinder(new(x, Top, 0), 0.34f, 0.42f, Paint.Gold, sides: 12)
                .Cone(new(x, Top + 0.42f, 0), 0.38f, 0.05f, 0.12f, Warm(palette), 12)
                .Ball(new(x, Top + 0.58f, 0), 0.07f, Paint.Ink, 5);
        }
    }
}
