/*
 * Builds the carpet in equal repeats from the terrace to beyond the foredeck, as three sets of
 * Sections that lie over one another. Lay puts the origin in the middle of a repeat, and Plain,
 * Bordered and Gilded draw around it, sharing half, length and palette. Heights are multiples of
 * Layer, and a higher pattern covers what is beneath it, so the widths in the three methods depend
 * on one another.
 */
namespace Deckhand.Content;

/// <summary>The carpet down the promenade, which each level of the ship embroiders further.</summary>
internal static class Runner
{
    // All of its layers together stay below pads, rugs and the guide line.
    private const float Layer = 0.003f;
    private const float Repeat = 6;
    private const float WideHalf = 2.5f;

    public static void Lay(Sections plain, Sections level2, Sections level3, DeckPlan plan, HullStyle style)
    {
        var (palette, half) = (style.Palette, plan.PromenadeHalfWidth * 0.62f);
        var (start, end) = (-HullForm.TerraceDepth - 0.2f, plan.Length + HullForm.ForedeckDepth + 1);
        var count = (int)MathF.Round((end - start) / Repeat);
        // Stretching the repeat makes a whole number fit: a run of 100 gives 17 repeats of about
        // 5.88.
        var length = (end - start) / count;
        for (var i = 0; i < count; i++)
        {
            var z = start + (i + 0.5f) * length;
            using (plain[z].At(new(0, 0, z))) Plain(plain[z], i);
            using (level2[z].At(new(0, 0, z))) Bordered(level2[z]);
            using (level3[z].At(new(0, 0, z))) Gilded(level3[z], i);
        }

        void Plain(MeshBuilder mesh, int index)
        {
            mesh.Tile(new(0, Layer, 0), new(2 * half, length), palette.Primary);
            using (mesh.Glowing(style.Livery.Glow))
            {
                Stripes(mesh, half + 0.09f, 0.18f, 1, style.Livery.Glow > 0 ? style.Livery.Stripe : Paint.Cream);
            }

            using (mesh.At(new(0, 2 * Layer, 0), 0, half * 0.45f)) style.Emblem(mesh, palette.Primary.Lighter(0.22f), index);
            if (half > WideHalf) Weave(mesh);
        }

        // So wide a carpet would be bare without a pattern of its own.
        void Weave(MeshBuilder mesh)
        {
            const int Scallops = 6;
            var (shade, pitch) = (palette.Primary.Darker(0.16f), length / Scallops);
            Stripes(mesh, half - 0.16f, 0.32f, 2, shade);
            for (var side = -1; side <= 1; side += 2)
            {
                using var mirrored = mesh.Mirrored(side);
                for (var i = 0; i < Scallops; i++)
                {
                    // A tooth starts on the inner edge of the stripe, which reaches from half -
                    // 0.32 to half. Six of them fill the repeat, so the row carries on across the
                    // joint.
                    var (x, z) = (half - 0.32f, i * pitch - length / 2);
                    mesh.Flat([new(x, z), new(x, z + pitch), new(x - 0.42f, z + pitch / 2)], 2 * Layer, shade);
                }

                var thread = Color.Lerp(palette.Primary, palette.Highlight, 0.6f);
                mesh.Disc(new(half * 0.45f, 2 * Layer, length / 2), 0.26f, thread, sides: 4);
            }

            mesh.Disc(new(0, 1.5f * Layer, 0), half * 0.62f, shade, sides: 24);
        }

        void Bordered(MeshBuilder mesh)
        {
            const int Lozenges = 8;
            // This band runs from half + 0.18, where the plain stripe ends, to half + 0.62, where
            // the cream one begins, so the three can share a layer without overlapping.
            Stripes(mesh, half + 0.4f, 0.44f, 1, palette.Secondary);
            Stripes(mesh, half + 0.66f, 0.08f, 1, Paint.Cream);
            for (var i = 0; i < 2 * Lozenges; i++)
            {
                // Even and odd i take opposite sides, and i / 2 steps along: 0 and 1 both land at
                // -0.4375 of the length, 14 and 15 at +0.4375.
                var place = new Vector3((i % 2 * 2 - 1) * (half + 0.4f), 2 * Layer, ((i / 2 + 0.5f) / Lozenges - 0.5f) * length);
                mesh.Disc(place, 0.17f, Paint.Cream, sides: 4);
            }

            mesh.Disc(new(0, 2 * Layer, 0), half * 0.66f, Paint.Cream, half * 0.66f - 0.08f);
        }

        void Gilded(MeshBuilder mesh, int index)
        {
            using var glow = mesh.Glowing(0.6f);
            Stripes(mesh, half + 0.04f, 0.28f, 3, Finery.Gilt);
            Stripes(mesh, half - 0.28f, 0.08f, 3, Finery.Gilt);
            // Wider than the cream ring by 0.03 at both edges, so it hides it.
            mesh.Disc(new(0, 3 * Layer, 0), half * 0.66f + 0.03f, Finery.Gilt, half * 0.66f - 0.11f);
            // The same scale and index as in Plain, so the gilt emblem falls exactly over the
            // plain one.
            using (mesh.At(new(0, 3 * Layer, 0), 0, half * 0.45f))
            {
                style.Emblem(mesh, Color.Lerp(palette.Primary, Finery.Gilt, 0.85f), index);
            }

            using (mesh.At(new(0, 0, length / 2))) mesh.Flat(Outlines.Star(half * 0.3f, half * 0.09f, 4), 3 * Layer, Finery.Gilt);
        }

        void Stripes(MeshBuilder mesh, float x, float width, int layer, Color color) => mesh
            .Tile(new(-x, layer * Layer, 0), new(width, length), color)
            .Tile(new(x, layer * Layer, 0), new(width, length), color);
    }
}
