/*
 * Hands the renderer a graphics-card copy of a mesh or texture, making it on first request through
 * a cache. Textures are also compared by version on each request and refilled in place when the
 * engine's has changed. Sweep frees copies that went unrequested since the previous sweep.
 */
using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>The graphics card's copies of the engine's meshes and textures.</summary>
internal sealed class GpuAssets
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(static mesh => new(mesh));
    private readonly GpuCache<(Texture, bool Repeats), GpuTexture> _textures = new(static _ => new());

    public int Count => _meshes.Count + _textures.Count;

    /// <summary>Colours are stored multiplied by their alpha, so that filtering leaves no dark fringes.</summary>
    public static GpuTexture Upload(GpuTexture copy, Texture texture, bool repeats)
    {
        // ToArray copies the pixels, so the multiplication below leaves the engine's texture
        // untouched. A channel of 200 at alpha 128 becomes 200 * 128 / 255 = 100.
        var pixels = MemoryMarshal.AsBytes(texture.Pixels.AsSpan()).ToArray();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = i; channel < i + 3; channel++) pixels[channel] = (byte)(pixels[channel] * pixels[i + 3] / 255);
        }

        copy.Fill(Gl.Rgba8, texture.Width, texture.Height, pixels, repeats ? Gl.Repeat : Gl.ClampToEdge).MakeMipmaps();
        copy.Version = texture.Version;
        return copy;
    }

    public GpuMesh Of(Mesh mesh) => _meshes[mesh];

    public GpuTexture Of(Texture texture, bool repeats)
    {
        var copy = _textures[(texture, repeats)];
        return copy.Version == texture.Version ? copy : Upload(copy, texture, repeats);
    }

    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }
}
