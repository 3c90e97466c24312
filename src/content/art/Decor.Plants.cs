namespace Deckhand.Content;

/// <summary>
/// Deck furniture for every ship and venue. Each prop stands on the builder's current origin and faces +z; rows run along x.
/// They are looks only: whoever places one where people walk adds its solid.
/// </summary>
public static partial class Decor
{
    private static readonly Color Soil = Color.Hex(0x6B4429);
    private static readonly Color Bark = Color.Hex(0xB07A45);

    extension(MeshBuilder mesh)
    {
        /// <summary>A pot of radius 0.55 under a crown 1.3 in radius and 2.7 high.</summary>
        public MeshBuilder PottedPalm(Palette palette)
        {
            using (mesh.Pot(palette).At(new(0, 0.6f, 0))) return mesh.Palm(1.8f);
        }

        /// <summary>A bare tree, leaning a little towards +x.</summary>
        public MeshBuilder Palm(float height, float spread = 1.35f)
        {
            const int Fronds = 7;
            var top = new Vector3(height * 0.1f, height, 0);
            mesh.Tube([Vector3.Zero, new(height * 0.015f, height / 2, 0), top], spread * 0.125f, Bark, 6, spread * 0.08f);
            for (var i = 0; i < Fronds; i++)
            {
                using (mesh.At(top, Quaternion.Euler(i % 2 * -14, 360f * i / Fronds, 0), new(spread)))
                {
                    Frond(mesh, i % 2 == 0 ? Paint.Leaf : Paint.Green);
                }
            }

            return mesh.Ball(top, spread * 0.13f, Paint.Leaf, 6);
        }

        /// <summary>A tapering pot, 0.55 in radius and 0.75 high, filled with soil.</summary>
        public MeshBuilder Pot(Palette palette) => mesh
            .Lathe(default, [new(0.34f, 0), new(0.48f, 0.58f)], palette.Wall, 10)
            .Lathe(default,
            [new(0.48f, 0.56f), new(0.56f, 0.58f), new(0.55f, 0.75f), new(0.43f, 0.75f), new(0.42f, 0.66f)], palette.Primary, 10)
            .Disc(new(0, 0.67f, 0), 0.44f, Soil, sides: 10);

        /// <summary>Two clipped balls in a pot: 0.6 in radius, 2.4 high.</summary>
        public MeshBuilder Topiary(Palette palette) => mesh.Pot(palette)
            .Rod(new(0, 0.6f, 0), new(0, 2, 0), 0.06f, Bark, 4)
            .Ball(new(0, 1.3f, 0), new Vector3(0.58f, 0.48f, 0.58f), Paint.Leaf)
            .Ball(new(0, 2.08f, 0), 0.36f, Paint.Green, 8);

        /// <summary>A round pot of flowers: 0.6 in radius, 1.3 high.</summary>
        public MeshBuilder FlowerPot(Palette palette)
        {
            using (mesh.Pot(palette).At(new(0, 0.8f, 0))) return mesh.Bouquet();
        }

        /// <summary>A mound of leaves and blooms around the origin, 0.6 in radius.</summary>
        public MeshBuilder Bouquet()
        {
            mesh.Ball(default, new Vector3(0.56f, 0.4f, 0.56f), Paint.Leaf, 7);
            for (var i = 0; i < 6; i++)
            {
                using (mesh.At(default, Quaternion.Euler(i == 0 ? 0 : 42, 72 * i, 0))) mesh.Bloom(new(0, 0.44f, 0), Petals(i));
            }

            return mesh;
        }

        /// <summary>One flower head that looks up.</summary>
        public MeshBuilder Bloom(Vector3 center, Color color, float radius = 0.19f) => mesh
            .Lathe(center, [new(radius, -0.03f), new(radius * 0.6f, 0.06f), new(0, 0.06f)], color, 6)
            .Disc(center + new Vector3(0, 0.075f, 0), radius * 0.36f, color == Paint.Yellow ? Paint.Orange : Paint.Yellow, sides: 5);

        /// <summary>A trough of flowers, 0.9 deep and 1 high.</summary>
        public MeshBuilder FlowerPlanter(Palette palette, float length = 2.2f)
        {
            Trough(mesh, palette, length).Box(new(0, 0.62f, 0), new(length - 0.2f, 0.46f, 0.72f), Paint.Leaf, 0.12f);
            var count = Math.Max(2, (int)(length / 0.3f));
            for (var i = 0; i < count; i++)
            {
                var x = float.Lerp(0.3f - length / 2, length / 2 - 0.3f, i / (count - 1f));
                mesh.Bloom(new(x, 0.9f + i % 3 * 0.04f, i % 2 * 0.34f - 0.17f), Petals(i));
            }

            return mesh;
        }

        /// <summary>A clipped hedge in a trough, 0.9 deep and 1.2 high.</summary>
        public MeshBuilder Hedge(Palette palette, float length)
        {
            Trough(mesh, palette, length);
            var count = Math.Max(1, (int)(length / 0.8f));
            var step = (length - 0.2f) / count;
            for (var i = 0; i < count; i++)
            {
                var center = new Vector3((i - (count - 1) / 2f) * step, 0.76f, 0);
                mesh.Ball(center, new Vector3(step * 0.66f, 0.44f, 0.43f),
                    i % 2 == 0 ? Paint.Leaf : Color.Lerp(Paint.Leaf, Paint.Green, 0.6f), 7);
            }

            return mesh;
        }
    }

    private static Color Petals(int index) =>
        (index % 4) switch { 0 => Paint.Pink, 1 => Paint.Yellow, 2 => Paint.Red, _ => Paint.White };

    private static MeshBuilder Trough(MeshBuilder mesh, Palette palette, float length) => mesh
        .Block(default, new(length - 0.1f, 0.46f, 0.8f), palette.Wall, 0)
        .Block(new(0, 0.42f, 0), new(length, 0.16f, 0.9f), palette.Wood);

    // An arching leaf, one unit long and folded along its rib.
    private static void Frond(MeshBuilder mesh, Color color) => mesh.Surface(3, 5, (column, row) =>
    {
        var (side, t) = (column - 1, row / 4f);
        var width = 0.22f * Ease.Hump(0.1f + 0.9f * t);
        var rib = new Vector3(0, t * (0.85f - 1.1f * t), t);
        return (rib + new Vector3(side * width, -Math.Abs(side) * width * 0.45f, 0),
            new(side * 0.5f, 1, t - 0.4f), side == 0 ? color.Lighter(0.18f) : color);
    });
}
