/*
 * Dresses the restaurant's plot and supplies its table style. Build draws the floor, the shed and
 * the moorings, then hands the loose props to Scenery.Arrange with the methods that draw them.
 * Drawing does not block anyone by itself, so the wall and moorings are paired with Solid calls
 * whose numbers repeat their positions. The wall's place derives from SeafoodRestaurant's
 * constants, which keeps the shed right behind the kitchens when the counters move.
 */
namespace Deckhand.Content;

/// <summary>The seafood restaurant's quay: its boards, the fishermen's shed behind the kitchens, and what lies about.</summary>
public static class SeafoodDecor
{
    private const float Width = DeckPlan.PlotWidth;
    private const float TilesZ = 19.3f;
    /// <summary>
    /// Comes to 22.2 + 3.5 = 25.7, the line where the blocking volumes behind the counters end.
    /// </summary>
    private const float WallZ = SeafoodRestaurant.KitchenZ + SeafoodRestaurant.WallReach;
    private const float ShedWidth = 11.8f, ShedHeight = 1.9f;

    private static readonly Color[] Boards = [Color.Hex(0x7CCBD0), Color.Hex(0x8DD6D8), Color.Hex(0x70C2CB)];
    private static readonly Color[] Tiles = [Color.Hex(0x6FAEEA), Color.Hex(0x93C6F4)];

    /// <summary>
    /// Inside this class the bare name TableStyle means this method, hence Content.TableStyle below
    /// for the type.
    /// </summary>
    public static TableStyle TableStyle(Palette palette) => new(Paint.White, Paint.Blue, Paint.Coral, palette.Wood)
    {
        Chairs = Content.TableStyle.ForTwo,
        Rug = Harbour.Rope,
        Centrepiece = mesh =>
        {
            using (mesh.At(default, scale: 0.7f)) mesh.Lantern(Paint.Red);
        },
    };

    public static void Build(Site venue)
    {
        var palette = venue.Palette;
        venue.Draw("Floor", DrawFloor, Shadow.None);
        venue.Furnish("Shed", mesh => DrawShed(mesh, palette));
        // Runs over the full width of the plot, while the shed itself is drawn 11.8 wide.
        venue.Solid(Width / 2, WallZ, Width, 0.5f);
        venue.Furnish("Moorings", mesh => mesh
            .Mooring(palette, new(13.75f, 0, 9.6f), new(13.75f, 0, 18.8f))
            .Mooring(palette, new(0.3f, 0, 0.3f), new(8.6f, 0, 0.3f)));
        // Covers the second mooring, x 0.3 to 8.6, with 0.2 to spare at both ends. The next call
        // does the same for the first mooring along z. Move a mooring and its volume together.
        venue.Solid(4.45f, 0.3f, 8.7f, 0.5f);
        venue.Solid(13.95f, 14.2f, 0.9f, 9.6f);

        // The lift would hide anybody who stood right behind it, so that strip is taken up.
        Scenery.Arrange(venue, "Props",
            new(4.9f, 1.4f, 0, new(3.9f, 1.7f), (mesh, _) => mesh.MarketBoat()),
            new(1.3f, 1.5f, 0, new(1.7f), (mesh, _) => mesh.Lighthouse()),
            new(7.6f, 1.2f, 0, new(1.1f), DrawNetBarrel),
            new(11.6f, 7.9f, 0, new(4.6f, 1.8f), DrawCargo));
    }

    private static void DrawFloor(MeshBuilder mesh)
    {
        var quay = new Rect(0, 0, Width, TilesZ);
        // Colours the boards in pairs of columns, shifts odd rows by one column and moves on two
        // colours per row. Row 0 starts 0, 0, 1, 1, 2, 2 and row 1 starts 2, 0, 0, 1, 1, so the
        // pairs don't line up.
        mesh.Paving(quay, new(1.75f, 0.6f), (column, row) => Boards[((column + row % 2) / 2 + row * 2) % Boards.Length])
            .Border(quay, 0.3f, Paint.Navy)
            .Border(quay, 0.1f, Paint.Cream, inset: 0.42f)
            .Checks(new(0, TilesZ, Width, SeafoodRestaurant.Length - TilesZ), 0.85f, Tiles);

        // A shoal, painted on the boards, swims up the gaps between the tables.
        Vector2[] shoal =
            [new(9.15f, 13.9f), new(4.7f, 9), new(9.2f, 9.4f), new(1.6f, 4), new(7.4f, 3.7f), new(4.3f, 17.4f), new(13, 13.9f)];
        foreach (var at in shoal)
        {
            // The heading comes from the position, so the fish vary without a table of angles: z =
            // 9 gives -15 degrees, z = 4 gives -40.
            using var place = mesh.At(new(at.X, 0, at.Y), at.Y * 5 - 60);
            // The tail starts at 0.4, just inside the body's end at 0.42, so the two join. The eye
            // lies 0.006 higher so that it isn't level with the body.
            mesh.Flat(Outlines.Ellipse(new(0.42f, 0.22f), 12), Floors.InlayHeight, Harbour.Ice)
                .Flat([new(0.4f, 0), new(0.72f, -0.24f), new(0.72f, 0.24f)], Floors.InlayHeight, Harbour.Ice)
                .Disc(new(-0.22f, Floors.InlayHeight + 0.006f, 0.04f), 0.05f, Harbour.Teal, sides: 6);
        }
    }

    private static void DrawShed(MeshBuilder mesh, Palette palette)
    {
        const int Planks = 20;
        const float Pitch = ShedWidth / Planks;
        using var wall = mesh.At(new(0, 0, WallZ));
        for (var i = 0; i < Planks; i++)
        {
            // The half step centres a plank in its slot: with a pitch of 0.59 the centres run from
            // 0.295 to 11.505, and the outer edges meet 0 and 11.8.
            var (x, isEven) = (Pitch * (i + 0.5f), i % 2 == 0);
            mesh.Block(new(x, 0, 0), new(Pitch, ShedHeight, 0.2f), isEven ? Harbour.Teal : Harbour.Teal.Lighter(0.15f), 0);
            using var awning = mesh.At(new(x, ShedHeight + 0.08f, -0.1f), Quaternion.Euler(-18, 0, 0));
            var stripe = isEven ? Paint.Red : Paint.White;
            // The cylinder rounds off the front edge of the stripe. Being 0.001 thinner than the
            // board, its top doesn't lie in the same plane.
            mesh.Block(default, new(Pitch, 0.08f, 0.6f), stripe, 0).Cylinder(new(0, 0, -0.3f), Pitch / 2, 0.079f, stripe, sides: 8);
        }

        // The middle post, at 7.05, stands in the gap between the second net, which ends at 6.75,
        // and the third, which starts at 7.85.
        foreach (var x in new[] { 0.1f, 7.05f, ShedWidth })
        {
            using (mesh.At(new(x, 0, -0.1f))) mesh.Piling(palette, ShedHeight + 0.4f);
            using (mesh.At(new(x, ShedHeight + 0.4f, -0.1f))) mesh.Lantern(Paint.Navy);
        }

        foreach (var x in new[] { 1.9f, 5.2f, 9.4f })
        {
            // Starts just clear of the planks, whose face is at -0.1. The net slants forward to
            // -0.3 at its hem, so the starfish sits further out than the net's top.
            using (mesh.At(new(x, 1.6f, -0.14f))) mesh.Net(3.1f, 1.1f);
            using (mesh.At(new(x + 0.5f, 1.1f, -0.26f), Decor.Upright)) mesh.Starfish(Paint.Orange);
        }

        using (mesh.At(new(3.55f, 1.1f, -0.3f), Decor.Upright)) mesh.Lifebuoy();
        using (mesh.At(new(9.5f, ShedHeight + 0.6f, -0.05f), Quaternion.Euler(-50, 0, 0), new(2.6f, 1.4f, 2.1f)))
            mesh.Add(Seafood.Fish);
    }

    private static MeshBuilder DrawNetBarrel(MeshBuilder mesh, Palette palette)
    {
        mesh.Barrel(palette);
        using (mesh.At(new(0, 1.18f, 0), 200)) return mesh.Add(Seafood.Lobster);
    }

    /// <summary>
    /// Returns the builder, as Scenery.Arrange's props expect, after both frames have been closed.
    /// </summary>
    private static MeshBuilder DrawCargo(MeshBuilder mesh, Palette palette)
    {
        using (mesh.At(new(-1.1f, 0, 0.3f))) mesh.Cargo(palette);
        using (mesh.At(new(1.5f, 0, 0.2f))) return mesh.PottedPalm(palette);
    }
}
