namespace Deckhand.Content;

/// <summary>The hints that the loading screen picks from: a picture each, and the words that go beside it.</summary>
internal static class Tips
{
    private static readonly (Func<Mesh> Model, string Caption)[] All =
    [
        (() => Beside(Looks.Waiter, ItemModels.Of(Pickable_Objects.Burger)), "Bring guests what they ask for!"),
        (() => Beside(Looks.Steward, Symbols.Broom), "Hire helpers to share the work!"),
        (() => Beside(Looks.Captain, ItemModels.MoneyBag), "Stand on a pad to spend your coins!"),
        (() => Beside(Looks.Receptionist, Symbols.Key), "Clean cabins for the next guest!"),
        (() => Beside(Looks.Lifeguard, Symbols.Star), "Earn stars to open new ships!"),
    ];

    public static Sprite[] Captioned { get; } = Pictures();

    /// <summary>The same pictures, for which the card has no words.</summary>
    public static Sprite[] Wordless { get; } = Pictures();

    /// <summary>Returns the image that the loader puts a picture into.</summary>
    public static Image AddCard(SceneObject bar)
    {
        var tip = bar.AddRect("Tip", default, new(0, 14), new(0.5f, 0.19f));
        var card = BootUi.Card(tip, new(580, 112), Paint.White);
        var caption = BootUi.Words(card, "", 40, Paint.Navy, new(350, 96), new(76, 0));
        (caption.Wraps, caption.Align) = (true, TextAlign.Left);
        var picture = tip.AddRect("Picture", new(160), new(-200, 10)).Add(new Image());
        card.Add(new Caption(picture, caption));
        return picture;
    }

    private static Sprite[] Pictures() =>
        [.. All.Select(tip =>
            new ModelSprite(tip.Model) { Turn = Quaternion.Euler(-8, 0, 0), Outline = Paint.Navy, Resolution = 170 })];

    private static Mesh Beside(Look look, Mesh thing) => MeshBuilder.Make(mesh =>
    {
        const float ThingSize = 0.95f;
        using (mesh.At(default, yaw: 168)) mesh.Add(Figure.Portrait(look));
        var scale = ThingSize / MathF.Max(thing.Bounds.Size.X, thing.Bounds.Size.Y);
        using (mesh.At(new Vector3(0.62f, 0.33f, -0.9f) - thing.Bounds.Center * scale, scale: scale)) mesh.Add(thing);
    });

    /// <summary>Starts with the bar, just after the loader has picked a picture.</summary>
    private sealed class Caption(Image picture, Text words) : Component
    {
        protected override void Start()
        {
            var index = Array.IndexOf(Captioned, picture.Sprite);
            Owner.SetActive(index >= 0);
            if (index >= 0) words.Value = All[index].Caption;
            else picture.Rect.AnchoredPosition = Vector2.Zero;
        }
    }
}
