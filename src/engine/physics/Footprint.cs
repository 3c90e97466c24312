namespace Deckhand.Engine;

/// <summary>
/// An upright shape in the world: on the ground plane a turned rectangle grown by a radius (so boxes and cylinders are
/// both one), between two heights.
/// </summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Across, Vector2 Half, float Radius, float Bottom, float Top)
{
    private Vector2 Along => new(-Across.Y, Across.X);

    public Bounds Bounds
    {
        get
        {
            var reach = Vector2.Abs(Across) * Half.X + Vector2.Abs(Along) * Half.Y + new Vector2(Radius);
            return new(new(Center.X - reach.X, Bottom, Center.Y - reach.Y), new(Center.X + reach.X, Top, Center.Y + reach.Y));
        }
    }

    /// <summary>A box in an object's space. It follows the object's scale and heading, and stays upright.</summary>
    public static Footprint OfBox(SceneObject owner, Vector3 center, Vector3 size)
    {
        var (middle, half) = (owner.TransformPoint(center), Vector3.Abs(size * owner.Scale) / 2);
        var across = owner.Right.Flat.Normalized.XZ;
        return new(middle.XZ, across == Vector2.Zero ? Vector2.UnitX : across, half.XZ, 0, middle.Y - half.Y, middle.Y + half.Y);
    }

    public static Footprint OfCylinder(Vector3 foot, float radius, float height) =>
        new(foot.XZ, Vector2.UnitX, Vector2.Zero, radius, foot.Y, foot.Y + height);

    public bool Contains(Vector3 point) => point.Y >= Bottom && point.Y <= Top && DistanceTo(point.XZ) <= 0;

    /// <summary>On the ground plane; negative inside.</summary>
    public float DistanceTo(Vector2 point) => DistanceTo(point, out _);

    /// <summary>As above; <paramref name="outward"/> is the quickest way out of the shape or away from it.</summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        var local = ToLocal(point - Center);
        var beyond = Vector2.Abs(local) - Half;
        var gap = Vector2.Max(beyond, Vector2.Zero);
        var length = gap.Length();
        var way = length > 0 ? gap / length : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = Across * MathF.CopySign(way.X, local.X) + Along * MathF.CopySign(way.Y, local.Y);
        return (length > 0 ? length : MathF.Max(beyond.X, beyond.Y)) - Radius;
    }

    public bool Overlaps(in Footprint other)
    {
        if (Bottom > other.Top || other.Bottom > Top) return false;
        if (Half == Vector2.Zero) return other.DistanceTo(Center) < Radius;
        if (other.Half == Vector2.Zero) return DistanceTo(other.Center) < other.Radius;
        return ReachesAlongOwnAxes(other) && other.ReachesAlongOwnAxes(this);
    }

    /// <summary>How far along a ray it first meets the shape's box, or null.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction)
    {
        var from = new Vector3(ToLocal(origin.XZ - Center), origin.Y - (Bottom + Top) / 2);
        var way = new Vector3(ToLocal(direction.XZ), direction.Y);
        var half = new Vector3(Half + new Vector2(Radius), (Top - Bottom) / 2);
        var (a, b) = ((-half - from) / way, (half - from) / way);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enters = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enters <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? enters : null;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));

    private bool ReachesAlongOwnAxes(in Footprint other)
    {
        var apart = Vector2.Abs(ToLocal(other.Center - Center));
        var reach = Half + Vector2.Abs(ToLocal(other.Across)) * other.Half.X + Vector2.Abs(ToLocal(other.Along)) * other.Half.Y;
        return apart.X < reach.X && apart.Y < reach.Y;
    }
}
