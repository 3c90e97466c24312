namespace Deckhand.Engine;

/// <summary>A picture in memory. Row 0 is the bottom one, and UV (0, 0) its lower left corner. It repeats.</summary>
public sealed class Texture(int width, int height)
{
    /// <summary>Shared, so never changed.</summary>
    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>Row by row, as <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels { get; private set; } = new uint[width * height];

    /// <summary>Raised by <see cref="Apply"/>, so that the renderer knows to fetch the pixels again.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Packed;
    }

    /// <summary>Asks <paramref name="colorAt"/> for the UV of each pixel's centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture[x, y] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        }

        return texture;
    }

    /// <summary>Starts again, blank, at another size.</summary>
    public void Resize(int width, int height) => (Width, Height, Pixels) = (width, height, new uint[width * height]);

    public void Apply() => Version++;
}
