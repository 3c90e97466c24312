/*
 * Supplies the shapes and colours of a neon casino ship: emblems, railings, furniture, the crown
 * and the toy's ornament. The overrides draw into the mesh or layer they are handed, around its
 * current origin, and keep no state between calls. Die and Chips are shared by the balconies and
 * the crown, and Heart and Stem are combined into card suits. Glow and placement are scopes that
 * end with their using, so what is drawn inside one decides what lights up.
 */
namespace Deckhand.Content;

/// <summary>A sleek, dark liner, outlined in neon and strewn with dice and chips.</summary>
internal sealed class CasinoLinerStyle : HullStyle
{
    private static readonly Color NeonPink = Color.Hex(0xFF5FC4);
    private static readonly Color NeonBlue = Color.Hex(0x55F0FF);
    private static readonly Color Midnight = Color.Hex(0x35246E);

    public override Palette Palette => Palette.Evening;

    internal override HullLines Lines => new(46, 1.65f, 21, 4.5f);
    internal override Livery Livery { get; } =
        new(Midnight, NeonBlue, Color.Hex(0xD83A73), Color.Hex(0x8447D6), Paint.Pink, Color.Hex(0xFFDD8A), 1);
    internal override (Vector2 Place, float Scale)[] Funnels { get; } = [(new(-3.6f, 0), 0.95f), (new(3.6f, 0), 0.95f)];

    // The four suits.
    internal override void Emblem(MeshBuilder mesh, Color color, int variant = 0)
    {
        // Variants repeat after four: spade, heart, club, diamond. A negative remainder falls to
        // the default, so -1 gives a diamond.
        switch (variant % 4)
        {
            case 0:
                // Upside down, the heart's tip points to +z and its lobes form the shoulders of
                // the spade, with Stem showing below them.
                using (mesh.At(new(0, 0, 0.15f), 180, 0.85f)) Heart(mesh, color);
                Stem(mesh, color);
                break;
            case 1:
                Heart(mesh, color);
                break;
            case 2:
                for (var i = 0; i < 3; i++)
                {
                    // The angles are in degrees, which puts the leaves at about (0, 0.52), (0.38,
                    // -0.14) and (-0.38, -0.14), close enough to overlap.
                    mesh.Disc(new(Maths.Sin(120 * i) * 0.44f, 0, Maths.Cos(120 * i) * 0.44f + 0.08f), 0.42f, color, sides: 14);
                }

                Stem(mesh, color);
                break;
            default:
                mesh.Face(Vector3.UnitY, color, new(0, 0, 1), new(0.72f, 0, 0), new(0, 0, -1), new(-0.72f, 0, 0));
                break;
        }
    }

    internal override void Railing(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // The gap is 8% of the section's length, so the glowing panel stays clear of the posts
        // however long the section is.
        var (up, gap) = (Vector3.UnitY * ShipSides.RailHeight, (to - from) * 0.08f);
        // A post is drawn at from but not at to, so a run of sections gets no doubled posts, and
        // its far end has none unless another section starts there.
        mesh.Rod(from, from + up, 0.075f, Paint.Gold, 4);
        using (mesh.Glowing(0.5f))
        {
            mesh.Sheet(Palette.Primary, from + gap + up * 0.25f, to - gap + up * 0.25f, to - gap + up * 0.8f, from + gap + up * 0.8f);
        }

        using (mesh.Glowing()) mesh.Rod(from + up, to + up, 0.1f, NeonPink, 5);
    }

    internal override void FurnishBalcony(MeshBuilder mesh, int index)
    {
        using (mesh.Glowing()) mesh.Disc(new(0, 0.03f, 1.6f), 1.3f, NeonBlue, 1.15f);
        using (mesh.At(new(0, 0, 1.6f), 25))
        {
            // Even balconies get a die and odd ones a stack of chips, so neighbours differ.
            if (index % 2 == 0) Die(mesh, 1.4f);
            else Chips(mesh);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            // The yaw has the opposite sign to the side, which turns both chairs in towards the
            // middle.
            using (mesh.At(new(side * 2.4f, 0, 1.3f), side * -70)) mesh.Armchair(Palette);
        }
    }

    internal override void FurnishLounge(HullLayer layer, float x, float z)
    {
        layer.Draw(x, z, 0, mesh =>
        {
            mesh.Rug(Palette, new(6.8f, 6), Midnight, round: true);
            // The ring's centre, 0.3 back from the rug's, matches the spot where the die is
            // furnished below; move them together.
            using (mesh.Glowing()) mesh.Disc(new(0, 0.07f, -0.3f), 1.25f, NeonBlue, 1.13f);
        });
        layer.Furnish(x, z + 1.8f, 180, new Vector2(3.8f, 1.2f), mesh => mesh.Sofa(Palette, 3));
        layer.Furnish(x + 2.2f, z - 0.3f, -90, new Vector2(1.65f, 1.2f), mesh => mesh.Armchair(Palette, Palette.Accent));
        layer.Furnish(x, z - 0.3f, 20, 0.7f, mesh => Die(mesh, 1));
        layer.Furnish(x - 2.7f, z + 1.8f, 0, 0.35f, mesh => mesh.LampPost(Palette, 2.6f));
    }

    internal override void Crown(MeshBuilder mesh)
    {
        const int Rays = 9;
        // The pitch of -55 raises the +z edge, so the half disc stands up like a fan.
        using (mesh.At(new(0, 0.1f, -1.4f), Quaternion.Euler(-55, 0, 0)))
        {
            mesh.Lathe(default, [new(3, 0), new(0, 0)], Midnight, 16, -90, 90);
            // This glow starts after the dark backing is drawn and lasts to the end of the block,
            // so the rim, rays and lamps shine and the backing does not.
            using var glow = mesh.Glowing();
            mesh.Lathe(default, Outlines.RingProfile(3, 0.12f), NeonPink, 16, -90, 90);
            for (var i = 0; i < Rays; i++)
            {
                // Nine rays spread from -80 to 80 degrees in steps of 20. Dividing by Rays - 1
                // puts a ray at both ends. The lamps at 2.6 stay inside the rim at 3.
                var way = Quaternion.Yaw(160f * i / (Rays - 1) - 80).Rotate(Vector3.UnitZ);
                mesh.Rod(way, way * 2.3f, 0.08f, i % 2 == 0 ? NeonBlue : Paint.Yellow, 4).Ball(way * 2.6f, 0.15f, Decor.Lamplight, 5);
            }
        }

        mesh.Block(new(0, 0, -0.5f), new(3, 1.1f, 0.4f), Midnight);
        using (mesh.At(new(-4.3f, 0, -0.8f), 25)) Die(mesh, 1.6f);
        using (mesh.At(new(4.3f, 0, -0.8f))) Chips(mesh);
    }

    internal override void DressToy(MeshBuilder mesh)
    {
        // Sizes here are in the toy's unshrunk units: 3.2 becomes about 0.53 in the finished mesh.
        using (mesh.At(ToyShip.Foredeck, 30)) Die(mesh, 3.2f);
    }

    // A palm of light.
    internal override void Plant(MeshBuilder mesh)
    {
        using (mesh.Glowing(0.45f)) mesh.PottedPalm(Palette);
        using (mesh.Glowing()) mesh.Ring(new(0, 0.76f, 0), 0.52f, 0.06f, NeonBlue, 10);
    }

    private static void Heart(MeshBuilder mesh, Color color) => mesh
        .Disc(new(-0.4f, 0, 0.36f), 0.48f, color, sides: 14)
        .Disc(new(0.4f, 0, 0.36f), 0.48f, color, sides: 14)
        .Face(Vector3.UnitY, color, new(-0.77f, 0, 0.06f), new(0, 0, 0.4f), new(0.77f, 0, 0.06f), new(0, 0, -0.9f));

    private static void Stem(MeshBuilder mesh, Color color) =>
        mesh.Face(Vector3.UnitY, color, new(0, 0, 0.3f), new(0.24f, 0, -0.92f), new(-0.24f, 0, -0.92f));

    private static void Die(MeshBuilder mesh, float size)
    {
        // Lifting by half the size rests the die on the caller's floor. From here on it is a unit
        // cube whose faces lie 0.5 from the centre.
        using var scaled = mesh.At(new(0, size / 2, 0), 0, size);
        using var glow = mesh.Glowing(0.55f);
        mesh.Box(default, Vector3.One, Paint.White, 0.14f);
        // Pitch 0 is the top and pitch 90 with four yaws gives the sides. The bottom, on which the
        // die stands, has no entry.
        ReadOnlySpan<(int Pips, float Pitch, float Yaw)> faces = [(5, 0, 0), (1, 90, 0), (3, 90, 90), (4, 90, 180), (2, 90, 270)];
        foreach (var (pips, pitch, yaw) in faces)
        {
            using var face = mesh.At(default, Quaternion.Euler(pitch, yaw, 0));
            // An odd face has a red pip in the middle. At 0.51 the pips sit just above the surface
            // and are not buried in it.
            if (pips % 2 == 1) mesh.Disc(new(0, 0.51f, 0), 0.09f, Paint.Red, sides: 8);
            for (var i = 0; i < pips / 2 * 2; i++)
            {
                // Pips come in opposite pairs: 45 and 225 degrees, then 135 and 315. A three uses
                // the first pair and its centre pip, a five both pairs.
                var angle = 45 + i % 2 * 180 + i / 2 * 90;
                mesh.Disc(new(Maths.Sin(angle) * 0.32f, 0.51f, Maths.Cos(angle) * 0.32f), 0.09f, Midnight, sides: 8);
            }
        }
    }

    private static void Chips(MeshBuilder mesh)
    {
        ReadOnlySpan<Color> colors = [Paint.Teal, Paint.Gold, Paint.Blue, Paint.Red];
        using var glow = mesh.Glowing(0.5f);
        for (var i = 0; i < colors.Length; i++)
        {
            // Chips are 0.28 thick and 0.3 apart. The remainders nudge them sideways by small,
            // uneven steps so the stack looks hand-piled.
            using var chip = mesh.At(new(i % 2 * 0.14f, i * 0.3f, i % 3 * 0.07f), i * 17);
            mesh.StripedLathe(default, [new(0.9f, 0), new(0.9f, 0.28f), new(0.66f, 0.28f)], 10, colors[i], Paint.White)
                .Disc(new(0, 0.28f, 0), 0.66f, colors[i], sides: 20);
        }
    }
}
