namespace Deckhand.Content;

/// <summary>
/// A jointed, animated person, about 2.4 units tall, who stands on the origin of <see cref="Root"/> and faces +z.
/// </summary>
public sealed class Figure
{
    /// <summary>What a carrier's "Speed" is of its real speed.</summary>
    public const float PlayerSpeedFactor = 2, HelperSpeedFactor = 0.5f;

    /// <summary>The middle of the top of a carried tray, relative to the root. The tray should be about 1 across.</summary>
    public static readonly Vector3 TrayPoint = new(0, 1.05f, 0.85f);

    private Figure(Look look, Repertoire repertoire, Tool tool = Tool.None, float speedFactor = 1)
    {
        SceneObject[] joints = [.. Enum.GetValues<Bone>().Select(bone => Root.AddChild(bone.ToString()))];
        var performer = new Performer(repertoire, joints, speedFactor);
        Animator = Root.Add(performer.Animator);
        Root.Add(performer);
        Root.Add(new MeshRenderer(Wardrobe.MeshOf(look, tool)) { Bones = joints[..Skeleton.MeshBones], Shadow = Shadow.Moving });
        (RightHand, Waist, Head) = (joints[(int)Bone.Grip], joints[(int)Bone.Waist], joints[(int)Bone.Head]);
    }

    public SceneObject Root { get; } = new("Figure");
    public Animator Animator { get; }

    /// <summary>Holds a prop upright by its base. While a child of it is active, the hand stays raised on a walk.</summary>
    public SceneObject RightHand { get; }

    /// <summary>The centre of a swim tube. While a child of it is active, the arms rest on the tube.</summary>
    public SceneObject Waist { get; }

    /// <summary>The centre of the head, which is about 0.55 in radius.</summary>
    public SceneObject Head { get; }

    /// <summary>
    /// The player or a helper: float "Speed" (units a second times <paramref name="speedFactor"/>, capped or not), and bools
    /// "HasBoxes" (hands under the tray), "Riding" (on the hoverboard) and "Working" (mopping, when still and empty-handed).
    /// </summary>
    public static Figure Carrier(Look look, float speedFactor = PlayerSpeedFactor) =>
        new(look, Repertoire.Carrier, Tool.Mop, speedFactor);

    /// <summary>
    /// A guest: float "Speed" in units a second, ints "Anim_State" and "Area_Num", and bools "Holding" (the prop hand stays
    /// raised), "OnChair" and "Raised" (stands and walks on top of a bed, or of a sun bed in the pool area). Guests of the pool
    /// and of the jacuzzi, which is area 0, wear swimwear.
    /// </summary>
    public static Figure Passenger(Look look)
    {
        var figure = new Figure(look, Repertoire.Passenger);
        figure.Root.Add(new Swimwear(look, figure.Animator, figure.Root.Get<MeshRenderer>()!));
        return figure;
    }

    /// <summary>Stands at a board, and chops for two seconds on the trigger "IsChopping".</summary>
    public static Figure Chef(Look look) => new(look, Repertoire.Chef, Tool.Cleaver);

    public static Figure Dj(Look look) => new(look, Repertoire.Dj);

    /// <summary>Crew who keep their post: croupiers, bartenders. They deal a round on the trigger "Deal".</summary>
    public static Figure Bystander(Look look) => new(look, Repertoire.Bystander);

    /// <summary>A plain mesh of the person smiling, for icons: head and shoulders, or the whole figure.</summary>
    public static Mesh Portrait(Look look, bool bust = true)
    {
        var pose = new JointPose[Skeleton.Joints];
        var body = new Puppet(pose);
        OnFoot.Stand(body, 0);
        (body.Gaze, body.MouthOpen) = (new(13, 0, 4), 1);
        Skeleton.Solve(pose);

        var source = Wardrobe.MeshOf(look, Tool.None);
        var vertices = Array.ConvertAll(source.Vertices, vertex =>
        {
            var (bone, turn) = (pose[vertex.Bone], Skeleton.Turned(pose[vertex.Bone].Angles));
            var place = bone.Offset + turn.Rotate(vertex.Position * bone.Scale);
            return vertex with { Position = place, Normal = turn.Rotate(vertex.Normal), Bone = 0 };
        });
        if (!bust) return new(vertices, source.Indices);

        // All below the cut is pressed flat into it, which closes the bust and keeps its bounds tight.
        const float Cut = 1.02f;
        foreach (ref var vertex in vertices.AsSpan()) vertex.Position.Y = MathF.Max(0, vertex.Position.Y - Cut);
        var above = source.Indices.Chunk(3).Where(corners => corners.Any(i => vertices[i].Position.Y > 0));
        return new(vertices, [.. above.SelectMany(corners => corners)]);
    }
}
