namespace Deckhand.Content;

/// <summary>The chunky buttons and cards that every screen shares.</summary>
public static class Controls
{
    private const float Rim = 4;
    private const float Lip = 7;
    private const float ButtonRadius = 24;
    private const float CardRadius = 34;

    extension(SceneObject parent)
    {
        /// <summary>A canvas over the window, with the click that its buttons make.</summary>
        public SceneObject AddScreen(string name, ScreenOrder order)
        {
            var screen = parent.AddChild(name);
            screen.Add(new ScreenCanvas { Order = (int)order });
            screen.Add(new AudioSource { Clip = Sounds.Click });
            return screen;
        }

        /// <summary>A colour over the whole of the parent.</summary>
        public Image AddCover(string name, Color color, Sprite? sprite = null, float margin = 0) =>
            parent.AddStretched(name, margin).Add(new Image { Color = color, Sprite = sprite });

        /// <summary>Dims what lies behind a card, and keeps taps from it.</summary>
        public SceneObject AddShade() =>
            parent.AddStretched("Shade").Add(new Image { Color = Color.Hex(0x0B1F66).WithAlpha(0.6f), BlocksTaps = true }).Owner;

        /// <summary>Makes this rectangle a raised, outlined slab of colour.</summary>
        public SceneObject AsSlab(Color color, float radius = ButtonRadius)
        {
            var inner = Sprite.RoundedBox(radius - Rim);
            parent.Add(new Image { Sprite = Sprite.RoundedBox(radius), Color = Paint.Navy, BlocksTaps = true });
            parent.AddCover("Lip", Color.Lerp(color, Paint.Navy, 0.35f), inner, Rim);
            var face = parent.AddCover("Face", color.Lighter(0.25f), inner, Rim);
            face.BottomColor = color;
            face.Rect.SizeDelta -= new Vector2(0, Lip);
            face.Rect.AnchoredPosition = new(0, Lip / 2);
            return parent;
        }

        /// <summary>Makes this object's graphic a button that clicks.</summary>
        public SceneObject OnClick(Action act)
        {
            parent.Add(new Button()).Clicked = () =>
            {
                // The screen's source and not the button's own, which would fall silent with a panel that closes.
                parent.GetInParent<ScreenCanvas>()?.Owner.Get<AudioSource>()?.PlayEffect();
                act();
            };
            return parent;
        }

        public SceneObject Labelled(string label, float size = 32)
        {
            parent.AddText(label, size, parent.Get<UiRect>()!.SizeDelta.X - 28, new(0, Lip / 2));
            return parent;
        }

        public SceneObject Pictured(Sprite icon, float share = 0.7f)
        {
            parent.AddImage(icon, new(parent.Get<UiRect>()!.SizeDelta.Y * share), position: new(0, Lip / 2));
            return parent;
        }

        /// <summary>A cream card with its title on a ribbon across the top edge.</summary>
        public SceneObject AddCard(string title, Vector2 size, Color ribbon, Vector2 position = default, Vector2? anchor = null)
        {
            var card = parent.AddRect("Card", size, position, anchor);
            var shadow = card.AddCover("Shadow", Paint.Navy.WithAlpha(0.4f), new ShapeSprite(CardRadius + 20) { Softness = 30 }, -22);
            shadow.Rect.AnchoredPosition = new(0, -8);
            card.AddStretched("Paper").AsSlab(Paint.Cream, CardRadius);
            card.AddRect("Ribbon", new(size.X * 0.76f, 70), new(0, -4), Anchor.Top).AsSlab(ribbon).Labelled(title, 36);
            return card;
        }

        /// <summary>Dark lettering without an outline, to be read on a card.</summary>
        public Text AddNote(string value, float size, float width, Vector2 position = default)
        {
            var note = parent.AddText(value, size, width, position);
            (note.Color, note.OutlineWidth) = (Paint.Navy, 0);
            return note;
        }
    }
}

/// <summary>The game's screens, from back to front.</summary>
public enum ScreenOrder { Hud, Map, Transition, Voyage }
