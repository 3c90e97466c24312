namespace Deckhand.Engine;

/// <summary>Lines its active children up from the left, and makes its own rectangle as wide as the row.</summary>
public sealed class HorizontalLayout : Component
{
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Lays the row out now, where otherwise it would wait for the end of the frame.</summary>
    public void Rebuild()
    {
        var (x, gap) = (Padding, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].ActiveSelf || Owner.Children[i].Get<UiRect>() is not { } item) continue;
            if (item.AnchorMin != Anchor.Left || item.AnchorMax != Anchor.Left) item.AnchorMin = item.AnchorMax = Anchor.Left;
            item.AnchoredPosition = item.AnchoredPosition with { X = x + gap - item.Rect.X };
            (x, gap) = (x + gap + item.Rect.Width, Spacing);
        }

        var width = x + Padding;
        if (Owner.Get<UiRect>() is { } row && row.Rect.Width != width) row.SizeDelta += new Vector2(width - row.Rect.Width, 0);
    }

    protected internal override void LateUpdate() => Rebuild();
}
