namespace Deckhand.Desktop;

/// <summary>How much a picture may cost.</summary>
/// <param name="Samples">For each pixel. In software, four of them double the time of a picture.</param>
/// <param name="PortraitSamples">The same for icons, which are drawn only once.</param>
/// <param name="TrianglesPerFlush">
/// A software renderer sets triangles up on our thread, and its other threads fill them only once they are flushed.
/// Handing them over in small lots keeps both sides busy, which more than halves the time of a busy picture.
/// </param>
internal sealed record Quality(int Samples, int PortraitSamples, int MovingShadowSize, bool SoftShadows, bool PicksFrontFaces, int TrianglesPerFlush)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    /// <summary>The dearer options are for real graphics cards.</summary>
    public static unsafe Quality OfThisMachine()
    {
        var name = new string(Gl.GetString(Gl.RendererName));
        int samples;
        Gl.GetIntegerv(Gl.MaxColorSamples, &samples);
        return SoftwareRenderers.Any(name.Contains)
            ? new(1, Math.Min(samples, 4), 1024, SoftShadows: false, PicksFrontFaces: true, TrianglesPerFlush: 16000)
            : new(Math.Min(samples, 8), Math.Min(samples, 8), 2048, SoftShadows: true, PicksFrontFaces: false, TrianglesPerFlush: 1_000_000);
    }
}
