namespace Deckhand.Content;

/// <summary>Bills, and the piles they are left on.</summary>
public static class Cash
{
    /// <summary>The floor that a pile takes, along a side.</summary>
    public const float PileSize = 2.2f;

    private const int Columns = 2, Rows = 4, Layers = 12;

    private static readonly Vector3 Spacing = new(0.94f, 0.16f, 0.52f);

    private static readonly Template Bill = new(() =>
    {
        var bill = new SceneObject("Bill");
        bill.AddModel("Notes", ItemModels.Bill, shadow: Shadow.None).LocalScale = new(0.75f);

        // Wide enough that touching a pile's edge takes all of it.
        bill.Add(new BoxCollider { IsTrigger = true, OnlyFor = Tags.Player, Size = new(2.6f, 4, 2.6f) });
        bill.Add(new MoneyCollectEffect
        {
            moveSpeed = 18,
            floatTime = Rng.Range(0.15f, 0.5f),
            floatDistance = 2.6f,
            rotationSpeedX = 540,
        });
        return bill;
    });

    /// <param name="catchment">
    /// Where, in the parent's layout, guests make a payment that is due: their bills are tossed from there to the pile.
    /// Without one, the pile takes only payments that name it.
    /// </param>
    public static CashPile Pile(Site parent, float x, float z, Rect? catchment = null)
    {
        var pile = parent.Child("Cash pile", x, z);
        pile.Object.Tag = Tags.CashPile;
        if (catchment is { } area) pile.Trigger(area.Width, area.Height, area.Center.X - x, area.Center.Y - z, onlyFor: Tags.Ai);

        var (mat, size) = (pile.Object.AddDecal("Mat", 0.045f), new Vector2(PileSize / Widgets.WorldScale));
        mat.AddImage(Sprite.RoundedBox(36), size, Paint.Leaf.WithAlpha(0.6f));
        mat.AddImage(new ShapeSprite(36) { Thickness = 8 }, size, Paint.White.WithAlpha(0.8f));
        mat.AddImage(Icons.Coin, size * 0.4f, Paint.White.WithAlpha(0.6f));
        return pile.Add(new CashPile
        {
            Cash_template = Bill,
            stackPos = pile.Slots(Columns * Rows * Layers, i =>
                Spacing * new Vector3(i % Columns - (Columns - 1) / 2f, i / (Columns * Rows) + 0.3f,
                    i / Columns % Rows - (Rows - 1) / 2f)),
        });
    }
}
