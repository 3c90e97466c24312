/*
 * Tests boxes against the left, right, bottom and top planes taken from a matrix; near and far are
 * not tested.
 */
namespace Deckhand.Desktop;

/// <summary>The four sides of what a projection sees.</summary>
internal readonly struct Frustum
{
    // One plane to a lane.
    private readonly Vector4 _x, _y, _z, _offset;

    public Frustum(in Matrix4x4 toClip)
    {
        (_x, _y, _z, _offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

        static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
    }

    public bool Sees(in Bounds box)
    {
        // Takes, for each plane, the corner furthest inside. If even that is outside, so is the
        // whole box; a box near a corner of the view may pass though unseen.
        var furthestIn = Vector4.Max(_x * box.Min.X, _x * box.Max.X) + Vector4.Max(_y * box.Min.Y, _y * box.Max.Y) +
            Vector4.Max(_z * box.Min.Z, _z * box.Max.Z) + _offset;
        return Vector4.GreaterThanOrEqualAll(furthestIn, Vector4.Zero);
    }
}
