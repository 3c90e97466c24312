/*
 * Dresses the cinema venue: Build lays the floor pattern, then adds ropes, string lights, a fence
 * and a group of props. Poster and DrawCans supply the drawing for their props, working in the
 * prop's own frame rather than the venue's. DrawReel is shared with the projector, which stands
 * the same reel upright. Flat details are stacked by small differences in height, so a new layer
 * needs a height of its own to avoid flickering against the one below.
 */
namespace Deckhand.Content;

/// <summary>The cinema's starry carpet, its red-carpet foyer, its posters and its plants.</summary>
internal static class CinemaDecor
{
    private const float Width = DeckPlan.PlotWidth;
    private const float FoyerLength = 9.4f;

    private static readonly Color Midnight = Color.Hex(0x3B3590), RedCarpet = Color.Hex(0xD23A50);

    public static void Build(Site venue)
    {
        venue.Draw("Carpet", DrawCarpet, Shadow.None);
        venue.Furnish("Ropes and lights", mesh =>
        {
            // The string lights hang from lamp to lamp: their ends share x 13.4 and z 10.4, 17 and
            // 23.4 with the three lamps below, so a lamp and its light ends must move together.
            mesh.Stanchions(venue.Palette, new(2.9f, 0, 0.4f), new(9.2f, 0, 0.4f))
                .StringLights(venue.Palette, new(13.4f, 3.1f, 10.4f), new(13.4f, 3.1f, 17))
                .StringLights(venue.Palette, new(13.4f, 3.1f, 17), new(13.4f, 3.1f, 23.4f));
        });
        // Follows the rope, which runs from x 2.9 to 9.2: the middle is 6.05 and the length 6.3.
        venue.Fence(6.05f, 0.4f, 6.3f, 0.3f);
        Scenery.Arrange(
            venue, "Props",
            Poster(11.7f, 13.2f, Paint.Sky, CutOuts.Whale), Poster(11.7f, 16.8f, Paint.Coral, CutOuts.Steamer),
            Poster(12.3f, 20.4f, Paint.Purple, CutOuts.Sun), Prop.Lamp(13.4f, 10.4f), Prop.Lamp(13.4f, 17), Prop.Lamp(13.4f, 23.4f),
            Prop.Palm(12.2f, 22.8f), Prop.Palm(13, 1.1f), new(10.8f, 1.1f, 0, new(1.5f), DrawCans));
    }

    /// <summary>Lying flat around the origin.</summary>
    public static void DrawReel(MeshBuilder mesh, float radius)
    {
        const int Holes = 5;
        mesh.Cylinder(default, radius, 0.12f, Paint.Gold, 0.03f, 16).Disc(new(0, 0.13f, 0), radius * 0.12f, Paint.Red, sides: 8);
        for (var i = 0; i < Holes; i++)
        {
            // The holes are navy discs just above the 0.12 thick gold, not openings. They reach
            // from 0.33 to 0.79 of the radius, clear of both hub and rim.
            using (mesh.At(default, i * 360f / Holes)) mesh.Disc(new(0, 0.13f, radius * 0.56f), radius * 0.23f, Paint.Navy, sides: 8);
        }
    }

    private static void DrawCarpet(MeshBuilder mesh)
    {
        var (foyer, stalls) = (new Rect(0, 0, Width, FoyerLength), new Rect(0, FoyerLength, Width, Cinema.Length - FoyerLength));
        mesh.Checks(foyer, 1.3f, [RedCarpet, RedCarpet.Lighter(0.06f)]).Border(foyer, 0.14f, Paint.Gold, 0.1f)
            .Stripes(stalls, 1.2f, [Midnight, Midnight.Lighter(0.05f)]).Border(stalls, 0.14f, Paint.Gold, 0.1f);
        foreach (var z in new[] { Cinema.TicketPileZ, Cinema.FilmPileZ })
        {
            using (mesh.At(new(Cinema.AisleX, 0, z))) mesh.Flat(Outlines.RoundedRect(new(Cash.PileSize), 0.36f), 0.034f, Paint.Cream);
        }

        // Shift, size, turn and colour come from one sequence, so an extra draw changes the stars
        // after it. Steps of 1.5 with shifts of up to 0.4 keep neighbours at least 0.7 apart, and
        // the start at 1.3 keeps stars off the film strip, which reaches 0.55 into the stalls.
        var chance = new RandomSequence(24);
        for (var z = FoyerLength + 1.3f; z < Cinema.Length - 1; z += 1.5f)
        {
            for (var x = 1f; x < Width - 0.8f; x += 1.5f)
            {
                var at = new Vector3(x + chance.Range(-0.4f, 0.4f), Floors.InlayHeight, z + chance.Range(-0.4f, 0.4f));
                using var star = mesh.At(at, chance.Range(0f, 72f), chance.Range(0.1f, 0.26f));
                mesh.Flat(Outlines.Star(1, 0.45f), 0, chance.Range(0f, 1f) < 0.5f ? Paint.Gold : Paint.Purple.Lighter(0.3f));
            }
        }

        // A strip of film marks the way into the stalls.
        mesh.Tile(new(Width / 2, 0.034f, FoyerLength), new(Width, 1.1f), Paint.Ink);
        Color[] frames = [Paint.Coral, Paint.Yellow, Paint.Teal, Paint.Pink];
        // One frame per unit of width, with a gap of 0.16 between frames. The perforations below
        // come three to a frame, the first at 0.17, 0.5 and 0.84.
        for (var i = 0; i < Width; i++) mesh.Tile(new(i + 0.5f, 0.04f, FoyerLength), new(0.84f, 0.56f), frames[i % frames.Length]);
        for (var x = 0.17f; x < Width; x += 1 / 3f)
        {
            foreach (var z in new[] { -0.42f, 0.42f }) mesh.Tile(new(x, 0.04f, FoyerLength + z), new(0.16f, 0.12f), Paint.Cream);
        }
    }

    private static Prop Poster(float x, float z, Color ground, Action<MeshBuilder> star) => new(x, z, 0, new(2.1f, 1), (mesh, _) =>
    {
        foreach (var leg in new[] { -0.8f, 0.8f }) mesh.Rod(new(leg, 0, 0.6f), new(leg, 1.9f, 0.45f), 0.06f, Paint.Gold);
        // What follows is laid flat in the board's tilted plane, with z running up the board. The
        // backlight starts after the gold frame, so legs and frame do not glow.
        using var board = mesh.At(new(0, 1.3f, 0.1f), Quaternion.Euler(-68, 0, 0));
        mesh.Box(new(0, -0.07f, 0), new(2.1f, 0.14f, 2.8f), Paint.Gold);
        using var backlight = mesh.Glowing(0.8f);
        mesh.Tile(new(0, 0.01f, 0), new(1.8f, 2.5f), ground)
            .Tile(new(0, 0.02f, -0.85f), new(1.8f, 0.8f), Paint.Navy);
        for (var i = -2; i <= 2; i++)
        {
            using (mesh.At(new(i * 0.32f, 0, -0.85f))) mesh.Flat(Outlines.Star(0.15f, 0.07f), 0.03f, Paint.Yellow);
        }

        // The height factor of 1.5 spreads the figure's thin layers, from 0.004 to 0.006 apart,
        // while the other two shrink it to fit.
        using (mesh.At(new(0.05f, 0.03f, 0.2f), Quaternion.Yaw(-12), new(0.56f, 1.5f, 0.62f))) star(mesh);
        return mesh;
    });

    private static MeshBuilder DrawCans(MeshBuilder mesh, Palette palette)
    {
        Color[] cans = [Paint.Teal, Paint.Cream, Paint.Purple];
        for (var i = 0; i < cans.Length; i++) mesh.Cylinder(new(i % 2 * 0.1f, i * 0.24f, 0), 0.72f, 0.23f, cans[i], 0.05f, 16);
        using (mesh.At(new(0, cans.Length * 0.24f, 0))) DrawReel(mesh, 0.62f);
        return mesh;
    }
}
