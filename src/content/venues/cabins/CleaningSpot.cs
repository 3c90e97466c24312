namespace Deckhand.Content;

/// <summary>Where one stands to clean a cabin's fixture, and what is seen of the job.</summary>
/// <param name="Stand">Has the trigger; the fixture's component goes here.</param>
/// <param name="Call">A mat and a bubble, hidden until there is work.</param>
internal sealed record CleaningSpot(Site Stand, SceneObject Call, Image Ring, ParticleSystem Sparkles)
{
    private const float Size = 1.4f;
    private const float TidyingTime = 0.45f;

    public static CleaningSpot Build(Site fixture, float x, float z, float bubbleHeight)
    {
        var (stand, call) = (fixture.Child("Stand", x, z), fixture.Child("Call").Hidden());
        stand.Trigger(Size, Size);
        Signs.Mat(call.Child("Mark", x, z), Icons.Broom, Size);
        var bubble = Bubble.Over(call, Icons.Broom, bubbleHeight);
        bubble.Root.SetActive(true);
        return new(stand, call, bubble.Ring, fixture.Effect(Effects.Sparkles, y: 1));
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
