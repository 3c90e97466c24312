namespace Deckhand.Content;

/// <summary>
/// The proportions of a person, and the step from a <see cref="Puppet"/>'s controls to the place of every bone. Limbs are
/// solved after poses have been blended, so a planted foot or a hand under a tray stays where it was put.
/// </summary>
internal static class Skeleton
{
    public const int MeshBones = (int)Bone.Grip;
    public const int Joints = (int)Bone.Waist + 1;

    public const float HipHeight = 0.78f;
    public const float HipSpread = 0.17f;
    public const float Ankle = 0.13f;
    public const float LegBone = 0.33f;
    public const float ArmBone = 0.3f;

    /// <summary>Everyone looks up a little, because the camera looks down a lot.</summary>
    private const float ChinUp = 15;

    public static readonly Vector3 ChestOnHips = new(0, 0.12f, 0);
    private static readonly Vector3 NeckOnChest = new(0, 0.52f, 0);
    private static readonly Vector3 HeadOnNeck = new(0, 0.41f, 0.1f);
    private static readonly Vector3 PropFromHand = new(-0.05f, -0.14f, 0.15f);
    private static readonly Quaternion DownToForward = Quaternion.Euler(-90, 0, 0);

    public static Vector3 Shoulder(int side) => new(side * 0.35f, 0.38f, 0);

    /// <summary>Replaces the controls in <paramref name="pose"/> with placements relative to the figure's root.</summary>
    public static void Solve(Span<JointPose> pose)
    {
        Span<JointPose> controls = stackalloc JointPose[Joints];
        pose.CopyTo(controls);
        var body = new Puppet(controls);
        var (hips, chest) = (body.HipsRotation, body.ChestRotation);
        Place(pose, Bone.Hips, body.Hips, hips);
        Place(pose, Bone.Chest, body.OnChest(Vector3.Zero), chest);
        Place(pose, Bone.Waist, body.Hips + hips.Rotate(ChestOnHips) + Vector3.UnitY * body.TubeLift, Turned(body.Lean * 0.25f));

        var head = chest * Turned(body.Gaze - Vector3.UnitX * ChinUp);
        Place(pose, Bone.Head, body.OnChest(NeckOnChest) + head.Rotate(HeadOnNeck), head);
        ShowOnHead(pose, Bone.OpenEyes, body.EyesShut < 0.5f ? 1 : 0);
        ShowOnHead(pose, Bone.ShutEyes, body.EyesShut < 0.5f ? 0 : 1);
        ShowOnHead(pose, Bone.OpenMouth, body.MouthOpen < 0.5f ? 0 : 1);
        ShowOnHead(pose, Bone.Hat, 1 - body.HatOff);

        SolveArm(pose, body, -1, Bone.LeftArm);
        var hand = SolveArm(pose, body, 1, Bone.RightArm);
        var grip = Turned(body.GripTilt);
        Place(pose, Bone.Grip, hand + grip.Rotate(PropFromHand), grip);
        Place(pose, Bone.Tool, hand, grip);
        pose[(int)Bone.Tool].Scale = new(body.ToolOut);

        // A skirt follows the two thighs, and lies flatter on the lap the further they are raised.
        var lap = (SolveLeg(pose, body, -1, Bone.LeftThigh) + SolveLeg(pose, body, 1, Bone.RightThigh)).Normalized;
        var ahead = Quaternion.Conjugate(hips).Rotate(lap);
        var raised = MathF.Atan2(ahead.Z, -ahead.Y) * Maths.ToDegrees;
        var seated = Maths.InverseLerp(25, 80, raised);
        Place(pose, Bone.Skirt, body.Hips, hips * Quaternion.Euler(-raised * float.Lerp(0.35f, 1, seated), 0, 0));
        pose[(int)Bone.Skirt].Scale = Vector3.Lerp(Vector3.One, new(0.88f, 0.85f, 0.56f), seated);
    }

    public static Quaternion Turned(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

    private static Vector3 SolveArm(Span<JointPose> pose, Puppet body, int side, Bone upper)
    {
        var elbowWard = body.ChestRotation.Rotate(new Vector3(side * 0.6f, -0.35f, -0.7f));
        return SolveLimb(pose, upper, body.OnChest(Shoulder(side)), body.Hand(side), elbowWard, ArmBone);
    }

    /// <summary>Returns the direction of the thigh.</summary>
    private static Vector3 SolveLeg(Span<JointPose> pose, Puppet body, int side, Bone thigh)
    {
        var right = body.HipsRotation.Rotate(Vector3.UnitX);
        var hip = body.Hips + right * (side * HipSpread);
        var kneeWard = Vector3.Cross((body.Foot(side) - hip).Normalized, right) + right * (side * 0.12f);
        var ankle = SolveLimb(pose, thigh, hip, body.Foot(side), kneeWard, LegBone);
        Place(pose, thigh + 2, ankle, Turned(body.FootTilt(side)));
        return (pose[(int)thigh + 1].Offset - hip).Normalized;
    }

    /// <summary>
    /// Bends two bones of one length towards <paramref name="bend"/>; returns how near the target their end came.
    /// </summary>
    private static Vector3 SolveLimb(Span<JointPose> pose, Bone upper, Vector3 start, Vector3 target, Vector3 bend, float length)
    {
        var end = Vector3.MoveTowards(start, target, 2 * length);
        var half = (end - start) / 2;
        var along = half.Normalized;
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized;
        var middle = start + half + aside * MathF.Sqrt(MathF.Max(0, length * length - half.LengthSquared()));
        var hinge = Vector3.Cross(along, aside);
        Place(pose, upper, start, Quaternion.Look(middle - start, hinge) * DownToForward);
        Place(pose, upper + 1, middle, Quaternion.Look(end - middle, hinge) * DownToForward);
        return end;
    }

    private static void ShowOnHead(Span<JointPose> pose, Bone bone, float size) =>
        pose[(int)bone] = pose[(int)Bone.Head] with { Scale = new(size) };

    // The roll is whatever pitch and yaw leave over, which stays exact when a bone points straight up or down.
    private static void Place(Span<JointPose> pose, Bone bone, Vector3 position, Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var (pitch, yaw) = (MathF.Atan2(-forward.Y, forward.XZ.Length()) * Maths.ToDegrees, forward.Yaw);
        var up = (Quaternion.Conjugate(Quaternion.Euler(pitch, yaw, 0)) * rotation).Rotate(Vector3.UnitY);
        var roll = MathF.Atan2(-up.X, up.Y) * Maths.ToDegrees;
        pose[(int)bone] = JointPose.Rest with { Offset = position, Angles = new(pitch, yaw, roll) };
    }
}
