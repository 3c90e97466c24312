namespace Deckhand.Content;

/// <summary>Where one stands to clean a cabin's fixture, and what is seen of the job.</summary>
/// <param name="Stand">Has the trigger; the fixture's component goes here.</param>
/// <param name="Call">A mark on the floor, hidden until there is work. A bubble would hide the mess.</param>
internal sealed record CleaningSpot(Site Stand, SceneObject Call, Image Ring, ParticleSystem Sparkles)
{
    private const float Size = 1.4f;
    private const float TidyingTime = 0.45f;
    private const float MarkHeight = 0.048f;
    private const float MarkSize = 172;

    private static readonly Sprite RingShape = Sprite.Ring(44);

    public static CleaningSpot Build(Site fixture, float x, float z)
    {
        var (stand, call) = (fixture.Child("Stand", x, z), fixture.Child("Call").Hidden());
        stand.Trigger(Size, Size);
        var mark = call.Child("Mark", x, z).Object.AddDecal("Mark", MarkHeight).AddImage(Sprite.Round, new(MarkSize)).Owner;
        mark.Add(new PopIn());
        mark.AddImage(Sprite.Round, new(MarkSize - 16), Paint.Orange);
        var ring = mark.AddRect("Ring", new(MarkSize + 24))
            .Add(new Image { Sprite = RingShape, Fill = Fill.Radial, Color = Paint.Green });
        mark.AddImage(Sprite.Round, new(MarkSize - 60), Paint.Cream);
        mark.AddImage(Icons.Broom, new(MarkSize - 66));
        return new(stand, call, ring, fixture.Effect(Effects.Sparkles, y: 1));
    }

    /// <summary>An animator that goes between tidy and untidy. <paramref name="disorder"/> poses the joints, from 0 to 1.</summary>
    public static Animator Untidiness(SceneObject[] joints, Clip disorder) => new()
    {
        Joints = joints,
        States =
        [
            new("Tidy", 1, (pose, _) => disorder(pose, 0)),
            new("open", TidyingTime, (pose, t) => disorder(pose, Ease.Back(t))),
            new("close", TidyingTime, (pose, t) => disorder(pose, 1 - Ease.Out(t))),
        ],
    };
}
