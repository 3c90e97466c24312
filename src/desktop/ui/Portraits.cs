/*
 * Renders a sprite's mesh off screen under a fixed light and turns the result into a picture with
 * an optional outline. Of goes through a cache keyed by the sprite's mesh, turn, resolution and
 * outline, whose factory calls Take and uploads the result; the public Take bypasses the cache and
 * returns the pixels. Take draws with the view from Framing, resolves and reads the target back,
 * then lets Develop finish the pixels.
 */
namespace Deckhand.Desktop;

/// <summary>Takes the pictures that <see cref="ModelSprite"/>s show.</summary>
internal sealed class Portraits
{
    // Taken larger than asked for, and shown through mipmaps.
    private const float Oversampling = 1.5f;

    // Shares of the picture's side.
    private const float Margin = 0.015f, OutlineWidth = 0.035f;

    private static readonly Lighting Lamp = new()
    {
        SunDirection = new(0.55f, -0.8f, 0.7f),
        Sun = new(0.36f, 0.34f, 0.28f),
        Sky = new(0.76f, 0.78f, 0.84f),
        Bounce = new(0.58f, 0.56f, 0.64f),
    };

    private readonly MeshPainter _painter;
    private readonly Resolver _resolver;
    private readonly GpuCache<Sitting, GpuTexture> _taken;

    public Portraits(MeshPainter painter, Resolver resolver) =>
        (_painter, _resolver, _taken) = (painter, resolver, new(sitting => GpuAssets.Upload(new(), Take(sitting), repeats: false)));

    public int Count => _taken.Count;

    public GpuTexture Of(ModelSprite sprite) => _taken[new(sprite)];

    public Texture Take(ModelSprite sprite) => Take(new Sitting(sprite));

    public void Sweep() => _taken.Sweep();

    private static View Framing(Sitting sitting)
    {
        var box = new Bounds(new(float.MaxValue), new(float.MinValue));
        foreach (var vertex in sitting.Mesh.Vertices) box = box.Including(sitting.Turn.Rotate(vertex.Position));
        // Chosen so that the margins are shares of the final side: with an outline the model gets
        // 1 - 2 * 0.05 = 0.9 of it, so a box 1.8 wide gives a side of 2.
        var side = MathF.Max(box.Size.X, box.Size.Y) / (1 - 2 * (Margin + (sitting.Outline is null ? 0 : OutlineWidth)));
        var half = new Vector3(side / 2, side / 2, box.Size.Z + side);
        return View.Flat(new(box.Center - half, box.Center + half));
    }

    // Lays the picture, whose colours come multiplied by their alpha, over its outline, and divides the alpha out.
    private static void Develop(Texture picture, Color? outline)
    {
        var pixels = picture.Pixels;
        // The top byte is alpha, which serves as coverage. The distances must be taken before the
        // loop below overwrites it.
        var inside = outline is null
            ? null
            : DistanceField.Inside(Array.ConvertAll(pixels, pixel => (byte)(pixel >> 24)), picture.Width);
        var rim = outline ?? Color.Clear;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] >> 24 == byte.MaxValue) continue;
            var model = Color.Unpack(pixels[i]);
            // Distances are negative outside. At a side of 256 the outline reaches about 9 pixels:
            // 3 pixels out gives full strength, 8.5 out about 0.46, 10 out nothing. It fills just
            // what the model leaves uncovered.
            var under = inside is null ? 0 : Maths.Clamp01(inside[i] + OutlineWidth * picture.Width) * rim.A * (1 - model.A);
            var alpha = model.A + under;
            // Nothing to show here, and dividing by this alpha would fail.
            if (alpha == 0) continue;
            var color = (new Vector3(model.R, model.G, model.B) + new Vector3(rim.R, rim.G, rim.B) * under) / alpha;
            pixels[i] = new Color(color.X, color.Y, color.Z, alpha).Packed;
        }
    }

    private Texture Take(Sitting sitting)
    {
        // A resolution of 100 becomes 150, then 256.
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)(sitting.Resolution * Oversampling));
        using var mesh = new GpuMesh(sitting.Mesh);
        using var samples = _resolver.NewSource(side, side);
        using var resolved = RenderTarget.Picture(side, side);
        var model = new DrawList();
        // Framing measures the mesh under this same turn, so the two must agree for the model to
        // fit.
        model.Add(new(mesh, Material.Default, Matrix4x4.CreateFromQuaternion(sitting.Turn), Color.White), 0);
        samples.Bind();
        RenderTarget.Clear(Color.Clear);
        _painter.Paint(model, Framing(sitting), Lamp, shadows: null, blends: false);
        _resolver.Resolve(samples, resolved);
        var picture = resolved.Read();
        Develop(picture, sitting.Outline);
        return picture;
    }

    /// <summary>Sprites that agree in all this share a picture.</summary>
    private readonly record struct Sitting(Mesh Mesh, Quaternion Turn, int Resolution, Color? Outline)
    {
        public Sitting(ModelSprite sprite) : this(sprite.Mesh, sprite.Turn, sprite.Resolution, sprite.Outline) { }
    }
}
