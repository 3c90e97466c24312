/*
 * Draws beach props straight into a mesh that the caller has already moved to the right place.
 * Each method adds its shapes around the current origin and returns the same builder, so calls can
 * be chained. Turns, gloss and glow are held by using declarations, which end with their block, so
 * nothing leaks into what the caller draws next.
 */
namespace Deckhand.Content;

/// <summary>Props for a beach bar. Each stands on the origin.</summary>
public static class BeachProps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>0.18 in radius and 0.65 high.</summary>
        public MeshBuilder Pineapple()
        {
            ReadOnlySpan<float> radii = [0.1f, 0.165f, 0.185f, 0.165f, 0.08f];
            for (var i = 0; i < radii.Length - 1; i++)
            {
                // Five radii make four bands of 0.105 each. A turn of 30 degrees is one of the 12
                // stripes, so yellow and orange swap from band to band.
                using var band = mesh.At(default, i * 30);
                mesh.StripedLathe(default, [new(radii[i], i * 0.105f), new(radii[i + 1], (i + 1) * 0.105f)], 12,
                    Paint.Yellow, Paint.Orange);
            }

            for (var i = 0; i < 6; i++)
            {
                // The first leaf stands upright and the other five lean out by 38 degrees, 72
                // apart.
                using var leaf = mesh.At(new(0, 0.4f, 0), Quaternion.Euler(i == 0 ? 0 : 38, i * 72, 0));
                mesh.Cone(default, 0.06f, 0, 0.27f, i % 2 == 0 ? Paint.Leaf : Paint.Green, 5);
            }

            return mesh;
        }

        /// <summary>Stuck in the sand, 2.6 high, with its deck to the camera.</summary>
        public MeshBuilder Surfboard(Color color, float lean)
        {
            using var leaning = mesh.At(default, Quaternion.Euler(14, 0, lean));
            using var gloss = mesh.Glossy(0.5f);
            // The white stripe is narrower and a little shorter than the board but thicker, 0.105
            // against 0.08, so it shows on both faces. The board reaches from -0.3, under the
            // sand, to 2.6.
            return mesh.Ball(new(0, 1.15f, 0), new Vector3(0.44f, 1.45f, 0.08f), color, 12)
                .Ball(new(0, 1.15f, 0), new Vector3(0.12f, 1.42f, 0.105f), Paint.White, 12);
        }

        /// <summary>2.3 high to the top of its flame.</summary>
        public MeshBuilder Torch()
        {
            mesh.Rod(default, new(0, 1.5f, 0), 0.07f, PoolBarDecor.Bamboo).Cone(new(0, 1.45f, 0), 0.1f, 0.22f, 0.4f, Paint.Brown, 8);
            // Begun after the pole and the bowl, so that only the flame glows.
            using var glow = mesh.Glowing();
            return mesh.Lathe(new(0, 1.85f, 0), [new(0.1f, 0), new(0.17f, 0.14f), new(0, 0.45f)], Paint.Orange, 7);
        }

        /// <summary>0.6 in radius.</summary>
        public MeshBuilder Sandcastle()
        {
            var sand = PoolBarDecor.Bamboo;
            for (var i = 0; i < 4; i++)
            {
                // Each tower stands 0.45 out on a diagonal, about 0.32 along x and z, which buries
                // it in a corner of the block that reaches 0.35.
                using var corner = mesh.At(default, 45 + i * 90);
                mesh.Cone(new(0, 0, 0.45f), 0.2f, 0.15f, 0.45f, sand, 8)
                    .Cone(new(0, 0.45f, 0.45f), 0.19f, 0, 0.22f, sand.Lighter(0.3f), 8);
            }

            return mesh.Block(default, new(0.7f, 0.3f, 0.7f), sand)
                .Cone(default, 0.27f, 0.2f, 0.8f, sand.Lighter(0.15f), 8)
                .Rod(new(0, 0.8f, 0), new(0, 1.3f, 0), 0.025f, Paint.White)
                .Sheet(Paint.Red, new(0, 1.3f, 0), new(0.42f, 1.16f, 0), new(0, 1.02f, 0));
        }

        public MeshBuilder Bottle(Color color)
        {
            using var gloss = mesh.Glossy();
            // The label is 0.01 wider than the glass, or it would be lost in it. The last point,
            // at radius 0, closes the neck.
            return mesh.Lathe(default,
                [new(0.14f, 0), new(0.14f, 0.32f), new(0.05f, 0.43f), new(0.05f, 0.6f), new(0, 0.6f)], color, 7)
                .Lathe(default, [new(0.15f, 0.1f), new(0.15f, 0.24f)], Paint.Cream, 7);
        }
    }
}
