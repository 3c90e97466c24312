namespace Deckhand.Desktop;

/// <summary>How much a picture may cost.</summary>
internal sealed record Quality(int Samples, int MovingShadowSize, bool SoftShadows)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    /// <summary>The dearer options are for real graphics cards.</summary>
    public static unsafe Quality OfThisMachine()
    {
        var name = new string(Gl.GetString(Gl.RendererName));
        int samples;
        Gl.GetIntegerv(Gl.MaxColorSamples, &samples);
        return SoftwareRenderers.Any(name.Contains)
            ? new(Math.Min(samples, 4), 1024, SoftShadows: false)
            : new(Math.Min(samples, 8), 2048, SoftShadows: true);
    }
}
