/*
 * Builds a table whose goods depend on the design number of the ship. Build draws the table first,
 * then in cases 1 and 2 calls Stock, which shows the item and adds a dispenser for it. That
 * dispenser is left hidden and goes into a field of the HUD controller. Other numbers get bouquets
 * through Display alone, and leave the controller untouched.
 */
namespace Deckhand.Content;

/// <summary>Holds what cabin guests ask the captain for; on a ship where they ask for nothing, flowers.</summary>
internal static class RequestTable
{
    private const float Top = 1;

    public static void Build(Site table)
    {
        var hud = table.Ship.Hud.Controller;
        table.Solid(0, 0.4f, 2.8f, 2);
        table.Draw("Table", mesh => DrawTable(mesh, table.Palette));
        switch (table.Ship.Design.Number)
        {
            case 1:
                hud.hairDryerMat = Stock(table, Pickable_Objects.HairDryer);
                break;
            case 2:
                hud.creamTableMat = Stock(table, Pickable_Objects.SunsCream);
                break;
            default:
                Display(table, MeshBuilder.Make(mesh => { using (mesh.At(new(0, 0.1f, 0), 0, 0.65f)) mesh.Bouquet(); }));
                break;
        }
    }

    /// <summary>
    /// The dispenser stands at z -1.6, and the 1.6 in its offset and in the twinkle leads back to
    /// the middle of the table. It is returned hidden; playOnEnable lets the twinkle begin when it
    /// is shown.
    /// </summary>
    private static SceneObject Stock(Site table, Pickable_Objects kind)
    {
        Display(table, ItemModels.Of(kind));
        var stand = Dispenser.Build(table, 0, -1.6f, kind, new(0, Top, 1.6f)).Hidden();
        stand.Effect(Effects.Twinkle, z: 1.6f, y: Top + 0.4f, playOnEnable: true);
        return stand;
    }

    private static void Display(Site table, Mesh thing) => table.Draw("Display", mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // Gives x -0.82, 0 and 0.82 with turns of -12, 0 and 12 degrees. The lift of 0.02
            // clears the cloth, drawn at Top + 0.01.
            using (mesh.At(new(i * 0.82f, Top + 0.02f, -0.1f), i * 12, 0.9f)) mesh.Add(thing);
        }
    });

    private static void DrawTable(MeshBuilder mesh, Palette palette)
    {
        mesh.Block(default, new(2.6f, Top - 0.12f, 1), palette.Wood, 0.1f)
            .Block(new(0, Top - 0.12f, 0), new(2.8f, 0.12f, 1.2f), Paint.White)
            .Tile(new(0, Top + 0.01f, -0.1f), new(2.5f, 0.75f), palette.Secondary.Lighter(0.5f));
        for (var i = -1; i <= 1; i++)
        {
            mesh.Block(new(i * 0.8f, 0.2f, -0.5f), new(0.68f, 0.52f, 0.08f), palette.Wood.Lighter(0.25f), 0.03f)
                .Ball(new(i * 0.8f, 0.5f, -0.57f), 0.07f, palette.Highlight, 6);
        }

        using var mirror = mesh.At(new(0, Top + 0.65f, 0.5f), Decor.Upright, new(1.5f, 1, 1));
        mesh.Ring(default, 0.6f, 0.08f, palette.Highlight).Disc(default, 0.6f, Paint.Sky.Lighter(0.4f));
    }
}
