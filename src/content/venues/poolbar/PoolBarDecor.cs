/*
 * Draws the fixed scenery of the pool bar and gives its tables their look. Build lays the floor,
 * then sets out the hut, the beach corner, the sandcastle and two torches, pairing what stands in
 * the way with a solid, since the meshes are only drawn. The palette is passed down to the drawing
 * methods, and IsGrand picks between the ordinary colours and the flagship's in the floor, the
 * roof and the tables.
 */
namespace Deckhand.Content;

/// <summary>The pool bar's sand, its thatched hut, and what has washed up around them.</summary>
public static class PoolBarDecor
{
    public static readonly Color Bamboo = Color.Hex(0xE3B45A);

    private const float Width = DeckPlan.PlotWidth;
    private const float HutX = 4.2f, HutZ = 13.9f, HutWidth = 7;
    /// <summary>
    /// Sand lies below this z and planks above it, up to PoolBar.Length.
    /// </summary>
    private const float BoardwalkEdge = 8.6f;

    private static readonly Color Sand = Color.Hex(0xFBDD96);
    private static readonly Color Straw = Color.Hex(0xEFC257);
    private static readonly Color[] Juices = [Paint.Pink, Paint.Green, Paint.Orange, Paint.Blue, Paint.Red, Paint.Teal];

    /// <summary>
    /// Inside this class the method's name hides the type, hence Content.TableStyle for its static
    /// member.
    /// </summary>
    public static TableStyle TableStyle(Palette palette) =>
        new(Paint.White, palette.Primary, IsGrand(palette) ? palette.Primary : Paint.Coral, Bamboo)
        {
            Chairs = Content.TableStyle.ForTwo,
            HasStools = true,
            Rug = IsGrand(palette) ? palette.Secondary.Lighter(0.2f) : Paint.Teal.Lighter(0.3f),
            Centrepiece = mesh => mesh.Pineapple(),
        };

    public static void Build(Site venue)
    {
        var palette = venue.Palette;
        venue.Draw("Floor", mesh => DrawFloor(mesh, palette), Shadow.None);
        // One box from 0.7 to 9.2 in x and 12.05 to 14.95 in z. It takes in the hut and the
        // barrel, and meets the back of the cocktail counter at 12.1, which shuts the bartender's
        // aisle.
        venue.Solid(4.95f, 13.5f, 8.5f, 2.9f);
        venue.Furnish("Hut", mesh =>
        {
            using (mesh.At(new(HutX, 0, HutZ))) DrawHut(mesh, palette);
            using (mesh.At(new(8.45f, 0, 12.7f))) mesh.Barrel(palette);
        });

        // A single box stands for the mound, the palm and both surfboards.
        venue.Solid(13, 1.9f, 1.8f, 3.2f);
        venue.Furnish("Beach", mesh =>
        {
            mesh.Ball(new(13, 0, 1.9f), new Vector3(0.95f, 0.25f, 1.65f), Sand.Darker(0.04f));
            using (mesh.At(new(13, 0, 0.9f))) mesh.Palm(3.2f);
            using (mesh.At(new(12.6f, 0, 2.8f))) mesh.Surfboard(Paint.Coral, 7);
            using (mesh.At(new(13.4f, 0, 2.9f))) mesh.Surfboard(Paint.Teal, -6);
        });

        venue.Solid(7.4f, 0.7f, 0.55f);
        venue.Child("Sandcastle", 7.4f, 0.7f).Furnish("Castle", mesh => mesh.Sandcastle());
        foreach (var (x, z) in new[] { (0.4f, 11.3f), (13.6f, 9.2f) })
        {
            var torch = venue.Child("Torch", x, z);
            torch.Solid(0, 0, 0.15f);
            torch.Furnish("Torch", mesh => mesh.Torch());
            // Embers start just inside the flame, which begins at 1.85.
            torch.Effect(Embers, y: 1.95f, playOnEnable: true);
        }
    }

    // On the flagship it is a beach club, in the ship's own colours.
    private static bool IsGrand(Palette palette) => palette == Palette.Flagship;

    /// <summary>
    /// No burst, but a steady rate with no end, so the torch keeps smouldering instead of flaring
    /// once.
    /// </summary>
    private static ParticleStyle Embers =>
        Effects.Flame with { Burst = 0, Rate = 7, Duration = float.PositiveInfinity, Size = 0.4f, Speed = 0.6f, Area = default };

    private static void DrawFloor(MeshBuilder mesh, Palette palette)
    {
        var beach = new Rect(0, 0, Width, BoardwalkEdge);
        // Each paving piece is as long as the venue, so planks run unbroken across the deck. Their
        // shades repeat in threes: 0.25, 0.37 and 0.49 lighter.
        mesh.Stripes(beach, 0.8f, [Sand, Sand.Darker(0.02f)])
            .Border(beach, 0.22f, palette.Wood)
            .Paving(new(0, BoardwalkEdge, Width, PoolBar.Length - BoardwalkEdge), new(0.5f, PoolBar.Length),
                (plank, _) => (IsGrand(palette) ? palette.Wood : Paint.Teal).Lighter(0.25f + plank % 3 * 0.12f));

        // Surf laps at the aft edge.
        for (var x = 1f; x < Width - 0.5f; x += 1.2f)
        {
            // Half discs, water over foam. The water is smaller by 0.14, which leaves a white rim,
            // and 0.003 higher, so that it covers the foam. At steps of 1.2 the waves overlap.
            mesh.Lathe(new(x, 0.023f, 0.2f), [new(0.78f, 0), new(0, 0)], Paint.White, 8, -90, 90)
                .Lathe(new(x, 0.026f, 0.2f), [new(0.64f, 0), new(0, 0)], Paint.Water, 8, -90, 90);
        }

        foreach (var (x, z) in new[] { (3.2f, 4.3f), (0.9f, 3.3f), (4.4f, 7.8f), (9.2f, 8), (11.9f, 3.9f), (2.8f, 1.5f) })
        {
            // Turning by x * 47 gives each starfish its own heading without a random source.
            using var place = mesh.At(new(x, Floors.InlayHeight, z), x * 47);
            mesh.Flat(Outlines.Star(0.32f, 0.13f), 0, Paint.Coral)
                .StripedLathe(new(0.55f, 0, 0.1f), [new(0.13f, 0), new(0, 0.06f)], 8, Paint.White, Paint.Pink);
        }
    }

    private static void DrawHut(MeshBuilder mesh, Palette palette)
    {
        const int Bottles = 13;

        // Low, so as not to hide the venue forward of it.
        const float Eaves = 2;
        mesh.Counter(new(HutWidth - 0.4f, 1), palette.Secondary, palette.Wood)
            .Block(new(0, 0, 0.5f), new(HutWidth - 0.2f, Eaves + 0.3f, 0.16f), Bamboo.Darker(0.15f));
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Cylinder(new(side * (HutWidth / 2 - 0.1f), 0, 0), 0.15f, Eaves + 0.1f, Bamboo, sides: 8);
        }

        for (var i = 0; i < Bottles; i++)
        {
            // Bottles / 2 is 6 in whole numbers, so 13 bottles spread evenly from -2.88 to 2.88.
            // An even count would sit off centre.
            using (mesh.At(new((i - Bottles / 2) * 0.48f, Seating.CounterTop, -0.2f))) mesh.Bottle(Juices[i % Juices.Length]);
        }

        // Two courses of straw, each a row of bundles that hang over the course below.
        const int Bundles = 19;
        for (var course = 0; course < 2; course++)
        {
            for (var i = 0; i < Bundles - course; i++)
            {
                // The upper course has one bundle fewer, which shifts it by half a step over the
                // gaps: the lower runs from -3.6 to 3.6, the upper from -3.4 to 3.4, higher and
                // further back.
                var top =
                    new Vector3((i - (Bundles - course - 1) / 2f) * 0.4f, Eaves + 0.35f + course * 0.24f, 0.1f + course * 0.26f);
                // Every other tip reaches 0.12 further out, for a ragged edge.
                var tip = top + new Vector3(0, -0.42f, -0.62f - i % 2 * 0.12f);
                // Stripes 0.8 wide. The added 10 keeps the value positive, as the cast rounds
                // towards zero and would make the middle stripe double. The 0.1 keeps bundles off
                // the borders: x = -0.4 gives 9.6 and white, 0 and 0.4 give 10.1 and 10.6 and the
                // primary colour.
                var canvas = (int)MathF.Abs(top.X / 0.8f + 10.1f) % 2 == 0 ? palette.Primary : Paint.White;
                mesh.Tube([top, tip], 0.25f, IsGrand(palette) ? canvas : Straw.Lighter(course * 0.1f)
                    .Darker(i % 3 * 0.05f), 5, 0.12f);
            }
        }

        // The ridge pole covers the upper ends of the straw. The lights hang in two lengths that
        // meet at x = 0.
        mesh.Rod(new(-3.6f, Eaves + 0.7f, 0.42f), new(3.6f, Eaves + 0.7f, 0.42f), 0.16f, palette.Wood)
            .StringLights(palette, new(-3.4f, Eaves - 0.05f, -0.7f), new(0, Eaves - 0.05f, -0.7f), 0.25f)
            .StringLights(palette, new(0, Eaves - 0.05f, -0.7f), new(3.4f, Eaves - 0.05f, -0.7f), 0.25f);
    }
}
