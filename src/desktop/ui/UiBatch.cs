using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>Quads in the order they are drawn; neighbours with the same kind of brush and texture share a call.</summary>
internal sealed unsafe class UiBatch
{
    private readonly Shader[] _shaders;
    private readonly int _array = Gl.New(&Gl.GenVertexArrays);
    private readonly int _buffer = Gl.New(&Gl.GenBuffers);
    private readonly List<Corner> _corners = [];
    private readonly List<(UiKind Kind, GpuTexture? Texture, Rect? Clip, int First)> _calls = [];

    /// <param name="shaders">One for each <see cref="UiKind"/>.</param>
    public UiBatch(Shader[] shaders)
    {
        _shaders = shaders;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 4, Gl.UnsignedByte, sizeof(Corner), sizeof(Vector3));
        for (var i = 1; i <= 3; i++) Gl.Attribute(i + 1, 4, Gl.Float, sizeof(Corner), i * sizeof(Vector4));
    }

    /// <summary>From the space of the rectangles that are added next to that of the canvas's world.</summary>
    public Matrix4x4 ToWorld { get; set; }

    /// <summary>The pixels of the screen that what is added next is confined to.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Lays the brush over <paramref name="rect"/> and draws <paramref name="part"/>, which may stick out of it.</summary>
    public void Add(Rect rect, Rect part, in UiBrush brush)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || part.Width <= 0 || part.Height <= 0) return;
        Use(brush.Kind, brush.Texture);
        var (low, high) = (At(part.Min, rect, brush), At(part.Max, rect, brush));
        var (topLeft, bottomRight) = (At(new(part.X, part.Max.Y), rect, brush), At(new(part.Max.X, part.Y), rect, brush));
        ReadOnlySpan<Corner> triangles = [low, topLeft, high, low, high, bottomRight];
        _corners.AddRange(triangles);
    }

    /// <summary>Adds free-form quads, four corners to each.</summary>
    public void Add(ReadOnlySpan<UiVertex> quads, GpuTexture texture, float alpha)
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        Use(UiKind.Picture, texture);
        for (; quads.Length >= 4; quads = quads[4..])
        {
            foreach (var index in triangles)
            {
                var (point, uv, color) = quads[index];
                var position = Vector3.Transform(new Vector3(point, 0), ToWorld);
                _corners.Add(new(position, color.WithAlpha(color.A * alpha).Packed, new(point, uv.X, uv.Y), default, Vector4.UnitY));
            }
        }
    }

    /// <summary>Draws what has been added, and starts afresh.</summary>
    public void Flush(in Matrix4x4 toClip, bool testsDepth)
    {
        if (_calls.Count == 0) return;
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BindVertexArray(_array);
        Gl.Upload<Corner>(Gl.ArrayBuffer, _buffer, CollectionsMarshal.AsSpan(_corners), Gl.StreamDraw);
        foreach (var shader in _shaders)
        {
            shader.Use();
            shader.Set("uToClip", toClip);
        }

        for (var i = 0; i < _calls.Count; i++)
        {
            var (kind, texture, clip, first) = _calls[i];
            if (clip != (i == 0 ? null : _calls[i - 1].Clip)) Confine(clip);
            _shaders[(int)kind].Use();
            texture?.Bind();
            Gl.DrawArrays(Gl.Triangles, first, (i + 1 < _calls.Count ? _calls[i + 1].First : _corners.Count) - first);
        }

        Confine(null);
        _corners.Clear();
        _calls.Clear();
    }

    private static void Confine(Rect? clip)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is not { } box) return;

        // On a dense display the target has more pixels than the screen counts.
        var viewport = stackalloc int[4];
        Gl.GetIntegerv(Gl.ViewportBox, viewport);
        var density = viewport[2] / Screen.Width;
        var (min, size) = (Vector2.Round(box.Min * density), Vector2.Round(Vector2.Max(box.Size, Vector2.Zero) * density));
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Use(UiKind kind, GpuTexture? texture)
    {
        if (_calls is [.., var last] && (last.Kind, last.Texture, last.Clip) == (kind, texture, Clip)) return;
        _calls.Add((kind, texture, Clip, _corners.Count));
    }

    private Corner At(Vector2 point, Rect rect, in UiBrush brush)
    {
        var share = (point - rect.Min) / rect.Size;
        var uv = brush.Region.Min + share * brush.Region.Size;
        var (sin, cos) = brush.Sweep < 1 ? float.SinCosPi(2 * brush.Sweep) : (0, 1);
        return new(
            Vector3.Transform(new Vector3(point, 0), ToWorld), Color.Lerp(brush.Bottom, brush.Top, share.Y).Packed,
            new(point - rect.Center, uv.X, uv.Y), brush.Form, new(brush.Softness, brush.Sweep, -cos, sin));
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, uint Color, Vector4 Place, Vector4 Form, Vector4 Edge);
}
