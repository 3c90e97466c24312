namespace Deckhand.Content;

/// <summary>The dark pills that numbers and progress are shown in.</summary>
internal static class Gauge
{
    extension(SceneObject parent)
    {
        public SceneObject AddPill(string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
        {
            var pill = parent.AddRect(name, size, position, anchor);
            pill.Add(new Image { Sprite = Sprite.Round });
            pill.AddCover("Well", Paint.Navy, Sprite.Round, margin: 3).BottomColor = Color.Lerp(Paint.Navy, Paint.Blue, 0.3f);
            return pill;
        }

        /// <summary>What fills a pill from the left.</summary>
        public Image AddFill(Color top, Color bottom) => parent.AddStretched("Fill", 7)
            .Add(new Image { Sprite = Sprite.Round, Fill = Fill.Horizontal, FillAmount = 0, Color = top, BottomColor = bottom });
    }
}
