namespace Deckhand.Content;

// Things that are carried or collected, but are not stack items.
public static partial class ItemModels
{
    private static readonly Color Banknote = Color.Hex(0x4FCB55);
    private static readonly Color Sacking = Color.Hex(0xB8692F);

    /// <summary>A wad of notes, 0.9 by 0.16 by 0.5. Hundreds lie about, so it is kept very plain.</summary>
    public static Mesh Bill => field ??= MeshBuilder.Make(mesh =>
    {
        // Bills tumble as they fly, and would go dark each time they turned from the sun.
        using var bright = mesh.Glowing(0.6f);
        mesh.Block(default, new(0.9f, 0.06f, 0.5f), Color.Hex(0x3AAE50), 0)
            .Block(new(0, 0.06f, 0), new(0.9f, 0.085f, 0.5f), Banknote, 0)
            .Flat(Outlines.RoundedRect(new(0.76f, 0.37f), 0.08f, 1), 0.152f, Color.Hex(0x97EC86))
            .Flat(Outlines.Ellipse(new(0.27f, 0.14f), 8), 0.156f, Banknote)
            .Block(new(0, -0.005f, 0), new(0.17f, 0.165f, 0.515f), Paint.Cream, 0);
    });

    /// <summary>1.1 across and 1.2 high, with its coin towards -z.</summary>
    public static Mesh MoneyBag => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(
                default,
                [new(0, 0), new(0.38f, 0), new(0.53f, 0.14f), new(0.56f, 0.38f), new(0.45f, 0.66f), new(0.26f, 0.85f),
                    new(0.17f, 0.92f)],
                Sacking)
            .StripedLathe(default, [new(0.16f, 0.9f), new(0.36f, 1.14f), new(0, 1.05f)], 8, Sacking, Sacking.Lighter(0.15f))
            .Ring(new(0, 0.91f, 0), 0.2f, 0.06f, Paint.Cream, 10);
        for (var coin = 0; coin < 4; coin++)
        {
            using (mesh.At(default, coin * 90 + 20))
            using (mesh.At(new(0, 1.14f, 0.12f), Quaternion.Euler(25, 0, 20)))
            {
                mesh.Cylinder(default, 0.15f, 0.05f, coin % 2 == 0 ? Paint.Gold : Paint.Yellow, sides: 10);
            }
        }

        using (mesh.At(new(0, 0.48f, -0.55f), Quaternion.Euler(24, 0, 0), new(0.62f))) mesh.Add(Symbols.Coin);
    });

    /// <summary>1 by 2, nose towards +z. The rider stands at y 0.2.</summary>
    public static Mesh Hoverboard => field ??= MeshBuilder.Make(mesh =>
    {
        using (mesh.Glossy(0.7f)) mesh.Extrude(Outlines.RoundedRect(new(0.9f, 1.85f), 0.44f), 0.09f, 0.2f, Paint.White, bevel: 0.04f);
        mesh.Flat(Outlines.RoundedRect(new(0.62f, 1.55f), 0.3f), 0.205f, Paint.Purple).Flat(
            [new(0.16f, 0.6f), new(-0.2f, -0.07f), new(-0.02f, -0.07f), new(-0.16f, -0.6f), new(0.2f, 0.11f), new(0.02f, 0.11f)],
            0.212f, Paint.Yellow);
        using var glow = mesh.Glowing();
        mesh.Extrude(Outlines.RoundedRect(new(1.02f, 1.97f), 0.5f), 0.06f, 0.11f, Paint.Water);
        for (var end = -1; end <= 1; end += 2) mesh.Cone(new(0, -0.04f, end * 0.5f), 0.2f, 0.3f, 0.1f, Paint.Sky, 10);
    });

    /// <summary>A round serving tray. What it carries stands at y 0.</summary>
    public static Mesh Tray => field ??= MeshBuilder.Make(mesh =>
    {
        using var gloss = mesh.Glossy();
        mesh.Lathe(default, [new(0, -0.05f), new(0.5f, -0.05f), new(0.6f, 0.05f), new(0.55f, 0.05f), new(0.5f, 0)], Paint.Gold, 16)
            .Disc(new(0, 0.01f, 0), 0.52f, Paint.Cream, sides: 16);
    });
}
