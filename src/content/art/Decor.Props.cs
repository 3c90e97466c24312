/*
 * Builds deck props such as luggage, cargo, a fountain and a telescope from simple solids added to
 * the MeshBuilder, which each method returns. Larger props are composed from smaller ones: the
 * trolley carries the luggage pile, which stacks suitcases, and the cargo combines crates with a
 * barrel. At scopes place each piece relative to the current origin and must be disposed before
 * the next piece is placed, or the offsets would add up.
 */
namespace Deckhand.Content;

public static partial class Decor
{
    /// <summary>Turns a scope so that what lay flat stands up and faces -z, the camera's side.</summary>
    public static readonly Quaternion Upright = Quaternion.Euler(-90, 0, 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Lying flat around the origin, 0.55 in radius.</summary>
        public MeshBuilder Lifebuoy() => mesh.StripedLathe(default, Outlines.RingProfile(0.41f, 0.14f, 6), 8, Paint.Red, Paint.White);

        /// <summary>1.1 by 0.6, and 1.8 high.</summary>
        public MeshBuilder LifebuoyStand(Palette palette)
        {
            mesh.Block(default, new(0.8f, 0.14f, 0.6f), palette.Wood).Block(new(0, 0, -0.1f), new(0.2f, 1.8f, 0.16f), palette.Wood);
            // Pitching by 75 degrees rather than 90 makes the ring face +z and look slightly
            // upwards, so its top leans back against the post.
            using (mesh.At(new(0, 1.15f, 0.16f), Quaternion.Euler(75, 0, 0))) return mesh.Lifebuoy();
        }

        /// <summary>Lying flat, with its handle towards +z.</summary>
        public MeshBuilder Suitcase(Vector3 size, Color color)
        {
            mesh.Block(default, size, color, 0.09f)
                .Box(new(0, size.Y / 2, size.Z / 2 + 0.05f), new(0.3f, 0.08f, 0.12f), Paint.Brown, 0);
            for (var side = -1; side <= 1; side += 2)
            {
                // The straps are 0.015 higher and 0.02 deeper than the case, so their faces stand
                // proud of it instead of coinciding with it.
                mesh.Block(new(side * size.X * 0.28f, 0, 0), new(0.09f, size.Y + 0.015f, size.Z + 0.02f), Paint.Cream, 0);
            }

            return mesh;
        }

        /// <summary>1.5 by 0.9, and 1.1 high.</summary>
        public MeshBuilder LuggagePile(Palette palette)
        {
            mesh.Suitcase(new(1.4f, 0.44f, 0.85f), palette.Wood);
            // Each offset is the summed height of the cases below: 0.44 here, then 0.44 + 0.36 =
            // 0.8. Change a height and the offsets above it must follow.
            using (mesh.At(new(-0.08f, 0.44f, 0), 12)) mesh.Suitcase(new(1.1f, 0.36f, 0.7f), palette.Secondary);
            using (mesh.At(new(0.04f, 0.8f, 0), -16)) return mesh.Suitcase(new(0.8f, 0.28f, 0.52f), palette.Accent);
        }

        /// <summary>A porter's trolley with its load, 1.9 by 1.1.</summary>
        public MeshBuilder LuggageTrolley(Palette palette)
        {
            // The deck's top is at 0.22 + 0.14 = 0.36, which is where the scope puts the luggage.
            using (mesh.Block(new(0, 0.22f, 0), new(1.9f, 0.14f, 1.1f), palette.Primary).At(new(0, 0.36f, 0)))
            {
                mesh.LuggagePile(palette);
            }

            for (var i = 0; i < 4; i++) mesh.Ball(new(i % 2 * 1.5f - 0.75f, 0.13f, i / 2 * 0.8f - 0.4f), 0.13f, Paint.Ink, 5);
            using var shine = mesh.Glossy();
            Vector3[] hoop =
                [new(-0.86f, 0.3f, 0), new(-0.86f, 1.7f, 0), new(-0.6f, 2.1f, 0), new(0, 2.25f, 0),
                    new(0.6f, 2.1f, 0), new(0.86f, 1.7f, 0), new(0.86f, 0.3f, 0)];
            return mesh.Tube(hoop, 0.06f, Paint.Gold, 5).Ball(new(0, 2.36f, 0), 0.12f, Paint.Gold, 6);
        }

        /// <summary>0.55 in radius, 1.2 high.</summary>
        public MeshBuilder Barrel(Palette palette)
        {
            ReadOnlySpan<Vector2> staves = [new(0.42f, 0), new(0.53f, 0.38f), new(0.53f, 0.82f), new(0.43f, 1.2f), new(0.36f, 1.2f)];
            mesh.Lathe(default, staves, palette.Wood, 10).Disc(new(0, 1.17f, 0), 0.4f, palette.Planks, sides: 10);
            // Two hoops, at 0.28 and 0.82; the next step, 1.36, ends the loop. Their radius of
            // 0.545 clears the widest staves, which are 0.53.
            for (var y = 0.28f; y < 1; y += 0.54f)
            {
                mesh.Lathe(new(0, y, 0), [new(0.545f, 0), new(0.545f, 0.1f), new(0.48f, 0.11f)], palette.Metal, 10);
            }

            return mesh;
        }

        /// <summary>A unit cube.</summary>
        public MeshBuilder Crate(Palette palette)
        {
            mesh.Block(default, new(0.9f, 0.96f, 0.9f), palette.Wood.Lighter(0.35f), 0);
            for (var side = 0; side < 4; side++)
            {
                // Each quarter turn adds one corner post, one top rail and one diagonal brace, so
                // four turns complete the frame. The rail's 0.68 is the gap between the posts,
                // whose inner faces are at 0.34 either side. The scope closes on each pass, so the
                // angles don't accumulate.
                using var turned = mesh.At(default, 90 * side);
                mesh.Block(new(0.42f, 0, 0.42f), new(0.16f, 1, 0.16f), palette.Wood, 0)
                    .Block(new(0, 0.84f, 0.42f), new(0.68f, 0.16f, 0.16f), palette.Wood, 0)
                    .Rod(new(-0.36f, 0.1f, 0.44f), new(0.36f, 0.84f, 0.44f), 0.06f, palette.Wood, 4);
            }

            return mesh;
        }

        /// <summary>Two crates and a barrel, 2.3 by 1.2.</summary>
        public MeshBuilder Cargo(Palette palette)
        {
            using (mesh.At(new(-0.6f, 0, 0), 6)) mesh.Crate(palette);
            // A crate is 1 high, so the small one rests at y = 1.
            using (mesh.At(new(-0.6f, 1, 0), -22, 0.65f)) mesh.Crate(palette);
            using (mesh.At(new(0.6f, 0, 0))) return mesh.Barrel(palette);
        }

        /// <summary>Two tiers, 1.6 in radius and 2.2 high.</summary>
        public MeshBuilder Fountain(Palette palette)
        {
            mesh.Lathe(default, [new(1.5f, 0), new(1.5f, 0.42f)], palette.Wall, 16)
                .Lathe(default, [new(1.6f, 0.4f), new(1.56f, 0.56f), new(1.34f, 0.56f), new(1.3f, 0.36f)], palette.Highlight, 16)
                .Lathe(default,
                [new(0.42f, 0.3f), new(0.17f, 0.7f), new(0.22f, 1.1f), new(0.76f, 1.42f), new(0.62f, 1.45f)], palette.Wall, 12);
            // Opened after the stonework, so only the water and spray glow.
            using var wet = mesh.Glowing(0.45f);
            var spray = Paint.Sky.Lighter(0.55f);
            mesh.Disc(new(0, 0.4f, 0), 1.34f, Paint.Water, sides: 16).Disc(new(0, 1.44f, 0), 0.64f, Paint.Water, sides: 12)
                .Lathe(default, [new(0.06f, 1.4f), new(0.1f, 1.9f), new(0.22f, 2.08f), new(0, 2.2f)], spray, 6);
            for (var i = 0; i < 6; i++)
            {
                using var turned = mesh.At(default, 60 * i);
                // Each jet starts at the upper pool, passes outside the bowl's 0.76 lip and ends
                // at the lower water level of 0.4. Its splash disc lies 0.02 above that surface,
                // so the two don't coincide.
                mesh.Tube([new(0, 1.46f, 0.6f), new(0, 1.38f, 0.86f), new(0, 0.95f, 1.02f), new(0, 0.4f, 1.06f)], 0.05f, spray, 3)
                    .Disc(new(0, 0.42f, 1.06f), 0.18f, spray, sides: 6);
            }

            return mesh;
        }

        /// <summary>A brass glass on a tripod, 0.5 in radius, looking towards +z.</summary>
        public MeshBuilder Telescope(Palette palette)
        {
            var pivot = new Vector3(0, 1.35f, 0);
            for (var i = 0; i < 3; i++)
            {
                mesh.Rod(new(Maths.Sin(120 * i) * 0.5f, 0, Maths.Cos(120 * i) * 0.5f), pivot, 0.055f, palette.Wood, 4);
            }

            // Tips the scope's y axis 72 degrees towards +z, leaving the glass 18 degrees above
            // the horizontal. The pieces below are then laid out along y, from the eyepiece at
            // -0.7 to the lens at 0.73.
            using var aimed = mesh.At(pivot + Vector3.UnitY * 0.1f, Quaternion.Euler(72, 0, 0));
            using var shine = mesh.Glossy();
            return mesh.Cone(new(0, -0.7f, 0), 0.07f, 0.11f, 0.5f, Paint.Gold, 8)
                .Cone(new(0, -0.25f, 0), 0.15f, 0.18f, 0.8f, palette.Primary, 8)
                .Cylinder(new(0, 0.52f, 0), 0.22f, 0.2f, Paint.Gold, sides: 8)
                .Disc(new(0, 0.73f, 0), 0.16f, Paint.Sky, sides: 8);
        }
    }
}
