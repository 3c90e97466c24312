namespace Deckhand.Content;

/// <summary>A round picture of what is wanted or given, with a ring that fills around it. It starts hidden.</summary>
public sealed record Bubble(SceneObject Root, Image Ring, Image Icon)
{
    private const float Size = 136;
    private const float RingWidth = 14;

    private static readonly Sprite RingShape = Sprite.Ring(RingWidth);
    private static readonly Sprite TailShape = Sprite.RoundedBox(6);
    private static readonly Sprite ShadowShape = new ShapeSprite(float.PositiveInfinity) { Softness = 14 };

    /// <summary>Inside a canvas that is there already. Its tail points at the parent's origin.</summary>
    public static Bubble On(SceneObject canvas, Sprite icon)
    {
        var root = canvas.AddChild("Bubble").Hidden();
        var middle = new Vector2(0, Size / 2 + 16);
        root.Add(new PopIn());
        root.AddImage(ShadowShape, new(Size + 24), Paint.Navy.WithAlpha(0.45f), middle - new Vector2(0, 4));
        root.AddImage(TailShape, new(40), position: new(0, 26)).Owner.LocalRotation = Quaternion.Euler(0, 0, 45);
        root.AddImage(Sprite.Round, new(Size), position: middle);
        var ring = root.AddRect("Ring", new(Size), middle).Add(new Image
        {
            Sprite = RingShape,
            Fill = Fill.Radial,
            FillAmount = 0,
            Color = Paint.Green,
        });
        return new(root, ring, root.AddImage(icon, new(Size * 0.7f), position: middle));
    }

    /// <summary>Floating <paramref name="height"/> above an object of the ship.</summary>
    public static Bubble Over(SceneObject thing, Sprite icon, float height = 2.6f) =>
        On(thing.AddBillboard("Sign", new(0, height, 0)), icon);
}
