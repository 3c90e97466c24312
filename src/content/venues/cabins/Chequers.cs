namespace Deckhand.Content;

internal static class Chequers
{
    /// <summary>Tiles a rectangle of (x, z) in two colours. A single row or column makes stripes.</summary>
    public static MeshBuilder Chequer(this MeshBuilder mesh, Rect area, int across, int along, float height, Color first, Color second)
    {
        var size = area.Size / new Vector2(across, along);
        for (var i = 0; i < across * along; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            var middle = area.Min + size * new Vector2(column + 0.5f, row + 0.5f);
            mesh.Tile(new(middle.X, height, middle.Y), size, (row + column) % 2 == 0 ? first : second);
        }

        return mesh;
    }
}
