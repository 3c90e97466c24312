using static Deckhand.Content.ShipSides;

namespace Deckhand.Content;

/// <summary>What the ship's two improvements add along the railing. All of it is outboard, in nobody's way.</summary>
internal static class Finery
{
    public static readonly Color Gilt = Color.Hex(0xFFD45A);

    public static void AddLevel2(HullLayer layer, HullForm form, HullStyle style)
    {
        var palette = style.Palette;
        BetweenLamps(layer, form, LampHeight - 0.6f, (mesh, from, to) => mesh.Bunting(palette, from, to, 0.6f));
        var boxes = form.EachBay(2).Concat(form.EachBay(4)).Where(form.IsNearWalkers);
        layer.Along(boxes, OnLedge, LedgeHeight, mesh => mesh.FlowerPlanter(palette, 1.9f));
    }

    public static void AddLevel3(HullLayer layer, HullForm form, HullStyle style)
    {
        var palette = style.Palette;
        BetweenLamps(layer, form, LampHeight + 0.2f, (mesh, from, to) => mesh.StringLights(palette, from, to, 0.25f));
        layer.Along(form.EachBay(3).Where(form.IsNearWalkers), OnLedge, LedgeHeight, mesh => Statue(mesh, palette));
        foreach (var (from, to) in form.Spans)
        {
            var mesh = layer.Sides[from.Z];
            using var shine = mesh.Glossy();
            using var glow = mesh.Glowing(0.25f);
            mesh.Rod(from.At(0.08f, RailHeight), to.At(0.08f, RailHeight), 0.17f, Gilt, 5)
                .Ball(from.At(0.08f, RailHeight + 0.26f), 0.2f, Gilt, 5);
        }
    }

    private static void BetweenLamps(HullLayer layer, HullForm form, float height, Action<MeshBuilder, Vector3, Vector3> hang)
    {
        var lamps = form.EachBay(0);
        foreach (var (from, to) in lamps.Zip(lamps.Skip(1)))
        {
            hang(layer.Sides[from.Z], from.At(OnLedge, height), to.At(OnLedge, height));
        }
    }

    private static void Statue(MeshBuilder mesh, Palette palette)
    {
        mesh.Cylinder(default, 0.5f, 1.1f, palette.Wall, sides: 8).Cylinder(new(0, 1.1f, 0), 0.56f, 0.16f, palette.Primary, sides: 8);
        using var shine = mesh.Glossy();
        using var glow = mesh.Glowing(0.25f);
        using (mesh.At(new(0, 2.2f, 0.4f), Quaternion.Euler(-45, 0, 0), new(0.72f))) mesh.Dolphin(Gilt, Paint.Yellow, sides: 6);
    }
}
