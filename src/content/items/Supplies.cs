/*
 * Builds the meshes of the supplies in code and keeps the result of each property after its first
 * read, while Chip and ChipPiles take a colour and build a new mesh on each call. Larger models
 * reuse smaller ones: Records adds a Record, Chips adds three Chip meshes, and ChipBundle joins
 * ChipPiles to ChipRack. Items also uses piles and rack as separate parts, with white piles that a
 * material tints.
 */
namespace Deckhand.Content;

/// <summary>What guests borrow. Each rests on the origin.</summary>
public static class Supplies
{
    private const float ChipRadius = 0.38f;
    private const float ChipHeight = 0.14f;

    /// <summary>A striped roll along x.</summary>
    public static Mesh Towel => field ??= MeshBuilder.Make(mesh =>
    {
        const float radius = 0.235f;
        // These are the edges of the stripes along the roll, so ten values give nine stripes. They
        // mirror about 0, and odd stripes are teal, which puts teal at both ends and in the
        // middle.
        ReadOnlySpan<float> stripes = [-0.42f, -0.3f, -0.22f, -0.16f, -0.11f, 0.11f, 0.16f, 0.22f, 0.3f, 0.42f];
        // The spiral drawn on each end: 15 points in steps of 45 degrees make one and three
        // quarter turns, while the distance from the centre grows from 0.02 to 0.195 and so stays
        // within the roll's 0.235.
        Vector3[] coil = [.. Enumerable.Range(0, 15).Select(i => Quaternion.Yaw(i * 45).Rotate(new(0, 0.42f, 0.02f + i * 0.0125f)))];

        // The towel is drawn standing along y, then turned to lie along x and raised by its radius
        // to rest on the ground. The turn takes the -x side to the bottom, which is why the boxes
        // below, at -radius + 0.03, become the loose end lying flat from y 0 to 0.06.
        using var lying = mesh.At(new(0, radius, 0), Quaternion.Euler(0, 0, 90), new(1, 1, 1.2f));
        for (var i = 1; i < stripes.Length; i++)
        {
            var (from, to, color) = (stripes[i - 1], stripes[i], i % 2 == 0 ? Paint.White : Paint.Teal);
            mesh.Lathe(default, [new(radius, from), new(radius, to)], color, 10)
                .Box(new(-radius + 0.03f, (from + to) / 2, -0.16f), new(0.06f, to - from, 0.32f), color, 0);
        }

        for (var end = -1; end <= 1; end += 2)
        {
            // A y scale of -1 puts the same disc and spiral on the opposite end, facing outwards.
            using (mesh.At(default, Quaternion.Identity, new(1, end, 1)))
            {
                mesh.Disc(new(0, 0.42f, 0), radius, Paint.Teal.Lighter(0.25f), sides: 10).Tube(coil, 0.024f, Paint.White, 3);
            }
        }
    });

    /// <summary>A bottle that leans back, so that the sun on its label shows from above.</summary>
    public static Mesh SunCream => field ??= MeshBuilder.Make(mesh =>
    {
        // Everything below is drawn lying flat, with the neck towards +z. The tilt about the base
        // then raises the neck end.
        using var lean = mesh.At(new(0, 0.13f, -0.32f), Quaternion.Euler(-18, 0, 0));
        using (mesh.At(new(0, 0, 0.28f)))
        {
            mesh.Extrude(Outlines.RoundedRect(new(0.58f, 0.66f), 0.16f, 3), -0.13f, 0.13f, Color.Hex(0xFF7F1F), bevel: 0.05f)
                .Flat(Outlines.Star(0.235f, 0.14f, 10), 0.138f, Paint.White)
                .Disc(new(0, 0.146f, 0), 0.125f, Paint.Yellow, sides: 12);
        }

        // The quarter turn points the cylinders along +z. The neck starts at 0.58, just inside the
        // body, which ends at 0.61.
        using (mesh.At(new(0, 0, 0.58f), Quaternion.Euler(90, 0, 0)))
        {
            mesh.Cylinder(default, 0.1f, 0.08f, Paint.White, sides: 8)
                .Cylinder(new(0, 0.06f, 0), 0.14f, 0.16f, Paint.Blue, 0.04f, 10);
        }
    });

    /// <summary>On its side, blowing towards -x.</summary>
    public static Mesh HairDryer => field ??= MeshBuilder.Make(mesh =>
    {
        using var gloss = mesh.Glossy(0.6f);
        mesh.Cylinder(new(0.2f, 0, 0.17f), 0.27f, 0.4f, Paint.Pink, 0.1f, 16)
            .Cylinder(new(0.2f, 0.39f, 0.17f), 0.17f, 0.02f, Paint.Purple, sides: 12);
        for (var slat = -1; slat <= 1; slat++)
        {
            // The middle slat is longer because the round grille, of radius 0.17, is widest there;
            // the outer two would stick out at 0.26.
            mesh.Tile(new(0.2f, 0.418f, 0.17f + slat * 0.085f), new(slat == 0 ? 0.26f : 0.19f, 0.04f), Paint.White);
        }

        using (mesh.At(new(0.22f, 0.2f, 0), -12))
        {
            mesh.Box(new(0, 0, -0.22f), new(0.24f, 0.2f, 0.56f), Paint.Pink, 0.05f)
                .Box(new(0, 0.1f, -0.27f), new(0.09f, 0.05f, 0.16f), Paint.Purple, 0);
        }

        // The turn sends +y to -x, so the heights in these profiles are distances along the
        // barrel. It starts inside the housing, which hides the open end.
        using var barrel = mesh.At(new(0.15f, 0.2f, 0.2f), Quaternion.Euler(0, 0, 90));
        mesh.Lathe(default, [new(0.2f, 0), new(0.145f, 0.46f)], Paint.Pink, 10)
            .Lathe(default, [new(0.145f, 0.46f), new(0.17f, 0.46f), new(0.18f, 0.61f), new(0.12f, 0.61f)], Paint.Purple, 10)
            .Disc(new(0, 0.6f, 0), 0.13f, Paint.Ink, sides: 10);
    });

    /// <summary>A record alone, lying flat.</summary>
    public static Mesh Record => field ??= MeshBuilder.Make(mesh =>
    {
        const float top = 0.05f;
        var sheen = Paint.Ink.Lighter(0.3f);
        mesh.Cylinder(default, 0.42f, top, Paint.Ink, sides: 28)
            .Disc(new(0, top + 0.008f, 0), 0.17f, Paint.Coral, sides: 12)
            .Disc(new(0, top + 0.014f, 0), 0.045f, Paint.White, sides: 8);
        for (var i = 0; i < 4; i++)
        {
            // The integer division gives two arcs at radius 0.26 and two at 0.36. Each pair lies
            // on opposite sides, from -80 to -10 and from 100 to 170 degrees, like light caught by
            // the grooves.
            var (groove, heading) = (0.26f + i / 2 * 0.1f, i % 2 * 180);
            mesh.Lathe(new(0, top + 0.006f, 0), [new(groove, 0), new(groove - 0.04f, 0)], sheen, 4, heading - 80, heading - 10);
        }
    });

    /// <summary>A record on a few sleeves, which make it thick enough to stack.</summary>
    public static Mesh Records => field ??= MeshBuilder.Make(mesh =>
    {
        ReadOnlySpan<Color> sleeves = [Paint.Teal, Paint.Yellow, Paint.Purple];
        for (var i = 0; i < sleeves.Length; i++)
        {
            // The sleeves turn by -5, 9 and -5 degrees, so that their corners show. Three of 0.12
            // reach 0.36, where the record is laid, so a change in their number or thickness must
            // move it as well.
            using (mesh.At(new(0, i * 0.12f, 0), i % 2 * 14 - 5)) mesh.Block(default, new(0.8f, 0.12f, 0.8f), sleeves[i], 0.03f);
        }

        using (mesh.At(new(0, 0.36f, 0), scale: 0.92f)) mesh.Add(Record);
    });

    public static Mesh SwimTube => field ??= MeshBuilder.Make(mesh =>
    {
        // The stretch makes the half height 0.17 * 1.25, about 0.21, which is also the lift that
        // rests the tube on the ground.
        using (mesh.At(new(0, 0.21f, 0), Quaternion.Identity, new(1, 1.25f, 1))) DrawTube(mesh, 0.33f, 0.17f);
    });

    /// <summary>Around the origin, wide enough for a waist.</summary>
    public static Mesh WornSwimTube => field ??= MeshBuilder.Make(mesh => DrawTube(mesh, 0.67f, 0.22f));

    public static Mesh Chips => field ??= MeshBuilder.Make(mesh =>
    {
        ReadOnlySpan<Color> colors = [Paint.Leaf, Paint.Blue, Paint.Red];
        for (var i = 0; i < colors.Length; i++)
        {
            // Chips shift by 0.03 to either side in turn and twist by 25 degrees each, so the pile
            // looks handmade. Steps of ChipHeight keep them touching.
            using (mesh.At(new(i % 2 * 0.06f - 0.03f, i * ChipHeight, 0), i * 25)) mesh.Add(Chip(colors[i]));
        }
    });

    /// <summary>Four piles of chips in a rack.</summary>
    public static Mesh ChipBundle => field ??= MeshBuilder.Make(mesh => mesh.Add(ChipPiles(Paint.Red)).Add(ChipRack));

    /// <summary>The bundle's rack, and the markings of its chips.</summary>
    internal static Mesh ChipRack => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Block(default, new(0.86f, 0.1f, 0.86f), Paint.Gold, 0.04f);
        foreach (var (foot, height) in Piles)
        {
            mesh.Disc(foot.WithY(height + 0.005f), 0.09f, Paint.White, sides: 8);
            // The mark climbs the side 0.01 outside the pile's radius of 0.185, then folds over
            // the top 0.005 above it, so that it isn't lost in the pile's own surface. It starts
            // at 0.1, the top of the rack.
            ReadOnlySpan<Vector2> mark = [new(0.195f, 0.1f), new(0.195f, height + 0.005f), new(0.135f, height + 0.005f)];
            for (var heading = 0; heading < 360; heading += 72) mesh.Lathe(foot, mark, Paint.White, 1, heading, heading + 24);
        }
    });

    /// <summary>
    /// ChipRack and ChipPiles both read this, which keeps the markings on their piles. Neighbours
    /// are 0.4 apart, so a radius of 0.195 with the marks leaves a gap of only 0.01.
    /// </summary>
    private static (Vector3 Foot, float Height)[] Piles =>
        [(new(-0.2f, 0, -0.2f), 0.36f), (new(0.2f, 0, -0.2f), 0.3f), (new(-0.2f, 0, 0.2f), 0.42f), (new(0.2f, 0, 0.2f), 0.47f)];

    /// <summary>One chip, lying flat.</summary>
    public static Mesh Chip(Color color) => MeshBuilder.Make(mesh =>
    {
        const int marks = 6;
        for (var i = 0; i < marks; i++)
        {
            ReadOnlySpan<Vector2> rim = [new(ChipRadius, 0), new(ChipRadius, ChipHeight), new(0.28f, ChipHeight)];
            var from = 360f * i / marks;
            // Each of the six sectors spans 60 degrees, 20 white and 40 coloured: for i = 1, white
            // runs from 60 to 80 and the colour on to 120. One step for white and two for the
            // colour make 18 equal sides, which the disc below must match to meet the rim.
            mesh.Lathe(default, rim, Paint.White, 1, from, from + 20).Lathe(default, rim, color, 2, from + 20, from + 60);
        }

        mesh.Disc(new(0, ChipHeight, 0), 0.28f, color, sides: 18)
            .Disc(new(0, ChipHeight + 0.005f, 0), 0.21f, Paint.White, inner: 0.165f, sides: 14)
            .Flat(Outlines.Star(0.12f, 0.055f), ChipHeight + 0.005f, Paint.White);
    });

    internal static Mesh ChipPiles(Color color) => MeshBuilder.Make(mesh =>
    {
        foreach (var (foot, height) in Piles) mesh.Cylinder(foot, 0.185f, height, color, sides: 10);
    });

    private static void DrawTube(MeshBuilder mesh, float radius, float thickness)
    {
        using var gloss = mesh.Glossy(0.6f);
        // Eight is a multiple of the four colours given, so the pattern can close around the ring.
        mesh.StripedLathe(default, Outlines.RingProfile(radius, thickness, 8), 8, Paint.Coral, Paint.White, Paint.Gold, Paint.White);
    }
}
