namespace Deckhand.Content;

/// <summary>Patterned floors over rectangles of (x, z). Draw them with <see cref="Shadow.None"/>.</summary>
public static class Floors
{
    public const float Height = 0.02f;

    /// <summary>For a second pattern that is laid over the first.</summary>
    public const float InlayHeight = 0.028f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Squares of about <paramref name="tile"/> a side, which take turns at the colours.</summary>
        public MeshBuilder Checks(Rect area, float tile, Color[] colors, float height = Height) =>
            mesh.Paving(area, new(tile), (column, row) => colors[(column + row) % colors.Length], height);

        /// <summary>Bands of about <paramref name="width"/> that run from side to side.</summary>
        public MeshBuilder Stripes(Rect area, float width, Color[] colors, float height = Height) =>
            mesh.Paving(area, new(area.Width, width), (_, row) => colors[row % colors.Length], height);

        /// <summary>Whole tiles, as near to <paramref name="tile"/> in size as fit, coloured by column and row.</summary>
        public MeshBuilder Paving(Rect area, Vector2 tile, Func<int, int, Color> colorAt, float height = Height)
        {
            var counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / tile));
            var size = area.Size / counts;
            for (var row = 0; row < counts.Y; row++)
            {
                for (var column = 0; column < counts.X; column++)
                {
                    var at = area.Min + size * new Vector2(column + 0.5f, row + 0.5f);
                    mesh.Tile(new(at.X, height, at.Y), size, colorAt(column, row));
                }
            }

            return mesh;
        }

        /// <summary>A band that runs round the rectangle, <paramref name="inset"/> inside its edge.</summary>
        public MeshBuilder Border(Rect area, float width, Color color, float inset = 0, float height = InlayHeight)
        {
            var (middle, size) = (new Vector3(area.Center.X, height, area.Center.Y), area.Size - new Vector2(2 * inset));
            foreach (var side in new[] { -1, 1 })
            {
                mesh.Tile(middle + new Vector3(0, 0, side * (size.Y - width) / 2), new(size.X, width), color)
                    .Tile(middle + new Vector3(side * (size.X - width) / 2, 0, 0), new(width, size.Y - 2 * width), color);
            }

            return mesh;
        }
    }
}
