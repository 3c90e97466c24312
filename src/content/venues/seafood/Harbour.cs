/*
 * Adds harbour models to a MeshBuilder through an extension block, so that they are called like
 * its own methods. Each appends its shapes to the builder and returns it for chaining. Positions
 * are relative to the frame that the caller has opened with mesh.At, and larger pieces open frames
 * of their own to reuse smaller ones: Mooring places Piling and Lantern, MarketBoat places Scallop
 * and Starfish. Frames and finishes such as Glowing last until their using scope ends, so the
 * order of calls decides what they cover.
 */
namespace Deckhand.Content;

/// <summary>Odds and ends of a fishing harbour. Each stands on the origin.</summary>
public static class Harbour
{
    public static readonly Color Teal = Color.Hex(0x1FA3B0);
    public static readonly Color Driftwood = Color.Hex(0xE2B57C);
    public static readonly Color Rope = Color.Hex(0xF2D9A0);
    public static readonly Color Copper = Color.Hex(0xE8853F);
    public static readonly Color Ice = Color.Hex(0xD6F4FF);

    extension(MeshBuilder mesh)
    {
        /// <summary>Crushed ice, about 0.14 deep, with cubes along its rim.</summary>
        public MeshBuilder IceTray(Vector2 size, Color rim)
        {
            mesh.Block(default, new(size.X, 0.11f, size.Y), rim, 0.04f);
            using var frost = mesh.Glowing(0.3f);
            // Fills the tray from 0.05 to 0.13, which is 0.02 proud of the rim, and stays 0.08
            // inside it on all sides. The glow opened above also covers the cubes, as it lasts
            // until the method returns.
            mesh.Block(new(0, 0.05f, 0), new(size.X - 0.16f, 0.08f, size.Y - 0.16f), Ice, 0);
            // The count follows the perimeter: a tray of 2 by 1 gets 5 * 3 = 15 cubes, or 2.5 for
            // each unit of its edge.
            var cubes = (int)(5 * (size.X + size.Y));
            for (var i = 0; i < cubes; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / cubes);
                // Dividing by the larger of the two parts pushes the circle out to a square, so 45
                // degrees gives (1, 1), a corner. The divisor can't be zero, since sine and cosine
                // never vanish together. Scaling by half the size less 0.19 then fits the square
                // to the tray.
                var at = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * (size / 2 - new Vector2(0.19f));
                using var tumbled = mesh.At(new(at.X, 0.15f, at.Y), Quaternion.Euler(i * 37, i * 71, 0));
                mesh.Box(default, new(0.16f), i % 2 == 0 ? Paint.White : Paint.Sky, 0);
            }

            return mesh;
        }

        public MeshBuilder Starfish(Color color) => mesh.Extrude(Outlines.Star(0.36f, 0.15f), 0, 0.09f, color, bevel: 0.03f);

        public MeshBuilder Scallop(Color color)
        {
            for (var rib = -2; rib <= 2; rib++)
            {
                // The five ribs share a hinge at z = -0.2 and fan out from -44 to 44 degrees.
                using var fanned = mesh.At(new(0, 0.04f, -0.2f), rib * 22);
                mesh.Ball(new(0, 0, 0.24f), new Vector3(0.085f, 0.07f, 0.26f), rib % 2 == 0 ? color : color.Lighter(0.4f), 5);
            }

            return mesh;
        }

        /// <summary>0.7 high.</summary>
        public MeshBuilder Lantern(Color frame)
        {
            mesh.Cone(default, 0.2f, 0.16f, 0.1f, frame, 8).Cone(new(0, 0.48f, 0), 0.2f, 0.04f, 0.2f, frame, 8);
            // The ball is added before the scope closes, so it glows while the frame drawn above
            // does not.
            using (mesh.Glowing()) return mesh.Ball(new(0, 0.29f, 0), new Vector3(0.19f, 0.25f, 0.19f), Decor.Lamplight, 7);
        }

        // The two lower rings lie on the ground, their centres as high as they are thick; the
        // third rests over the gap between them.
        public MeshBuilder RopeCoil() => mesh
            .Ring(new(0, 0.09f, 0), 0.42f, 0.09f, Rope, 10)
            .Ring(new(0, 0.09f, 0), 0.22f, 0.09f, Rope, 8)
            .Ring(new(0, 0.23f, 0), 0.33f, 0.09f, Driftwood, 10);

        // The rope band spans height - 0.42 to height - 0.2, so a piling needs to be taller than
        // 0.42 to keep it above ground.
        public MeshBuilder Piling(Palette palette, float height) => mesh
            .Cylinder(default, 0.22f, height, palette.Wood, 0.05f, 8)
            .Cylinder(new(0, height - 0.42f, 0), 0.26f, 0.22f, Rope, sides: 8)
            .Disc(new(0, height + 0.01f, 0), 0.16f, Driftwood, sides: 8);

        /// <summary>Pilings with a rope slung between them, and a lantern on each of the two last.</summary>
        public MeshBuilder Mooring(Palette palette, Vector3 from, Vector3 to)
        {
            const float Height = 1.15f;
            // Rounding down keeps spans at 2 or longer: a run of 9.2 gives 4 spans of 2.3. The
            // minimum of 1 avoids dividing by zero below when the ends are less than 2 apart.
            var spans = Math.Max(1, (int)(Vector3.Distance(from, to) / 2));
            var step = (to - from) / spans;
            for (var i = 0; i <= spans; i++)
            {
                using var post = mesh.At(from + step * i);
                mesh.Piling(palette, Height);
                // There is one post more than there are spans, so the last post has no rope to
                // start. The six points are relative to the current post, which is why Slung takes
                // the step and not the end points.
                if (i < spans) mesh.Tube([.. Enumerable.Range(0, 6).Select(k => Slung(step, k / 5f))], 0.055f, Rope, 4);
                // Within 0 to spans, just the first and the last index are multiples of spans.
                if (i % spans != 0) continue;
                using (mesh.At(new(0, Height, 0))) mesh.Lantern(Paint.Navy);
            }

            return mesh;

            // Starts from 0.85, inside the piling's rope band at 0.73 to 0.95, and takes off 0.35
            // times the hump for the sag.
            static Vector3 Slung(Vector3 span, float t) => span * t + new Vector3(0, Height - 0.3f - 0.35f * Ease.Hump(t), 0);
        }

        /// <summary>Hangs from the origin in the plane z = 0, with floats along its hem.</summary>
        public MeshBuilder Net(float width, float drop)
        {
            var meshes = (int)(width / 0.36f);
            for (var row = 0; row < 4; row++)
            {
                for (var i = 0; i < meshes; i++)
                {
                    // Alternates the slant of the rods from mesh to mesh and from row to row. In
                    // row 0, mesh 0 runs from knot (0, 0) to (1, 1); in row 1 it runs from (0, 2)
                    // to (1, 1), so the rows meet and form diamonds.
                    var down = (i + row) % 2;
                    mesh.Rod(Knot(i, row + down), Knot(i + 1, row + 1 - down), 0.025f, Paint.Cream, 3);
                }
            }

            for (var i = 1; i < meshes; i += 3) mesh.Ball(Knot(i, 4), 0.14f, i % 2 == 0 ? Paint.Yellow : Paint.Red, 6);
            return mesh;

            // Centres the net on x = 0 and scales its depth by the hump across the width. Each row
            // comes 0.04 further towards -z, which puts the hem 0.16 in front of the top. A width
            // under 0.36 gives no meshes, and then the loops never get here to divide by zero.
            Vector3 Knot(int i, int row) =>
                new(width * ((float)i / meshes - 0.5f), -drop * row / 4 * (0.6f + 0.4f * Ease.Hump((float)i / meshes)), -0.04f * row);
        }

        /// <summary>Lies along x, 3.8 long, heaped with ice and the day's catch.</summary>
        public MeshBuilder MarketBoat()
        {
            Vector2[] hull =
                [new(-1.8f, -0.55f), new(-0.6f, -0.8f), new(0.8f, -0.7f), new(2, 0), new(0.8f, 0.7f), new(-0.6f, 0.8f),
                    new(-1.8f, 0.55f)];
            // The smaller lower hull reaches 0.4 * 0.86 = 0.344, past the 0.3 where the red one
            // begins, so no gap shows between them.
            using (mesh.At(default, scale: 0.86f)) mesh.Extrude(hull, 0, 0.4f, Paint.White);
            mesh.Extrude(hull, 0.3f, 0.72f, Paint.Red, bevel: 0.05f)
                .Tube([.. hull.Append(hull[0]).Select(corner => new Vector3(corner.X, 0.74f, corner.Y))], 0.09f, Paint.White, 5)
                .Flat(Outlines.Inset(hull, 0.1f), 0.74f, Ice);
            for (var i = 0; i < 3; i++)
            {
                using (mesh.At(new(i * 0.6f - 1.25f, 0.72f, 0), 75 + i * 12)) mesh.Add(Seafood.Fish);
            }

            using (mesh.At(new(0.65f, 0.76f, 0.2f), 30)) mesh.Scallop(Paint.Pink);
            using (mesh.At(new(1.15f, 0.76f, -0.1f), scale: 0.9f)) return mesh.Starfish(Paint.Orange);
        }

        /// <summary>3.6 high.</summary>
        public MeshBuilder Lighthouse()
        {
            mesh.Cylinder(default, 0.85f, 0.25f, Driftwood, 0.1f, 12);
            for (var band = 0; band < 4; band++)
            {
                // A band's top radius, 0.06 less than its base, is the base of the next one, so
                // the tower tapers without steps. Four bands of 0.55 on the plinth of 0.25 end at
                // 2.45, where the gallery starts; the lamp follows at 2.57 and the roof at 3.1.
                var radius = 0.66f - band * 0.06f;
                mesh.Cone(new(0, 0.25f + band * 0.55f, 0), radius, radius - 0.06f, 0.55f,
                    band % 2 == 0 ? Paint.Red : Paint.White, 12);
            }

            mesh.Block(new(0, 0.25f, -0.6f), new(0.3f, 0.5f, 0.14f), Paint.Navy)
                .Cylinder(new(0, 2.45f, 0), 0.6f, 0.12f, Paint.Navy, sides: 12)
                .Cone(new(0, 3.1f, 0), 0.44f, 0.03f, 0.5f, Paint.Red, 12);
            using (mesh.Glowing()) return mesh.Cylinder(new(0, 2.57f, 0), 0.35f, 0.53f, Paint.Yellow, sides: 10);
        }
    }
}
