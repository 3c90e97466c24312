namespace Deckhand.Engine;

/// <summary>Points of a rectangle, as shares of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Short ways to put UI together.</summary>
public static class UiBuilding
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// A child of a fixed size whose centre lies at <paramref name="position"/> from an <see cref="Anchor"/> (the middle by
        /// default).
        /// </summary>
        public SceneObject AddRect(string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
        {
            var child = parent.AddChild(name, new Vector3(position, 0));
            child.Add(new UiRect { SizeDelta = size, AnchorMin = anchor ?? Anchor.Center, AnchorMax = anchor ?? Anchor.Center });
            return child;
        }

        /// <summary>A child that covers its parent, but for a margin.</summary>
        public SceneObject AddStretched(string name, float margin = 0)
        {
            var child = parent.AddChild(name);
            child.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-2 * margin) });
            return child;
        }
    }
}
