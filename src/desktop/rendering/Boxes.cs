/*
 * Adds to the engine's bounds and rectangles the joining, growing, clipping and transforming that
 * culling needs.
 */
namespace Deckhand.Desktop;

/// <summary>What culling does with bounds and rectangles.</summary>
internal static class Boxes
{
    extension(Bounds box)
    {
        public static Bounds Around(Vector3 center, float reach) => new(center - new Vector3(reach), center + new Vector3(reach));

        public Bounds Joined(Bounds other) => box.Including(other.Min).Including(other.Max);

        public Bounds Transformed(in Matrix4x4 matrix)
        {
            var (center, half) = (Vector3.Transform(box.Center, matrix), box.Size / 2);
            // Each matrix row is where one axis of the box ends up, so the absolute rows, weighted
            // by half the size, add up to the furthest reach. A box with halves of 1, turned 45
            // degrees about y, reaches 1.41 along x and z.
            var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
            return new(center - reach, center + reach);
        }
    }

    extension(Rect rect)
    {
        public static Rect Centered(Vector2 center, Vector2 size) => new(center - size / 2, size);

        // A negative size becomes zero, so Within gives an empty rectangle where the two don't
        // overlap.
        public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

        public Rect Grown(float margin) => Rect.Centered(rect.Center, rect.Size + new Vector2(2 * margin));

        public Rect Joined(Rect? other) =>
            other is { } second ? Rect.Between(Vector2.Min(rect.Min, second.Min), Vector2.Max(rect.Max, second.Max)) : rect;

        public Rect Within(Rect limit) => Rect.Between(Vector2.Max(rect.Min, limit.Min), Vector2.Min(rect.Max, limit.Max));
    }
}
