namespace Deckhand.Desktop;

/// <summary>
/// A shadow map of part of the world. Points are slid along the sunlight onto one level plane, so the map is a plan of
/// the deck, lined up with the ship whatever the sun does, and its depths are heights.
/// </summary>
internal sealed class SunMap(int width, int height, TextureUnit unit)
{
    private const float Ceiling = 80, Floor = -20, PlaneHeight = 10;

    // Grazing light would stretch every shadow off the map.
    private const float LowestSun = 0.2f;

    private readonly RenderTarget _target = RenderTarget.ShadowMap(width, height);

    /// <summary>The part of the plane that the map covers.</summary>
    public Rect Area { get; set; } = new(0, 0, 1, 1);

    public Vector2 Texel => Area.Size / new Vector2(width, height);

    /// <summary>Scale and offset from the plane to the map's UV.</summary>
    public Vector4 Mapping => new(1 / Area.Width, 1 / Area.Height, -Area.X / Area.Width, -Area.Y / Area.Height);

    /// <summary>From the world to a place on the plane (x, y) and a depth (z) from 0 to 1.</summary>
    public static Matrix4x4 ToPlane(Vector3 sunlight)
    {
        var slide = sunlight.Normalized.XZ / MathF.Max(-sunlight.Normalized.Y, LowestSun);
        return new(
            1, 0, 0, 0,
            slide.X, slide.Y, -1 / (Ceiling - Floor), 0,
            0, 1, 0, 0,
            -slide.X * PlaneHeight, -slide.Y * PlaneHeight, Ceiling / (Ceiling - Floor), 1);
    }

    /// <summary>Clears a part of the map and draws the casters into it.</summary>
    public void Redraw(Rect part, DrawList casters, in Matrix4x4 toPlane, MeshPainter painter)
    {
        // The rim stays empty, since everything beyond the map reads it.
        var inside = new Rect(1, 1, width - 2, height - 2);
        var (from, to) = ((part.Min - Area.Min) / Texel, (part.Max - Area.Min) / Texel);
        var texels = Rect.Between(Vector2.Round(from), Vector2.Round(to)).Within(inside);
        _target.Bind();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor((int)texels.X, (int)texels.Y, (int)texels.Width, (int)texels.Height);
        RenderTarget.Clear(Color.Clear);
        painter.PaintDepths(casters, toPlane * Over(Area), toPlane * Over(part.Grown(Texel.Length())));
        Gl.Disable(Gl.ScissorTest);
    }

    public void Bind() => _target.Depths!.Bind(unit);

    private static Matrix4x4 Over(Rect area) => View.Flat(new(new(area.Min, 0), new(area.Max, 1))).ToClip;
}
