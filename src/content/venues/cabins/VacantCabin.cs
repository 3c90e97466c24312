namespace Deckhand.Content;

/// <summary>Where a cabin will be: its plan chalked on the deck, behind a rope, among the fitters' things.</summary>
internal static class VacantCabin
{
    private const float Plot = DeckPlan.PlotWidth;

    public static SceneObject Build(Site plot, int number)
    {
        var (lot, palette) = (plot.Child("Vacant cabin"), plot.Palette);
        var sheet = Color.Lerp(palette.Planks, palette.Highlight.Lighter(0.55f), 0.55f);
        // The centre is shifted by half of the extra width, so the solid runs from x 0 to Plot +
        // 0.5.
        lot.Solid(Plot / 2 + 0.25f, Cabin.Length / 2, Plot + 0.5f, Cabin.Length);
        var floor = new Rect(0.15f, 0.15f, Cabin.Width - 0.3f, Cabin.Length - 0.3f);
        lot.Draw("Sheet", mesh => mesh.Checks(floor, 1.55f, [sheet, sheet.Lighter(0.2f)]), Shadow.None);
        VacantLot.Outline(lot, Cabin.Width / 2, Cabin.Length / 2, Cabin.Width - 1, Cabin.Length - 1);
        lot.Draw("Stores", mesh =>
        {
            mesh.Stanchions(palette, new(0.3f, 0, 0.4f), new(0.3f, 0, Cabin.Length - 0.4f));
            // The number is the seed, so neighbouring cabins can differ while one cabin keeps its
            // arrangement. Adding or reordering draws in DrawStores changes what all later draws
            // there yield.
            DrawStores(mesh, palette, new RandomSequence(number));
        });

        var sign = lot.Child("Sign", 3.9f, Cabin.Length / 2).Object.AddDecal("Sign", 0.045f);
        sign.AddImage(Sprite.Round, new(320), palette.Primary.Lighter(0.5f));
        sign.AddImage(Sprite.Ring(12), new(320));
        sign.AddImage(Cabin.Icon, new(220));
        sign.AddImage(Icons.Lock, new(110), position: new(115, -110));
        return lot;
    }

    private static void DrawStores(MeshBuilder mesh, Palette palette, RandomSequence chance)
    {
        using (mesh.At(new(7.6f, 0, chance.Range(4.8f, 5.8f)), chance.Range(-25f, 25f)))
        {
            for (var i = 0; i < 5; i++)
            {
                // Planks 0 to 2 lie side by side; 3 and 4 form a second layer, shifted by 0.2 to
                // bridge the gaps. Plank 4 gets x 0.2 and height 0.16, just above the 0.15 of the
                // first layer.
                mesh.Block(new(i % 3 * 0.42f - 0.42f + i / 3 * 0.2f, i / 3 * 0.16f, i % 2 * 0.2f),
                    new(0.38f, 0.15f, 2.6f), palette.Wood.Lighter(i % 3 * 0.12f), 0.03f);
            }
        }

        foreach (var (x, paint) in new[] { (7.2f, palette.Accent), (8.1f, palette.Secondary) })
        {
            var foot = new Vector3(x, 0, chance.Range(1.5f, 2.7f));
            mesh.Cylinder(foot, 0.32f, 0.55f, Paint.White, sides: 10)
                .Cone(foot with { Y = 0.15f }, 0.33f, 0.33f, 0.22f, paint, 10)
                .Disc(foot with { Y = 0.56f }, 0.26f, paint, sides: 10);
        }

        // The palm takes Cabin.Length - cargoZ, so it mirrors the cargo about the middle of the
        // cabin, whichever end is drawn.
        var cargoZ = chance.Range(0, 2) == 0 ? 2.3f : 5.7f;
        using (mesh.At(new(11.7f, 0, cargoZ), chance.Range(-30f, 30f))) mesh.Cargo(palette);
        using (mesh.At(new(11.8f, 0, Cabin.Length - cargoZ), chance.Range(0f, 360f))) mesh.PottedPalm(palette);
    }
}
