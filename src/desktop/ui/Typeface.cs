/*
 * Rasterises letters with raylib, turns them into distance fields and packs those into one
 * texture, row by row. The indexer is the way in: a new letter goes through Make, Rasterise, Store
 * and Field, and its glyph is then remembered. Because a first use uploads to the GPU, even
 * measuring a letter needs a working graphics context.
 */
using Raylib = Raylib_cs.Raylib;

namespace Deckhand.Desktop;

/// <summary>Measures are in line heights, from the pen, which runs at half the height of the capitals.</summary>
internal readonly record struct Glyph(float Advance, Rect Box, Rect Region);

/// <summary>A font as distance fields, which are sharp at any size. A letter joins the atlas when it is first used.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>How far the field reaches to each side of a letter's edge, in line heights.</summary>
    public const float Spread = (float)Padding / LinePixels;

    /// <summary>
    /// Stops short of the field's reach, beyond which distances are clamped; it comes to a sixth of
    /// a line height.
    /// </summary>
    public const float WidestOutline = Spread * 0.8f;

    // Letters are drawn at this size, and their fields stored at half of it.
    private const int LinePixels = 144, Padding = 30, AtlasSize = 2048;

    /// <summary>
    /// Kept because letters are rasterised from it whenever they first turn up.
    /// </summary>
    private readonly byte[] _file;
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly float _penDepth;
    private (int X, int Y, int RowHeight) _free;

    public Typeface(byte[] file)
    {
        _file = file;
        var capital = Rasterise('H');
        // Raster pixels from the top of the line down to the middle of an H, where the pen runs.
        _penDepth = capital->OffsetY + capital->Image.Height / 2f;
        Raylib.UnloadFontData(capital, 1);
    }

    /// <summary>
    /// Starts as zeros, which the fields use for far outside, so the gaps between letters stay
    /// empty.
    /// </summary>
    public GpuTexture Atlas { get; } = new GpuTexture().Fill(Gl.R8, AtlasSize, AtlasSize, new byte[AtlasSize * AtlasSize]);

    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Make(letter);

    private Raylib_cs.GlyphInfo* Rasterise(int letter)
    {
        fixed (byte* file = _file) return Raylib.LoadFontData(file, _file.Length, LinePixels, &letter, 1, Raylib_cs.FontType.Default);
    }

    private Glyph Make(char letter)
    {
        if (char.IsControl(letter)) return default;
        var drawn = Rasterise(letter);
        var glyph = new Glyph((float)drawn->AdvanceX / LinePixels, default, default);
        if (!char.IsWhiteSpace(letter) && drawn->Image.Data is not null) glyph = Store(*drawn, glyph);
        // The image is raylib's own memory; Store has copied what it needs by now.
        Raylib.UnloadFontData(drawn, 1);
        return glyph;
    }

    private Glyph Store(Raylib_cs.GlyphInfo drawn, Glyph glyph)
    {
        // Padding is counted in raster pixels on each side, so at half size both sides together
        // take Padding once: 81 pixels become 41 + 30 = 71.
        var (width, height) = ((drawn.Image.Width + 1) / 2 + Padding, (drawn.Image.Height + 1) / 2 + Padding);
        if (_free.X + width > AtlasSize) _free = (0, _free.Y + _free.RowHeight, 0);
        // With the atlas full, the letter keeps its advance but has no box, so it leaves a gap in
        // the text.
        if (_free.Y + height > AtlasSize) return glyph;
        var (x, y, _) = _free;
        _free = (x + width + 1, y, Math.Max(_free.RowHeight, height + 1));
        Atlas.Bind();
        fixed (byte* field = Field(drawn.Image, width, height))
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Red, Gl.UnsignedByte, field);
        }

        var size = new Vector2(width, height);
        // Raster offsets run down from the top of the line, boxes run up from the pen. An H
        // reaches equally far above and below it.
        var corner = new Vector2(drawn.OffsetX - Padding, _penDepth - drawn.OffsetY - drawn.Image.Height - Padding);
        var region = new Rect(new Vector2(x, y) / AtlasSize, size / AtlasSize);
        return glyph with { Box = new(corner / LinePixels, size * 2 / LinePixels), Region = region };
    }

    private static byte[] Field(Raylib_cs.Image letter, int width, int height)
    {
        var stride = width * 2;
        var coverage = new byte[stride * height * 2];
        for (var row = 0; row < letter.Height; row++)
        {
            // Rows are flipped, since the raster starts at the top and the atlas at the bottom.
            new Span<byte>((byte*)letter.Data + row * letter.Width, letter.Width)
                .CopyTo(coverage.AsSpan((Padding + letter.Height - 1 - row) * stride + Padding));
        }

        var inside = DistanceField.Inside(coverage, stride);
        var field = new byte[width * height];
        for (var i = 0; i < field.Length; i++)
        {
            var at = i / width * 2 * stride + i % width * 2;
            var mean = (inside[at] + inside[at + 1] + inside[at + stride] + inside[at + stride + 1]) / 4;
            // The edge maps to 128, 30 or more pixels inside to 255, and 30 or more outside to 0.
            field[i] = (byte)(Maths.Clamp01(0.5f + mean / (2 * Padding)) * 255 + 0.5f);
        }

        return field;
    }
}
