namespace Deckhand.Engine;

/// <summary>
/// A rectangle of floor at another height, centred on its object: a stair, a stage, the bottom of a pool. It has no
/// sides, so fence its steep edges with obstacles. Where ramps overlap, the first in the scene counts.
/// </summary>
public sealed class NavRamp : Component
{
    /// <summary>Along the object's x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How much higher the +z edge is than the -z edge, which lies at the object's height.</summary>
    public float Rise { get; init; }

    internal float? HeightAt(Vector2 point)
    {
        var offset = point - Owner.Position.XZ;
        if (offset.LengthSquared() > Size.LengthSquared() / 4) return null;
        var local = Quaternion.Conjugate(Owner.Rotation).Rotate(new(offset.X, 0, offset.Y)).XZ / Size;
        return MathF.Abs(local.X) <= 0.5f && MathF.Abs(local.Y) <= 0.5f ? Owner.Position.Y + Rise * (local.Y + 0.5f) : null;
    }
}
