/*
 * Dresses the casino and blocks its walls, in venue coordinates that run from 0 to Width and 0 to
 * Length. Build draws the carpet and walls, then adds solids, chasing bulbs, the title and the
 * ornaments. The sign is put together from three places: its plates in DrawWalls, its bulbs in
 * DrawBulbs and its text in Build. They fit because all use SignMiddle and SignLean, so move or
 * tilt the sign through those fields.
 */
namespace Deckhand.Content;

/// <summary>The casino's carpet, walls, sign and ornaments.</summary>
internal static class CasinoHall
{
    private const float Width = DeckPlan.PlotWidth, Length = Casino.Length;
    private const float SignX = 4.6f, SignZ = Length - 0.6f;

    private static readonly Color Carpet = Color.Hex(0xD9405F);
    private static readonly Color[] BulbColors = [Paint.White, Paint.Gold, Paint.Orange];
    private static readonly Vector2 SignSize = new(6, 1.7f);
    private static readonly Vector3 SignMiddle = new(SignX, 3.2f, SignZ - 0.2f);
    private static readonly Quaternion SignLean = Quaternion.Euler(25, 0, 0);

    public static void Build(Site venue)
    {
        venue.Draw("Carpet", DrawCarpet, Shadow.None);
        venue.Furnish("Walls", mesh => DrawWalls(mesh, venue.Palette));
        // Spans x 0 to 9.2, as wide as the beam above the curtain. The rest of the back stays
        // open, and the lift stands on that side.
        venue.Solid(SignX, SignZ, 9.2f, 0.8f);
        venue.Solid(Width, Length / 2, 0.4f, Length);
        ChasingLights.Build(venue.Child("Bulbs"), BulbColors, DrawBulbs);

        var title = venue.Child("Title", SignMiddle.X, SignMiddle.Z, y: SignMiddle.Y).Object;
        (title.LocalRotation, title.LocalScale) = (SignLean, new(Widgets.WorldScale));
        title.Add(new Canvas());
        title.AddText("CASINO", 128, 540).Color = Paint.Yellow;

        Scenery.Arrange(
            venue,
            "Ornaments",
            new(7.1f, 1.6f, 0, new(2), (mesh, _) => mesh.Dice()),
            Prop.Palm(0.8f, 0.8f),
            Prop.Palm(13.2f, 0.8f),
            Prop.Topiary(13.2f, 8.4f),
            Prop.Topiary(0.8f, 28.5f),
            Prop.Topiary(8.5f, 28.5f));
    }

    private static void DrawCarpet(MeshBuilder mesh)
    {
        var whole = new Rect(0, 0, Width, Length);
        mesh.Checks(whole, 2, [Carpet, Carpet.Darker(0.06f)]).Border(whole, 0.3f, Paint.Gold)
            .Border(whole, 0.07f, Paint.Gold, inset: 0.45f);
        var runner = new Rect(0.52f, Casino.SlotRow - 2, Width - 1.04f, 3);
        // Runs under the slot machines, from SlotRow - 2 to SlotRow + 1. The border lies at 0.037,
        // above the tile at 0.032, so that it is not hidden.
        mesh.Tile(new(runner.Center.X, 0.032f, runner.Center.Y), runner.Size, Paint.Purple)
            .Border(runner, 0.1f, Paint.Gold, height: 0.037f);
        for (var row = 0; row < Length / 2; row++)
        {
            // Odd rows start one column later, so motifs fall on alternate squares of the two-unit
            // checks, in their centres. Row 0 has suits 0, 1, 2 at columns 0, 2, 4; row 1 starts
            // with suit 1 at column 1.
            for (var column = row % 2; column < Width / 2; column += 2)
            {
                using var motif = mesh.At(new(1 + 2 * column, Floors.InlayHeight, 1 + 2 * row), scale: 0.75f);
                mesh.Suit(row + column / 2, Color.Lerp(Carpet, Paint.Gold, 0.4f));
            }
        }
    }

    private static void DrawWalls(MeshBuilder mesh, Palette palette)
    {
        mesh.Block(new(Width, 0, Length / 2), new(0.36f, 0.8f, Length), palette.Primary)
            .Block(new(Width, 0.8f, Length / 2), new(0.46f, 0.1f, Length), Paint.Gold, 0.04f)
            .Block(new(SignX, 2.3f, SignZ + 0.25f), new(9.2f, 0.2f, 0.6f), Paint.Gold);

        const int Folds = 20;
        for (var i = 0; i < Folds; i++)
        {
            // The folds run from x 0.3 to 8.9, about 0.45 apart. With a diameter of 0.52 they
            // overlap, so the curtain has no gaps; i % 2 alternates the shade.
            mesh.Cylinder(new(0.3f + i * 8.6f / (Folds - 1), 0, SignZ + 0.25f), 0.26f, 2.3f, palette.Primary.Lighter(i % 2 * 0.12f),
                sides: 8);
        }

        // The outlines are made lying flat, so Upright raises them before the lean applies. The
        // placement holds until the method ends, which puts the cards in the sign's frame too.
        using var sign = mesh.At(SignMiddle, SignLean * Decor.Upright);
        mesh.Extrude(Outlines.RoundedRect(SignSize + new Vector2(0.5f), 0.6f), -0.3f, -0.1f, Paint.Gold)
            .Extrude(Outlines.RoundedRect(SignSize - new Vector2(0.3f), 0.3f), -0.1f, -0.04f, palette.Secondary);
        for (var i = 0; i < 4; i++)
        {
            // Cards 0 and 1 go to the left of the sign, 2 and 3 to the right. The odd ones are the
            // outer pair: further out, lower and turned by 36 degrees instead of 14.
            var (side, outer) = (i < 2 ? -1 : 1, i % 2);
            using (mesh.At(new(side * (3.3f + 0.5f * outer), -0.4f - 0.1f * outer, -0.25f * outer), side * (14 + 22 * outer), 1.7f))
            {
                mesh.Card(i);
            }
        }
    }

    private static void DrawBulbs(MeshBuilder mesh, int circuit)
    {
        const int Along = 15;
        using var sign = mesh.At(SignMiddle, SignLean);
        // Takes every third bulb from the circuit's own start: circuit 1 has 1, 4, 7, 10 and 13.
        // The step equals the number of colours, so circuits 0 to 2 share out all 15 without
        // overlap.
        for (var i = circuit; i < Along; i += BulbColors.Length)
        {
            // Negating the position gives the bulb on the lower edge, diagonally opposite. A chase
            // that goes right along the top therefore goes left along the bottom, and so circles
            // the sign.
            var at = new Vector3((SignSize.X - 0.3f) * (i / (Along - 1f) - 0.5f), SignSize.Y / 2 + 0.04f, 0);
            mesh.Ball(at, 0.12f, Color.White, 6).Ball(-at, 0.12f, Color.White, 6);
        }
    }
}
