namespace Deckhand.Desktop;

/// <summary>
/// Where a picture is taken from. The projections keep x to the right with z going into the picture, which is all that
/// it takes to show the left-handed world; front faces come out clockwise.
/// </summary>
internal readonly record struct View(Matrix4x4 ToClip, Vector3 Eye, Quaternion Rotation)
{
    public Frustum Frustum { get; } = new(ToClip);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public static View Of(Camera camera, float aspect)
    {
        var (eye, rotation, spread) = (camera.Owner.Position, camera.Owner.Rotation, camera.Spread(aspect));
        var depth = camera.Far - camera.Near;
        var lens = new Matrix4x4(
            1 / spread.X, 0, 0, 0,
            0, 1 / spread.Y, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        var toEye = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        return new(toEye * lens, eye, rotation);
    }

    /// <summary>Looks along z at a box that fills the picture, without perspective.</summary>
    public static View Flat(Bounds box) => new(
        Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / box.Size),
        box.Center - Vector3.UnitZ * box.Size.Length() * 4, Quaternion.Identity);
}
