/*
 * ChangeScale puts the source, the result buffer and the step between samples in static fields,
 * and ShareOut splits the target rows among threads. Each worker runs Fill, which samples the
 * source and writes only its own rows. The caller waits until every part has counted down, then
 * copies the buffer into the resized texture. The shared fields are why calls must not overlap.
 */
namespace Tarnwick.Util;

/// <summary>Resizes a picture in place, its rows shared out among the processors. One call at a time, from the main thread.</summary>
public static class TextureScaleUtil
{
    private static readonly Lock _mutex = new();
    private static uint[] _textureColors = [];
    private static uint[] _newColors = [];
    private static Vector2 _ratio;
    private static int _orgWidth;
    private static int _targetWidth;
    /// <summary>
    /// Parts still running; read and lowered under _mutex once the threads have started.
    /// </summary>
    private static int _finishCount;

    private static bool IsFinished
    {
        get
        {
            lock (_mutex) return _finishCount <= 0;
        }
    }

    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear)
    {
        if (texture is null || width <= 0 || height <= 0)
        {
            var fault = texture is null ? "텍스쳐가" : width <= 0 ? "width 가" : "height 가";
            Log.Error($"[TextureScaleUtil.ChangeScale] {fault} 정상적이지 않습니다.");
            return;
        }

        (_textureColors, _newColors, _orgWidth, _targetWidth) = (texture.Pixels, new uint[width * height], texture.Width, width);
        // Bilinear sampling needs a pixel beyond each sample, so the span is one shorter. From
        // width 4 to 8 the step is 3/8 and the last sample is 2.625, between pixels 2 and 3. Point
        // sampling steps by 0.5 and ends at 3.5, which is cut to 3.
        _ratio = (new Vector2(texture.Width, texture.Height) - new Vector2(useBilinear ? 1 : 0)) / new Vector2(width, height);
        ShareOut(useBilinear ? BilinearScale : PointScale, height);
        // Must follow ShareOut, whose workers read the old pixels, and precede the copy, which
        // needs the new length.
        texture.Resize(width, height);
        _newColors.CopyTo(texture.Pixels, 0);
        texture.Apply();
        (_textureColors, _newColors) = ([], []);
    }

    /// <summary>A worker of <see cref="ChangeScale"/>; <paramref name="part"/> is its <see cref="ThreadData"/>.</summary>
    public static void BilinearScale(object? part)
    {
        // Even a wrong argument goes through Fill, which then covers no rows but still counts
        // down, so a waiting caller is released.
        Fill(part, Blended);
        if (part is not ThreadData) Log.Error(part is null ? "obj is null" : "변환 실패!");
    }

    /// <inheritdoc cref="BilinearScale"/>
    public static void PointScale(object? part) => Fill(part, static at => Source((int)at.X, (int)at.Y));

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) => Color.Lerp(c1, c2, value);

    private static void ShareOut(ParameterizedThreadStart worker, int rows)
    {
        // No more parts than rows, so each slice has at least one row.
        var parts = Math.Min(Environment.ProcessorCount, rows);
        var slice = rows / parts;
        // Set before any thread starts; otherwise an early finisher's countdown would be
        // overwritten and the wait would never end.
        _finishCount = parts;
        for (var i = 0; i < parts - 1; i++) new Thread(worker).Start(new ThreadData(slice * i, slice * (i + 1)));
        // The calling thread takes the last part and the remainder: 10 rows in 4 parts give 0-2,
        // 2-4, 4-6 and here 6-10.
        worker(new ThreadData(slice * (parts - 1), rows));
        if (parts < 2) return;
        Log.Info("Scaleing Process Begin.");
        while (!IsFinished) Thread.Sleep(1);
        Log.Info("Scaleing Process End.");
    }

    private static void Fill(object? part, Func<Vector2, Color> sample)
    {
        var (start, end) = part as ThreadData ?? new(0, 0);
        for (var y = start; y < end; y++)
        {
            for (var x = 0; x < _targetWidth; x++) _newColors[y * _targetWidth + x] = sample(new Vector2(x, y) * _ratio).Packed;
        }

        // The lock keeps two countdowns from merging into one, and makes this worker's pixels
        // visible to the thread that reads the count.
        lock (_mutex) _finishCount--;
    }

    /// <summary>
    /// At (2.25, 1.5) each of rows 1 and 2 gives three quarters of pixel 2 and a quarter of pixel
    /// 3, and the two results are mixed half and half.
    /// </summary>
    private static Color Blended(Vector2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        var lower = ColorLerpUnclamped(Source(x, y), Source(x + 1, y), at.X - x);
        var upper = ColorLerpUnclamped(Source(x, y + 1), Source(x + 1, y + 1), at.X - x);
        return ColorLerpUnclamped(lower, upper, at.Y - y);
    }

    // Clamped, because a picture one pixel wide or high has no neighbour to blend with.
    private static Color Source(int x, int y) =>
        Color.Unpack(_textureColors[Math.Min(y, _textureColors.Length / _orgWidth - 1) * _orgWidth + Math.Min(x, _orgWidth - 1)]);

    /// <summary>The rows from <paramref name="Start"/> up to, but not including, <paramref name="End"/>.</summary>
    public sealed record ThreadData(int Start, int End);
}
