/*
 * Describes a rectangle by corner and size, and assumes that neither size is negative. Rectangles
 * that share only an edge do not overlap.
 */
namespace Deckhand.Engine;

/// <summary>An upright rectangle; (X, Y) is its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The left and bottom edges belong to it, the right and top do not, so adjoining rectangles
    /// never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}
