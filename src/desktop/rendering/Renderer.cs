/*
 * Draws each picture of the game, to the window or to a target that is read back as a texture.
 * Both ways go through Draw, which gathers the scene, draws the world if there is a camera, adds
 * the screen's UI if asked, and sweeps unused resources when that is due. The world is drawn into
 * _samples first and resolved from there into the real target. Meshes, shadows and portraits share
 * one MeshPainter.
 */
namespace Deckhand.Desktop;

/// <summary>Draws the running game. It needs an open <see cref="Window"/>, and lives as long as that does.</summary>
public sealed class Renderer : IPictureSource
{
    // Unused resources are freed this often, and whenever many new ones have come, as they do with a new scene.
    private const int PicturesPerSweep = 1800, NewResourcesPerSweep = 32;

    private static readonly Color Backdrop = Color.Hex(0x1E9BE0);

    private readonly SceneContents _scene = new();
    private readonly GpuAssets _assets = new();
    private readonly Shadows _shadows;
    private readonly Culling _culling;
    private readonly MeshPainter _meshes;
    private readonly Resolver _resolver;
    private readonly Portraits _portraits;
    private readonly CanvasLayers _canvases;
    private RenderTarget? _window;
    private RenderTarget? _samples;
    private int _resourcesAtSweep;
    private int _picturesSinceSweep;

    internal Renderer()
    {
        var quality = Quality.OfThisMachine();
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        Gl.DepthFunc(Gl.LessOrEqual);
        Blend(addsAlpha: true);
        (_shadows, _meshes, _resolver) = (new(quality), new(_assets, quality), new(quality.Samples));
        _culling = new(_assets, _shadows);
        _portraits = new(_meshes, new(quality.PortraitSamples));
        _canvases = new(new(_assets, _portraits));
    }

    /// <summary>Mesh triangles sent for the last picture, shadows included.</summary>
    public int Triangles => _meshes.Triangles;

    /// <summary>Meshes and textures held on the graphics card.</summary>
    public int Resources => _assets.Count + _portraits.Count;

    public Texture CaptureScreen() => Capture(Camera.Showing, (int)Screen.Width, (int)Screen.Height, withScreenUi: true);

    public Texture Capture(Camera camera, int width, int height) => Capture(camera, width, height, withScreenUi: false);

    public byte[] EncodePng(Texture picture) => Images.EncodePng(picture);

    /// <summary>The picture that the UI shows for a sprite.</summary>
    public Texture Portrait(ModelSprite sprite) => _portraits.Take(sprite);

    internal void DrawToWindow(int width, int height)
    {
        // A missing target has a null width, which differs from any number, so the first call
        // makes one too.
        if (_window?.Width != width || _window.Height != height) _window = RenderTarget.Window(width, height);
        Draw(Camera.Showing, _window, withScreenUi: true);
    }

    /// <summary>
    /// Colours count as already multiplied by their alpha. Without addsAlpha, the picture's alpha
    /// only shrinks: an opaque sign over alpha 1 leaves 0 instead of 1.
    /// </summary>
    private static void Blend(bool addsAlpha) =>
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, addsAlpha ? Gl.One : 0, Gl.OneMinusSourceAlpha);

    private Texture Capture(Camera? camera, int width, int height, bool withScreenUi)
    {
        using var target = RenderTarget.Picture(width, height);
        Draw(camera, target, withScreenUi);
        return target.Read();
    }

    private void Draw(Camera? camera, RenderTarget target, bool withScreenUi)
    {
        _meshes.Triangles = 0;
        _scene.Gather(camera?.HiddenLayers ?? 0);
        if (camera is null)
        {
            target.Bind();
            RenderTarget.Clear(Backdrop);
        }
        else
        {
            DrawWorld(camera, target);
        }

        if (withScreenUi) _canvases.PaintScreen(_scene.Canvases, target);
        SweepWhenDue();
    }

    private void DrawWorld(Camera camera, RenderTarget target)
    {
        var view = View.Of(camera, (float)target.Width / target.Height);
        // Begin empties the list of casters and Paint draws it, so culling, which holds the
        // shadows, has to run between the two.
        _shadows.Begin(_scene.Lighting, view);
        _culling.Run(_scene, view);
        _canvases.LayOutWorld(_scene.Canvases, view);
        _shadows.Paint(_meshes);

        if (_samples?.Width != target.Width || _samples.Height != target.Height)
        {
            _samples?.Dispose();
            _samples = _resolver.NewSource(target.Width, target.Height);
        }

        // Painting the shadows binds the maps' own targets, so this comes after it. All drawing up
        // to Resolve lands here.
        _samples.Bind();
        RenderTarget.Clear(camera.Background.WithAlpha(1));
        _meshes.Paint(_culling.Solid, view, _scene.Lighting, _shadows, blends: false);

        // Signs on the floor are smooth already. By clearing the alpha they ask the resolver not to blend their edges.
        Blend(addsAlpha: !_resolver.BlendsEdges);
        _canvases.PaintAmongThings(view);
        Blend(addsAlpha: true);
        // Sheer meshes blend with what is already there, so they follow the solid ones and the
        // signs.
        _meshes.Paint(_culling.Sheer, view, _scene.Lighting, _shadows, blends: true);
        _resolver.Resolve(_samples, target);
        // Resolve has bound the real target, so these canvases go onto the finished picture and
        // are not smoothed.
        _canvases.PaintOnTop(view);
    }

    private void SweepWhenDue()
    {
        // Counts every picture, captures included. If 100 resources were left after the last
        // sweep, the next comes at 132 resources or at the 1800th picture, whichever is first.
        if (++_picturesSinceSweep < PicturesPerSweep && Resources < _resourcesAtSweep + NewResourcesPerSweep) return;
        _assets.Sweep();
        _portraits.Sweep();
        (_picturesSinceSweep, _resourcesAtSweep) = (0, Resources);
    }
}
