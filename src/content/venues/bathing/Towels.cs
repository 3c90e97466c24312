/*
 * Builds the two ends of towel lending: a stepped rack stocked with rolls, and a steaming warmer.
 * Rack and Supply pass the shared Lending helpers an item and a drawing callback, then add what is
 * particular to towels to the parts they get back. Tier places both the drawn steps and the
 * stocked rolls, so the two stay aligned.
 */
namespace Deckhand.Content;

/// <summary>The warmer that fresh towels come from, and the rack that guests take them from.</summary>
internal static class Towels
{
    private const Pickable_Objects Item = Pickable_Objects.Towel;
    private const int Columns = 3, Rows = 4;
    private const float RollScale = 0.76f;
    private const float Shelf = 0.3f;

    public static TowelRackController Rack(Site venue, float x, float z)
    {
        var (mat, shelf, count) = Lending.Rack(venue, x, z, Item, mesh => DrawRack(mesh, venue.Palette));
        // Rolls fill the rack row by row: i = 4 gives row 1, column 1, the middle of the second
        // step, with 3 and 5 lying 0.69 to either side.
        return mat.Add(new TowelRackController
        {
            Towel = Items.Template(Item),
            towels = Lending.Stock(shelf, Item, Columns * Rows, RollScale, i =>
                Tier(i / Columns) + new Vector3((i % Columns - 1) * 0.69f, 0, 0)),
            towelText = count,
        });
    }

    public static SceneObject Supply(Site venue, float x, float z)
    {
        var (mat, body) = Lending.Supply(venue, x, z, Item, mesh => DrawWarmer(mesh, venue.Palette));
        body.Effect(Effects.Steam with { Rate = 2, Area = new(0.2f, 0, 0.7f) }, y: 1.6f, playOnEnable: true);
        return mat;
    }

    // The rack is stepped, so that every roll shows from above.
    private static Vector3 Tier(int row) => new(0, Shelf + row * 0.28f, (row - 1.5f) * 0.29f);

    private static void DrawRack(MeshBuilder mesh, Palette palette)
    {
        for (var row = 0; row < Rows; row++)
        {
            var tier = Tier(row);
            // Each block stands on the floor and is as high as its tier, from 0.3 to 1.14, so the
            // rolls rest on its top.
            mesh.Block(tier.WithY(0), new(Lending.Size.X - 0.2f, tier.Y, 0.3f), palette.Wall.Darker(row % 2 * 0.06f), 0.03f);
            foreach (var side in new[] { -1, 1 })
            {
                mesh.Block(new(side * (Lending.Size.X / 2 - 0.06f), 0, tier.Z), new(0.14f, tier.Y + 0.25f, 0.34f), palette.Primary);
            }
        }
    }

    private static void DrawWarmer(MeshBuilder mesh, Palette palette)
    {
        using (mesh.At(default, 90)) mesh.Counter(Lending.Size, palette.Secondary, Paint.White);
        using (mesh.At(new(0, 0.5f, 0.04f - Lending.Size.X / 2), Decor.Upright))
        {
            mesh.Ring(default, 0.28f, 0.05f, Paint.Gold, 12);
            using (mesh.Glowing()) mesh.Disc(default, 0.28f, Paint.Orange, sides: 12);
        }

        for (var layer = 0; layer < 2; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                // Dividing by 2f keeps the half: three towels lie at z -0.66, 0 and 0.66, and the
                // two above them at -0.33 and 0.33, over the gaps.
                var place = new Vector3(0, Seating.CounterTop + layer * 0.42f, (i - 1 + layer / 2f) * 0.66f);
                using (mesh.At(place, scale: 1.1f)) mesh.Add(Supplies.Towel);
            }
        }
    }
}
