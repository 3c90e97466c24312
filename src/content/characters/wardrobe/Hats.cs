/*
 * Builds the hat of a given kind from two colours, mostly by spinning profiles of radius and
 * height round an axis. Draw handles the flower and the headphones first, in the head's own space,
 * because they are placed on the Skull. It then opens the tilted seat scope, and every other hat
 * is modelled upright inside it, with height 0 near the rim. Spin, Brimmed and Peak are the shared
 * building blocks. CoversCrown is the contract with Hairdos and must agree with the shapes drawn
 * here.
 */
using static Deckhand.Content.Faces;

namespace Deckhand.Content;

/// <summary>Hats are worn on the back of the head, so that no brim comes between the face and the camera.</summary>
internal static class Hats
{
    private const int Sides = 18;

    private static readonly Vector3 Seat = new(0, 0.27f, -0.07f);
    private static readonly Quaternion Tilt = Quaternion.Euler(-17, 0, 0);

    /// <summary>
    /// The list names the exceptions, so a new kind counts as covering until it is added here.
    /// Hairdos then leaves out or lowers the hair on the crown, which would look bald under a hat
    /// that is open on top.
    /// </summary>
    public static bool CoversCrown(Hat hat) => hat is not (Hat.None or Hat.Visor or Hat.Headphones or Hat.Flower or Hat.Tiara);

    public static void Draw(MeshBuilder mesh, Hat hat, Color color, Color trim)
    {
        if (hat == Hat.Flower) Flower(mesh, color, trim);
        if (hat == Hat.Headphones) Headphones(mesh, color, trim);
        // The scope lasts to the end of the method. Flower and Headphones have no case below, so
        // nothing is added to them on the seat.
        using var seat = mesh.At(Seat, Tilt, new(1, 1, 0.95f));
        switch (hat)
        {
            case Hat.Captain:
                CaptainsCap(mesh, color, trim);
                break;
            case Hat.Sailor:
                Spin(mesh, color, new(0.49f, 0), new(0.57f, 0.17f), new(0.5f, 0.17f));
                Spin(mesh, trim, new(0.5f, 0.15f), new(0.42f, 0.17f));
                Spin(mesh, color, new(0.43f, 0.15f), new(0.3f, 0.29f), new(0, 0.34f));
                mesh.Ball(new(0, 0.38f, 0), 0.1f, trim, 6);
                break;
            case Hat.Toque:
                Spin(mesh, color, new(0.5f, 0), new(0.44f, 0.36f));
                // The puffs close the open top of the band. Neighbours on the ring of radius 0.3
                // are about 0.35 apart with a radius of 0.27 each, so they overlap, and the ball
                // after them fills the middle.
                for (var i = 0; i < 5; i++) mesh.Ball(Quaternion.Yaw(72 * i).Rotate(new(0, 0.46f, 0.3f)), 0.27f, color, 8);
                mesh.Ball(new(0, 0.56f, 0), 0.26f, color, 7);
                break;
            case Hat.Pillbox:
                Spin(mesh, trim, new(0.4f, 0.08f), new(0.4f, 0.22f));
                Spin(mesh, color, new(0.4f, 0.22f), new(0.39f, 0.4f), new(0, 0.42f));
                mesh.Ball(new(0, 0.42f, 0), 0.07f, trim, 6);
                break;
            case Hat.Cap:
                Spin(mesh, color, new(0.53f, -0.03f), new(0.47f, 0.17f), new(0.28f, 0.32f), new(0, 0.37f));
                mesh.Ball(new(0, 0.37f, 0), 0.06f, trim, 6);
                Peak(mesh, trim);
                break;
            case Hat.Visor:
                // The profile stops at radius 0.4, short of the axis, so the hair shows through.
                // This is why CoversCrown leaves the visor out.
                Spin(mesh, trim, new(0.54f, -0.04f), new(0.48f, 0.1f), new(0.4f, 0.1f));
                Peak(mesh, color);
                break;
            case Hat.Straw:
                Brimmed(mesh, color, trim, brim: 0.7f, curl: 0.02f, new(0.43f, 0.32f), new(0, 0.34f));
                break;
            case Hat.SunHat:
                Brimmed(mesh, color, trim, brim: 0.78f, curl: -0.04f, new(0.32f, 0.3f), new(0, 0.37f));
                mesh.Ball(new(0.42f, 0.16f, 0.22f), 0.12f, trim, 6);
                break;
            case Hat.Trilby:
                Brimmed(mesh, color, trim, brim: 0.66f, curl: 0.09f, new(0.36f, 0.4f), new(0.24f, 0.42f), new(0, 0.34f));
                break;
            case Hat.TopHat:
                Brimmed(mesh, color, trim, brim: 0.64f, curl: 0.08f, new(0.47f, 0.6f), new(0, 0.61f));
                break;
            case Hat.Beret:
                using (mesh.At(new(0.05f, 0.2f, 0), Quaternion.Euler(0, 0, -12), new(1, 0.34f, 1)))
                    mesh.Ball(default, 0.57f, color, 14);
                mesh.Ball(new(0.09f, 0.41f, 0), 0.06f, trim, 6);
                break;
            case Hat.Tiara:
                Tiara(mesh, color, trim);
                break;
        }
    }

    private static void Spin(MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> profile) =>
        mesh.Lathe(default, profile, color, Sides);

    private static void Brimmed(
        MeshBuilder mesh, Color color, Color band, float brim, float curl, params ReadOnlySpan<Vector2> crown)
    {
        // The brim goes out to its edge at height curl, turns over 0.04 higher and comes back in
        // to the band. A negative curl droops, as on the sun hat, and a positive one turns up.
        Spin(mesh, color, new(0.45f, -0.01f), new(brim, curl), new(brim - 0.03f, curl + 0.04f), new(0.47f, 0.05f));
        Spin(mesh, band, new(0.48f, 0.04f), new(0.44f, 0.18f));
        // The crown takes over exactly where the band ends, at radius 0.44 and height 0.18.
        // Callers pass only the points above that, and finish at radius 0 to close the top.
        Spin(mesh, color, [new(0.44f, 0.18f), .. crown]);
    }

    private static void Peak(MeshBuilder mesh, Color color)
    {
        // The dip works against the seat's tilt: -17 and 14 leave the peak about 3 degrees above
        // level, clear of the eyes.
        using var dipped = mesh.At(new(0, 0.02f, 0.44f), Quaternion.Euler(14, 0, 0));
        mesh.Ball(default, new Vector3(0.39f, 0.045f, 0.28f), color, 10);
    }

    /// <summary>The widest, whitest hat aboard, with a star on top: the player finds it from any side.</summary>
    private static void CaptainsCap(MeshBuilder mesh, Color color, Color band)
    {
        Spin(mesh, band, new(0.53f, -0.03f), new(0.51f, 0.15f));
        Spin(mesh, color, new(0.51f, 0.15f), new(0.63f, 0.26f), new(0.63f, 0.32f), new(0.5f, 0.39f), new(0, 0.41f));
        using var shiny = mesh.Glossy(0.6f);
        Peak(mesh, band);
        // The braid stands about 0.02 outside the band, whose radius is near 0.52 at this height,
        // so the two surfaces do not cut into each other.
        mesh.Lathe(default, [new(0.545f, 0.04f), new(0.535f, 0.09f)], Paint.Gold, Sides);
        mesh.Ball(new(0, 0.2f, 0.56f), new Vector3(0.13f, 0.12f, 0.07f), Paint.Gold, 6);
        // Heights are stacked in small steps, crown at 0.41, disc at 0.413 and star at 0.425, so
        // that each shows above the last.
        mesh.Disc(new(0, 0.413f, 0), 0.3f, band, sides: Sides).Flat(Outlines.Star(0.26f, 0.12f), 0.425f, Paint.Gold);
    }

    private static void Tiara(MeshBuilder mesh, Color metal, Color jewel)
    {
        using var shiny = mesh.Glossy();
        for (var i = -2; i <= 2; i++)
        {
            var foot = Quaternion.Yaw(24 * i).Rotate(new(0, 0.12f, 0.38f));
            // The points shrink away from the middle: 0.3, then 0.25, then 0.2 on either side.
            mesh.Cone(foot, 0.1f, 0.02f, 0.3f - 0.05f * Math.Abs(i), metal, 4);
        }

        mesh.Ball(new(0, 0.25f, 0.44f), 0.06f, jewel, 6);
    }

    private static void Flower(MeshBuilder mesh, Color petals, Color heart)
    {
        // The lift of 0.13 keeps the petals, 0.04 thick to each side, outside a hair cap of
        // thickness 0.055.
        using var behindEar = Skull.On(mesh, 55, 40, lift: 0.13f);
        for (var i = 0; i < 5; i++)
        {
            mesh.Ball(new Vector3(Maths.Sin(72 * i), Maths.Cos(72 * i), 0) * 0.12f, new Vector3(0.09f, 0.09f, 0.04f), petals, 5);
        }

        mesh.Ball(new(0, 0, 0.03f), 0.06f, heart, 5);
    }

    private static void Headphones(MeshBuilder mesh, Color band, Color cups)
    {
        // Elevation runs on past 90, so the nine points climb from one ear over the crown and come
        // down at 180 on the other, although the heading stays at 90.
        mesh.Tube([.. Enumerable.Range(0, 9).Select(i => Skull.Point(90, 22.5f * i, 0.14f))], 0.06f, band, 5);
        using var lit = mesh.Glowing(0.5f);
        var cup = new Vector3(0.14f, 0.21f, 0.21f);
        mesh.Ball(new(-0.58f, -0.04f, 0), cup, cups, 8).Ball(new(0.58f, -0.04f, 0), cup, cups, 8);
    }
}
