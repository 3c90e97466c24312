/*
 * Adds the hair for a Look on top of the Skull that Faces paints. Draw picks a case by hairdo:
 * most lay a Cap down to one of the hairlines and then add locks, spikes, a tail or a bun, while
 * curls and balding heads are built from balls. Hats.CoversCrown is asked first, and under a
 * covering hat the pieces on the crown are dropped, moved lower or made smaller so that they do
 * not poke through. Directions are headings and elevations on the Skull, as in Oval.
 */
using static Deckhand.Content.Faces;

namespace Deckhand.Content;

/// <summary>Hair is a cap that ends at a hairline, with locks added. From above it is most of what tells people apart.</summary>
internal static class Hairdos
{
    private const float Thickness = 0.055f;

    // The elevation at which hair ends, at every 18 degrees from the brow round to the nape.
    private static readonly float[] Cropped = [40, 40, 38, 30, -4, 8, -12, -32, -40, -44, -44];
    /// <summary>
    /// This line runs down past the ears without a break, which is why Faces leaves the ears out
    /// for Bob and Long. The other two rise to 8 and 6 at the sixth entry, heading 90, to go round
    /// the ear at 88.
    /// </summary>
    private static readonly float[] Framing = [46, 40, 32, 8, -36, -44, -46, -46, -46, -46, -46];
    private static readonly float[] Swept = [48, 41, 35, 20, 2, 6, -14, -32, -38, -40, -40];

    public static void Draw(MeshBuilder mesh, Look look)
    {
        using var sheen = mesh.Glossy(0.2f);
        var (hair, crownShows) = (look.Hair, !Hats.CoversCrown(look.Hat.Kind));
        switch (look.Hairdo)
        {
            case Hairdo.Parted:
                Cap(mesh, Cropped, hair);
                if (crownShows) Lock(mesh, -12, 54, new(0.32f, 0.17f, 0.17f), hair, roll: -10);
                Lock(mesh, crownShows ? 46 : -14, 44, new(0.22f, 0.1f, 0.09f), hair, roll: -12);
                break;
            case Hairdo.Spiky:
                Cap(mesh, Cropped, hair);
                if (!crownShows) break;
                // Even steps stand at 48 degrees and odd ones at 60, which gives a zigzag over the
                // brow. The remainder of a negative odd number is -1, so the test is against 0 and
                // not 1.
                for (var i = -2; i <= 2; i++) Spike(mesh, 27 * i, i % 2 == 0 ? 48 : 60, hair);
                for (var i = -1; i <= 1; i++) Spike(mesh, 180 + 70 * i, 66, hair);
                break;
            case Hairdo.Curly:
                Curls(mesh, hair, crownShows);
                break;
            case Hairdo.Balding:
                // The locks run from heading 96 round the nape to 264, which is -96, so the ring
                // is symmetric. The two end ones sit higher, at 16 degrees, by the temples.
                for (var i = 0; i < 5; i++) Lock(mesh, 96 + 42 * i, i % 4 == 0 ? 16 : 2, new(0.26f, 0.19f, 0.1f), hair);
                break;
            case Hairdo.Bob or Hairdo.Long:
                Cap(mesh, Framing, hair, flare: 0.13f);
                Lock(mesh, -20, 42, new(0.25f, 0.11f, 0.08f), hair, roll: 14);
                if (look.Hairdo == Hairdo.Long) mesh.Ball(new(0, -0.33f, -0.3f), new Vector3(0.47f, 0.42f, 0.24f), hair, 8);
                break;
            // Every hairdo without a case lands here, and TieUp gives a bun to whatever is neither
            // Pigtails nor Ponytail. A new hairdo therefore wears a bun until it gets a case.
            default:
                Cap(mesh, Swept, hair);
                TieUp(mesh, look);
                break;
        }
    }

    private static void TieUp(MeshBuilder mesh, Look look)
    {
        var (hair, ribbon, crownShows) = (look.Hair, look.Top.Color, !Hats.CoversCrown(look.Hat.Kind));
        if (look.Hairdo == Hairdo.Pigtails)
        {
            Tail(mesh, 105, 12, hair, ribbon);
            Tail(mesh, -105, 12, hair, ribbon);
        }
        else if (look.Hairdo == Hairdo.Ponytail) Tail(mesh, 180, crownShows ? 32 : -8, hair, ribbon);
        else
        {
            using var bun = Skull.On(mesh, 180, crownShows ? 58 : -14);
            mesh.Ball(new(0, 0, 0.08f), new Vector3(0.19f, 0.19f, 0.07f), ribbon, 8);
            mesh.Ball(new(0, 0, 0.22f), new Vector3(0.22f, 0.22f, 0.17f), hair, 8);
        }
    }

    private static void Tail(MeshBuilder mesh, float heading, float elevation, Color hair, Color ribbon)
    {
        var root = Skull.Point(heading, elevation, 0.08f);
        mesh.Ball(root, 0.1f, ribbon, 6);
        // The pitch of -20 tips the lower end away from the head: the tip, 0.5 below the root,
        // swings out by about 0.17 more than the 0.12 offset below.
        using var hanging = mesh.At(root, Quaternion.Euler(-20, heading, 0));
        Vector2[] drop = [new(0, -0.5f), new(0.11f, -0.33f), new(0.17f, -0.12f), new(0.12f, 0.05f), new(0, 0.11f)];
        mesh.Lathe(new(0, 0, 0.12f), drop, hair, 8);
    }

    private static void Cap(MeshBuilder mesh, float[] hairline, Color color, float flare = 0)
    {
        const int Rows = 8;
        var half = hairline.Length - 1;
        mesh.Surface(2 * half + 1, Rows, (column, row) =>
        {
            // The first row tucks the edge in against the skin.
            var (edge, up) = (hairline[Math.Abs(column - half)], Math.Max(0, row - 1) / (Rows - 2f));
            // Columns run from heading -180 to 180 and share the hairline by absolute offset, so
            // the sides match and the two ends meet at the nape. With the brow at 40, row 0 lies
            // at 38 under the skin, row 1 at 42 at full thickness, and the last row at 90, where
            // all columns close in one point.
            var place = new Vector2(180f * (column - half) / half, row == 0 ? edge - 2 : float.Lerp(edge + 2, 90, up));
            var lift = row == 0 ? -0.02f : Thickness + flare * Maths.InverseLerp(45, -45, place.Y);
            return (Skull.Point(place, lift), Skull.Normal(place), row == 0 ? color.Darker(0.25f) : color.Lighter(0.07f * up));
        });
    }

    private static void Lock(MeshBuilder mesh, float heading, float elevation, Vector3 radii, Color color, float roll = 0)
    {
        using (Skull.On(mesh, heading, elevation, lift: 0.02f, roll)) mesh.Ball(default, radii, color, 8);
    }

    /// <summary>A round mass, edged with curls along the hairline.</summary>
    private static void Curls(MeshBuilder mesh, Color color, bool crownShows)
    {
        if (crownShows) mesh.Ball(new(0, 0.2f, -0.14f), new Vector3(0.62f, 0.5f, 0.54f), color, 14);
        else Cap(mesh, Cropped, color);
        for (var i = -3; i <= 3; i++)
        {
            mesh.Ball(Skull.Point(33 * i, 54 - 4 * i * i, 0.02f), crownShows ? 0.19f : 0.12f, color, 8);
        }
    }

    private static void Spike(MeshBuilder mesh, float heading, float elevation, Color color)
    {
        // Skull is centred on the origin, so the normalized root points straight out of the head.
        // Half a unit of up is added to make spikes lean skyward.
        var root = Skull.Point(heading, elevation);
        mesh.Tube([root, root + (root.Normalized + Vector3.UnitY * 0.5f) * 0.16f], 0.16f, color, 5, endRadius: 0.03f);
    }
}
