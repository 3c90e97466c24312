/*
 * Builds the button and prompt emblems on first use and keeps each mesh in its property, so that
 * later reads return the same one. A drawing lambda goes to Emblem, which stands the flat drawing
 * up; most shapes come from the shared helpers Plate, Bar, Arc and Cross. Shapes overlap instead
 * of being joined, and a detail laid on a plate shows only where its front lies beyond Depth.
 */
namespace Deckhand.Content;

// What buttons and prompts show. Most are white, so that a tint can colour them.
public static partial class Symbols
{
    /// <summary>Points right.</summary>
    public static Mesh Arrow => field ??= Emblem(mesh => Plate(mesh, Paint.White, ArrowOutline));

    /// <summary>Points up.</summary>
    public static Mesh Upgrade => field ??= Emblem(tilt: 90, draw: mesh =>
    {
        Plate(mesh, Paint.Leaf, ArrowOutline);
        // Shrunk to 0.8, this arrow's front would be at 0.064, inside the first one. Lifting it by
        // 0.03 brings it to 0.094, ahead of 0.08, and leaves the first as a rim.
        using (mesh.At(new(0.01f, 0.03f, 0), scale: 0.8f)) Plate(mesh, Color.Hex(0x7BEA62), ArrowOutline);
    });

    public static Mesh Gear => field ??= Emblem(mesh =>
    {
        const int teeth = 8;
        var tooth = Rounded([new(-0.13f, 0.28f), new(0.13f, 0.28f), new(0.085f, 0.5f), new(-0.085f, 0.5f)], 0.04f);
        mesh.Lathe(default, [new(0.38f, -Depth), new(0.38f, Depth), new(0.16f, Depth), new(0.16f, -Depth)], Paint.White, 24);
        for (var i = 0; i < teeth; i++)
        {
            // Teeth stand 45 degrees apart. Their feet start at 0.28, well within the ring's outer
            // radius of 0.38, so no gap opens between them.
            using var turn = mesh.At(default, 360f * i / teeth);
            mesh.Extrude(tooth, -Depth, Depth, Paint.White);
        }
    });

    public static Mesh Speaker => field ??= Emblem(mesh =>
    {
        Vector2[] cone =
            [new(-0.5f, -0.18f), new(-0.27f, -0.18f), new(0.04f, -0.45f), new(0.04f, 0.45f), new(-0.27f, 0.18f), new(-0.5f, 0.18f)];
        Plate(mesh, Paint.White, Rounded(cone, 0.07f));
        Arc(mesh, default, 0.23f, 0.05f, Paint.White, 48, 132);
        Arc(mesh, default, 0.45f, 0.05f, Paint.White, 42, 138);
    });

    public static Mesh Note => field ??= Emblem(mesh =>
    {
        Plate(mesh, Paint.White, new(-0.2f, 0.17f), new(0.42f, 0.29f), new(0.42f, 0.5f), new(-0.2f, 0.38f));
        foreach (var head in (ReadOnlySpan<Vector2>)[new(-0.28f, -0.34f), new(0.22f, -0.24f)])
        {
            // Each stem must end inside the slanted beam: the left one stops at (-0.14, 0.28),
            // where the beam spans about 0.18 to 0.39.
            Bar(mesh, head + new Vector2(0.14f, 0.04f), head + new Vector2(0.14f, 0.62f), 0.12f, Paint.White);
            using (mesh.At(new(head.X, 0, head.Y), -20)) Plate(mesh, Paint.White, Outlines.Ellipse(new(0.2f, 0.155f), 12));
        }
    });

    public static Mesh Vibration => field ??= Emblem(tilt: -10, draw: mesh =>
    {
        Plate(mesh, Paint.White, Outlines.RoundedRect(new(0.5f, 0.9f), 0.1f));
        mesh.Flat(Outlines.RoundedRect(new(0.34f, 0.6f), 0.03f), Depth + 0.005f, Paint.Sky);
        for (var side = -1; side <= 1; side += 2)
        {
            using (mesh.Mirrored(side)) Arc(mesh, new(-0.1f, 0), 0.56f, 0.045f, Paint.White, 63, 117);
        }
    });

    public static Mesh Close => field ??= Emblem(mesh => Cross(mesh, Paint.White));

    public static Mesh Check => field ??= Emblem(mesh =>
    {
        Bar(mesh, new(-0.36f, -0.02f), new(-0.11f, -0.28f), 0.27f, Paint.Green);
        Bar(mesh, new(-0.11f, -0.28f), new(0.37f, 0.3f), 0.27f, Paint.Green);
    });

    private static Vector2[] ArrowOutline => Rounded(
        [
            new(-0.48f, -0.2f), new(-0.02f, -0.2f), new(-0.02f, -0.5f), new(0.54f, 0),
            new(-0.02f, 0.5f), new(-0.02f, 0.2f), new(-0.48f, 0.2f),
        ],
        0.08f);
}
