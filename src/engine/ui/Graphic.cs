namespace Deckhand.Engine;

/// <summary>Something drawn in the <see cref="UiRect"/> of its object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches the pointer, for a handler on this object or above it, or just to keep it from what lies behind.</summary>
    public bool BlocksTaps { get; set; }

    public UiRect Rect => field ??= Owner.Get<UiRect>() ?? Owner.Add(new UiRect());
}
