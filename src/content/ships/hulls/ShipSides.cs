/*
 * Builds the starboard flank of the ship; the port one is the mirror image that HullLayer makes of
 * Sides. Build draws railing, UpperWorks, Gallery and Plating for each span between two ribs, then
 * adds props along the bays and lets FillBays hang lifeboats and balconies. The hull's surfaces
 * are Strips, profiles swept from one rib to the next, and two of them join without a gap where
 * they share a profile point.
 */
using static Deckhand.Content.HullForm;

namespace Deckhand.Content;

/// <summary>Everything from the railing outwards and down to the water.</summary>
internal static class ShipSides
{
    public const float RailHeight = 1.15f;
    public const float LedgeHeight = 0.16f;
    public const float LampHeight = 3.3f;

    /// <summary>How far outboard things stand on the ledge.</summary>
    public const float OnLedge = 0.72f;

    private const float Wall = Ledge - 0.3f;

    public static void Build(HullLayer layer, HullForm form, HullStyle style)
    {
        foreach (var (from, to) in form.Spans)
        {
            // A span goes whole into the builder of its first rib, even where it crosses into the
            // next stretch.
            var mesh = layer.Sides[from.Z];
            style.Railing(mesh, from.At(0.08f), to.At(0.08f));
            UpperWorks(mesh, from, to, style);
            Gallery(mesh, from, to, style);
            Plating(mesh, from, to, style);
        }

        var palette = style.Palette;
        layer.Along(form.EachBay(0), OnLedge, LedgeHeight, mesh => mesh.LampPost(palette, LampHeight));
        layer.Along(form.EachBay(0).Where(form.IsNearWalkers), 2.6f, LowerDeck, mesh => mesh.DeckChair(palette));
        layer.Along(form.EachBay(1).Where((_, i) => i % 2 == 0), 0.55f, 0.7f, mesh =>
        {
            using (mesh.At(default, Quaternion.Euler(42, 0, 0))) mesh.Lifebuoy();
        });
        FillBays(layer, form, style);
    }

    /// <summary>A strip between two ribs, from one (outboard, height) to the next: up the outside, then inwards.</summary>
    public static void Strip(MeshBuilder mesh, Rib from, Rib to, Color color, params ReadOnlySpan<Vector2> profile)
    {
        var points = Outlines.WithNormals(profile, closed: false);
        mesh.Surface(2, points.Count, (end, row) =>
        {
            var (rib, (point, normal)) = (end == 0 ? from : to, points[row]);
            // Outward is normalized because Towards averages two of them, which shortens the
            // vector where the hull curves.
            return (rib.At(point.X, point.Y), (rib.Outward.Normalized * normal.X).WithY(normal.Y), color);
        });
    }

    private static void UpperWorks(MeshBuilder mesh, Rib from, Rib to, HullStyle style)
    {
        var (palette, livery) = (style.Palette, style.Livery);
        Strip(mesh, from, to, palette.Wood, new(0, 0.012f), new(-0.3f, 0.012f));
        Strip(mesh, from, to, palette.Wall, new(Ledge - 0.25f, LedgeHeight), new(-0.05f, LedgeHeight), new(-0.05f, 0));
        // Its last point is the first of the strip above, and its first is where the wall below
        // ends, so they have to change together.
        Strip(mesh, from, to, palette.Primary, new(Wall, -0.5f), new(Ledge, -0.4f), new(Ledge, 0.04f),
            new(Ledge - 0.08f, LedgeHeight), new(Ledge - 0.25f, LedgeHeight));
        Strip(mesh, from, to, palette.Wall, new(Wall, LowerDeck), new(Wall, -0.5f));

        var middle = from.Towards(to);
        using var glow = mesh.Glowing(livery.Glow);
        // Averaging towards the middle and back again gives points 1/8 and 7/8 of the way along,
        // so the window leaves some wall at both ends.
        Strip(mesh, from.Towards(middle).Towards(from), to.Towards(middle).Towards(to), livery.Glass,
            new(Wall + 0.04f, -2.2f), new(Wall + 0.04f, -1));
    }

    private static void Gallery(MeshBuilder mesh, Rib from, Rib to, HullStyle style)
    {
        const float Inner = LowerDeckReach - 0.4f, Top = LowerDeck + 0.7f;
        var (palette, livery) = (style.Palette, style.Livery);
        Strip(mesh, from, to, palette.Planks, new(Inner, LowerDeck), new(Wall, LowerDeck));
        // Listed downwards, so it faces inboard.
        Strip(mesh, from, to, livery.Hull, new(Inner, Top), new(Inner, LowerDeck));
        using var glow = mesh.Glowing(livery.Glow);
        Strip(mesh, from, to, livery.Stripe, new(LowerDeckReach, Top - 0.4f), new(LowerDeckReach, Top), new(Inner, Top));
    }

    private static void Plating(MeshBuilder mesh, Rib from, Rib to, HullStyle style)
    {
        const float Side = LowerDeckReach, BootTop = Waterline + 0.9f, StripeTop = BootTop + 0.35f;
        var livery = style.Livery;
        Strip(mesh, from, to, livery.Boot, new(Side, Waterline - 0.6f), new(Side, BootTop));
        // Ends at LowerDeck + 0.3, which equals Top - 0.4 in Gallery, where the stripe takes over.
        Strip(mesh, from, to, livery.Hull, new(Side, StripeTop), new(Side, LowerDeck + 0.3f));
        using var glow = mesh.Glowing(livery.Glow);
        Strip(mesh, from, to, livery.Stripe, new(Side, BootTop), new(Side, StripeTop));

        // The plate leans where the bow is raked, and its porthole with it.
        var (middle, height) = (from.Towards(to), LowerDeck - 1.1f);
        // The plate's upward edge crossed with its lengthwise one gives its normal. Both heights
        // lie below LowerDeck, by 1.1 and 0.1, because the rake has no effect above it.
        var facing =
            Vector3.Cross(middle.At(Side, height + 1) - middle.At(Side, height), to.At(Side, height) - from.At(Side, height));
        using (mesh.At(middle.At(Side, height), Quaternion.Look(-facing) * Decor.Upright)) mesh.Porthole(livery, 0.48f);
    }

    private static void FillBays(HullLayer layer, HullForm form, HullStyle style)
    {
        var amidships = (form.Bays - 1) / 2;
        for (var bay = 0; bay < form.Bays; bay++)
        {
            var rib = form.Ribs[form.FirstSideRib + bay * RibsPerBay + RibsPerBay / 2];
            // A true result means that the style has filled the bay itself.
            if (bay == amidships && style.FitAmidships(layer, form, rib.Z)) continue;
            var mesh = layer.Sides[rib.Z];
            using var outboard = rib.Stand(mesh, Ledge);
            // Bays at an even distance from amidships get a balcony. With 7 bays amidships is 3,
            // so 1, 3 and 5 have balconies, numbered 0, 1 and 2 by bay / 2. The test is against 0
            // because the remainder can be -1.
            if ((bay - amidships) % 2 != 0) mesh.LifeboatOnDavits(style);
            else Balcony(mesh, style, bay / 2);
        }
    }

    private static void Balcony(MeshBuilder mesh, HullStyle style, int index)
    {
        const int Spans = 8;
        const float Floor = -0.5f;
        Vector2[] edge = [.. Enumerable.Range(0, Spans + 1).Select(i => Bulge(180f * i / Spans))];
        using var lowered = mesh.At(new(0, Floor, -0.1f));
        mesh.Extrude([.. edge.Select(point => point * 1.07f)], -0.45f, 0, style.Palette.Primary)
            .Flat(edge, 0.02f, style.Palette.Planks);
        for (var i = 0; i < Spans; i++) style.Railing(mesh, new(edge[i].X, 0, edge[i].Y), new(edge[i + 1].X, 0, edge[i + 1].Y));
        // Heights are relative to the lowered floor, so Floor is subtracted to reach LowerDeck.
        // The loop runs for x = -2.6 and 2.6.
        for (var x = -2.6f; x < 3; x += 5.2f) mesh.Rod(new(x, LowerDeck - Floor, 2), new(x, -0.3f, 2), 0.14f, style.Palette.Wall);
        using (mesh.At(new(0, 0.02f, 0))) style.FurnishBalcony(mesh, index);

        // The power squares off the curve: at 22.5 degrees the depth is about 1.97, against 1.34
        // for an ellipse. Abs matters because a sine rounded to just below zero at 180 degrees
        // would make Pow return NaN.
        static Vector2 Bulge(float angle) => new(4.1f * Maths.Cos(angle), 3.5f * MathF.Pow(MathF.Abs(Maths.Sin(angle)), 0.6f));
    }
}
