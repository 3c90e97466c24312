/*
 * Builds the particle meshes once, as static properties. Flat figures are drawn lying down, facing
 * +y with z as their height, and passed through Symbols.Emblem; Paper is drawn upright instead.
 * Overlaid figures are stacked by small steps in y.
 */
namespace Deckhand.Content;

/// <summary>
/// What particles look like: figures that face -z, one unit across, mostly white for the particle's colour to tint.
/// </summary>
internal static class ParticleShapes
{
    /// <summary>
    /// Lifts one flat figure over another, as faces at the same height would flicker.
    /// </summary>
    private const float Layer = 0.02f;

    public static Mesh Dot { get; } = Symbols.Emblem(mesh => mesh.Disc(default, 0.5f, Color.White, sides: 10));

    public static Mesh Coin { get; } = Symbols.Emblem(mesh =>
    {
        mesh.Cylinder(new(0, -0.06f, 0), 0.5f, 0.12f, Color.Hex(0xE8890F), sides: 10);
        // Spans -0.08 to 0.08 against the rim's -0.06 to 0.06, so the yellow shows on both faces.
        mesh.Cylinder(new(0, -0.08f, 0), 0.39f, 0.16f, Paint.Yellow, sides: 10);
    });

    public static Mesh Glint { get; } = Symbols.Emblem(mesh => mesh.Flat(Outlines.Star(0.5f, 0.14f, 4), 0, Color.White));

    public static Mesh Paper { get; } = MeshBuilder.Make(mesh =>
        mesh.Sheet(Color.White, new(-0.5f, -0.3f, 0), new(0.5f, -0.3f, 0), new(0.5f, 0.3f, 0), new(-0.5f, 0.3f, 0)));

    /// <summary>Lobes, each with a cool shade on one side.</summary>
    public static Mesh Cloud { get; } = Symbols.Emblem(mesh =>
    {
        ReadOnlySpan<(Vector3 Center, float Radius)> lobes =
            [(new(-0.2f, 0, -0.1f), 0.28f), (new(0.2f, 0, -0.12f), 0.3f), (new(0, 0, 0.16f), 0.33f)];
        foreach (var (center, radius) in lobes)
        {
            // The white disc is 0.04 smaller but shifted by only about 0.038, so it stays inside
            // the shade, which is widest towards +x and -z. Whites lie above all the shades and
            // hide those of neighbouring lobes.
            mesh.Disc(center, radius, Color.Hex(0xDDE6F7), sides: 16)
                .Disc(center + new Vector3(-0.015f, Layer, 0.035f), radius - 0.04f, Color.White, sides: 16);
        }
    });

    public static Mesh Bubble { get; } = Symbols.Emblem(mesh => mesh
        .Disc(default, 0.5f, Color.White, inner: 0.38f, sides: 12)
        .Disc(new(-0.14f, 0, 0.14f), 0.11f, Color.White, sides: 6));

    public static Mesh Tongue { get; } = Symbols.Emblem(mesh =>
    {
        Vector2[] outline =
        [
            new(0.06f, 0.62f), new(-0.14f, 0.3f), new(-0.33f, 0), new(-0.34f, -0.22f), new(-0.18f, -0.4f), new(0.14f, -0.41f),
            new(0.33f, -0.24f), new(0.33f, 0.02f), new(0.16f, 0.3f),
        ];
        mesh.Flat(outline, 0, Color.Hex(0xFF7A26));
        // Scaling and shifting put the inner base at -0.38, just above the outer -0.41, and its
        // tip at 0.30, well below 0.62.
        using (mesh.At(new(0, Layer, -0.11f), scale: 0.66f)) mesh.Flat(outline, 0, Paint.Yellow);
    });

    public static Mesh Zed { get; } = Outlined(
    [
        new(-0.38f, 0.45f), new(0.38f, 0.45f), new(0.38f, 0.25f), new(-0.05f, -0.22f), new(0.38f, -0.22f), new(0.38f, -0.45f),
        new(-0.38f, -0.45f), new(-0.38f, -0.25f), new(0.05f, 0.22f), new(-0.38f, 0.22f),
    ]);

    public static Mesh Quaver { get; } = Outlined(
    [
        new(0, 0.5f), new(0.14f, 0.5f), new(0.44f, 0.28f), new(0.42f, 0.06f), new(0.15f, 0.22f), new(0.15f, -0.3f),
        new(0.05f, -0.46f),
        new(-0.14f, -0.52f), new(-0.32f, -0.45f), new(-0.36f, -0.29f), new(-0.24f, -0.13f), new(0, -0.1f),
    ]);

    /// <summary>A wavy line that thins towards both ends.</summary>
    public static Mesh Whiff { get; } = Symbols.Emblem(mesh => mesh.Surface(2, 13, (side, row) =>
    {
        // Rows run from 0 to 12, so t covers 0 to 1.
        var t = row / 12f;
        return (new(0.11f * Ease.Wave(t * 1.5f) + (side - 0.5f) * 0.2f * Ease.Hump(t), 0, t - 0.5f), Vector3.UnitY, Color.White);
    }));

    /// <summary>
    /// Inset grows an outline for a negative distance only if it is anticlockwise; Zed and Quaver
    /// are listed clockwise and would shrink. Zed's corner (-0.38, 0.45) moves to (-0.45, 0.52).
    /// </summary>
    private static Mesh Outlined(Vector2[] outline) => Symbols.Emblem(mesh => mesh
        .Flat(Outlines.Inset(Outlines.Anticlockwise(outline), -0.07f), 0, Paint.Navy)
        .Flat(outline, Layer, Color.White));
}
