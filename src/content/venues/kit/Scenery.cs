/*
 * Describes deck furniture as data and places it. Each factory of Prop pairs a drawing function
 * with a position, yaw and footprint, and nothing is built until Scenery.Arrange receives the
 * props. Arrange then goes through them twice, first to draw them into a single mesh and then to
 * add a solid for each. Positions and yaws stay in layout terms throughout, since Site mirrors
 * both the mesh and the solids for the port side.
 */
namespace Deckhand.Content;

/// <summary>A piece of deck furniture at its place in a layout, with the floor it takes up. It faces the way of its yaw.</summary>
public readonly record struct Prop(float X, float Z, float Yaw, Vector2 Size, Func<MeshBuilder, Palette, MeshBuilder> Draw)
{
    /// <summary>
    /// The yaw comes from x, so that palms along a row are turned differently: x = 1 gives 40
    /// degrees and x = 2 gives 80.
    /// </summary>
    public static Prop Palm(float x, float z) => new(x, z, x * 40, new(1.1f), (mesh, palette) => mesh.PottedPalm(palette));
    public static Prop Topiary(float x, float z) => new(x, z, 0, new(1.1f), (mesh, palette) => mesh.Topiary(palette));
    public static Prop Flowers(float x, float z) => new(x, z, 0, new(1.1f), (mesh, palette) => mesh.FlowerPot(palette));
    public static Prop Lamp(float x, float z) => new(x, z, 0, new(0.5f), (mesh, palette) => mesh.LampPost(palette));
    public static Prop Fountain(float x, float z) => new(x, z, 0, new(3.2f), (mesh, palette) => mesh.Fountain(palette));
    public static Prop Table(float x, float z) => new(x, z, 0, new(1.3f), (mesh, palette) => mesh.CoffeeTable(palette));
    public static Prop Parasol(float x, float z) => new(x, z, 0, new(0.5f), (mesh, palette) => mesh.Parasol(palette));
    public static Prop Telescope(float x, float z, float yaw) =>
        new(x, z, yaw, new(0.9f), (mesh, palette) => mesh.Telescope(palette));
    public static Prop Bench(float x, float z, float yaw) => new(x, z, yaw, new(2.3f, 0.9f), (mesh, palette) => mesh.Bench(palette));
    public static Prop Sofa(float x, float z, float yaw) => new(x, z, yaw, new(2.6f, 1.2f), (mesh, palette) => mesh.Sofa(palette));
    public static Prop Armchair(float x, float z, float yaw) =>
        new(x, z, yaw, new(1.5f, 1.2f), (mesh, palette) => mesh.Armchair(palette));
    public static Prop DeckChair(float x, float z, float yaw) =>
        new(x, z, yaw, new(1.1f, 2), (mesh, palette) => mesh.DeckChair(palette));

    /// <summary>
    /// The length goes to both the footprint and the drawing, which must agree; for the other
    /// props, changing the size alters only the solid.
    /// </summary>
    public static Prop Planter(float x, float z, float yaw, float length) =>
        new(x, z, yaw, new(length, 0.9f), (mesh, palette) => mesh.FlowerPlanter(palette, length));
}

public static class Scenery
{
    /// <summary>Draws the props as one mesh and makes each solid: round where it is as deep as it is wide.</summary>
    public static void Arrange(Site site, string name, params Prop[] props)
    {
        // Furnish makes the props one model, so they rise out of the deck together.
        site.Furnish(name, mesh =>
        {
            foreach (var prop in props)
            {
                // Ends the placement after each prop, so that the next is set from the site's
                // origin and not from this one.
                using (mesh.At(new(prop.X, 0, prop.Z), prop.Yaw)) prop.Draw(mesh, site.Palette);
            }
        });
        foreach (var (x, z, yaw, size, _) in props)
        {
            // A palm of 1.1 by 1.1 becomes a circle of radius 0.55, which needs no yaw; a bench of
            // 2.3 by 0.9 becomes a turned rectangle.
            if (size.X == size.Y) site.Solid(x, z, size.X / 2);
            else site.Solid(x, z, size.X, size.Y, yaw);
        }
    }
}
