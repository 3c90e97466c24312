/*
 * Makes one shared mesh of 144 flat mirrors for the hall's ball and for the icon. Mesh stands
 * above Icon because static initialisers run in written order and the portrait draws it.
 */
namespace Deckhand.Content;

/// <summary>A ball of little mirrors, one unit in radius.</summary>
internal static class MirrorBall
{
    private const int Around = 16, Bands = 9;

    public static Mesh Mesh { get; } = MeshBuilder.Make(mesh =>
    {
        var chance = new RandomSequence(3);
        // White is listed twice to make it the likelier pick.
        Color[] glints = [Paint.White, Paint.White, Paint.Sky, Paint.Sky.Lighter(0.5f), Paint.Pink.Lighter(0.4f),
            Paint.Purple.Lighter(0.3f)];
        using var glow = mesh.Glowing(0.6f);
        for (var i = 0; i < Around * Bands; i++)
        {
            var (column, band) = (i % Around, i / Around);
            // The middle of the mirror comes first, then its corners in order round the edge. In
            // the first and last band two corners meet at a pole.
            mesh.Face(
                PointAt(column + 0.5f, band + 0.5f),
                chance.Pick(glints),
                PointAt(column, band), PointAt(column + 1, band), PointAt(column + 1, band + 1), PointAt(column, band + 1));
        }
    });

    public static Sprite Icon { get; } = Icons.Portrait(() => Mesh, above: 15);

    /// <summary>
    /// Band 0 is one pole and band 9 the other, 20 degrees per band; a column is 22.5 degrees.
    /// </summary>
    private static Vector3 PointAt(float column, float band) =>
        Quaternion.Euler(180 * band / Bands - 90, 360 * column / Around, 0).Rotate(Vector3.UnitZ);
}
