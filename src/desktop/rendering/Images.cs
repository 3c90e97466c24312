/*
 * Copies a texture with its rows in reverse and lends the copy to Raylib as an image, either for a
 * caller's own use or to encode it as PNG.
 */
using Raylib = Raylib_cs.Raylib;

namespace Deckhand.Desktop;

/// <summary>Hands the engine's textures to Raylib, whose rows run from the top.</summary>
internal static unsafe class Images
{
    public static byte[] EncodePng(Texture picture)
    {
        byte[] png = [];
        Lend(picture, image =>
        {
            int length;
            fixed (byte* kind = ".png\0"u8)
            {
                var data = Raylib.ExportImageToMemory(image, (sbyte*)kind, &length);
                // Raylib owns this memory, so the bytes are copied out before it is freed.
                png = new ReadOnlySpan<byte>(data, length).ToArray();
                Raylib.MemFree(data);
            }
        });
        return png;
    }

    /// <summary>
    /// The image points into an array that is pinned only while the callback runs, so the callback
    /// must not keep it.
    /// </summary>
    public static void Lend(Texture picture, Action<Raylib_cs.Image> use)
    {
        var (width, height) = (picture.Width, picture.Height);
        var flipped = new uint[width * height];
        for (var y = 0; y < height; y++) Array.Copy(picture.Pixels, y * width, flipped, (height - 1 - y) * width, width);
        fixed (uint* data = flipped)
        {
            var format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
            use(new() { Data = data, Width = width, Height = height, Mipmaps = 1, Format = format });
        }
    }
}
