namespace Deckhand.Engine;

// Position, rotation and scale are carried down the tree separately, not as matrices: there is no shear, and a scale
// of zero leaves the other two intact.
public sealed partial class SceneObject
{
    private const float Flattened = 1e-6f;

    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _placementVersion;
    private bool _hasMoved = true;

    public Vector3 LocalPosition { get; set { if (field != value) { field = value; MarkMoved(); } } }
    public Quaternion LocalRotation { get; set { if (field != value) { field = value; MarkMoved(); } } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { if (field != value) { field = value; MarkMoved(); } } } = Vector3.One;

    public Vector3 Position
    {
        get => Placed()._position;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => Placed()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world: its own times its parents'.</summary>
    public Vector3 Scale => Placed()._scale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(_rotation)) with { Translation = _position };

    /// <summary>Changes whenever the placement in the world may have; for caches.</summary>
    public int PlacementVersion => Placed()._placementVersion;

    /// <summary>Where a <see cref="UiRect"/>'s anchors put the origin that <see cref="LocalPosition"/> is measured from.</summary>
    internal Vector3 AnchorOffset { get; set { if (field != value) { field = value; MarkMoved(); } } }

    public Vector3 TransformPoint(Vector3 local) => Position + _rotation.Rotate(local * _scale);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(Rotation).Rotate(world - _position), _scale, Vector3.Zero);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    /// <summary>Turns by degrees about its own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereFlat) => new(
        MathF.Abs(by.X) > Flattened ? value.X / by.X : whereFlat.X,
        MathF.Abs(by.Y) > Flattened ? value.Y / by.Y : whereFlat.Y,
        MathF.Abs(by.Z) > Flattened ? value.Z / by.Z : whereFlat.Z);

    private void KeepPlacementUnder(SceneObject? parent)
    {
        var (position, rotation) = (Position, Rotation);

        // Leaving a parent that has not grown in yet must not flatten the object for good.
        var scale = Parent?.Scale == Vector3.Zero ? LocalScale : Scale;
        LocalPosition = (parent?.InverseTransformPoint(position) ?? position) - AnchorOffset;
        LocalRotation = parent is null ? rotation : Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);
        LocalScale = parent is null ? scale : Divide(scale, parent.Scale, scale);
    }

    private void MarkMoved()
    {
        if (_hasMoved) return;
        _hasMoved = true;
        foreach (var component in _components)
        {
            if (component is Collider collider) Physics.NoteChange(collider);
        }

        foreach (var child in _children) child.MarkMoved();
    }

    private SceneObject Placed()
    {
        if (!_hasMoved) return this;
        _hasMoved = false;
        _placementVersion++;
        var local = LocalPosition + AnchorOffset;
        (_position, _rotation, _scale) = Parent is null
            ? (local, LocalRotation, LocalScale)
            : (Parent.TransformPoint(local), Parent._rotation * LocalRotation, Parent._scale * LocalScale);
        return this;
    }
}
