/*
 * Supplies the shapes and colours of a palatial ship with three funnels. Dome is the shared motif:
 * it tops the pavilion on the balconies, forms the crown in three sizes and decorates the toy, and
 * it takes its size from a radius because it is modelled at radius one and scaled. The overrides
 * draw around the origin they are given and hold no state beyond fixed colours and outlines.
 */
namespace Deckhand.Content;

/// <summary>A palace afloat: balustrades, fountains and domes over a navy hull, under three red funnels.</summary>
internal sealed class FlagshipStyle : HullStyle
{
    private static readonly Vector2[] Star = Outlines.Star(0.72f, 0.26f, 4);

    public override Palette Palette => Palette.Flagship;

    internal override HullLines Lines => new(42, 2, 27, 2.6f);
    internal override Livery Livery { get; } =
        new(Paint.Navy, Paint.Gold, Color.Hex(0xC2303F), Color.Hex(0xDB3A42), Color.Hex(0x2F55A8), Color.Hex(0x6CC8EE), 0);
    internal override (Vector2 Place, float Scale)[] Funnels { get; } =
        [(new(-6, 0), 0.85f), (Vector2.Zero, 1.08f), (new(6, 0), 0.85f)];

    // A compass rose.
    internal override void Emblem(MeshBuilder mesh, Color color, int variant = 0)
    {
        // The scaled star reaches 1.08 and the cached one 0.72. The turn of 45 degrees puts the
        // short points between the long ones, and variant changes nothing.
        using (mesh.At(default, 0, 1.5f)) mesh.Flat(Outlines.Star(0.72f, 0.17f, 4), 0, color);
        using (mesh.At(default, 45)) mesh.Flat(Star, 0, color);
    }

    internal override void Railing(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Balusters = 2;
        const float Top = ShipSides.RailHeight;
        mesh.Block(from, new(0.3f, Top - 0.05f, 0.3f), Paint.White, 0);
        for (var i = 1; i <= Balusters; i++)
        {
            // The float divisor keeps this from being integer division and spaces the balusters
            // evenly, here at one and two thirds of the way. The post stands at from, so to is
            // left for a following section.
            mesh.Lathe(Vector3.Lerp(from, to, i / (Balusters + 1f)),
                [new(0.06f, 0), new(0.17f, 0.45f), new(0.05f, Top)], Paint.White, 4);
        }

        mesh.Rod(from + Vector3.UnitY * Top, to + Vector3.UnitY * Top, 0.15f, Palette.Wood, 5);
    }

    internal override void FurnishBalcony(MeshBuilder mesh, int index)
    {
        using (mesh.At(new(0, 0, 1.7f), 0, 0.9f))
        {
            if (index % 2 == 0) Pavilion(mesh);
            else mesh.Fountain(Palette);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            using (mesh.At(new(side * 2.7f, 0, 1.2f), 0, 0.85f)) mesh.Topiary(Palette);
        }
    }

    internal override void FurnishLounge(HullLayer layer, float x, float z)
    {
        // The three flat layers lie 0.01 apart in height so that they do not flicker through each
        // other. The cream disc leaves a border 0.3 wide.
        layer.Draw(x, z, 0, mesh => mesh.Disc(new(0, 0.02f, 0), 3.9f, Palette.Secondary, sides: 32)
            .Disc(new(0, 0.03f, 0), 3.6f, Paint.Cream, sides: 32)
            .Flat(Outlines.Star(3.5f, 1.9f, 8), 0.04f, Palette.Accent));
        layer.Furnish(x, z, 0, 1.6f, mesh => mesh.Fountain(Palette));
        layer.Furnish(x, z + 3.7f, 180, new Vector2(2.7f, 1.2f), mesh => mesh.Sofa(Palette, 2, Palette.Primary));
    }

    internal override void Crown(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0, -0.2f))) Dome(mesh, 2.3f, Paint.Sky);
        for (var side = -1; side <= 1; side += 2)
        {
            using (mesh.At(new(side * 5, 0, -0.6f))) Dome(mesh, 1.3f, Palette.Accent);
        }
    }

    internal override void DressToy(MeshBuilder mesh)
    {
        using (mesh.At(ToyShip.Foredeck)) Dome(mesh, 2.3f, Palette.Accent);
    }

    internal override void Plant(MeshBuilder mesh) => mesh.Topiary(Palette);

    private static void Dome(MeshBuilder mesh, float radius, Color color)
    {
        const int Ribs = 8;
        // Radius and height of the shell from rim to top, for a dome of radius one.
        Vector2[] curve = [new(1, 0.1f), new(0.92f, 0.42f), new(0.68f, 0.72f), new(0.35f, 0.9f), new(0, 0.95f)];
        using var scaled = mesh.At(default, 0, radius);
        using var shine = mesh.Glossy();
        // Twice as many sides as ribs puts a corner of the shell every 22.5 degrees and a rib on
        // every second one.
        mesh.Lathe(default, curve, color, 2 * Ribs)
            .Lathe(default, [new(1.1f, 0), new(1.1f, 0.14f), new(0.95f, 0.16f)], Paint.Gold, 2 * Ribs)
            .Lathe(default, [new(0.16f, 0.92f), new(0.05f, 1.04f), new(0.11f, 1.14f), new(0, 1.4f)], Paint.Gold, 6);
        for (var i = 0; i < Ribs; i++)
        {
            // Each rib is a slice of the same curve, 7 degrees wide, enlarged by 1.5% and raised a
            // little to stand proud of the shell. It follows any change to curve.
            mesh.Lathe(new(0, 0.025f, 0), [.. curve.Select(point => point * 1.015f)], Paint.Gold, 1,
                360f * i / Ribs - 3.5f, 360f * i / Ribs + 3.5f);
        }
    }

    private void Pavilion(MeshBuilder mesh)
    {
        const float Eaves = 2.2f;
        mesh.Cylinder(default, 1.6f, 0.16f, Paint.White);
        for (var i = 0; i < 6; i++)
        {
            mesh.Cylinder(new(Maths.Sin(60 * i) * 1.3f, 0, Maths.Cos(60 * i) * 1.3f), 0.13f, Eaves, Paint.White, sides: 6);
        }

        // The dome's gold base is 1.1 times its radius, about 1.6, which matches the floor.
        using (mesh.At(new(0, Eaves, 0))) Dome(mesh, 1.45f, Palette.Accent);
    }
}
