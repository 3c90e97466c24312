namespace Deckhand.Content;

/// <summary>The few pieces that the framework's screens are made of.</summary>
internal static class BootUi
{
    public static SceneObject Canvas(string name, int order)
    {
        var root = new SceneObject(name);
        root.Add(new ScreenCanvas { Order = order });
        return root;
    }

    /// <summary>A card with a soft shadow under it.</summary>
    public static SceneObject Card(
        SceneObject parent, Vector2 size, Color color, Vector2 position = default, Vector2? anchor = null)
    {
        const float Corner = 28, Blur = 22;
        var card = parent.AddRect("Card", size, position, anchor);
        card.AddRect("Shadow", size + new Vector2(Blur), new(0, -8))
            .Add(
                new Image { Sprite = new ShapeSprite(Corner + Blur / 2) { Softness = Blur }, Color = Paint.Navy.WithAlpha(0.35f) });
        card.AddStretched("Face").Add(new Image { Sprite = Sprite.RoundedBox(Corner), Color = color, BlocksTaps = true });
        return card;
    }

    /// <summary>Lettering without an outline.</summary>
    public static Text Words(SceneObject parent, string value, float size, Color color, Vector2 box, Vector2 position = default) =>
        parent.AddRect("Words", box, position).Add(new Text { Value = value, Size = size, Color = color, OutlineWidth = 0 });

    public static SceneObject Button(SceneObject parent, string label, Color color, Vector2 size, Vector2 position, Action clicked) =>
        parent.AddRect(label, size, position).AsSlab(color).Labelled(label, size.Y * 0.42f).OnClick(clicked);

    /// <summary>From 0 to 1 as <paramref name="t"/> goes through a stretch of an animation.</summary>
    public static float Between(float t, float from, float to) => Maths.InverseLerp(from, to, t);
}
