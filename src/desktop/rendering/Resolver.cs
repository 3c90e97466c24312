namespace Deckhand.Desktop;

/// <summary>Averages the samples of a multisampled target into the bound one, whatever its format.</summary>
internal sealed unsafe class Resolver(Quality quality)
{
    private readonly Shader _shader = new(["resolve"], $"SAMPLES {quality.Samples}");
    private readonly int _noVertices = Gl.New(&Gl.GenVertexArrays);

    public RenderTarget NewSource(int width, int height) => RenderTarget.Multisampled(width, height, quality.Samples);

    public void Resolve(RenderTarget source, RenderTarget destination)
    {
        destination.Bind();
        source.Colors!.Bind();
        _shader.Use();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
