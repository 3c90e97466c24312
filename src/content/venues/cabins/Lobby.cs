/*
 * Furnishes both wings with the same floor and lounge, then gives each a centrepiece chosen by the
 * ship's theme. The lounge, the centrepiece and the seated couple are placed separately but share
 * LoungeX, LoungeZ and SofaZ, so moving one of these constants moves all that depends on it. The
 * port wing supplies the palette and theme for both, and the shapes of tank, fish and piano come
 * from LobbyModels.
 */
namespace Deckhand.Content;

/// <summary>The lobby's two wings: marble floors, and in each a lounge around a centrepiece that suits the ship.</summary>
internal static class Lobby
{
    private const float Width = DeckPlan.PlotWidth, Length = CabinDeck.LobbyLength;
    /// <summary>
    /// SofaZ comes to 9. ArrangeLounge puts the main sofa there and Furnish seats the loungers at
    /// the same point, so both must go on using it.
    /// </summary>
    private const float LoungeX = 8, LoungeZ = 5.6f, SofaZ = LoungeZ + 3.4f;

    /// <summary>From the lift towards the queue.</summary>
    private static readonly Rect WelcomeCarpet = new(0.9f, 10.7f, 10.3f, 2.1f);

    /// <summary>Before the drinks machines. It is pale, for the sake of the dark pads that lie on it.</summary>
    private static readonly Rect DrinksRug = new(5.1f, 10.7f, 5.9f, 4.1f);

    public static void Furnish(Site starboard, Site port, RoomsArea cabins)
    {
        var palette = port.Palette;
        foreach (var wing in new[] { starboard, port })
        {
            wing.Draw("Floor", mesh => DrawFloor(mesh, palette), Shadow.None);
            ArrangeLounge(wing);
            Loungers.Build(wing.Child("Loungers", LoungeX, SofaZ), cabins);
        }

        var theme = CabinStyle.ThemeOf(port.Ship);
        // The two choices are independent. Beach gets an aquarium and an island, Nightclub an
        // aquarium and a piano, Palace a fountain and a piano.
        if (theme == CabinTheme.Palace) Scenery.Arrange(starboard, "Fountain", Prop.Fountain(LoungeX, LoungeZ));
        else AddAquarium(starboard, palette);
        if (theme == CabinTheme.Beach) AddIsland(port, palette);
        else AddPiano(port, palette);

        port.Draw("Welcome carpet", mesh => mesh
            .Stripes(WelcomeCarpet, 1, [palette.Secondary], Floors.InlayHeight)
            .Border(WelcomeCarpet, 0.1f, Paint.Cream, inset: 0.15f, height: 0.034f), Shadow.None);

        starboard.Draw("Rug", mesh => DrawRug(mesh, palette), Shadow.None);

        // Planting closes the gaps between the first cabins and what stands against them.
        port.Solid(9, Length - 0.9f, 10.4f, 1.8f);
        // Covers x 11.9 to 14.3 and z 13.9 to 18.5, which takes in the trolley and the palm drawn
        // below.
        port.Solid(13.1f, 16.2f, 2.4f, 4.6f);
        port.Draw("Corner", mesh =>
        {
            using (mesh.At(new(13, 0, 15.2f), 90)) mesh.LuggageTrolley(palette);
            using (mesh.At(new(13, 0, 18))) mesh.PottedPalm(palette);
            using (mesh.At(new(5.4f, 0, Length - 0.55f))) mesh.Hedge(palette, 3.2f);
        });
        starboard.Draw("Hedge", mesh =>
        {
            using (mesh.At(new(8.7f, 0, Length - 0.65f))) mesh.Hedge(palette, 10);
        });
    }

    private static void AddAquarium(Site wing, Palette palette)
    {
        var tank = wing.Child("Aquarium", LoungeX, LoungeZ);
        tank.Solid(0, 0, LobbyModels.TankRadius + 0.1f);
        tank.Draw("Tank", mesh => LobbyModels.Tank(mesh, palette));
        // The fish have a child of their own, so that Rotate turns them about the tank's axis and
        // leaves the tank still.
        tank.Child("Shoal", y: LobbyModels.TankLevel).Draw("Fish", LobbyModels.Shoal, Shadow.None).Add(new Rotate { y = 0.6f });
        tank.Effect(Effects.Bubbles with { Rate = 3, Area = new(0.6f, 0, 0.6f) }, y: LobbyModels.TankLevel, playOnEnable: true);
    }

    private static void AddPiano(Site wing, Palette palette)
    {
        var piano = wing.Child("Piano", LoungeX, LoungeZ, yaw: 20);
        // A round obstacle needs no adjustment for the piano's turn of 20 degrees.
        piano.Solid(0, 0, 1.6f);
        piano.Draw("Grand", mesh => LobbyModels.Piano(mesh, palette));
        piano.Effect(Effects.Notes with { Rate = 0.8f }, y: 1.4f, playOnEnable: true);
    }

    private static void AddIsland(Site wing, Palette palette)
    {
        var island = wing.Child("Island", LoungeX, LoungeZ);
        island.Solid(0, 0, 1.6f);
        island.Draw("Sand", mesh =>
        {
            // The ball is centred on the floor, so only its upper half shows, as a mound 0.35
            // high. Palm and chair start at 0.2, below the sand's surface there, so that their
            // feet are buried.
            mesh.Ball(default, new Vector3(1.75f, 0.35f, 1.75f), Paint.Yellow.Lighter(0.45f), 14);
            using (mesh.At(new(0.3f, 0.2f, 0.3f))) mesh.Palm(2.4f);
            using (mesh.At(new(-0.7f, 0.2f, -0.5f), 160, 0.8f)) mesh.DeckChair(palette);
            using (mesh.At(new(0.8f, 0.36f, -0.7f), 0, 0.8f)) mesh.Lifebuoy();
        });
    }

    private static void DrawFloor(MeshBuilder mesh, Palette palette)
    {
        const float Border = 0.4f;
        const int Across = 8, Along = 12;
        var field = new Rect(Border, Border, Width - 2 * Border, Length - 2 * Border);
        // Each layer lies a little above the last. The highlight reaches 0.12 beyond the chequered
        // field, which leaves 0.28 of the primary colour showing along the walls.
        mesh.Tile(new(Width / 2, 0.012f, Length / 2), new(Width, Length), palette.Primary)
            .Tile(new(Width / 2, 0.016f, Length / 2), field.Size + new Vector2(0.24f), palette.Highlight)
            .Checks(field, field.Width / Across, [Paint.Cream.Lighter(0.4f), palette.Primary.Lighter(0.72f)]);
        for (var row = 1; row < Along; row++)
        {
            // Marks every other inner corner: columns 2, 4 and 6 on odd rows, and 1, 3, 5 and 7 on
            // even ones. The squares are sized from the width alone, so the 12 rows meet their
            // corners only while the field is one and a half times as long as it is wide.
            for (var column = 1 + row % 2; column < Across; column += 2)
            {
                var corner = field.Min + field.Size * new Vector2((float)column / Across, (float)row / Along);
                mesh.Disc(new(corner.X, 0.024f, corner.Y), 0.22f, palette.Highlight, sides: 4);
            }
        }

        const int Sides = 48;
        // Stretches the circles below into ovals, the largest reaching 4.875 in x and 3.9 in z.
        using var rug = mesh.At(new(LoungeX, 0, LoungeZ), Quaternion.Identity, new(1.25f, 1, 1));
        // Shapes at equal height must not overlap, or they would flicker: the first ring ends at
        // 3.75 where the disc begins, and the star's 3.2 stays inside the cream ring's 3.35.
        mesh.Disc(new(0, 0.028f, 0), 3.9f, palette.Highlight, inner: 3.75f, Sides)
            .Disc(new(0, 0.028f, 0), 3.75f, palette.Primary, sides: Sides)
            .Disc(new(0, 0.032f, 0), 3.45f, Paint.Cream, inner: 3.35f, Sides)
            .Flat(Outlines.Star(3.2f, 2.3f, 16), 0.032f, palette.Primary.Lighter(0.2f));
    }

    private static void DrawRug(MeshBuilder mesh, Palette palette)
    {
        mesh.Stripes(DrinksRug, 1, [palette.Highlight.Lighter(0.2f)], Floors.InlayHeight)
            .Border(DrinksRug, 0.1f, Paint.Cream, inset: 0.15f, height: 0.034f);
        using var middle = mesh.At(new(DrinksRug.Center.X, 0, DrinksRug.Center.Y));
        mesh.Flat(Outlines.Star(1.3f, 0.5f, 8), 0.034f, Paint.Cream);
    }

    private static void ArrangeLounge(Site wing) => Scenery.Arrange(wing, "Lounge",
        new(LoungeX, SofaZ, 180, new(3.7f, 1.2f), (mesh, palette) => mesh.Sofa(palette, seats: 3, palette.Accent)),
        Prop.Sofa(LoungeX + 4.2f, LoungeZ, -90), Prop.Sofa(LoungeX - 4.1f, LoungeZ, 90),
        Prop.Table(LoungeX - 2.7f, SofaZ), Prop.Flowers(LoungeX + 2.6f, SofaZ),
        Prop.Palm(13.1f, 9.6f), Prop.Palm(13.1f, 1.2f), Prop.Topiary(1.1f, 1.1f),
        Prop.Lamp(1.1f, LoungeZ), Prop.Planter(LoungeX, 1, 0, 4));
}
