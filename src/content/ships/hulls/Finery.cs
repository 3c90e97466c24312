/*
 * Adds the ornaments of ship levels 2 and 3 to their own hull layers, which Hull.Build keeps
 * hidden and finishes after these calls. Both levels hang garlands through BetweenLamps and set
 * pieces on the ledge at chosen ribs. Level 3 is shown on top of level 2, so its positions must
 * leave room for what level 2 placed.
 */
using static Deckhand.Content.ShipSides;

namespace Deckhand.Content;

/// <summary>What the ship's two improvements add along the railing. All of it is outboard, in nobody's way.</summary>
internal static class Finery
{
    public static readonly Color Gilt = Color.Hex(0xFFD45A);

    private const float LineHeight = LampHeight - 0.6f, Sag = 0.6f;

    /// <summary>
    /// Lifts the bulbs 0.1 over the bunting; with the same Sag the two lines stay parallel.
    /// </summary>
    private static readonly Vector3 AboveTheLine = new(0, 0.1f, 0);

    public static void AddLevel2(HullLayer layer, HullForm form, HullStyle style)
    {
        var palette = style.Palette;
        BetweenLamps(layer, form, (mesh, from, to) => mesh.Bunting(palette, from, to, Sag));
        // Offset 5 of 6 is the rib just before a lamp, clear of the statues, which use offset 1,
        // just after it.
        var boxes = form.EachBay(HullForm.RibsPerBay - 1).Where(form.IsNearWalkers);
        layer.Along(boxes, OnLedge, LedgeHeight, mesh => mesh.FlowerPlanter(palette, 1.9f));
    }

    public static void AddLevel3(HullLayer layer, HullForm form, HullStyle style)
    {
        var palette = style.Palette;

        // The bulbs share the bunting's line, and the statues take the places that lifebuoys leave: the boats stay in plain view.
        BetweenLamps(layer, form, (mesh, from, to) => mesh.StringLights(palette, from + AboveTheLine, to + AboveTheLine, Sag));
        // Here i counts bays before the walkers test, so that test drops statues at the ends
        // without shifting which bays alternate.
        var plinths = form.EachBay(1).Where((rib, i) => i % 2 == 1 && form.IsNearWalkers(rib));
        layer.Along(plinths, OnLedge, LedgeHeight, mesh => Statue(mesh, palette));
        foreach (var (from, to) in form.Spans)
        {
            var mesh = layer.Sides[from.Z];
            using var shine = mesh.Glossy();
            using var glow = mesh.Glowing(0.25f);
            mesh.Rod(from.At(0.08f, RailHeight), to.At(0.08f, RailHeight), 0.17f, Gilt, 5);
        }
    }

    /// <summary>
    /// Pairs each lamp rib with the next, so n lamps carry n - 1 garlands.
    /// </summary>
    private static void BetweenLamps(HullLayer layer, HullForm form, Action<MeshBuilder, Vector3, Vector3> hang)
    {
        var lamps = form.EachBay(0);
        foreach (var (from, to) in lamps.Zip(lamps.Skip(1)))
        {
            hang(layer.Sides[from.Z], from.At(OnLedge, LineHeight), to.At(OnLedge, LineHeight));
        }
    }

    private static void Statue(MeshBuilder mesh, Palette palette)
    {
        mesh.Cylinder(default, 0.5f, 1.1f, palette.Wall, sides: 8).Cylinder(new(0, 1.1f, 0), 0.56f, 0.16f, palette.Primary, sides: 8);
        // Opened after the plinth is drawn, so only the dolphin shines and glows.
        using var shine = mesh.Glossy();
        using var glow = mesh.Glowing(0.25f);
        using (mesh.At(new(0, 2.2f, 0.4f), Quaternion.Euler(-45, 0, 0), new(0.72f))) mesh.Dolphin(Gilt, Paint.Yellow, sides: 6);
    }
}
