/*
 * Draws ship parts into a MeshBuilder as chainable extension methods. Each works in the builder's
 * current frame, and the scopes it opens with At, Glossy and Glowing end when it returns, so the
 * caller's frame and finish are restored. Within a method the order matters: a part takes on only
 * the scopes already open when it is drawn.
 */
namespace Deckhand.Content;

/// <summary>The parts that make a ship a ship, each at the builder's origin.</summary>
internal static class Fittings
{
    public const float FunnelHeight = 5;

    /// <summary>Funnels lean aft.</summary>
    public static readonly Quaternion FunnelRake = Quaternion.Euler(-4, 0, 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Lying flat.</summary>
        public MeshBuilder Porthole(Livery livery, float radius) => mesh
            .Disc(new(0, 0.04f, 0), radius, Paint.Gold, sides: 9)
            .Disc(new(0, 0.08f, 0), radius * 0.74f, livery.Glass, sides: 9);

        /// <summary>An open boat 6 long, lying along z with its gunwale at y = 0.</summary>
        public MeshBuilder Boat(Color outside, Color trim, int sides = 14)
        {
            // Turns a round bowl into a boat: the widest radius, 1.02, becomes 3.06 along z, hence
            // about 6 long, and some 2.35 across.
            using var stretched = mesh.At(default, Quaternion.Identity, new(1.15f, 1, 3));
            // The floor disc's radius of 0.71 slightly exceeds the lining's 0.7 at the same
            // height, which closes the joint.
            return mesh.Lathe(default, [new(0, -1), new(0.62f, -0.85f), new(0.95f, -0.3f), new(0.97f, -0.1f)], outside, sides)
                .Lathe(default, [new(1.02f, -0.14f), new(1.02f, 0.02f), new(0.84f, 0.04f)], trim, sides)
                .Lathe(default, [new(0.84f, 0.04f), new(0.7f, -0.5f)], Paint.Cream, sides)
                .Disc(new(0, -0.5f, 0), 0.71f, Color.Hex(0xF2D3A2), sides: sides);
        }

        /// <summary>Hung out over +z from the edge of the ledge.</summary>
        public MeshBuilder LifeboatOnDavits(HullStyle style)
        {
            // Arms, falls and boat share these two, so they move together. With a half width of
            // about 1.17, the boat begins near z = 0.48, clear of the arms' posts at 0.05.
            const float Reach = 1.65f, Gunwale = -0.1f;
            var palette = style.Palette;
            for (var side = -1; side <= 1; side += 2)
            {
                var x = side * 2.1f;
                Vector3[] arm =
                    [new(x, -0.4f, 0.05f), new(x, 1.2f, 0.05f), new(x, 1.85f, 0.45f), new(x, 2, 1.1f), new(x, 1.85f, Reach)];
                // The rope ends 0.2 below the gunwale, inside the boat, so no gap shows at its
                // foot.
                mesh.Tube(arm, 0.15f, palette.Metal, 5, 0.1f)
                    .Ball(arm[^1], 0.2f, palette.Primary, 5)
                    .Rod(arm[^1], new(x, Gunwale - 0.2f, Reach), 0.04f, Paint.Cream, 3);
            }

            // The quarter turn lays the boat's length along x. The scope lasts to the end of the
            // method, so thwarts and oars below are placed in the boat's own frame, with z along
            // its length.
            using var hung = mesh.At(new(0, Gunwale, Reach), 90);
            mesh.Boat(Paint.White, style.Livery.Boats);
            for (var i = -1; i <= 1; i++)
            {
                // The hull narrows towards its ends, so the middle thwart is 1.85 wide and the
                // outer two 1.6.
                mesh.Box(new(0, -0.14f, i * 1.3f), new(1.85f - Math.Abs(i) * 0.25f, 0.1f, 0.45f), style.Livery.Boats, 0);
            }

            for (var side = -1; side <= 1; side += 2)
            {
                mesh.Rod(new(side * 0.45f, 0, -1.7f), new(side * 0.35f, 0, 1.1f), 0.05f, palette.Wood, 4)
                    .Box(new(side * 0.34f, 0, 1.45f), new(0.26f, 0.05f, 0.8f), palette.Wood, 0);
            }

            return mesh;
        }

        /// <summary>It tapers to a small mouth, so that from above one sees its colours and not a black hole.</summary>
        public MeshBuilder Funnel(HullStyle style, int sides = 24, float taper = 1)
        {
            const float Top = FunnelHeight;
            var livery = style.Livery;
            using var raked = mesh.At(default, FunnelRake, new(1, 1, 1.15f));
            using var shine = mesh.Glossy(0.35f);
            // The skirt starts at -0.4 because the rake lifts one edge of the base by about 0.21,
            // which would otherwise show a gap. The paint leaves out heights 2.2 to 3.1 for the
            // stripe, whose radii below must match the edges here.
            mesh.Lathe(default, [Edge(2.6f, -0.4f), Edge(2.15f, 2.2f)], livery.Funnel, sides)
                .Lathe(default,
                [Edge(1.98f, 3.1f), Edge(1.8f, Top - 1), Edge(1.6f, Top - 0.65f), Edge(1.1f, Top - 0.5f)], livery.Funnel, sides)
                .Lathe(default, [Edge(1.15f, Top - 0.55f), Edge(1.12f, Top - 0.1f), Edge(1, Top)], Paint.Navy, sides)
                .Lathe(default, [Edge(0.8f, Top), Edge(0.72f, Top - 0.4f), new(0, Top - 0.4f)], Paint.Ink, sides);
            // Opened last, so that only the stripe and the rim of the mouth glow; the gloss covers
            // the whole funnel.
            using var glow = mesh.Glowing(livery.Glow);
            return mesh.Lathe(default, [Edge(2.15f, 2.2f), Edge(1.98f, 3.1f)], livery.Stripe, sides)
                .Lathe(default, [Edge(1, Top), Edge(0.8f, Top)], livery.Stripe, sides);

            // Taper 1 gives the radii as written and 0 makes them all 2.3, a straight pipe. At
            // 0.5, a radius of 1 becomes 1.65.
            Vector2 Edge(float radius, float height) => new(float.Lerp(2.3f, radius, taper), height);
        }

        /// <summary>One floor of a deckhouse, with a band of windows and a rimmed roof.</summary>
        public MeshBuilder Storey(HullStyle style, Vector2 size, float height, Color roof)
        {
            const float Pane = 1.5f;
            var (palette, radius) = (style.Palette, MathF.Min(size.X, size.Y) * 0.28f);
            var (walls, sill, lintel) = (Outlines.RoundedRect(size, radius, 3), height * 0.36f, height * 0.76f);
            // The cornice stands 0.25 outside the walls and the roof begins 0.25 inside them,
            // which leaves a rim 0.5 wide. The roof lies 0.02 higher so that the two surfaces do
            // not coincide.
            mesh.Extrude(walls, 0, height - 0.1f, palette.Wall)
                .Extrude(Outlines.Inset(walls, -0.25f), height - 0.3f, height, palette.Primary, 0.1f)
                .Flat(Outlines.Inset(walls, 0.25f), height + 0.02f, roof);
            using (mesh.Glowing(style.Livery.Glow))
            using (mesh.Glossy())
            {
                // The band stands 0.04 proud of the walls, since at their own outline it would
                // coincide with them.
                mesh.Extrude(Outlines.Inset(walls, -0.04f), sill, lintel, style.Livery.Glass);
            }

            // One bar through the house shows as a mullion on both of its sides.
            foreach (var x in Mullions(size.X))
            {
                // The extra 0.16 brings each end 0.08 beyond the walls, and so 0.04 beyond the
                // glass.
                mesh.Block(new(x, sill, 0), new(0.24f, lintel - sill + 0.02f, size.Y + 0.16f), palette.Wall, 0);
            }

            foreach (var z in Mullions(size.Y))
            {
                mesh.Block(new(0, sill, z), new(size.X + 0.16f, lintel - sill + 0.02f, 0.24f), palette.Wall, 0);
            }

            return mesh;

            // Spaces bars evenly over the straight part of a side, leaving out the rounded
            // corners. A 10 by 10 house has radius 2.8 and 4.4 straight, so two panes and bars at
            // -2.2, 0 and 2.2. At least one pane is kept, since zero would divide by zero.
            IEnumerable<float> Mullions(float side)
            {
                var (straight, panes) = (side - 2 * radius, Math.Max(1, (int)((side - 2 * radius) / Pane)));
                return Enumerable.Range(0, panes + 1).Select(i => straight * ((float)i / panes - 0.5f));
            }
        }

        /// <summary>A cowl that opens towards -z.</summary>
        public MeshBuilder Ventilator(HullStyle style)
        {
            mesh.Cone(default, 0.42f, 0.3f, 1.4f, style.Palette.Wall, 10);
            // Tips the cowl's axis from upright to -z and a little upwards; its closed back
            // overlaps the top of the stem.
            using var turned = mesh.At(new(0, 1.55f, 0), Quaternion.Euler(-70, 0, 0));
            return mesh.Lathe(default,
                [new(0, -0.45f), new(0.42f, -0.28f), new(0.62f, 0.2f), new(0.64f, 0.5f), new(0.52f, 0.5f)], style.Palette.Wall, 12)
                .Lathe(default, [new(0.52f, 0.5f), new(0.35f, 0.1f), new(0, 0)], Paint.Red, 12);
        }

        /// <summary>A capstan with its rope coiled around it.</summary>
        public MeshBuilder Capstan(Palette palette) => mesh
            .Lathe(default, [new(0.5f, 0), new(0.32f, 0.5f), new(0.55f, 0.9f), new(0.4f, 1.05f), new(0, 1.1f)], palette.Primary, 10)
            .Ring(new(0, 0.14f, 0), 0.85f, 0.14f, Paint.Cream, 12)
            .Ring(new(0, 0.2f, 0), 0.58f, 0.14f, Paint.Cream, 12);

        /// <summary>The ship's badge on a round board that faces -z, of radius 1.</summary>
        public MeshBuilder Badge(HullStyle style, int variant = 0)
        {
            // Leans the board back, so that it faces -z and partly up.
            using var upright = mesh.At(default, Quaternion.Euler(-65, 0, 0));
            mesh.Cylinder(new(0, -0.15f, 0), 1, 0.15f, style.Palette.Primary, sides: 20);
            // The floor of 0.3 keeps ring and emblem bright on liveries with little glow; the
            // board, drawn before, stays unlit by it.
            using var glow = mesh.Glowing(MathF.Max(0.3f, style.Livery.Glow));
            // Ring draws at full size before At takes effect, so only the emblem is shrunk to 0.72
            // and raised 0.03 off the board.
            using (mesh.Ring(default, 1, 0.09f, Paint.Gold, 20).At(new(0, 0.03f, 0), 0, 0.72f))
            {
                style.Emblem(mesh, Paint.White, variant);
            }

            return mesh;
        }
    }
}
