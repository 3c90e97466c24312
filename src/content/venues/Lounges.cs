/*
 * Fills a plot with scenery, measured from the plot's corner with x across its width and z along
 * its length. Depths follow the length that the caller passes, while many x positions are fixed
 * numbers that do not move if the plot width changes. Ground layers are drawn a few thousandths
 * apart in height, so that they do not flicker through each other.
 */
namespace Deckhand.Content;

/// <summary>Corners that are only there to be pleasant, for the plots between venues.</summary>
public static class Lounges
{
    private const float Width = DeckPlan.PlotWidth;

    /// <summary>Deck chairs and parasols on a lawn; at least 8 long.</summary>
    public static void SunTerrace(Site plot, float length)
    {
        // At the least length of 8 the chairs stand at 4.5 and the parasols at 5.7, still short of
        // the flowers at 6.6.
        var z = length / 2 + 0.5f;
        Lawn(plot, length);
        Scenery.Arrange(plot, "Furniture",
            Prop.DeckChair(3, z, 170), Prop.Parasol(4.4f, z + 1.2f), Prop.DeckChair(5.8f, z, 190),
            Prop.DeckChair(8.6f, z, 170), Prop.Parasol(10, z + 1.2f), Prop.DeckChair(11.4f, z, 190),
            Prop.Flowers(1.4f, length - 1.4f), Prop.Palm(Width - 1.3f, length - 1.4f), Prop.Planter(7.2f, 1.4f, 0, 4));
    }

    /// <summary>Sofas around low tables; at least 8 long.</summary>
    public static void Salon(Site plot, float length)
    {
        var z = length / 2;
        plot.Draw("Rug", mesh =>
        {
            using (mesh.At(new(Width / 2, 0.01f, z)))
                mesh.Rug(plot.Palette, new(Width - 2, length - 2), plot.Palette.Primary.Lighter(0.2f));
        }, Shadow.None);
        Scenery.Arrange(plot, "Furniture",
        [
            .. new[] { 4f, 10f }.SelectMany(x => new[]
            {
                Prop.Table(x, z - 0.5f), Prop.Sofa(x, z + 1.4f, 180), Prop.Armchair(x - 1.8f, z - 0.6f, 90),
                Prop.Armchair(x + 1.8f, z - 0.6f, -90),
            }),
            Prop.Lamp(Width / 2, z + 2), Prop.Palm(1.2f, length - 1.2f), Prop.Palm(Width - 1.2f, length - 1.2f),
        ]);
    }

    /// <summary>A fountain among flowers and benches; at least 12 long.</summary>
    public static void Garden(Site plot, float length)
    {
        var (x, z) = (Width / 2, length / 2);
        Lawn(plot, length);
        // The path is centred at a quarter of the width and is half the width long, so it runs
        // from the plot's edge to the middle. Its 0.03 clears the grass, whose top lies at 0.014 +
        // 0.008 = 0.022.
        plot.Draw("Paving", mesh => mesh
            .Tile(new(x / 2, 0.03f, z), new(x, 2.4f), plot.Palette.Wall)
            .Disc(new(x, 0.034f, z), 3.5f, plot.Palette.Wall, sides: 36)
            .Disc(new(x, 0.038f, z), 2.3f, plot.Palette.Highlight, 2.15f, 36), Shadow.None);
        // No burst, a steady rate and an endless duration turn the one-off splash into a fountain
        // that keeps playing.
        plot.Effect(
            Effects.Splash with { Burst = 0, Rate = 22, Duration = float.PositiveInfinity, Speed = (3, 4), Size = (0.12f, 0.22f) },
            x, z, 1.9f, true);
        Scenery.Arrange(plot, "Furniture",
            Prop.Fountain(x, z), Prop.Bench(x, z + 4.2f, 180), Prop.Bench(x + 4.4f, z, -90), Prop.Planter(x, 1.4f, 0, 5),
            Prop.Topiary(1.6f, z - 2.2f), Prop.Topiary(1.6f, z + 2.2f), Prop.Flowers(x - 3.2f, z + 4), Prop.Flowers(x + 3.2f, z + 4),
            Prop.Palm(Width - 1.5f, length - 1.6f), Prop.Lamp(Width - 1.5f, 1.8f));
    }

    private static void Lawn(Site plot, float length) => plot.Draw("Lawn", mesh =>
    {
        const int Stripes = 8;
        var size = new Vector2(Width - 1.2f, length - 1.2f);
        using var middle = mesh.At(new(Width / 2, 0.014f, length / 2));
        // The rim is 0.5 larger than the grass in both directions, so 0.25 of it shows on each
        // side.
        mesh.Flat(Outlines.RoundedRect(size + new Vector2(0.5f), 0.4f), 0, plot.Palette.Wall);
        for (var i = 0; i < Stripes; i++)
        {
            // Stripe centres are shares of the width counted from the middle: the first of eight
            // lies at 0.5 / 8 - 0.5 = -0.4375 and the last at 0.4375. Odd stripes are lighter, 0.2
            // against 0.1.
            mesh.Tile(new(size.X * ((i + 0.5f) / Stripes - 0.5f), 0.008f, 0), size with { X = size.X / Stripes },
                Paint.Green.Lighter(0.1f + i % 2 * 0.1f));
        }
    }, Shadow.None);
}
