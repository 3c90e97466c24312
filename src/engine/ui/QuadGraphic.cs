namespace Deckhand.Engine;

/// <summary>A corner of a quad, in the graphic's own space.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 UV, Color Color);

/// <summary>A graphic that makes its own shape out of textured quads.</summary>
public abstract class QuadGraphic : Graphic
{
    /// <summary>Null draws plain colour.</summary>
    public abstract Texture? MainTexture { get; }

    /// <summary>Four to a quad: bottom left, top left, top right, bottom right.</summary>
    public abstract ReadOnlySpan<UiVertex> Vertices { get; }
}

/// <summary>A texture over the whole rectangle, which repeats where <see cref="UvRect"/> reaches beyond it.</summary>
public sealed class RawImage : QuadGraphic
{
    private readonly UiVertex[] _corners = new UiVertex[4];

    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    public override ReadOnlySpan<UiVertex> Vertices
    {
        get
        {
            ReadOnlySpan<Vector2> shares = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
            var area = Rect.Rect;
            for (var i = 0; i < shares.Length; i++)
            {
                _corners[i] = new(area.Min + area.Size * shares[i], UvRect.Min + UvRect.Size * shares[i], Color);
            }

            return _corners;
        }
    }
}
