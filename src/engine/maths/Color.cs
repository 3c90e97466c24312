/*
 * Carries colours as four floats and converts them to and from packed integers. Arithmetic does
 * not clamp, so channels may leave 0 to 1 until packing brings them back.
 */
namespace Deckhand.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Bytes in memory order red, green, blue, alpha.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Red is the highest byte here, unlike in Packed: 0xFF8000 gives R 1, G 128/255 and B 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards a white of the same alpha, so transparency stays as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 becomes 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
