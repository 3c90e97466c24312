/*
 * Holds a box as its lowest and highest corners, grows it point by point and tests it against
 * another; boxes that merely touch count as overlapping.
 */
namespace Deckhand.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && other.Min.Z <= Max.Z && Min.X <= other.Max.X && other.Min.X <= Max.X &&
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
