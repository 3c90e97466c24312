namespace Deckhand.Content;

/// <summary>
/// The strings by which a person is posed. They are kept in an animator's joint poses, so that it cross-fades them. Places
/// are relative to the figure's root; angles are pitch (forward), yaw (right) and roll (left); a side is -1 left or 1 right.
/// </summary>
internal readonly ref struct Puppet(Span<JointPose> pose)
{
    private readonly Span<JointPose> _pose = pose;

    public ref Vector3 Hips => ref this[Bone.Hips].Offset;

    /// <summary>The angles of the whole trunk.</summary>
    public ref Vector3 Lean => ref this[Bone.Hips].Angles;

    /// <summary>The chest against the hips.</summary>
    public ref Vector3 Twist => ref this[Bone.Chest].Angles;

    /// <summary>The head against the chest.</summary>
    public ref Vector3 Gaze => ref this[Bone.Head].Angles;

    /// <summary>The angles of whatever the right hand holds.</summary>
    public ref Vector3 GripTilt => ref this[Bone.Grip].Angles;

    /// <summary>How far above the waist a swim tube rides.</summary>
    public ref float TubeLift => ref this[Bone.Waist].Offset.Y;

    // The rest go from 0 to 1.
    public ref float EyesShut => ref this[Bone.ShutEyes].Offset.X;
    public ref float MouthOpen => ref this[Bone.OpenMouth].Offset.X;
    public ref float HatOff => ref this[Bone.Hat].Offset.X;
    public ref float ToolOut => ref this[Bone.Tool].Offset.X;

    /// <summary>Too taken up to glance about.</summary>
    public ref float Absorbed => ref this[Bone.Head].Offset.X;

    /// <summary>The arms only hang or swing, so they may take up a prop or rest on a tube.</summary>
    public ref float ArmsFree => ref this[Bone.Chest].Offset.X;

    public Quaternion HipsRotation => Skeleton.Turned(Lean);
    public Quaternion ChestRotation => HipsRotation * Skeleton.Turned(Twist);

    private ref JointPose this[Bone bone] => ref _pose[(int)bone];

    public ref Vector3 Hand(int side) => ref this[side < 0 ? Bone.LeftForearm : Bone.RightForearm].Offset;

    /// <summary>The place of the ankle.</summary>
    public ref Vector3 Foot(int side) => ref this[side < 0 ? Bone.LeftFoot : Bone.RightFoot].Offset;

    public ref Vector3 FootTilt(int side) => ref this[side < 0 ? Bone.LeftFoot : Bone.RightFoot].Angles;

    /// <summary>A point that moves with the chest, as the trunk is posed so far.</summary>
    public Vector3 OnChest(Vector3 point) => Hips + HipsRotation.Rotate(Skeleton.ChestOnHips) + ChestRotation.Rotate(point);

    /// <summary>Puts a hand out to its own side, above the waist and ahead of the chest. Pose the trunk first.</summary>
    public void Reach(int side, float outward, float up, float ahead) => Hand(side) = OnChest(new(side * outward, up, ahead));

    public void ReachBoth(float outward, float up, float ahead)
    {
        Reach(-1, outward, up, ahead);
        Reach(1, outward, up, ahead);
    }

    public void PlaceHands(float outward, float height, float ahead) =>
        (Hand(-1), Hand(1)) = (new(-outward, height, ahead), new(outward, height, ahead));

    public void PlaceFeet(float outward, float height, float ahead, float pitch = 0)
    {
        (Foot(-1), Foot(1)) = (new(-outward, height, ahead), new(outward, height, ahead));
        (FootTilt(-1), FootTilt(1)) = (new(pitch, -8, 0), new(pitch, 8, 0));
    }

    /// <summary>Moves the whole pose up.</summary>
    public void Lift(float height)
    {
        Hips.Y += height;
        for (var side = -1; side <= 1; side += 2) (Hand(side).Y, Foot(side).Y) = (Hand(side).Y + height, Foot(side).Y + height);
    }
}
