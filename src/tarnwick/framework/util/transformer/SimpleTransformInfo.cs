namespace Tarnwick.Util;

/// <summary>Names its object's world position, world rotation and local scale as a pose.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key { get; init; } = "";
}

public sealed record CurveInfo(string Key, Curve Curve);
