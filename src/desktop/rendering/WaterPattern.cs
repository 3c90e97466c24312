using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>
/// The tile that all water is made from. Red and alpha are two smooth swells, green is the distance to a net of cells
/// (ripples and caustics), and blue holds scattered wave crests.
/// </summary>
internal static class WaterPattern
{
    private const int Size = 256;

    public static GpuTexture Make()
    {
        var tile = Texture.Paint(Size, Size, uv => new(Swell(uv, 4, 1), Net(uv, 7), Crests(uv, 5), Swell(uv, 6, 3)));
        return new GpuTexture().Fill(Gl.Rgba8, Size, Size, MemoryMarshal.AsBytes(tile.Pixels.AsSpan()), Gl.Repeat);
    }

    private static float Swell(Vector2 uv, int cells, int seed)
    {
        var cell = Floor(uv * cells);
        var at = uv * cells - cell;
        var blend = at * at * (new Vector2(3) - 2 * at);
        var (below, above) = (float.Lerp(Slope(0, 0), Slope(1, 0), blend.X), float.Lerp(Slope(0, 1), Slope(1, 1), blend.X));
        return 0.5f + float.Lerp(below, above, blend.Y);

        float Slope(int x, int y) =>
            Vector2.Dot(Chance(cell + new Vector2(x, y), cells, seed) * 2 - Vector2.One, at - new Vector2(x, y));
    }

    // A smooth minimum over the neighbours rounds the corners of the cells.
    private static float Net(Vector2 uv, int cells)
    {
        const float Sharpness = 9;
        var (sum, nearest) = (0f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var cell = Floor(uv * cells) + new Vector2(i % 3 - 1, i / 3 - 1);
            var pull = MathF.Exp(-Sharpness * Vector2.Distance(cell + new Vector2(0.1f) + Chance(cell, cells, 5) * 0.8f, uv * cells));
            (sum, nearest) = (sum + pull, MathF.Max(nearest, pull));
        }

        return -MathF.Log(MathF.Max(sum - nearest, 1e-9f) / nearest) / Sharpness * 1.5f + 0.15f;
    }

    // One crescent to a cell, highest in its middle: a rising threshold shrinks it away.
    private static float Crests(Vector2 uv, int cells)
    {
        var height = 0f;
        for (var i = 0; i < 9; i++)
        {
            var cell = Floor(uv * cells) + new Vector2(i % 3 - 1, i / 3 - 1);
            var away = uv * cells - cell - new Vector2(0.15f) - Chance(cell, cells, 7) * 0.7f;
            away.Y += away.X * away.X * 1.1f;
            height = MathF.Max(height, 1 - (away / new Vector2(0.55f, 0.13f)).Length() / (0.7f + 0.3f * Chance(cell, cells, 9).X));
        }

        return height;
    }

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    /// <summary>Two numbers from 0 to 1 for a cell, the same in every repeat of the tile.</summary>
    private static Vector2 Chance(Vector2 cell, int cells, int seed)
    {
        var hash = (uint)(((int)cell.X + cells) % cells + ((int)cell.Y + cells) % cells * 61 + seed * 7919) * 0x9E3779B1;
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return new Vector2(hash >> 16, (hash ^ hash >> 16) & ushort.MaxValue) / ushort.MaxValue;
    }
}
