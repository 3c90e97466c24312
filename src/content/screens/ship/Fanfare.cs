/*
 * Watches GameManager.Star_Level and plays one of two ribbons when it changes. Build makes both
 * through Stage, which gives a ribbon its confetti, its sound and an Animator that rests in Idle,
 * hidden, and returns there after Cheer. Hud reads IsShowing to hold back the pad pointer
 * meanwhile.
 */
namespace Deckhand.Content;

/// <summary>Greets each new star level with a ribbon and a shower of confetti, and the last star with a grander one.</summary>
internal sealed class Fanfare(Animator level, Text title, Animator finale) : Component
{
    private const string Idle = nameof(Idle), Cheer = nameof(Cheer);
    private const float PopTime = 0.35f;

    private static readonly Color[] Colors = [Paint.Red, Paint.Yellow, Paint.Green, Paint.Water, Paint.Pink, Paint.White];

    private int _level;

    public bool IsShowing => level.State.Name == Cheer || finale.State.Name == Cheer;

    public static Fanfare Build(SceneObject screen)
    {
        // It fits between the star bar and the banner for a new destination, which may follow at once.
        var small = screen.AddRect("New level", new(230, 54), new(0, -104), Anchor.Top).AsSlab(Paint.Orange);
        var title = small.AddText("", 32, 200, new(0, 4));

        var grand = screen.AddRect("Last star", new(560, 124), new(0, -200), Anchor.Top).AsSlab(Paint.Purple, 36);
        grand.AddText($"All {Utils.StarToNextLevel.Sum()} stars!", 50, 400, new(0, 22));
        grand.AddText("The finest fleet afloat is yours", 24, 400, new(0, -24)).Color = Paint.Yellow;
        foreach (var edge in new[] { Anchor.Left, Anchor.Right })
        {
            grand.AddImage(Icons.Star, new(130), anchor: edge).Owner.Looping(0.9f, Motions.Swell(0.15f));
        }

        return screen.Add(new Fanfare(Stage(small, 3.2f, scraps: 44, Sounds.SlotWin), title,
            Stage(grand, 9, scraps: 160, Sounds.Horn)));
    }

    /// <summary>
    /// Takes the level as it stands, so that entering a scene is not greeted as a new star.
    /// </summary>
    protected override void Start() => _level = GameManager.Star_Level;

    protected override void Update()
    {
        if (_level == GameManager.Star_Level) return;
        _level = GameManager.Star_Level;
        title.Value = $"Level {_level}!";
        (GameManager.StarsToCompleteLevel is null ? finale : level).Play(Cheer);
    }

    private static Animator Stage(SceneObject ribbon, float seconds, int scraps, AudioClip sound)
    {
        const float Flight = 2.2f;
        ribbon.Get<Image>()!.BlocksTaps = false;
        var chance = new RandomSequence(scraps);
        // Throws end early enough for a full flight before the ribbon shrinks: within 3.2 - 2.2 -
        // 0.35 = 0.65 seconds on the small one. ToArray fixes the draws, since Pose reads them on
        // each frame.
        var throws = Enumerable.Range(0, scraps)
            .Select(_ => (At: chance.Range(0, seconds - Flight - PopTime), Way: new Vector2(chance.Range(-1f, 1),
                chance.Range(-0.6f, 0.5f))))
            .ToArray();
        // Lazy, and adds an image for each scrap as it is enumerated. The spread into Joints does
        // that once; a second pass would add the scraps again.
        var paper = throws.Select((_, i) => ribbon.AddImage(null, new(16, 10), Colors[i % Colors.Length]).Owner);
        var player = ribbon.Parent!.AddChild("Fanfare").Add(new AudioSource { Clip = sound });
        return ribbon.Add(new Animator
        {
            Joints = [ribbon, .. paper],
            States = [new(Idle, Clip: Motions.Vanished),
                new(Cheer, seconds, Pose) { Next = Idle, Events = [(0.1f, player.PlayEffect)] }],
        });

        void Pose(Span<JointPose> pose, float t)
        {
            // Grows over the first PopTime seconds and shrinks over the last. At t = 0.05 of 3.2
            // seconds, 0.16 / 0.35 gives 0.46.
            Motions.Appear(pose, Maths.Clamp01(MathF.Min(t, 1 - t) * seconds / PopTime));
            for (var i = 0; i < throws.Length; i++)
            {
                var age = Maths.Clamp01((t * seconds - throws[i].At) / Flight);
                // Joint 0 is the ribbon, so scrap i is joint i + 1. Its age stays 0 until its
                // throw and 1 after its flight.
                pose[i + 1].Offset = new(throws[i].Way * 480 * Ease.Out(age) - new Vector2(0, 300 * age * age), 0);
                pose[i + 1].Angles.Z = 900 * age * throws[i].Way.X;
                pose[i + 1].Scale = new(MathF.Min(1, 3 * Ease.Hump(age)));
            }
        }
    }
}
