namespace Deckhand.Content;

/// <summary>The lobby's two wings: marble floors, a lounge around an aquarium to starboard, and one around a piano to port.</summary>
internal static class Lobby
{
    private const float Width = DeckPlan.PlotWidth, Length = CabinDeck.LobbyLength;
    private const float LoungeX = 8, LoungeZ = 5.6f;

    public static void Furnish(Site starboard, Site port)
    {
        var palette = port.Palette;
        foreach (var wing in new[] { starboard, port })
        {
            wing.Draw("Floor", mesh => DrawFloor(mesh, palette), Shadow.None);
            wing.Draw("Lounge", mesh => DrawLounge(wing, mesh));
        }

        var tank = starboard.Child("Aquarium", LoungeX, LoungeZ);
        tank.Solid(0, 0, LobbyModels.TankRadius + 0.1f);
        tank.Draw("Tank", mesh => LobbyModels.Tank(mesh, palette));
        tank.Child("Shoal", y: LobbyModels.TankLevel).Draw("Fish", LobbyModels.Shoal, Shadow.None).Add(new Rotate { y = 0.6f });
        tank.Effect(Effects.Bubbles with { Rate = 3, Area = new(0.6f, 0, 0.6f) }, y: LobbyModels.TankLevel, playOnEnable: true);

        var piano = port.Child("Piano", LoungeX, LoungeZ, yaw: 20);
        piano.Solid(0, 0, 1.6f);
        piano.Draw("Grand", mesh => LobbyModels.Piano(mesh, palette));
        piano.Effect(Effects.Notes with { Rate = 0.8f }, y: 1.4f, playOnEnable: true);

        // Planting closes the gaps between the first cabins and what stands against them.
        port.Solid(9, Length - 0.9f, 10.4f, 1.8f);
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

    private static void DrawFloor(MeshBuilder mesh, Palette palette)
    {
        const float Border = 0.4f;
        const int Across = 8, Along = 12;
        var field = new Rect(Border, Border, Width - 2 * Border, Length - 2 * Border);
        mesh.Tile(new(Width / 2, 0.012f, Length / 2), new(Width, Length), palette.Primary)
            .Tile(new(Width / 2, 0.016f, Length / 2), field.Size + new Vector2(0.24f), palette.Highlight)
            .Chequer(field, Across, Along, 0.02f, Paint.Cream.Lighter(0.4f), Color.Lerp(Paint.Cream, palette.Primary.Lighter(0.5f), 0.4f));
        for (var row = 1; row < Along; row++)
        {
            for (var column = 1 + row % 2; column < Across; column += 2)
            {
                var corner = field.Min + field.Size * new Vector2((float)column / Across, (float)row / Along);
                mesh.Disc(new(corner.X, 0.024f, corner.Y), 0.22f, palette.Highlight, sides: 4);
            }
        }

        using (mesh.At(new(LoungeX, 0.01f, LoungeZ))) mesh.Rug(palette, new(9.6f, 7.6f), palette.Primary.Lighter(0.15f), round: true);
    }

    private static void DrawLounge(Site wing, MeshBuilder mesh)
    {
        var palette = wing.Palette;
        Seat(LoungeX, LoungeZ + 3.4f, yaw: 180, seats: 3, palette.Secondary);
        Seat(LoungeX + 4.2f, LoungeZ, yaw: -90, seats: 2, palette.Accent);
        Seat(LoungeX - 4.1f, LoungeZ, yaw: 90, seats: 2, palette.Accent);
        foreach (var side in new[] { -1, 1 })
        {
            using (Stand(LoungeX + side * 2.7f, LoungeZ + 3.4f, 0.6f)) _ = side < 0 ? mesh.CoffeeTable(palette) : mesh.FlowerPot(palette);
        }

        using (Stand(13.1f, 9.6f, 0.55f)) mesh.PottedPalm(palette);
        using (Stand(13.1f, 1.2f, 0.55f)) mesh.PottedPalm(palette);
        using (Stand(1.1f, 1.1f, 0.55f)) mesh.Topiary(palette);
        using (Stand(1.1f, 8.4f, 0.3f)) mesh.LampPost(palette, 2.8f);
        wing.Solid(LoungeX, 1, 4, 0.9f);
        using (mesh.At(new(LoungeX, 0, 1))) mesh.FlowerPlanter(palette, 4);

        void Seat(float x, float z, float yaw, int seats, Color color)
        {
            wing.Solid(x, z, 0.6f + 1.05f * seats, 1.2f, yaw);
            using (mesh.At(new(x, 0, z), yaw)) mesh.Sofa(palette, seats, color);
        }

        MeshBuilder.Scope Stand(float x, float z, float radius)
        {
            wing.Solid(x, z, radius);
            return mesh.At(new(x, 0, z));
        }
    }
}
