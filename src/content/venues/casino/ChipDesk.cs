/*
 * Builds the desk with its cashier, its two turning emblems and the serving point in front. Build
 * puts a Casino_reception on the serving point's stand and gives it the chip template, the hatch
 * and the point's ring and display. The stand is returned, and Casino passes it to its helper as
 * casinoReception.
 */
namespace Deckhand.Content;

/// <summary>The cashier's counter, where bundles of chips are handed out.</summary>
internal static class ChipDesk
{
    private static readonly Vector2 Size = new(3.4f, 1.2f);

    /// <summary>It faces the camera from (x, z). Returns the place to stand.</summary>
    public static SceneObject Build(Site venue, float x, float z)
    {
        var desk = venue.Child("Chip desk", x, z);
        // Reaches from z -0.6, the counter's front, to 1.5, the back of the two side posts.
        desk.Solid(0, 0.45f, Size.X, Size.Y + 0.9f);
        desk.Furnish("Counter", mesh => Draw(mesh, venue.Palette));
        desk.Child("Cashier", z: Size.Y / 2 + Seating.CounterDistance, yaw: 180)
            .Object.AddChild(Figure.Bystander(Looks.Bartender).Root);
        desk.Effect(Effects.Twinkle with { Rate = 2 }, y: 1.6f, playOnEnable: true);
        foreach (var side in new[] { -1, 1 })
        {
            desk.Child("Emblem", side * 1.4f, 1.1f, y: 2.15f).Draw("Chip", mesh =>
            {
                var chip = Supplies.Chip(side < 0 ? Paint.Red : Paint.Blue);
                // The chip is drawn twice, the second time with its thickness negated, so the
                // emblem has a face on both sides as it spins.
                using (mesh.At(default, Decor.Upright, new(1.3f, 0.7f, 1.3f))) mesh.Add(chip);
                using (mesh.At(default, Decor.Upright, new(1.3f, -0.7f, 1.3f))) mesh.Add(chip);
            }, Shadow.None).Object.Looping(4, static (pose, t) => pose[0].Angles.Y = 360 * t);
        }

        var point = ServingPoint.Build(desk, 0, -1.7f, Icons.Of(Pickable_Objects.CasinoChipBundle));
        point.Stand.Add(new Casino_reception
        {
            Coin_Template = Items.Template(Pickable_Objects.CasinoChipBundle),
            Coin_Position = desk.Child("Hatch", y: Seating.CounterTop),
            materials = [.. Items.ChipMaterials],
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return point.Stand;
    }

    private static void Draw(MeshBuilder mesh, Palette palette)
    {
        mesh.Counter(Size, palette.Primary, Paint.Gold)
            .Tile(new(0, Seating.CounterTop + 0.01f, 0), Size - new Vector2(0.24f), Paint.Navy);
        using (mesh.At(new(0, Seating.CounterTop, -0.05f))) mesh.Add(Supplies.ChipBundle);
        // The mirrored half saves a second set of coordinates; side also shifts the chip colours,
        // so the halves differ.
        foreach (var side in new[] { -1, 1 })
        {
            using var half = mesh.Mirrored(side);
            mesh.Block(new(1.4f, 0, 1.05f), new(0.55f, 0.9f, 0.9f), palette.Primary)
                .Block(new(1.4f, 0.88f, 1.05f), new(0.62f, 0.12f, 0.95f), Paint.Gold)
                .Cone(new(1.4f, 1, 1.1f), 0.16f, 0.04f, 0.68f, Paint.Gold, 8);
            for (var i = 0; i < 6; i++)
            {
                // Front piles hold 2, 4 and 3 chips, back ones 5, 7 and 6, so the rear shows over
                // the front. For i = 4: 2 + 8 % 3 + 3 = 7. The + 1 keeps the colour number from
                // going below 0 when side is -1.
                mesh.ChipPile(new(0.72f + i % 3 * 0.33f, Seating.CounterTop, -0.22f + i / 3 * 0.4f), 2 + i * 2 % 3 + i / 3 * 3,
                    i + side + 1, 0.15f);
            }
        }
    }
}
