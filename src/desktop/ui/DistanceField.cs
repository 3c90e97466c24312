using System.Runtime.CompilerServices;

namespace Deckhand.Desktop;

/// <summary>Distances to the edge of a smoothly drawn shape, by Felzenszwalb and Huttenlocher's transform.</summary>
internal static class DistanceField
{
    private const float Far = 1e8f;

    /// <summary>For each pixel, how many pixels it lies inside the shape; negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Inside(ReadOnlySpan<byte> coverage, int width)
    {
        var (toShape, toSpace) = (new float[coverage.Length], new float[coverage.Length]);
        for (var i = 0; i < coverage.Length; i++)
        {
            // The edge crosses a partly covered pixel, about this far from its centre.
            var inside = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : inside < 0 ? inside * inside : 0;
            toSpace[i] = coverage[i] == 255 ? Far : inside > 0 ? inside * inside : 0;
        }

        foreach (var squares in (ReadOnlySpan<float[]>)[toShape, toSpace])
        {
            var height = squares.Length / width;
            for (var x = 0; x < width; x++) Spread(squares.AsSpan(x), width, height);
            for (var y = 0; y < height; y++) Spread(squares.AsSpan(y * width), 1, width);
        }

        for (var i = 0; i < toSpace.Length; i++) toSpace[i] = MathF.Sqrt(toSpace[i]) - MathF.Sqrt(toShape[i]);
        return toSpace;
    }

    // Along one line, squared distances are the lower envelope of a parabola standing on each pixel.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Spread(Span<float> squares, int stride, int count)
    {
        Span<(int At, float Height, float From)> envelope = stackalloc (int, float, float)[count];
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            var (height, from) = (squares[i * stride], float.NegativeInfinity);
            if (height >= Far) continue;
            for (; last >= 0; last--)
            {
                var top = envelope[last];
                from = (height - top.Height + i * i - top.At * top.At) / (2 * (i - top.At));
                if (from > top.From) break;
            }

            envelope[++last] = (i, height, from);
        }

        for (int i = 0, k = 0; i < count && last >= 0; i++)
        {
            while (k < last && envelope[k + 1].From < i) k++;
            squares[i * stride] = envelope[k].Height + (i - envelope[k].At) * (i - envelope[k].At);
        }
    }
}
