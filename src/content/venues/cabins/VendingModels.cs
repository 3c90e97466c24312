/*
 * Makes the meshes that VendingCorner places: machine, can, stocked pallet and covered delivery.
 * Fronts face negative z. ShelfHeight is shared by the boards in Machine and by
 * VendingCorner.CanPlace, so changing it moves both. The three boards drawn here must also match
 * the Shelves count there.
 */
namespace Deckhand.Content;

/// <summary>The drinks machines and their store. They face the camera.</summary>
internal static class VendingModels
{
    public const float Height = 2.7f;

    /// <summary>Small and plain: dozens stand on the shelves.</summary>
    public static Mesh Can => field ??= MeshBuilder.Make(mesh => mesh
        .Cylinder(default, 0.15f, 0.38f, Paint.Red, sides: 7)
        .Cone(new(0, 0.14f, 0), 0.156f, 0.156f, 0.1f, Paint.Yellow, 7)
        .Disc(new(0, 0.385f, 0), 0.12f, Paint.White, sides: 7));

    /// <summary>
    /// Shelves 0, 1 and 2 come to 0.7, 1.25 and 1.8; the step of 0.55 leaves headroom over a can of
    /// about 0.39.
    /// </summary>
    public static float ShelfHeight(int shelf) => 0.7f + shelf * 0.55f;

    public static void Machine(MeshBuilder mesh, Color color)
    {
        // The low front block and the white column at the right leave a recess between them, open
        // to the front, where the shelves go.
        using (mesh.Glossy(0.4f))
        {
            mesh.Block(new(0, 0, 0.15f), new(1.9f, Height, 0.9f), color, 0.14f)
                .Block(new(0, 0, -0.3f), new(1.9f, 0.66f, 0.8f), color, 0.1f)
                .Block(new(0.68f, 0.5f, -0.35f), new(0.52f, 1.9f, 0.5f), Paint.White, 0.08f);
        }

        mesh.Block(new(-0.2f, 0.16f, -0.69f), new(1, 0.3f, 0.06f), Paint.Navy, 0.03f)
            .Block(new(0.68f, 0.85f, -0.6f), new(0.22f, 0.3f, 0.05f), Paint.Navy, 0);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // The box is placed by its middle, so lowering it by half its thickness puts its upper
            // face exactly at ShelfHeight, where the cans stand.
            mesh.Box(new(-0.2f, ShelfHeight(shelf) - 0.02f, -0.48f), new(1.26f, 0.04f, 0.38f), Paint.White, 0);
        }

        // The glow lasts until the method ends, so it covers the back panel, the yellow strip and
        // the buttons. Parts that should not glow have to be drawn before this line.
        using var glow = mesh.Glowing(0.8f);
        mesh.Block(new(-0.2f, 0.66f, -0.3f), new(1.26f, 1.68f, 0.04f), Paint.Sky.Lighter(0.45f), 0)
            .Block(new(0, 2.38f, -0.32f), new(1.6f, 0.2f, 0.08f), Paint.Yellow, 0.03f);
        ReadOnlySpan<Color> buttons = [Paint.Green, Paint.Orange, Paint.Blue];
        for (var i = 0; i < buttons.Length; i++) mesh.Ball(new(0.68f, 1.45f + i * 0.3f, -0.6f), 0.1f, buttons[i], 6);
    }

    public static void Storage(MeshBuilder mesh, Palette palette)
    {
        for (var i = -2; i <= 2; i++) mesh.Block(new(i * 0.62f, 0.05f, 0), new(0.52f, 0.18f, 1.6f), palette.Wood, 0.03f);
        mesh.Block(new(0, 0.23f, 0.36f), new(2.8f, 0.8f, 0.74f), Paint.Red, 0.08f)
            .Block(new(0, 0.72f, 0.36f), new(2.84f, 0.14f, 0.78f), Paint.Yellow, 0);
        for (var i = 0; i < 6; i++)
        {
            // Packs 0 to 2 stand on the pallet in front, at 0.05 + 0.18 = 0.23. Packs 3 to 5 stand
            // on the crate, at 0.23 + 0.8 = 1.03.
            using (mesh.At(new((i % 3 - 1) * 0.95f, i < 3 ? 0.23f : 1.03f, i < 3 ? -0.4f : 0.36f))) mesh.Add(Drinks.CanPack);
        }
    }

    /// <summary>The machines still under their covers.</summary>
    public static void Delivery(MeshBuilder mesh, Palette palette, float spacing, float storageX)
    {
        // The outer covers are 1.8 high and the middle one 1.5, as i * i drops the sign. The cream
        // bands are slightly larger than the cover, so that they show on its surface.
        for (var i = -1; i <= 1; i++)
        {
            using var place = mesh.At(new(i * spacing, 0, 0.1f), i * 7);
            var height = 1.5f + i * i * 0.3f;
            mesh.Block(default, new(1.7f, 0.18f, 1.4f), palette.Wood)
                .Block(new(0, 0.18f, 0), new(1.5f, height, 1.2f), i == 0 ? palette.Accent : palette.Secondary, 0.2f)
                .Block(new(0, 0.18f, 0), new(0.22f, height + 0.02f, 1.24f), Paint.Cream, 0.08f)
                .Block(new(0, 0.18f, 0), new(1.54f, height + 0.02f, 0.22f), Paint.Cream, 0.08f);
        }

        using (mesh.At(new(storageX, 0, 0.1f))) mesh.Cargo(palette);
    }
}
