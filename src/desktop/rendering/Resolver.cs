namespace Deckhand.Desktop;

/// <summary>Copies a picture with its edges made smooth: by averaging each pixel's samples or, with only one, by blending along the edges.</summary>
internal sealed unsafe class Resolver(int samples)
{
    private readonly Shader _shader = new(["resolve"], $"SAMPLES {samples}");
    private readonly int _noVertices = Gl.New(&Gl.GenVertexArrays);

    public bool BlendsEdges => samples == 1;

    public RenderTarget NewSource(int width, int height) => RenderTarget.Scene(width, height, samples);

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
