namespace Deckhand.Engine;

/// <summary>
/// A rectangle placed within its parent's; y is up. The anchors are shares of the parent's rectangle: where they
/// coincide <see cref="SizeDelta"/> is the size, and where they are apart the rectangle stretches with the parent.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set { field = value; Layout(); } } = Middle;
    public Vector2 AnchorMax { get; set { field = value; Layout(); } } = Middle;

    /// <summary>The point of the rectangle that sits at the object's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set { field = value; Layout(); } } = Middle;

    public Vector2 SizeDelta { get; set { field = value; Layout(); } }

    /// <summary>From the anchors to the pivot. It is the object's local position, so animators move it too.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY;
        set => Owner.LocalPosition = new(value, Owner.LocalPosition.Z);
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Whether a point of the canvas's world (a pixel, on a screen canvas) lies inside.</summary>
    public bool Contains(Vector2 point) => Owner.Scale.X != 0 && Rect.Contains(Owner.InverseTransformPoint(new(point, 0)).XY);

    internal void Layout()
    {
        if (Owner is null) return;
        var parent = Owner.Parent?.Get<UiRect>()?.Rect ?? default;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var size = span + SizeDelta;
        Rect = new(-Pivot * size, size);
        Owner.AnchorOffset = new(parent.Min + AnchorMin * parent.Size + Pivot * span, 0);
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Get<UiRect>()?.Layout();
    }
}
