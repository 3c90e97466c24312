/*
 * Furnishes both ends of the deck with houses, props and railings. Props that come in pairs go
 * through HullLayer's Furnish or Draw, which draw the starboard one and leave the port one to the
 * mirror image; single things go into Middle and the terrace rugs into Floor. Many positions
 * across the ship come from form.HalfWidthAt, so they follow the shape of the hull. MeshBuilder.At
 * scopes nest, so coordinates are relative to the innermost open one.
 */
using static Deckhand.Content.HullForm;

namespace Deckhand.Content;

/// <summary>The foredeck with the bridge and the bow beyond it, and the terrace with the funnels and the stern behind it.</summary>
internal static class ShipEnds
{
    // Far enough aft that no funnel comes between the camera and the terrace.
    private const float BoilerHouse = -12.8f;
    private const float BoilerHouseHeight = 1.5f;

    /// <summary>
    /// The puff is a sphere of radius 0.5: 10 steps of 36 degrees around, the last column closing
    /// on the first, and 6 of 30 from pole to pole. It is pure white from way.Y = 0.5 upwards.
    /// Growth starts at 0.3, reaches full size at t = 0.28 and shrinks from about 0.55 to nothing
    /// at 1.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Mesh = MeshBuilder.Make(mesh => mesh.Surface(11, 7, (column, row) =>
        {
            // Particles are unlit, so the puff carries its own shade.
            var way = Quaternion.Euler(30 * row - 90, 36 * column, 0).Rotate(Vector3.UnitZ);
            return (way / 2, way, Color.Lerp(Color.Hex(0xC9D6F2), Paint.White, Maths.Clamp01(way.Y * 0.8f + 0.6f)));
        })),
        Rate = 5,
        Duration = float.PositiveInfinity,
        Life = (2.2f, 3),
        Speed = (3, 3.6f),
        Size = (1.1f, 1.9f),
        Cone = (0, 14),
        Area = new(0.25f, 0, 0.2f),
        Growth = static t => MathF.Min(0.3f + t * 2.5f, MathF.Min(1, (1 - t) * 2.2f)),
    };

    public static void Build(HullLayer layer, HullForm form, HullStyle style)
    {
        Foredeck(layer, form, style);
        Bridge(layer, form, style);
        Bow(layer, form, style);
        Terrace(layer, form, style);
        Stern(layer, form, style);
    }

    private static void Foredeck(HullLayer layer, HullForm form, HullStyle style)
    {
        var (palette, start, end) = (style.Palette, form.Length, form.ForedeckEnd);
        // The rail leaves 2.4 free on either side of the centre line, and the stanchions stand in
        // that gap.
        RailAcross(layer, form, style, end + 0.25f, 2.4f);
        layer.Middle[end].Stanchions(palette, new(-1.9f, 0, end + 0.3f), new(1.9f, 0, end + 0.3f));
        style.FurnishLounge(layer, (form.HalfWidthAt(start + 6) + 4) / 2, start + 5.6f);
        layer.Furnish(5.8f, end - 0.7f, 0, 0.6f, style.Plant);
        layer.Furnish(8.6f, end - 0.55f, 180, new Vector2(3.6f, 1), mesh => mesh.FlowerPlanter(palette, 3.6f));
        layer.Furnish(form.HalfWidthAt(end) - 0.9f, end - 0.8f, 0, 0.7f, style.Plant);
        layer.Furnish(form.HalfWidthAt(end - 3.4f) - 0.8f, end - 3.4f, 65, 0.55f, mesh => mesh.Telescope(palette));
        layer.Furnish(form.HalfWidthAt(start + 3.4f) - 0.8f, start + 3.4f, -93, new Vector2(2.4f, 1.1f), mesh => mesh.Bench(palette));
    }

    private static void Bridge(HullLayer layer, HullForm form, HullStyle style)
    {
        const float Depth = 8, Lower = 2.7f, Upper = 2.2f;
        var (palette, z) = (style.Palette, form.ForedeckEnd + 1 + Depth / 2);
        // Measured at the forward wall, which leaves 0.75 of deck on either side there.
        var width = 2 * form.HalfWidthAt(z + Depth / 2) - 1.5f;
        var mesh = layer.Middle[z];
        using var house = mesh.At(new(0, 0, z));
        mesh.Storey(style, new(width, Depth), Lower, palette.Planks);
        using (mesh.At(new(0, 0, -Depth / 2))) Door(mesh, style);

        // This scope opens inside the house's, and the wheelhouse's inside this one, so the crown
        // ends up 2.7 + 2.2 = 4.9 above the deck. They close in reverse order when the method
        // returns.
        using var roof = mesh.At(new(0, Lower, 0));
        for (var side = -1; side <= 1; side += 2)
        {
            using var mirrored = mesh.Mirrored(side);
            using (mesh.At(new(width * 0.3f + 1.5f, 0, -1.8f), 180)) mesh.Flag(palette, 3, palette.Accent);
            using (mesh.At(new(width / 2 - 1.6f, 0, 0.6f))) mesh.Ventilator(style);
            using (mesh.At(new(3.6f, 0, 0.9f - Depth / 2))) mesh.FlowerPlanter(palette, 3);
        }

        using var wheelhouse = mesh.At(new(0, 0, 0.6f));
        mesh.Storey(style, new(width * 0.6f, 5.4f), Upper, palette.Wall);
        using (mesh.At(new(0, Upper, 0))) style.Crown(mesh);
    }

    private static void Door(MeshBuilder mesh, HullStyle style)
    {
        mesh.Block(default, new(3.3f, 2.36f, 0.5f), style.Palette.Primary, 0.12f);
        for (var side = -1; side <= 1; side += 2)
        {
            mesh.Block(new(side * 0.7f, 0, -0.1f), new(1.34f, 2.1f, 0.4f), style.Palette.Wood);
            using (mesh.At(new(side * 0.7f, 1.35f, -0.3f), Decor.Upright)) mesh.Porthole(style.Livery, 0.42f);
        }

        using (mesh.At(new(0, 3.4f, 0.1f), 0, 1.1f)) mesh.Badge(style);
    }

    private static void Bow(HullLayer layer, HullForm form, HullStyle style)
    {
        var (palette, tip, clear) = (style.Palette, form.Ribs[^1].Z, form.ForedeckEnd + 10);
        var (mesh, middle) = (layer.Middle[tip], float.Lerp(clear, tip, 0.35f));
        // The first limit keeps the disc within the deck's width, the second keeps it clear of the
        // bridge, whose front is at ForedeckEnd + 9. If 20 units lie between clear and tip, middle
        // is 7 ahead of clear and the radius is at most 7.
        var radius = MathF.Min(form.HalfWidthAt(middle) * 0.6f, middle - clear);
        using (mesh.At(new(0, 0.02f, middle), 0, radius))
        {
            mesh.Disc(default, 1, palette.Primary).Disc(new(0, 0.004f, 0), 0.92f, Paint.Cream, 0.86f);
            using (mesh.At(new(0, 0.004f, 0), 0, 0.66f)) style.Emblem(mesh, Paint.Cream);
        }

        using (mesh.At(new(0, 0, tip - 2), 150, 1.4f)) mesh.Flag(palette);
        var capstans = float.Lerp(clear, tip, 0.7f);
        layer.Draw(form.HalfWidthAt(capstans) * 0.45f, capstans, 0, prop => prop.Capstan(palette));
        layer.Draw(form.HalfWidthAt(form.ForedeckEnd + 2) - 1.7f, form.ForedeckEnd + 1.7f, 0, prop => prop.Barrel(palette));
    }

    private static void Terrace(HullLayer layer, HullForm form, HullStyle style)
    {
        const float End = -TerraceDepth;
        var (palette, edge) = (style.Palette, form.HalfWidthAt(End));
        RailAcross(layer, form, style, End - 0.25f, 0);
        // The floor gets no mirror image, so both rugs are laid here. They are centred between x =
        // 3.4 and the edge and are 2.6 narrower than that space, so 1.3 stays bare at either end.
        for (var side = -1; side <= 1; side += 2)
        {
            var floor = layer.Floor[End];
            using (floor.At(new(side * (edge + 3.4f) / 2, 0, End + 3.7f))) TerraceRug(floor, style, edge - 6);
        }

        layer.Furnish(5.7f, End + 0.6f, 0, 0.6f, style.Plant);
        layer.Furnish(7.9f, End + 0.55f, 0, new Vector2(2.6f, 1.1f), mesh => mesh.Bench(palette));
        layer.Furnish(10.5f, End + 0.5f, 0, new Vector2(2.4f, 1), mesh => mesh.FlowerPlanter(palette));
        layer.Furnish(edge - 2.3f, End + 1.2f, 0, new Vector2(4.4f, 2.4f), mesh =>
        {
            using (mesh.At(new(-1.4f, 0, 0))) mesh.DeckChair(palette, palette.Secondary);
            using (mesh.At(new(1.3f, 0, 0))) mesh.DeckChair(palette);
            mesh.CoffeeTable(palette);
        });
    }

    private static void TerraceRug(MeshBuilder mesh, HullStyle style, float width)
    {
        const int Emblems = 4;
        var (color, rug) = (style.Palette.Secondary, new Rect(-width / 2, -1.5f, width, 3));
        mesh.Paving(rug, new(width / Emblems, rug.Height), (column, _) => color.Lighter(column % 2 * 0.1f))
            .Border(rug, 0.12f, Paint.Cream, inset: 0.16f);
        for (var i = 0; i < Emblems; i++)
        {
            // The first emblem lands at -0.375 of the width, the middle of the first paving cell.
            using var place = mesh.At(new(width * ((i + 0.5f) / Emblems - 0.5f), Floors.InlayHeight, 0), 0, 0.8f);
            style.Emblem(mesh, color.Lighter(0.55f), i);
        }
    }

    private static void Stern(HullLayer layer, HullForm form, HullStyle style)
    {
        var (palette, mesh) = (style.Palette, layer.Middle[BoilerHouse]);
        // Takes the largest extent over the funnels in x and in z separately, so the house has
        // room for them all. Funnels of scale 1 at (-3, 0) and (3, 0) reach (6.9, 3.9), for a
        // house of 15.8 by 7.8. Aggregate throws on an empty sequence, so a ship needs at least
        // one funnel.
        var reach = style.Funnels.Select(funnel => Vector2.Abs(funnel.Place) + new Vector2(3.9f * funnel.Scale))
            .Aggregate(Vector2.Max);
        var center = new Vector3(0, 0, BoilerHouse);
        using (mesh.At(center)) mesh.Storey(style, 2 * reach + new Vector2(2, 0), BoilerHouseHeight, palette.Wall);
        foreach (var (place, scale) in style.Funnels)
        {
            var foot = center + new Vector3(place.X, BoilerHouseHeight, place.Y);
            using (mesh.At(foot, 0, scale)) mesh.Funnel(style);
            // The effect hangs on the layer's root, outside the builder's scopes, so scale and
            // rake are applied to the offset by hand.
            var mouth = foot + Fittings.FunnelRake.Rotate(new(0, (Fittings.FunnelHeight - 0.3f) * scale, 0));
            layer.Root.AddEffect(Smoke, mouth, playOnEnable: true).Owner.LocalRotation = Quaternion.Euler(-58, 0, 0);
        }

        // Half-way between the wall of the boiler house and the railing.
        var beside = (reach.X + 1 + form.HalfWidthAt(-11)) / 2;
        layer.Draw(beside - 1.2f, -9, 0, prop => prop.Ventilator(style));
        layer.Draw(beside + 1.8f, -8.6f, 10, prop => prop.Cargo(palette));
        layer.Draw(beside, -12.6f, 0, prop => prop.Capstan(palette));
        layer.Draw(2.5f, -7.3f, 0, prop => prop.Hedge(palette, 5));
        using (mesh.At(new(0, 0, form.Ribs[0].Z + 1), 70, 1.5f)) mesh.Flag(palette);
    }

    /// <summary>
    /// Draws the starboard half from gap outwards. The mirror image of Sides completes it, so a gap
    /// of 0 makes an unbroken rail.
    /// </summary>
    private static void RailAcross(HullLayer layer, HullForm form, HullStyle style, float z, float gap)
    {
        var (from, to) = (new Vector3(gap, 0, z), new Vector3(form.HalfWidthAt(z), 0, z));
        // Rounds down, so spans are at least 1.8 long: 9.6 of rail gives 5 spans of 1.92, and less
        // than 1.8 gives none.
        var spans = (int)((to.X - gap) / 1.8f);
        for (var i = 0; i < spans; i++)
        {
            style.Railing(layer.Sides[z], Vector3.Lerp(from, to, (float)i / spans), Vector3.Lerp(from, to, (i + 1f) / spans));
        }
    }
}
