namespace Deckhand.Engine;

/// <summary>One joint's departure from its rest placement.</summary>
public struct JointPose
{
    public static readonly JointPose Rest = new() { Scale = Vector3.One, Alpha = 1 };

    /// <summary>Added to the rest position.</summary>
    public Vector3 Offset;

    /// <summary>Degrees about x, y and z, after the rest rotation.</summary>
    public Vector3 Angles;

    /// <summary>Times the rest scale.</summary>
    public Vector3 Scale;

    /// <summary>Goes to the joint's <see cref="CanvasGroup"/>, if it has one.</summary>
    public float Alpha;

    /// <summary>Angles go the short way round.</summary>
    public static JointPose Lerp(in JointPose from, in JointPose to, float t)
    {
        var turn = from.Angles - to.Angles;
        turn -= Vector3.Round(turn / 360) * 360;
        return new()
        {
            Offset = Vector3.Lerp(from.Offset, to.Offset, t),
            Angles = to.Angles + turn * (1 - t),
            Scale = Vector3.Lerp(from.Scale, to.Scale, t),
            Alpha = float.Lerp(from.Alpha, to.Alpha, t),
        };
    }
}

/// <summary>
/// An animation is a function: it moves the joints, which come to it at rest and in the animator's order, to where they
/// are at <paramref name="t"/>, from 0 at the start of the state to 1 at its end.
/// </summary>
public delegate void Clip(Span<JointPose> pose, float t);
