namespace Tarnwick.UI.Util;

/// <summary>Keeps its object turning in the plane of the screen.</summary>
public sealed class UISimpleRotation : Component
{
    private float _rotationSpeed;
    private float _rot;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    protected override void Update()
    {
        _rot = Maths.Repeat(_rot + Time.Delta * RotationSpeed, 360);
        Owner.LocalRotation = Quaternion.Euler(0, 0, _rot);
    }
}
