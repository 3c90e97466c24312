namespace Deckhand.Content;

/// <summary>The passengers.</summary>
public static class Guests
{
    // The rules give a passenger's trigger sizes in units of a root of this scale.
    private const float RootScale = 20;

    // Far enough for the captain to hand something to a guest in the middle of a bed.
    private const float ReachAcross = 2.3f;

    private const float OrderScale = 0.84f;

    public static Template Splash { get; } = new(() =>
    {
        var splash = new SceneObject("Splash");
        splash.Add(new ParticleSystem(Effects.Splash) { PlayOnEnable = true, DestroyWhenDone = true });
        splash.Add(new SoundOnStart(splash.Add(new AudioSource { Clip = Sounds.Splash, SpatialBlend = 1 })));
        return splash;
    });

    /// <summary>A guest starts with <paramref name="look"/>, and may come back as anyone of the <paramref name="company"/>.</summary>
    public static Template Template(Look look, IReadOnlyList<Look> company) => new(() =>
    {
        var guest = new SceneObject("Guest") { Tag = Tags.Ai, LocalScale = new(RootScale) };
        var (body, figure) = (guest.AddChild("Body"), Figure.Passenger(look));
        body.LocalScale = new(1 / RootScale);
        body.AddChild(figure.Root);
        var board = body.AddBillboard("Wishes", new(0, 2.7f, 0));

        var agent = guest.Add(new NavAgent { Speed = Rng.Range(3f, 4f) });
        guest.Add(new Slide_Movement { Enabled = false, speed = -7 });
        guest.Add(new BoxCollider
        {
            IsTrigger = true,
            IsBody = true,
            Size = new(ReachAcross / RootScale),
            Center = new(0, 1 / RootScale, 0),
        });
        var visitor = guest.Add(new Ai_Controller
        {
            Anim = figure.Animator,
            canvas = board.Get<Canvas>()!,
            Bubbles = [.. Enum.GetValues<Canvas_Images>().Select(wish => AddBubble(board, wish))],
            objectsInHand = [.. Enum.GetValues<ObjectsInHand>().Select(prop => AddProp(figure, prop))],
            Sleeping_Effect = body.AddEffect(Effects.Sleep, new(0, 1.5f, -0.8f)),
        });
        guest.Add(new BedManners(visitor));
        guest.Add(new TableManners(visitor));
        guest.Add(new ElbowRoom(agent, visitor, figure.Root));
        guest.Add(new Casting(visitor, company, figure.Root.Get<Swimwear>()!));
        return guest;
    });

    private static SceneObject AddProp(Figure figure, ObjectsInHand prop) =>
        (prop == ObjectsInHand.SwimTube ? figure.Waist : figure.RightHand)
            .AddModel(prop.ToString(), ItemModels.InHand(prop), shadow: Shadow.None).Hidden();

    private static RequestBubble AddBubble(SceneObject board, Canvas_Images wish)
    {
        var bubble = Bubble.On(wish == Canvas_Images.CasinoChip ? AboveTheReels(board) : board, Icons.Of(wish));

        // Diners sit close together, so their orders are drawn small enough to leave the next table in view.
        if (wish is not (Canvas_Images.Key or Canvas_Images.SwimTube or Canvas_Images.Towel)) bubble.Root.LocalScale *= OrderScale;
        var canRunOut = wish is Canvas_Images.Key or Canvas_Images.SwimTube;
        var none = canRunOut ? bubble.Root.AddChild("None", bubble.Icon.Owner.LocalPosition).Hidden() : null;
        none?.AddImage(bubble.Icon.Sprite, bubble.Icon.Rect.SizeDelta, Paint.White.WithAlpha(0.55f));
        none?.AddImage(Icons.NoEntry, new(66), position: new(44, -38));
        return bubble.Root.Add(new RequestBubble
        {
            Ring = bubble.Ring,
            Available = canRunOut ? bubble.Icon.Owner : null,
            Unavailable = none,
        });
    }

    // In its usual place a gambler's bubble would hide the whole slot machine.
    private static SceneObject AboveTheReels(SceneObject board)
    {
        var place = board.AddChild("Above the reels", new(0, 95, 0));
        place.LocalScale = new(0.8f);
        return place;
    }

    private sealed class SoundOnStart(AudioSource sound) : Component
    {
        protected override void Start() => sound.PlayEffect();
    }
}
