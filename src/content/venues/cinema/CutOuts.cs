/*
 * Draws flat figures as stacked layers of colour, where y only decides what covers what. Steamer,
 * Whale, Sun and Cloud sit around their own origin, so a caller places, turns and squeezes them
 * through the mesh's current frame, as the posters do. Sky and Wave take their extent from the
 * cartoon picture instead and work as its backdrop and water. No state is kept between calls.
 */
namespace Deckhand.Content;

/// <summary>The flat figures of the film and of its posters. They lie in (x, z), with z upwards, and face right.</summary>
internal static class CutOuts
{
    public const float WaveLength = 1.05f;

    /// <summary>Between the colours of one figure.</summary>
    private const float Coat = 0.004f;

    public static void Sky(MeshBuilder mesh)
    {
        // Yellow stands twice so that the lowest fifth of the sky stays plain; above it each fifth
        // runs from one colour to the next.
        Color[] bands = [Paint.Yellow, Paint.Yellow, Color.Hex(0xFFC860), Paint.Coral, Paint.Pink, Color.Hex(0xB07CE8)];
        mesh.Surface(2, bands.Length, (column, row) =>
            (new(Cartoon.Width * (column - 0.5f), 0,
                Cartoon.Height * (row / (bands.Length - 1f) - 0.5f)), Vector3.UnitY, bands[row]));
    }

    public static void Sun(MeshBuilder mesh) => mesh
        .Flat(Outlines.Star(1.1f, 0.75f, 12), 0, Paint.Yellow)
        .Disc(new(0, Coat, 0), 0.66f, Color.Hex(0xFFF8C8));

    public static void Stars(MeshBuilder mesh)
    {
        var chance = new RandomSequence(7);
        // Gives 13 stars, from -3.6 to 3.6. The limit of 3.7 leaves room for rounding in the
        // repeated sum, which could otherwise drop the last one.
        for (var x = -3.6f; x < 3.7f; x += 0.6f)
        {
            using (mesh.At(new(x, 0, chance.Range(-0.9f, 0.6f)), x * 50, chance.Range(0.1f, 0.2f)))
                mesh.Flat(Outlines.Star(1, 0.45f), 0, Paint.Cream);
        }

        // One coat up, so the disc covers any star that lands behind it.
        mesh.Disc(new(2.6f, Coat, 0.1f), 0.45f, Paint.Cream).Disc(new(2.72f, 2 * Coat, 0.2f), 0.11f, Paint.Yellow, sides: 10);
    }

    public static void Cloud(MeshBuilder mesh)
    {
        foreach (var (x, z, radius) in new[] { (-0.38f, 0f, 0.24f), (0, 0.1f, 0.34f), (0.38f, 0, 0.25f) })
        {
            mesh.Disc(new(x, 0, z), radius, Paint.White, sides: 14);
        }
    }

    /// <summary>Water from the foot of the picture up to <paramref name="level"/>, a wave wider than the picture.</summary>
    public static void Wave(MeshBuilder mesh, float level, Color color)
    {
        // Adding 1.5 before the cast rounds to the nearest whole number of waves plus one. A
        // picture 8 waves wide gets 9 waves, so 73 columns; the odd count puts a column exactly at
        // x 0.
        const int Steps = 8, Columns = (int)(Cartoon.Width / WaveLength + 1.5f) * Steps + 1;
        mesh.Surface(Columns, 3, (column, row) =>
        {
            var crest = level + 0.16f * (1 - Ease.Hump(column % Steps / (float)Steps));
            // Row 0 is the bottom edge, row 1 runs 0.12 under the crest and row 2 is the crest
            // itself. As only row 2 is lighter, the foam stays within that top band.
            var z = row == 0 ? -Cartoon.Height / 2 : crest - (2 - row) * 0.12f;
            return (new((column - Columns / 2) * WaveLength / Steps, 0, z), Vector3.UnitY, row == 2 ? color.Lighter(0.7f) : color);
        });
    }

    /// <summary>Its waterline is at the origin.</summary>
    public static void Steamer(MeshBuilder mesh)
    {
        // Built from back to front: the cream deck hides the funnel's foot, and the hull hides the
        // lower edge of the white one. The hull reaches 0.3 below the origin, so water drawn in
        // front can cover its bottom.
        mesh.Flat([new(-0.35f, 0.9f), new(0.15f, 0.9f), new(0.08f, 1.5f), new(-0.38f, 1.5f)], 0, Paint.Red)
            .Tile(new(-0.14f, Coat, 1.44f), new(0.5f, 0.14f), Paint.Navy)
            .Tile(new(-0.1f, Coat, 0.62f), new(1.8f, 0.34f), Paint.White)
            .Tile(new(-0.05f, Coat, 0.92f), new(1.2f, 0.28f), Paint.Cream)
            .Flat([new(-1.1f, -0.3f), new(0.95f, -0.3f), new(1.45f, 0.56f), new(-1.3f, 0.48f)], 2 * Coat, Paint.Navy);
        for (var i = -2; i <= 2; i++)
        {
            mesh.Disc(new(i * 0.42f, 3 * Coat, 0.3f), 0.09f, Paint.Yellow, sides: 8)
                .Tile(new(i * 0.32f - 0.1f, 3 * Coat, 0.67f), new(0.18f, 0.13f), Paint.Blue);
        }
    }

    public static void Whale(MeshBuilder mesh)
    {
        var skin = Color.Hex(0x3558C8);
        // Body and tail share one colour and height, and the tail starts inside the ellipse, so no
        // seam shows.
        mesh.Flat(Outlines.Ellipse(new(0.8f, 0.5f)), 0, skin)
            .Flat([new(-0.5f, -0.36f), new(-0.5f, 0.3f), new(-1, 0.14f), new(-1.15f, 0.56f), new(-1.26f, 0.18f), new(-1.58f, 0),
                new(-1.12f, -0.1f)], 0, skin);
        using (mesh.At(new(0.18f, Coat, -0.26f), -10)) mesh.Flat(Outlines.Ellipse(new(0.52f, 0.2f)), 0, Paint.Sky);
        mesh.Flat([new(-0.25f, -0.1f), new(0.08f, -0.14f), new(-0.32f, -0.62f)], 2 * Coat, skin.Darker(0.2f))
            .Disc(new(0.42f, Coat, 0.13f), 0.13f, Paint.White, sides: 10)
            .Disc(new(0.45f, 2 * Coat, 0.13f), 0.07f, Paint.Ink, sides: 8);
    }
}
