namespace Deckhand.Content;

/// <summary>The pieces that screens, signs and pads are made of.</summary>
public static class Widgets
{
    /// <summary>Canvases in the world are laid out in hundredths of a unit.</summary>
    public const float WorldScale = 0.01f;

    extension(SceneObject parent)
    {
        public Image AddImage(Sprite? sprite, Vector2 size, Color? color = null, Vector2 position = default,
            Vector2? anchor = null) =>
            parent.AddRect("Image", size, position, anchor).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        public Text AddText(string value, float size, float width, Vector2 position = default, Vector2? anchor = null) =>
            parent.AddRect("Text", new(width, size * 1.3f), position, anchor).Add(new Text { Value = value, Size = size });

        /// <summary>A canvas that floats over the world and faces the camera.</summary>
        public SceneObject AddBillboard(string name, Vector3 position, int order = 0)
        {
            var board = parent.AddChild(name, position);
            board.LocalScale = new(WorldScale);
            board.Add(new Canvas { OnTop = true, Order = order });
            board.Add(new Canvas_lookat());
            return board;
        }

        /// <summary>A canvas that lies on the floor and reads from the camera, however its parent is turned.</summary>
        public SceneObject AddDecal(string name, float height)
        {
            var decal = parent.AddChild(name, new(0, height, 0));
            (decal.Rotation, decal.LocalScale) = (Quaternion.Euler(90, 0, 0), new(WorldScale));
            decal.Add(new Canvas());
            return decal;
        }
    }
}
