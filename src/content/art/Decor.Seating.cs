/*
 * Builds benches, sofas, deck chairs, tables, parasols and rugs by adding shapes to the
 * MeshBuilder, which each method returns for chaining. Colours come from the palette unless the
 * caller passes one, which then replaces the main cloth colour. Armchair is a Sofa with one seat,
 * so a change to the sofa's proportions reaches both. Dimensions are tied together by hand, so
 * moving one surface usually means moving what rests on it.
 */
namespace Deckhand.Content;

public static partial class Decor
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Slatted, 2.4 by 0.9.</summary>
        public MeshBuilder Bench(Palette palette)
        {
            for (var i = 0; i < 3; i++) mesh.Box(new(0, 0.55f, 0.3f - i * 0.26f), new(2.4f, 0.1f, 0.22f), palette.Wood, 0.04f);
            for (var i = 0; i < 2; i++)
            {
                mesh.Box(new(0, 0.85f + i * 0.28f, -0.38f - i * 0.05f), new(2.4f, 0.22f, 0.1f), palette.Wood, 0.04f);
            }

            for (var x = -1f; x <= 1; x += 2)
            {
                mesh.Tube([new(x, 0, 0.36f), new(x, 0.72f, 0.36f), new(x, 0.84f, 0.22f), new(x, 0.84f, -0.44f)], 0.06f,
                    palette.Metal, 5);
                // The rear leg leans back as it rises, from z = -0.38 to -0.52, so that it runs
                // behind the two tilted back slats.
                mesh.Rod(new(x, 0, -0.38f), new(x, 1.22f, -0.52f), 0.06f, palette.Metal, 5);
            }

            return mesh;
        }

        /// <summary>1.2 deep, and 0.6 wide plus 1.05 a seat.</summary>
        public MeshBuilder Sofa(Palette palette, int seats = 2, Color? color = null)
        {
            const float SeatWidth = 1.05f;
            var (cloth, width) = (color ?? palette.Secondary, seats * SeatWidth);
            mesh.Block(default, new(width + 0.4f, 0.3f, 1.05f), palette.Wood);
            mesh.Block(new(0, 0.25f, -0.42f), new(width + 0.3f, 1, 0.36f), cloth, 0.16f);
            for (var side = -1; side <= 1; side += 2)
            {
                // The arms' outer faces lie 0.3 beyond the seats on either side, which makes the
                // total width + 0.6: 2.7 for two seats, 1.65 for one.
                mesh.Block(new(side * (width / 2 + 0.14f), 0.2f, 0), new(0.32f, 0.7f, 1.2f), cloth, 0.12f);
            }

            for (var i = 0; i < seats; i++)
            {
                // Centres the row on x = 0: two seats land at -0.525 and 0.525, a single one at 0.
                // Dividing by 2f matters, since integer division would push an even row off
                // centre.
                var x = (i - (seats - 1) / 2f) * SeatWidth;
                mesh.Block(new(x, 0.3f, 0.16f), new(SeatWidth - 0.04f, 0.3f, 0.86f), cloth.Lighter(0.2f), 0.11f);
                // Tilts the pillow back against the rest and rolls it by -8 or 8 degrees in turn,
                // so neighbours don't look identical.
                using (mesh.At(new(x, 0.82f, -0.14f), Quaternion.Euler(-22, 0, i % 2 * 16 - 8)))
                {
                    mesh.Box(default, new(0.55f, 0.5f, 0.2f), i % 2 == 0 ? palette.Highlight : Paint.Cream, 0.1f);
                }
            }

            return mesh;
        }

        /// <summary>1.65 by 1.2.</summary>
        public MeshBuilder Armchair(Palette palette, Color? color = null) => mesh.Sofa(palette, 1, color);

        /// <summary>A striped canvas chair, 1.1 by 1.8.</summary>
        public MeshBuilder DeckChair(Palette palette, Color? color = null)
        {
            const int Stripes = 5;
            // The cloth's side profile, from the front edge to the top of the back. The frame
            // below takes its end points from the first and last entries, so it follows when they
            // change.
            Vector3[] sag = [new(0, 0.52f, 0.8f), new(0, 0.36f, 0.2f), new(0, 0.6f, -0.35f), new(0, 1.3f, -0.85f)];
            for (var i = 0; i < Stripes; i++)
            {
                var (left, cloth) = (i * 0.18f - 0.45f, i % 2 == 0 ? color ?? palette.Accent : Paint.White);
                mesh.Surface(2, sag.Length,
                    (x, row) => (sag[row] + Vector3.UnitX * (left + x * 0.18f), new(0, 1, (row - 0.5f) * 0.4f), cloth));
            }

            for (var x = -0.5f; x <= 0.5f; x++)
            {
                // Each leg runs from a foot at one end to the cloth's edge at the other, so the
                // pair crosses in an X. Replacing only X moves the joint out to 0.5, just beyond
                // the cloth's edge at 0.45.
                mesh.Rod(new(x, 0, 0.7f), sag[^1] with { X = x }, 0.055f, palette.Wood, 4);
                mesh.Rod(new(x, 0, -0.8f), sag[0] with { X = x }, 0.055f, palette.Wood, 4);
            }

            return mesh.Rod(sag[0] with { X = -0.5f }, sag[0] with { X = 0.5f }, 0.06f, palette.Wood, 4)
                .Rod(sag[^1] with { X = -0.5f }, sag[^1] with { X = 0.5f }, 0.06f, palette.Wood, 4);
        }

        /// <summary>Round, 0.7 in radius and 0.6 high, with a drink and a magazine on it.</summary>
        public MeshBuilder CoffeeTable(Palette palette)
        {
            mesh.Lathe(default, [new(0.4f, 0), new(0.1f, 0.12f), new(0.1f, 0.5f)], palette.Metal, 8)
                .Cylinder(new(0, 0.48f, 0), 0.7f, 0.12f, palette.Wood, 0.05f)
                .Disc(new(0, 0.615f, 0), 0.56f, palette.Wall, sides: 14)
                .Cone(new(0.24f, 0.61f, 0.1f), 0.08f, 0.12f, 0.26f, Paint.Orange, 7);
            using (mesh.At(new(-0.18f, 0.61f, -0.05f), 25)) return mesh.Block(default, new(0.32f, 0.05f, 0.42f), palette.Accent, 0);
        }

        /// <summary>3 high; its foot is 0.35 in radius.</summary>
        public MeshBuilder Parasol(Palette palette, Color? color = null, float radius = 1.6f)
        {
            // The first two points share a radius and form the hanging edge. Only radii scale, so
            // a wider parasol is flatter, not higher.
            ReadOnlySpan<Vector2> canopy = [new(radius, 2.2f), new(radius, 2.36f), new(radius * 0.55f, 2.76f), new(0, 2.95f)];
            return mesh.Cone(default, 0.35f, 0.22f, 0.16f, palette.Wall, 8)
                .Rod(default, new(0, 2.9f, 0), 0.055f, palette.Metal, 5)
                .StripedLathe(default, canopy, 10, color ?? palette.Accent, Paint.White)
                .Ball(new(0, 3, 0), 0.11f, palette.Highlight, 6);
        }

        /// <summary>A bordered rug with round corners; an oval one if <paramref name="round"/>. It is 0.05 thick.</summary>
        public MeshBuilder Rug(Palette palette, Vector2 size, Color? color = null, bool round = false)
        {
            var field = color ?? palette.Secondary;
            ReadOnlySpan<(float Margin, Color Color)> layers = [(0, field), (0.36f, Paint.Cream), (0.6f, field.Lighter(0.15f))];
            for (var i = 0; i < layers.Length; i++)
            {
                // The margin comes off the whole width and depth, so half of it shows on each
                // side: a 3 by 2 rug gets layers of 2.64 by 1.64 and 2.4 by 1.4. Both sides must
                // exceed 0.6 for the innermost layer to have any extent.
                var inner = size - new Vector2(layers[i].Margin);
                mesh.Flat(round ? Outlines.Ellipse(inner / 2) : Outlines.RoundedRect(inner, 0.25f, 2),
                    0.02f + i * 0.015f, layers[i].Color);
            }

            return mesh;
        }
    }
}
