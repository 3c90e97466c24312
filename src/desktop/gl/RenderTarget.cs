/*
 * Pairs a framebuffer with the textures it draws into, or stands for the window when it has none.
 * The factory methods choose the textures, and the constructor attaches them and leaves a new
 * framebuffer bound. Drawing, clearing and reading act on the bound target, so Bind comes before
 * them.
 */
namespace Deckhand.Desktop;

/// <summary>Somewhere to draw: the window, or textures of its own.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly int _framebuffer;

    private RenderTarget(int width, int height, GpuTexture? colors, GpuTexture? depths)
    {
        (Width, Height, Colors, Depths) = (width, height, colors, depths);
        // Leaves _framebuffer at 0, the window's own framebuffer.
        if (colors is null && depths is null) return;
        _framebuffer = Gl.New(&Gl.GenFramebuffers);
        Bind();
        if (depths is not null) Gl.FramebufferTexture(Gl.Framebuffer, Gl.DepthAttachment, depths.Name, 0);
        if (colors is not null) Gl.FramebufferTexture(Gl.Framebuffer, Gl.ColorAttachment, colors.Name, 0);
        // Without colours, drawing and reading are set to no buffer, since there is no attachment
        // for them to name.
        Gl.DrawBuffer(colors is null ? 0 : Gl.ColorAttachment);
        Gl.ReadBuffer(colors is null ? 0 : Gl.ColorAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Colors { get; }
    public GpuTexture? Depths { get; }

    public static RenderTarget Window(int width, int height) => new(width, height, null, null);

    public static RenderTarget Picture(int width, int height) =>
        new(width, height, new GpuTexture().Fill(Gl.Rgba8, width, height), null);

    /// <summary>Colours and depths.</summary>
    public static RenderTarget Scene(int width, int height, int samples)
    {
        return new(width, height, Layer(Gl.Rgba8), Layer(Gl.Depth24));

        GpuTexture Layer(int storage)
        {
            if (samples == 1) return new GpuTexture().Fill(storage, width, height);
            // Multisampled textures accept no filter or wrap settings, so this path cannot go
            // through Fill.
            var texture = new GpuTexture(Gl.Texture2DMultisample);
            texture.Bind();
            Gl.TexImage2DMultisample(Gl.Texture2DMultisample, samples, storage, width, height, 1);
            return texture;
        }
    }

    /// <summary>Depths only, which a shader reads by comparing.</summary>
    public static RenderTarget ShadowMap(int width, int height)
    {
        var depths = new GpuTexture().Fill(Gl.Depth16, width, height);
        // Relies on Fill having left the depth texture bound.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        var map = new RenderTarget(width, height, null, depths);
        // The constructor has just bound the map, so this clears its depths to the far end before
        // anything is drawn.
        Clear(Color.Clear);
        return map;
    }

    /// <summary>Clears the colours and depths of the bound target.</summary>
    public static void Clear(Color color)
    {
        // Depth writes must be on or the depths would survive the clear. They stay on afterwards.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>
    /// Leaves this target bound. The first row of the result is the bottom of the picture, and each
    /// uint receives one pixel's four bytes.
    /// </summary>
    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Bind();
        fixed (uint* pixels = picture.Pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        return picture;
    }

    public void Dispose()
    {
        // For the window the name is 0, which OpenGL ignores. The textures belong to this target
        // and go with it.
        Gl.Delete(&Gl.DeleteFramebuffers, _framebuffer);
        Colors?.Dispose();
        Depths?.Dispose();
    }
}
