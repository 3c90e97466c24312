/*
 * Builds the drink meshes in code and keeps each after its first read. The cocktail and the tea
 * are split into an empty vessel and a filling: Cocktail and Tea join the two, while Items adds
 * the filling as a part of its own that starts hidden. Vessel and filling are drawn in the same
 * space, so they fit only while their radii and heights agree.
 */
namespace Deckhand.Content;

/// <summary>Cups, cans and glasses. Each stands on the origin.</summary>
public static class Drinks
{
    private static readonly Color Glass = Color.Hex(0xCFF2FF);
    private static readonly Color Brew = Color.Hex(0xC4651F);

    public static Mesh RedSoda => field ??= Soda(Paint.Red, Paint.Yellow);

    public static Mesh BlueSoda => field ??= Soda(Paint.Blue, Paint.Green);

    public static Mesh Can => field ??= MeshBuilder.Make(mesh =>
    {
        // DrawCan's gloss ends when it returns, so the two discs on the lid are drawn without it.
        DrawCan(mesh, default, 0.25f, sides: 14);
        mesh.Disc(new(0, 0.49f, -0.07f), 0.055f, Paint.Ink, sides: 8)
            .Disc(new(0, 0.495f, 0.04f), 0.06f, Paint.White, inner: 0.025f, sides: 8);
    });

    public static Mesh CanPack => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Block(default, new(0.92f, 0.15f, 0.64f), Paint.Gold, 0.03f);
        // The integer division i / 3 picks the row and i % 3 the column: can 4 stands at x 0 and z
        // 0.145. With a radius of 0.14, the spacing of 0.29 leaves a gap of 0.01.
        for (var i = 0; i < 6; i++) DrawCan(mesh, new((i % 3 - 1) * 0.29f, 0, (i / 3 - 0.5f) * 0.29f), 0.14f, sides: 7);
    });

    public static Mesh EmptyGlass => field ??= MeshBuilder.Make(mesh =>
    {
        using var gloss = mesh.Glossy();
        // The profile climbs the outside from foot to rim, then drops inside to the bottom of the
        // bowl at 0.22, so one lathe gives both faces.
        mesh.Lathe(
            default,
            [
                new(0.22f, 0), new(0.2f, 0.03f), new(0.045f, 0.06f), new(0.045f, 0.19f), new(0.35f, 0.47f), new(0.32f, 0.47f),
                new(0, 0.22f),
            ],
            Glass, 12);
    });

    public static Mesh Cocktail => field ??= MeshBuilder.Make(mesh => mesh.Add(EmptyGlass).Add(CocktailFilling));

    public static Mesh EmptyCup => field ??= MeshBuilder.Make(mesh => mesh.Add(Saucer).Add(CupBowl).Add(CupHandle));

    public static Mesh Tea => field ??= MeshBuilder.Make(mesh => mesh.Add(EmptyCup).Add(TeaFilling));

    /// <summary>The drink lies just outside the glass, which is how it shows through without transparency.</summary>
    internal static Mesh CocktailFilling => field ??= MeshBuilder.Make(mesh =>
    {
        // At y 0.318 the glass has an outer radius of about 0.184 and the drink one of 0.2, and at
        // 0.433 the drink is again about 0.015 wider. A change to the bowl of EmptyGlass must be
        // carried over here.
        mesh.Lathe(default, [new(0.06f, 0.19f), new(0.2f, 0.318f)], Paint.Orange, 12)
            .Lathe(default, [new(0.2f, 0.318f), new(0.325f, 0.433f)], Paint.Pink, 12)
            .Disc(new(0, 0.45f, 0), 0.31f, Color.Hex(0xFF5C9E), sides: 12);
        using (mesh.At(new(-0.29f, 0.47f, -0.03f), Quaternion.Euler(-70, 0, 0)))
        {
            mesh.Cylinder(default, 0.13f, 0.04f, Paint.Green, sides: 8)
                .Disc(new(0, 0.045f, 0), 0.095f, Color.Hex(0xDDF77E), sides: 8);
        }

        using (mesh.At(new(0.1f, 0.4f, 0.08f), Quaternion.Euler(0, 0, -28)))
        {
            mesh.Rod(default, new(0, 0.2f, 0), 0.016f, Paint.White, 4)
                .StripedLathe(new(0, 0.16f, 0), [new(0, 0), new(0.19f, 0), new(0, 0.08f)], 6, Paint.Teal, Paint.Yellow);
        }
    });

    private static Mesh Saucer => field ??= MeshBuilder.Make(mesh => mesh
        .Lathe(default, [new(0.22f, 0), new(0.42f, 0.08f), new(0.36f, 0.08f)], Paint.Teal)
        .Lathe(default, [new(0.36f, 0.08f), new(0, 0.04f)], Paint.White));

    private static Mesh CupBowl => field ??= MeshBuilder.Make(mesh => mesh
        .Lathe(default, [new(0.14f, 0.05f), new(0.25f, 0.15f), new(0.295f, 0.29f)], Paint.White)
        .Lathe(default, [new(0.295f, 0.29f), new(0.305f, 0.38f)], Paint.Teal)
        .Lathe(default, [new(0.305f, 0.38f), new(0.31f, 0.44f), new(0.27f, 0.44f), new(0.24f, 0.2f), new(0, 0.12f)], Paint.White));

    private static Mesh CupHandle => field ??= MeshBuilder.Make(mesh =>
    {
        using var upright = mesh.At(new(0.32f, 0.27f, 0), Decor.Upright);
        // The sweep covers only 250 degrees, since a full ring centred here would run on through
        // the wall of the bowl.
        mesh.Lathe(default, Outlines.RingProfile(0.11f, 0.04f, 6), Paint.White, 9, -25, 225);
    });

    /// <summary>
    /// The disc is slightly wider than the inside of the bowl, which is about 0.265 at y 0.4, so
    /// its edge is buried in the wall and no gap shows. The string crosses the rim to a tag that
    /// hangs outside the cup.
    /// </summary>
    internal static Mesh TeaFilling => field ??= MeshBuilder.Make(mesh => mesh
        .Disc(new(0, 0.4f, 0), 0.27f, Brew, sides: 14)
        .Rod(new(-0.07f, 0.44f, -0.2f), new(-0.11f, 0.45f, -0.31f), 0.012f, Paint.Cream, 3)
        .Block(new(-0.11f, 0.25f, -0.31f), new(0.14f, 0.19f, 0.04f), Paint.Yellow, 0));

    /// <summary>
    /// The lid's rim starts 0.01 below the top of the cup, and the straw 0.02 below the top of the
    /// lid, which hides the joins.
    /// </summary>
    private static Mesh Soda(Color cup, Color straw) => MeshBuilder.Make(mesh => mesh
        .Lathe(default, [new(0, 0), new(0.2f, 0), new(0.225f, 0.13f)], cup, 12)
        .Lathe(default, [new(0.225f, 0.13f), new(0.24f, 0.21f)], Paint.White, 12)
        .Lathe(default, [new(0.24f, 0.21f), new(0.28f, 0.4f)], cup, 12)
        .Lathe(default, [new(0.28f, 0.39f), new(0.31f, 0.39f), new(0.31f, 0.44f), new(0.23f, 0.44f)], Paint.White, 12)
        .Lathe(default, [new(0.23f, 0.44f), new(0.2f, 0.48f), new(0, 0.48f)], cup.Lighter(0.12f), 12)
        .Tube([new(0.02f, 0.46f, 0), new(0.06f, 0.59f, 0), new(0.11f, 0.62f, 0), new(0.27f, 0.63f, 0)], 0.036f, straw, 5));

    private static void DrawCan(MeshBuilder mesh, Vector3 foot, float radius, int sides)
    {
        using var gloss = mesh.Glossy(0.7f);
        mesh.Lathe(foot, [new(radius, 0), new(radius, 0.2f)], Paint.Red, sides)
            .Lathe(foot, [new(radius, 0.2f), new(radius, 0.29f)], Paint.Yellow, sides)
            .Lathe(foot, [new(radius, 0.29f), new(radius, 0.42f), new(radius * 0.8f, 0.48f)], Paint.Red, sides)
            .Disc(foot + new Vector3(0, 0.48f, 0), radius * 0.8f, Paint.Steel, sides: sides);
    }
}
