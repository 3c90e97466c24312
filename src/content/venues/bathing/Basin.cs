/*
 * Builds a pool from a rectangle of water given in the venue's own coordinates, where larger x is
 * outboard and larger y is forward. Build cuts the deck, lays the walkable steps and bottom, sets
 * the solid edges, and then draws the lining, coping and water. What can be walked on and what is
 * seen are made separately from the same measures, so a change to the steps or the coping must
 * keep both in line. The steps, water, paving and handrail can also be used on their own.
 */
namespace Deckhand.Content;

/// <summary>A tiled pool sunk into the deck, with steps in its forward inboard corner. Only guests go in.</summary>
internal static class Basin
{
    /// <summary>The water's surface and the bottom, relative to the deck.</summary>
    public const float Surface = Deck.WaterLevel - Deck.Height, Floor = Surface - Seating.WaterDepth;

    /// <summary>
    /// The width of the rim outside the water. The pool needs this much more room on each side than
    /// its rectangle says.
    /// </summary>
    public const float Coping = 0.5f;

    /// <summary>
    /// The width lies along the pool's length and the run goes out into the water. The solids, the
    /// low threshold and the handrails all count on these two.
    /// </summary>
    private const float StepsWidth = 2;
    private const float StepsRun = 1.8f;
    private const float MosaicTile = 0.5f;

    private static readonly Color Mosaic = Color.Hex(0x5CC8F0);

    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        mesh.Block(default, new(3, 0.4f, 2.6f), Paint.White, 0.15f).Tile(new(0, 0.41f, 0), new(2.5f, 2.1f), Paint.Water);
        using (mesh.At(new(-0.35f, 0.35f, -0.2f), scale: 1.4f)) mesh.Add(Supplies.SwimTube);
        foreach (var x in new[] { 0.45f, 1f }) Handrail(mesh, new(x, 0.4f, 1.2f), new(x, 0.3f, 0.55f), Paint.Blue, 0.08f);
    }), above: 48);

    public static void Build(Site venue, Rect water)
    {
        var (basin, middle) = (venue.Child("Basin"), water.Center);
        // The steps start on the inboard edge, centred half their width back from the forward end,
        // so they fill that corner.
        var steps = new Vector2(water.X, water.Max.Y - StepsWidth / 2);
        basin.CutOpening(middle.X, middle.Y, water.Width, water.Height);
        basin.Fence(middle.X, middle.Y, water.Width + 2 * Coping, water.Height + 2 * Coping);
        Steps(basin, steps.X, steps.Y, StepsWidth, StepsRun);
        var bottom = basin.Child("Bottom", middle.X, middle.Y, y: Floor);
        bottom.Add(new NavRamp { Size = water.Size });

        // A swimmer's own trigger is wide, and he should be on his feet by the time the steps lift him out of the water.
        bottom.Object.Tag = Tags.PoolCollider;
        // The shift of 1.3 is half of the 2.6 taken off the width, so the outboard side stays
        // flush with the water's edge and the whole gap falls inboard, beyond the 1.8 of the
        // steps. The ends are each 1 short. The water must be wider than 2.6 and longer than 2.
        bottom.Trigger(water.Width - 2.6f, water.Height - 2, x: 1.3f, onlyFor: Tags.Ai);

        basin.Solid(middle.X, water.Y - Coping / 2, water.Width + 2 * Coping, Coping);
        basin.Solid(middle.X, water.Max.Y + Coping / 2, water.Width + 2 * Coping, Coping);
        basin.Solid(water.Max.X + 0.75f, middle.Y, 1.5f, water.Height + 2 * Coping);
        // This side stops at the steps: being shorter by their width and moved back by half of it,
        // it runs from the aft end to 2 before the forward one. That gap is the way in.
        basin.Solid(water.X - Coping / 2, middle.Y - StepsWidth / 2, Coping, water.Height - StepsWidth);
        // A thin barrier along the open side of the steps, so that guests go down to their foot
        // and do not leave them sideways.
        basin.Solid(water.X + StepsRun / 2, water.Max.Y - StepsWidth, StepsRun, 0.1f);

        basin.Draw("Tiles", mesh => DrawLining(mesh, water, venue.Palette), Shadow.None);
        basin.Draw("Coping", mesh => DrawCoping(mesh, water, venue.Palette));
        Fill(basin, mesh => mesh.Tile(new(middle.X, Surface, middle.Y), water.Size, Paint.Water.WithAlpha(0.68f)));
    }

    /// <summary>
    /// Steps that lead down and outboard from the edge of the water at (x, z). Build them before the bottom they stand on.
    /// </summary>
    public static void Steps(Site basin, float x, float z, float width, float run)
    {
        const int Count = 4;
        // The ramp is turned to climb inboard and rises by the full depth, from the bottom up to
        // the deck at 0.
        basin.Child("Steps", x + run / 2, z, yaw: -90, y: Floor).Add(new NavRamp { Size = new(width, run), Rise = -Floor });
        basin.Draw("Treads", mesh =>
        {
            for (var i = 0; i < Count; i++)
            {
                // Each tread is as high as the ramp is at the tread's middle, so feet neither sink
                // nor float much. For a depth of 1 the four heights are 0.875, 0.625, 0.375 and
                // 0.125.
                var (foot, height) = (new Vector3(x + run * (i + 0.5f) / Count, Floor, z), -Floor * (Count - i - 0.5f) / Count);
                mesh.Block(foot, new(run / Count, height, width), Paint.White, 0)
                    .Tile(foot + new Vector3(run / Count / 2 - 0.05f, height + 0.01f, 0), new(0.1f, width), Paint.Blue);
            }
        }, Shadow.None);
    }

    /// <summary>Draws a surface of clear, rippling water.</summary>
    public static void Fill(Site basin, Action<MeshBuilder> surface) =>
        basin.Draw("Water", surface, Shadow.None, new Material { Shading = Shading.Water, Blending = Blending.Alpha })
            .Add(new Move_Water_Shader { offsetChange = new(0.1f, 0.2f) });

    /// <summary>
    /// Unit tiles, coloured by column and row, over all of <paramref name="area"/> but the <paramref name="opening"/>.
    /// </summary>
    public static void PaveAround(MeshBuilder mesh, Rect area, Rect opening, Func<int, int, Color> colorAt)
    {
        // Rows and columns are whole tiles, so a width of 4.5 would give five columns and run over
        // by half a tile. Use whole sides.
        for (var row = 0; row < area.Height; row++)
        {
            for (var column = 0; column < area.Width; column++)
            {
                var at = area.Min + new Vector2(column + 0.5f, row + 0.5f);
                // A tile is kept or dropped by its centre alone, so the opening should follow the
                // tile grid or tiles will overlap its edge.
                if (!opening.Contains(at)) mesh.Tile(new(at.X, Floors.Height, at.Y), Vector2.One, colorAt(column, row));
            }
        }
    }

    /// <summary>A hoop from the deck down into the water.</summary>
    public static void Handrail(MeshBuilder mesh, Vector3 from, Vector3 to, Color color, float radius = 0.055f)
    {
        var up = Vector3.UnitY;
        // Both shoulders are measured from the starting height, so the hoop keeps its shape above
        // the deck however deep its far end goes.
        var (near, far) = (Vector3.Lerp(from, to, 0.15f).WithY(from.Y), Vector3.Lerp(from, to, 0.85f).WithY(from.Y));
        using var gloss = mesh.Glossy();
        Vector3[] hoop = [from, from + 0.65f * up, near + 0.9f * up, far + 0.6f * up, to.WithY(from.Y + 0.3f), to];
        mesh.Tube(CurvedPath.Smooth(hoop, 3), radius, color);
    }

    private static void DrawLining(MeshBuilder mesh, Rect water, Palette palette)
    {
        var middle = new Vector3(water.Center.X, Floor + 0.02f, water.Center.Y);
        // The border and the disc lie 0.02 above the checks, and the star's centre another 0.02
        // above that, so that none of them flicker.
        mesh.Checks(water, MosaicTile, [Mosaic, Mosaic.Lighter(0.3f)], Floor)
            .Border(water, MosaicTile / 2, Paint.Blue, inset: MosaicTile, height: middle.Y)
            .Disc(middle, 2.3f, Paint.Blue, 2.05f, 32);
        using (mesh.At(middle)) mesh.Flat(Outlines.Star(1.9f, 0.75f, 8), 0, Paint.White)
            .Disc(new(0, 0.02f, 0), 0.55f, palette.Highlight);

        for (var turn = 0; turn < 4; turn++)
        {
            // Odd turns face the other pair of walls, so the wall's length and its distance from
            // the middle swap.
            var (along, across) = turn % 2 == 0 ? (water.Width, water.Height) : (water.Height, water.Width);
            using var side = mesh.At(middle.WithY(0), turn * 90);
            using var wall = mesh.At(new(0, 0, across / 2), Decor.Upright);
            // Drawn upright, the rectangle's second axis is height. The large checks cover the
            // lowest 0.8 and the small ones go on to Floor + 0.8 - Floor - 0.78 = 0.02, just above
            // the deck, where the coping hides their edge.
            mesh.Checks(new(-along / 2, Floor, along, 0.8f), 0.4f, [Mosaic, Mosaic.Lighter(0.3f)], 0)
                .Checks(new(-along / 2, Floor + 0.8f, along, -Floor - 0.78f), 0.32f, [Paint.Blue, Paint.White], 0);
        }
    }

    private static void DrawCoping(MeshBuilder mesh, Rect water, Palette palette)
    {
        const float Height = 0.14f;
        for (var turn = 0; turn < 4; turn++)
        {
            var (along, across) = turn % 2 == 0 ? (water.Width, water.Height) : (water.Height, water.Width);
            using var side = mesh.At(new(water.Center.X, 0, water.Center.Y), turn * 90);
            mesh.Block(new((along + Coping) / 2, 0, (across + Coping) / 2), new(Coping + 0.1f, Height + 0.06f, Coping + 0.1f),
                palette.Highlight);
            // The slabs are 1 long, so the sides of the water should be whole numbers for the last
            // slab to end at the corner.
            for (var i = 0; i < along; i++)
            {
                // The fourth turn is the inboard side, and its last slabs are at the forward end.
                // On a side of 6, slabs 4 and 5 are kept low where guests step over to the stairs.
                var isThreshold = turn == 3 && i >= along - StepsWidth;
                // The slab is 0.06 wider than the coping, so it laps 0.03 over the water's edge
                // and covers the top of the lining.
                mesh.Block(new(i + 0.5f - along / 2, 0, (across + Coping) / 2),
                    new(1, isThreshold ? 0.05f : Height, Coping + 0.06f), Paint.White, 0.04f);
            }
        }

        // One rail stands on each side of the steps, the forward one 0.1 in from the wall. Both
        // end 0.3 before the foot of the steps.
        foreach (var z in new[] { water.Max.Y - StepsWidth, water.Max.Y - 0.1f })
        {
            Handrail(mesh, new(water.X - Coping / 2, 0, z), new(water.X + StepsRun - 0.3f, Floor, z), palette.Metal);
        }
    }
}
