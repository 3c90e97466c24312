namespace Deckhand.Desktop;

/// <summary>A shader reads each of these through the sampler of the same name with a "u" in front.</summary>
internal enum TextureUnit { Picture, StillShadows, MovingShadows }

internal sealed unsafe class GpuTexture(int kind = Gl.Texture2D) : IDisposable
{
    public int Name { get; } = Gl.New(&Gl.GenTextures);

    /// <summary>The <see cref="Texture.Version"/> that it holds a copy of.</summary>
    public int Version { get; set; } = -1;

    public void Bind(TextureUnit unit = TextureUnit.Picture)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)unit);
        Gl.BindTexture(kind, Name);
    }

    /// <summary>Without <paramref name="pixels"/> the contents are undefined.</summary>
    public GpuTexture Fill(int storage, int width, int height, ReadOnlySpan<byte> pixels = default, int wrap = Gl.ClampToEdge)
    {
        var format = storage switch { Gl.Rgba8 => Gl.Rgba, Gl.R8 => Gl.Red, _ => Gl.Depth };
        Bind();
        fixed (byte* start = pixels) Gl.TexImage2D(kind, 0, storage, width, height, 0, format, Gl.UnsignedByte, start);
        Gl.TexParameteri(kind, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(kind, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(kind, Gl.WrapS, wrap);
        Gl.TexParameteri(kind, Gl.WrapT, wrap);
        return this;
    }

    public void MakeMipmaps()
    {
        Bind();
        Gl.GenerateMipmap(kind);
        Gl.TexParameteri(kind, Gl.MinFilter, Gl.Trilinear);
    }

    public void Dispose() => Gl.Delete(&Gl.DeleteTextures, Name);
}
