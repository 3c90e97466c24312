/*
 * Builds lamps, bunting, bulb strings, rope barriers and flags by adding shapes to the MeshBuilder
 * they are called on, which each method returns for chaining. Hanging lines share one curve:
 * Sagging computes the points of a drooping line, and Hang also draws the cord through them and
 * hands the points back so that pennants or bulbs can follow it. Glossy, Glowing and At open
 * scopes that last until disposed, so statement order decides which shapes they cover.
 */
namespace Deckhand.Content;

public static partial class Decor
{
    public static readonly Color Lamplight = Color.Hex(0xFFEFB0);

    extension(MeshBuilder mesh)
    {
        /// <summary>A globe on a pole; its foot is 0.3 in radius.</summary>
        public MeshBuilder LampPost(Palette palette, float height = 3.2f)
        {
            // Measured down from the top, so a taller post stretches only the shaft. At the
            // default 3.2 the neck is 2.58, and the globe, centred 0.29 above it, spans 2.56 to
            // 3.18.
            var neck = height - 0.62f;
            mesh.Lathe(default,
                [new(0.3f, 0), new(0.26f, 0.18f), new(0.12f, 0.36f), new(0.1f, 0.8f), new(0, 0.8f)], palette.Primary, 8);
            using (mesh.Glossy(0.6f))
            {
                mesh.Lathe(default, [new(0.065f, 0.8f), new(0.06f, neck - 0.15f), new(0.22f, neck + 0.06f)], palette.Metal, 6);
                mesh.Cone(new(0, height - 0.07f, 0), 0.14f, 0, 0.2f, palette.Metal, 6);
            }

            using (mesh.Glowing()) return mesh.Ball(new(0, neck + 0.29f, 0), 0.31f, Lamplight, 8);
        }

        /// <summary>Pennants on a line that hangs between two points.</summary>
        public MeshBuilder Bunting(Palette palette, Vector3 from, Vector3 to, float sag = 0.4f)
        {
            ReadOnlySpan<Color> colors = [palette.Accent, palette.Highlight, palette.Secondary, Paint.White, palette.Primary];
            var line = Hang(mesh, from, to, sag, 0.8f, Paint.White);

            // The wind holds them out, or a line that runs away from the camera would show only their edges.
            var across = Vector3.Cross(Vector3.UnitY, to - from).Normalized;
            // The cross product points to -z for a line towards +x and to +z for the reverse. The
            // flip makes the pennants lean to -z whichever end comes first.
            var tip = (across.Z > 0.5f ? -across : across) * 0.6f - Vector3.UnitY * 0.45f;
            using var bright = mesh.Glowing(0.6f);
            for (var i = 1; i < line.Length; i++)
            {
                var (a, b) = (line[i - 1], Vector3.Lerp(line[i - 1], line[i], 0.88f));
                mesh.Sheet(colors[i % colors.Length], a, b, (a + b) / 2 + tip);
            }

            return mesh;
        }

        /// <summary>Glowing bulbs on a line that hangs between two points.</summary>
        public MeshBuilder StringLights(Palette palette, Vector3 from, Vector3 to, float sag = 0.4f)
        {
            ReadOnlySpan<Color> colors = [Lamplight, palette.Accent.Lighter(0.45f), Lamplight, palette.Secondary.Lighter(0.5f)];
            var line = Hang(mesh, from, to, sag, 0.8f, palette.Wood);
            using var glow = mesh.Glowing();
            // Both end points are skipped, so no bulb sits on a support. Hang returns at least
            // three points, which leaves at least one bulb.
            for (var i = 1; i < line.Length - 1; i++) mesh.Ball(line[i] - Vector3.UnitY * 0.1f, 0.16f, colors[i % colors.Length], 5);
            return mesh;
        }

        /// <summary>Posts with a rope between them, in a row.</summary>
        public MeshBuilder Stanchions(Palette palette, Vector3 from, Vector3 to)
        {
            // At least one span, or the division below would be by zero. A distance of 5 gives
            // 2.78, rounded to 3 spans with 4 posts.
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.8f));
            var (step, hook) = ((to - from) / spans, Vector3.UnitY * 0.92f);
            for (var i = 0; i <= spans; i++)
            {
                var foot = from + step * i;
                if (i > 0) mesh.Tube(Sagging(foot - step + hook, foot + hook, 0.3f, 5), 0.06f, palette.Primary, 5);
                using var shine = mesh.Glossy();
                mesh.Lathe(foot, [new(0.25f, 0), new(0.06f, 0.13f), new(0.055f, 1)], Paint.Gold, 7)
                    .Ball(foot + Vector3.UnitY * 1.06f, 0.12f, Paint.Gold, 6);
            }

            return mesh;
        }

        /// <summary>A swallow-tailed flag that flies towards +x.</summary>
        public MeshBuilder Flag(Palette palette, float height = 3.6f, Color? color = null)
        {
            mesh.Cone(default, 0.24f, 0.1f, 0.22f, palette.Wood, 7)
                .Rod(default, new(0, height, 0), 0.055f, palette.Metal, 5)
                .Ball(new(0, height + 0.08f, 0), 0.13f, Paint.Gold, 6);
            using (mesh.At(new(0, height - 0.5f, 0))) return mesh.FlagCloth(color ?? palette.Primary, palette.Highlight);
        }

        /// <summary>The cloth alone, 1.5 by 0.9, with the middle of its hoist at the origin.</summary>
        public MeshBuilder FlagCloth(Color field, Color stripe)
        {
            const int Panels = 5;
            using var bright = mesh.Glowing(0.3f);
            for (var band = 0; band < 3; band++)
            {
                for (var i = 0; i < Panels; i++)
                {
                    mesh.Sheet(band == 1 ? stripe : field, Point(i, band), Point(i + 1, band),
                        Point(i + 1, band + 1), Point(i, band + 1));
                }
            }

            return mesh;

            static Vector3 Point(int panel, int edge)
            {
                var (t, y) = ((float)panel / Panels, edge * 0.3f - 0.45f);
                // Edges 0 and 3 reach 1.5 but the inner two only 1.25, which cuts the swallow
                // tail. Multiplying the depth by t pins the hoist to z = 0 and frees the far end.
                return new(t * (edge is 0 or 3 ? 1.5f : 1.25f), y * (1 - t * 0.2f), (Ease.Wave(t * 1.2f) * 0.2f + y * 0.6f) * t);
            }
        }
    }

    private static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int steps)
    {
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            // A parabola, 0 at both ends and sag in the middle: with sag 0.4, t = 0.25 drops 0.3
            // and t = 0.5 drops 0.4.
            points[i] = Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));
        }

        return points;
    }

    private static Vector3[] Hang(MeshBuilder mesh, Vector3 from, Vector3 to, float sag, float spacing, Color color)
    {
        // The straight distance sets the count: 4 units at 0.8 spacing give 5 steps and 6 points.
        // The minimum of two gives even a short line a low point.
        var line = Sagging(from, to, sag, Math.Max(2, (int)MathF.Round(Vector3.Distance(from, to) / spacing)));
        mesh.Tube(line, 0.025f, color, 3);
        return line;
    }
}
