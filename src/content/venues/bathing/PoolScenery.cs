/*
 * Dresses the pool venue with paving, garden, props and two floating toys. Build draws the still
 * parts and hands the duck and the ball to Float, which gives each an endless bobbing motion
 * around a place at water level. Nook is separate, and PoolDeck calls it when one pair of sun beds
 * is not for sale there.
 */
namespace Deckhand.Content;

/// <summary>The pool's floor, the palm garden under its slides, and its toys.</summary>
internal static class PoolScenery
{
    private const int TerraceRows = 9;

    private static readonly Color Sand = Color.Hex(0xF5C878);

    public static void Build(Site venue, Rect plot, Rect water)
    {
        var palette = venue.Palette;
        venue.Draw("Floor", mesh =>
        {
            // The first nine rows from the fourth column on, counting from 0, are sand in stripes
            // that change with the row. The rest is a blue checkerboard, light where column + row
            // is even.
            Basin.PaveAround(mesh, plot, water, (column, row) => row < TerraceRows && column > 3
                ? Sand.Lighter(row % 2 * 0.16f)
                : Paint.Sky.Lighter((column + row) % 2 == 0 ? 0.4f : 0.75f));
            mesh.Border(plot, 0.2f, palette.Secondary);
            // The green lies 0.011 above the white and is 0.3 smaller each way, which leaves a
            // white edge of 0.15. Both are raised off the paving so that the surfaces do not
            // flicker.
            using (mesh.At(new(11.35f, 0, 23.8f)))
            {
                mesh.Flat(Outlines.RoundedRect(new(5.1f, 8.1f), 0.9f), 0.034f, Paint.White)
                    .Flat(Outlines.RoundedRect(new(4.8f, 7.8f), 0.8f), 0.045f, Paint.Green);
            }
        }, Shadow.None);
        venue.Furnish("Garden", DrawGarden);
        Scenery.Arrange(
            venue, "Props", Prop.Planter(2.5f, 27.3f, 0, 4.4f), Prop.Palm(13.4f, 9.7f), Prop.Flowers(0.7f, 20.9f),
            new(8.7f, 0.5f, 180, new(1.1f, 0.6f), (mesh, _) => mesh.LifebuoyStand(palette)));
        // The toys have different periods, so they do not bob in step.
        Float(venue.Child("Duck", 5.65f, 16.35f, 160, Basin.Surface), 4.5f, DrawDuck);
        Float(venue.Child("Ball", 12.55f, 11.8f, 0, Basin.Surface), 3.3f, DrawBall);
    }

    /// <summary>Fills the place of a pair of sun beds that this ship does not sell.</summary>
    public static void Nook(Site venue, float x, float z) => Scenery.Arrange(
        venue, "Nook", Prop.DeckChair(x - 0.9f, z - 0.3f, 170), Prop.DeckChair(x + 0.8f, z - 0.3f, 190),
        Prop.Parasol(x + 2, z + 0.4f));

    /// <summary>
    /// Within one period the toy rises and pitches twice and swings round once, with the pitch a
    /// quarter wave ahead of the rise. Keep the factors of t whole, so that the end of a loop meets
    /// its start.
    /// </summary>
    private static void Float(Site place, float period, Action<MeshBuilder> draw) => place.Add(new Animator
    {
        Joints = [place.Draw("Toy", draw, Shadow.None)],
        States =
        [
            new("Bobbing", period, static (pose, t) =>
                (pose[0].Offset.Y, pose[0].Angles) =
                    (0.05f * Ease.Wave(2 * t), new(5 * Ease.Wave(2 * t + 0.25f), 25 * Ease.Wave(t), 0))) { Loops = true },
        ],
    });

    private static void DrawGarden(MeshBuilder mesh)
    {
        foreach (var (x, z, height, yaw) in new[] { (13.6f, 27.3f, 4.6f, 200f), (10.9f, 25.3f, 1.7f, 0) })
        {
            // The second measure grows more slowly than the height: 1.47 for the palm of 4.6 and
            // 0.89 for the one of 1.7.
            using (mesh.At(new(x, 0, z), yaw)) mesh.Palm(height, height / 5 + 0.55f);
        }

        foreach (var (x, z) in new[] { (10.9f, 20.3f), (11.5f, 21.5f), (13.4f, 20.2f), (9.3f, 23), (9.5f, 25.6f), (13.6f, 23.4f) })
        {
            // The yaw is worked out from x to vary the bouquets: 10.9 * 70 = 763 degrees, which is
            // a turn of 43.
            using (mesh.At(new(x, 0.15f, z), x * 70, 0.85f)) mesh.Bouquet();
        }
    }

    private static void DrawBall(MeshBuilder mesh)
    {
        const float Radius = 0.36f;
        // Seven points trace a half circle from the bottom (0, -0.36) through (0.36, 0) to the top
        // (0, 0.36). Turned about the upright axis it becomes a ball, whose six sides take the six
        // paints.
        Vector2[] profile = [.. Enumerable.Range(0, 7).Select(i =>
            Radius * new Vector2(MathF.Sin(i * MathF.PI / 6), -MathF.Cos(i * MathF.PI / 6)))];
        // Tipping the ball shows its stripes meeting at the pole instead of standing straight up.
        using var tipped = mesh.At(new(0, 0.12f, 0), Quaternion.Euler(-25, 0, 20));
        mesh.StripedLathe(default, profile, 6, Paint.Red, Paint.White, Paint.Blue, Paint.White, Paint.Yellow, Paint.White);
    }

    /// <summary>
    /// Height 0 is the water's surface, where Float's place lies. The beak points along +Z and the
    /// tail along -Z, so the yaw given to the place sets where the duck looks.
    /// </summary>
    private static void DrawDuck(MeshBuilder mesh)
    {
        using var gloss = mesh.Glossy(0.5f);
        mesh.Ball(new(0, 0.1f, 0), new Vector3(0.36f, 0.26f, 0.45f), Paint.Yellow)
            .Ball(new(0, 0.3f, -0.4f), 0.13f, Paint.Yellow, 6)
            .Ball(new(0, 0.5f, 0.22f), 0.26f, Paint.Yellow)
            .Ball(new(0, 0.46f, 0.48f), new Vector3(0.15f, 0.06f, 0.15f), Paint.Orange, 6);
        foreach (var x in new[] { -0.12f, 0.12f }) mesh.Ball(new(x, 0.6f, 0.42f), 0.045f, Paint.Ink, 5);
    }
}
