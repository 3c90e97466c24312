namespace Deckhand.Engine;

/// <summary>
/// On a screen canvas, keeps everything below its object from being seen or pressed outside the object's rectangle.
/// </summary>
public sealed class ClipRect : Component
{
    /// <summary>The upright box that stays visible, in pixels.</summary>
    public Rect Pixels
    {
        get
        {
            var area = Owner.Get<UiRect>()?.Rect ?? default;
            var (a, b) = (Owner.TransformPoint(new(area.Min, 0)).XY, Owner.TransformPoint(new(area.Max, 0)).XY);
            return new(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }
}
