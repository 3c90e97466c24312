/*
 * Builds the food meshes in code and keeps each after its first read, so that later reads share
 * it. The steak consists of two halves and a trim: Steak joins them into the whole raw or cooked
 * model, while Items takes the untinted halves and the trim as separate parts, so that each side
 * can have its own material and the whole can flip.
 */
namespace Deckhand.Content;

/// <summary>What the kitchens make. Each stands on the origin.</summary>
public static class Dishes
{
    /// <summary>
    /// SteakSide makes each half SteakHeight / 2 thick, and both Steak and Items.AddSteak lift the
    /// middle by that same 0.17, so that the underside meets y 0.
    /// </summary>
    internal const float SteakHeight = 0.34f;

    /// <summary>Turns the red of raw meat into the brown of cooked.</summary>
    internal static readonly Color Searing = new(0.68f, 0.85f, 0.42f);

    private static readonly Color Bun = Color.Hex(0xF5A742);
    private static readonly Color Patty = Color.Hex(0x6E3A22);
    private static readonly Color Lettuce = Color.Hex(0x6BD648);
    private static readonly Color Flesh = Color.Hex(0xF76B70);
    private static readonly Color Scoring = Color.Hex(0xA8323E);

    private static readonly Vector2[] SteakOutline = Outlines.Anticlockwise(
    [
        new(-0.46f, -0.08f), new(-0.43f, 0.12f), new(-0.3f, 0.28f), new(-0.08f, 0.35f), new(0.16f, 0.32f), new(0.36f, 0.21f),
        new(0.46f, 0.05f), new(0.43f, -0.1f), new(0.3f, -0.17f), new(0.12f, -0.18f), new(-0.02f, -0.27f), new(-0.18f, -0.36f),
        new(-0.36f, -0.29f),
    ]);

    public static Mesh Burger => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(default, [new(0, 0), new(0.31f, 0), new(0.38f, 0.05f), new(0.37f, 0.11f)], Bun, 12)
            .Cylinder(new(0, 0.1f, 0), 0.42f, 0.1f, Patty, sides: 12)
            .Extrude(Outlines.Star(0.5f, 0.33f, 4), 0.19f, 0.215f, Paint.Yellow)
            .Cylinder(new(0, 0.215f, 0), 0.39f, 0.04f, Paint.Red, sides: 10)
            .Flat(Outlines.Star(0.45f, 0.37f, 9), 0.27f, Lettuce)
            .Lathe(new(0, 0.27f, 0),
                [new(0.36f, 0), new(0.35f, 0.08f), new(0.28f, 0.17f), new(0.15f, 0.22f), new(0, 0.23f)], Bun, 12);
        // Seeds 0, 3 and 6 sit near the crown and the other four lower down. Both heights follow
        // the bun, whose profile gives about 0.493 at reach 0.1 and 0.459 at 0.23, so a change to
        // the bun has to move them too.
        for (var i = 0; i < 7; i++)
        {
            var (reach, height) = i % 3 == 0 ? (0.1f, 0.495f) : (0.23f, 0.462f);
            using (mesh.At(default, i * 98)) mesh.Ball(new(0, height, reach), new Vector3(0.04f, 0.015f, 0.025f), Paint.Cream, 4);
        }
    });

    public static Mesh RawSteak => field ??= Steak(Color.White);

    public static Mesh CookedSteak => field ??= Steak(Searing);

    public static Mesh Popcorn => field ??= MeshBuilder.Make(mesh =>
    {
        const int kernels = 12;
        mesh.StripedLathe(default, [new(0.22f, 0), new(0.33f, 0.38f)], 12, Paint.Red, Paint.White)
            .Disc(new(0, 0.37f, 0), 0.32f, Paint.Gold, sides: 12);
        for (var i = 0; i < kernels; i++)
        {
            // The first eight kernels form a ring in steps of 45 degrees, at heights of 0.41 and
            // 0.43 in turn. The last four, at 20, 110, 200 and 290 degrees, make the heap on top.
            var place = i < 8 ? new Vector3(0, 0.41f + i % 2 * 0.02f, 0.24f) : new Vector3(0, 0.5f, 0.1f);
            using (mesh.At(default, i < 8 ? i * 45 : i * 90 + 20))
                mesh.Ball(place, 0.105f, i % 3 == 0 ? Paint.Yellow : Paint.Cream, 6);
        }
    });

    /// <summary>The upper half of a steak whose middle is at the origin.</summary>
    internal static Mesh SteakTop => field ??= SteakSide(1, Color.White);

    internal static Mesh SteakUnderside => field ??= SteakSide(-1, Color.White);

    /// <summary>The fat and the bone, which keep their colour on the grill.</summary>
    internal static Mesh SteakTrim => field ??= MeshBuilder.Make(mesh => mesh
        .Extrude(SteakOutline, -0.07f, 0.07f, Paint.Cream)
        .Cylinder(new(-0.23f, -SteakHeight / 2 - 0.015f, -0.11f), 0.095f, SteakHeight + 0.03f, Paint.Cream, sides: 8));

    private static Mesh SteakSide(int up, Color tint) => MeshBuilder.Make(mesh =>
    {
        // An up of -1 mirrors the half through y 0, which gives the underside from the same steps.
        using var mirror = mesh.At(default, Quaternion.Identity, new(1, up, 1));
        // The inset leaves the trim's outline standing out by 0.025, so a band of fat shows
        // between the halves.
        mesh.Extrude(Outlines.Inset(SteakOutline, 0.025f), 0, SteakHeight / 2, Flesh * tint, bevel: 0.05f);
        for (var i = 0; i < 3; i++)
        {
            using (mesh.At(new(-0.12f + i * 0.17f, SteakHeight / 2 + 0.006f, 0.11f - i * 0.035f), 25))
            {
                mesh.Tile(default, new(0.06f, i == 1 ? 0.36f : 0.26f), Scoring * tint);
            }
        }
    });

    private static Mesh Steak(Color tint) => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(new(0, SteakHeight / 2, 0))) mesh.Add(SteakSide(1, tint)).Add(SteakSide(-1, tint)).Add(SteakTrim);
    });
}
