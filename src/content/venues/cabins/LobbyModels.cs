/*
 * Draws the tank, its fish and the piano around the origin, and leaves placing, obstacles and
 * motion to the caller. The tank's radius and water level are public because the caller sizes the
 * obstacle and sets the height of fish and bubbles by them.
 */
namespace Deckhand.Content;

/// <summary>The centrepieces of the lobby's lounges.</summary>
internal static class LobbyModels
{
    public const float TankRadius = 1.7f;
    public const float TankLevel = 0.8f;

    /// <summary>An open, round aquarium with a coral island.</summary>
    public static void Tank(MeshBuilder mesh, Palette palette)
    {
        mesh.Cylinder(default, TankRadius + 0.1f, 0.3f, palette.Wood, 0.06f, 20);
        using (mesh.Glowing(0.5f))
        {
            mesh.Cylinder(new(0, 0.3f, 0), TankRadius, TankLevel - 0.3f, Paint.Water.Darker(0.1f), sides: 20)
                .Disc(new(0, TankLevel + 0.005f, 0), 0.85f, Paint.Water.Lighter(0.35f));
        }

        using (mesh.Glossy()) mesh.Ring(new(0, TankLevel + 0.03f, 0), TankRadius, 0.11f, palette.Highlight, 20);
        mesh.Ball(new(0, TankLevel, 0), new Vector3(0.62f, 0.22f, 0.62f), Paint.Cream);
        for (var i = 0; i < 7; i++)
        {
            // Turning by 137 degrees each time keeps the branches from lining up: the first four
            // point to 0, 137, 274 and 51. They also get shorter, from 1.1 down to 0.56.
            using var branch = mesh.At(new(0, TankLevel, 0), i * 137);
            var (tip, color) = (new Vector3(0.3f + i % 3 * 0.1f, 1.1f - i * 0.09f, 0), i % 2 == 0 ? Paint.Coral : Paint.Pink);
            mesh.Tube([new(0.1f, 0, 0), tip with { Y = tip.Y * 0.55f }, tip], 0.09f, color, 5).Ball(tip, 0.12f, color, 6);
        }
    }

    public static void Shoal(MeshBuilder mesh)
    {
        ReadOnlySpan<Color> colors = [Paint.Orange, Paint.Yellow, Paint.Red, Paint.White, Paint.Orange];
        for (var i = 0; i < colors.Length; i++)
        {
            // Five fish at 72 degrees apart, the odd ones 14 degrees further on and 0.25 further
            // out. All stay between the coral island and the rim; another colour in the list would
            // need a new angle.
            using var place = mesh.At(default, i * 72 + i % 2 * 14);
            var x = 1.05f + i % 2 * 0.25f;
            mesh.Ball(new(x, 0, 0), new Vector3(0.13f, 0.07f, 0.26f), colors[i], 6)
                .Face(Vector3.UnitY, colors[i], new(x, 0.03f, -0.18f), new(x - 0.15f, 0.03f, -0.45f), new(x + 0.15f, 0.03f, -0.45f));
        }
    }

    /// <summary>A grand with its keys towards the camera, about 1.6 in radius.</summary>
    public static void Piano(MeshBuilder mesh, Palette palette)
    {
        const int Keys = 12;
        Vector2[] body = [new(-1.1f, -0.6f), new(1.1f, -0.6f), new(1.1f, 0.1f), new(0.8f, 0.45f), new(0.35f, 0.7f),
            new(0.15f, 1.3f), new(-0.2f, 1.6f), new(-0.75f, 1.6f), new(-1.1f, 1.2f)];
        using (mesh.Glossy(0.7f))
        {
            mesh.Extrude(body, 0.65f, 1.15f, Paint.White, 0.05f).Block(new(0, 0.65f, -0.8f), new(2.2f, 0.2f, 0.55f), Paint.White);
            foreach (var leg in new Vector3[] { new(-0.9f, 0, -0.6f), new(0.9f, 0, -0.6f), new(-0.45f, 0, 1.25f) })
            {
                mesh.Cone(leg, 0.07f, 0.14f, 0.68f, palette.Highlight, 6);
            }
        }

        mesh.Flat(Outlines.Inset(body, 0.16f), 1.16f, palette.Highlight)
            .Tile(new(0, 0.86f, -0.83f), new(2, 0.42f), Paint.Navy)
            .Block(new(0, 0, -1.45f), new(1.1f, 0.35f, 0.45f), Paint.White)
            .Block(new(0, 0.35f, -1.45f), new(1.2f, 0.18f, 0.55f), palette.Accent, 0.08f);
        for (var i = 0; i < Keys; i++)
        {
            // Centres the row on zero: x runs from -0.88 for the first key to 0.88 for the last.
            var x = (i - (Keys - 1) / 2f) * 0.16f;
            mesh.Tile(new(x, 0.87f, -0.83f), new(0.14f, 0.38f), Paint.Cream);
            // Follows an octave from C, where E (2) and B (6) have no black key after them. Here
            // that skips i = 2, 6 and 9.
            if (i % 7 is not (2 or 6)) mesh.Block(new(x + 0.08f, 0.87f, -0.74f), new(0.08f, 0.04f, 0.22f), Paint.Ink, 0);
            // Nine strings, all starting at z = -0.35. The first six run to 1.25 and the other
            // three only to 0.35, since the body is shorter on that side.
            if (i < 9) mesh.Tile(new(x + 0.05f, 1.17f, i < 6 ? 0.45f : 0), new(0.03f, i < 6 ? 1.6f : 0.7f), palette.Wood);
        }
    }
}
