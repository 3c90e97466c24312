/*
 * Builds one mesh of a miniature ship from a style's colours, hull lines and number of funnels.
 * Build opens a scale that lasts to the end of its lambda, so the hull from Body and the fittings
 * above it are laid out in large units and come out at 0.165 of that. The style's DressToy runs
 * last, with the deck as zero height, and can take Foredeck as the spot for its ornament.
 */
namespace Deckhand.Content;

/// <summary>A ship as a bath toy: short, tall and made of the real one's fittings.</summary>
internal static class ToyShip
{
    // It is drawn at the size of the fittings and shrunk.
    private const float Shrink = 0.165f;
    private const float HalfBeam = 6.2f;
    private const float Freeboard = 4;
    private const float StoreyHeight = 2.6f;

    /// <summary>A free spot for an ornament.</summary>
    public static readonly Vector3 Foredeck = new(0, 0, 10.8f);

    public static Mesh Build(HullStyle style) => MeshBuilder.Make(mesh =>
    {
        using var small = mesh.At(default, 0, Shrink);
        Body(mesh, style);

        // The more funnels a ship has, the more decks.
        var (palette, funnels) = (style.Palette, style.Funnels.Length);
        var top = new Vector3(0, Freeboard, -3);
        // The step moves top up and slightly aft, so after the loop it marks the roof that the
        // parts below stand on. Two decks leave it at (0, 9.2, -3.6).
        for (var storey = 0; storey < Math.Max(2, funnels); storey++, top += new Vector3(0, StoreyHeight, -0.3f))
        {
            using (mesh.At(top)) mesh.Storey(style, new(8.6f - storey * 1.1f, 22 - storey * 3), StoreyHeight, palette.Planks);
        }

        using (mesh.At(top + new Vector3(0, 0, 6.2f), 0, 0.8f)) mesh.Storey(style, new(8, 4), StoreyHeight, palette.Wall);
        for (var i = 0; i < funnels; i++)
        {
            // Spacing and scale both shrink as funnels are added, to keep the row on the roof.
            // Three stand at -5.3, -1.4 and 2.5 from top, at 0.64 scale.
            using (mesh.At(top + new Vector3(0, 0, (i - (funnels - 1) / 2f) * (6.6f - funnels * 0.9f) - 1.4f), 0,
                1.15f - funnels * 0.17f))
            {
                mesh.Funnel(style, 10, taper: 0.4f);
            }
        }

        for (var i = 0; i < 4; i++)
        {
            // Integer division gives two boats at z -7 and two at z 0.
            using (mesh.At(new(i % 2 * 10.6f - 5.3f, Freeboard + 2.4f, i / 2 * 7 - 7), 0, 0.85f))
            {
                mesh.Boat(Paint.White, style.Livery.Boats, 10);
            }
        }

        using (mesh.At(new(0, Freeboard, 15.5f), 90, 1.7f)) mesh.Flag(palette, 3, palette.Accent);
        using (mesh.At(new(0, Freeboard, 0))) style.DressToy(mesh);
    });

    private static void Body(MeshBuilder mesh, HullStyle style)
    {
        const float Middle = 14;
        var form = new HullForm(Middle, HalfBeam, style.Lines with { BowLength = 15, SternLength = 7 });
        var livery = style.Livery;
        // The hull runs from z -7 at the stern to 29 at the bow, so 11 back centres it.
        using var centered = mesh.At(new(0, Freeboard, -11));
        Vector2[] starboard = [.. form.Ribs.Select(rib => rib.Point.XZ)];
        // The end points are not mirrored, which keeps them from appearing twice in the outline.
        mesh.Flat([.. starboard, .. starboard[1..^1].Select(point => point with { X = -point.X }).Reverse()], 0,
            style.Palette.Planks);
        for (var side = -1; side <= 1; side += 2)
        {
            using var mirrored = mesh.Mirrored(side);
            foreach (var (from, to) in form.Spans)
            {
                // Neighbouring strips share their edge values, such as (-0.55, -2.9); change both
                // or a gap opens.
                ShipSides.Strip(mesh, from, to, livery.Boot, new(-1.2f, -Freeboard - 0.6f), new(-0.55f, -2.9f));
                ShipSides.Strip(mesh, from, to, livery.Hull, new(-0.55f, -2.9f), new(0, -0.2f));
                ShipSides.Strip(mesh, from, to, livery.Stripe, new(0, -0.2f), new(0.15f, 0.5f), new(-0.45f, 0.5f), new(-0.45f, 0));
            }

            for (var z = -0.5f; z < Middle + 1; z += 3)
            {
                using var glow = mesh.Glowing(livery.Glow);
                // The hull leans out about 11 degrees here, hence 101 rather than 90, and lies
                // 0.26 inboard at this height.
                using (mesh.At(new(HalfBeam - 0.26f, -1.5f, z), Quaternion.Euler(0, 0, -101))) mesh.Porthole(livery, 0.8f);
            }
        }
    }
}
