/*
 * Builds the toast and the loading covers in code and offers them, with a font and a picture, as
 * factories keyed by path. Toast and Covers create the objects and assign them to the fields of
 * the framework's views. Cover makes the common part of both loading covers.
 */
using Tarnwick.Util;

namespace Deckhand.Content;

/// <summary>The toast and the loading covers, with the font and picture that their settings files name.</summary>
internal static class FrameworkViews
{
    private const int CoverOrder = 19;

    /// <summary>
    /// The first two keys follow the view classes' names, so renaming a class changes its path.
    /// Their factories make a new Template per call, while the picture's returns the shared
    /// TitleScreen.Ship.
    /// </summary>
    public static Dictionary<string, Func<object>> Resources() => new()
    {
        [nameof(SimpleToastMessageView)] = () => new Template(Toast),
        [nameof(SimpleLoadingView)] = () => new Template(Covers),
        ["Fonts/Default"] = () => Font.Default,
        ["Sprites/Liner"] = () => TitleScreen.Ship,
    };

    private static SceneObject Toast()
    {
        var root = BootUi.Canvas("Toast", order: 0);
        var align = root.AddRect("Align", default, new(0, 110), Anchor.Bottom);
        var item = align.AddRect("Item", new(600, 68));
        // The item starts at alpha 0 with taps let through, so until it is shown it neither
        // appears nor gets in the way.
        var view = item.Add(new SimpleToastMessageItemView
        {
            _rtfSelf = item.Get<UiRect>()!,
            _canvasGroup = item.Add(new CanvasGroup { Alpha = 0, BlocksTaps = false }),
            _imageBg = item.Add(new Image { Sprite = Sprite.Round }),
            _tmpMessage = item.AddStretched("Message", margin: 28).Add(new Text { Size = 34 }),
        });
        root.Add(new SimpleToastMessageView { _rtfAlign = align.Get<UiRect>()!, _itemView = view });
        return root;
    }

    private static SceneObject Covers()
    {
        var root = BootUi.Canvas("Loading covers", CoverOrder);
        var lifebuoy = new ModelSprite(() => MeshBuilder.Make(mesh => mesh.Lifebuoy())) { Turn = Decor.Upright, Resolution = 256 };
        var parts = Cover(root, "Parts", 140, lifebuoy);
        root.Add(new SimpleLoadingView { _partsOfScreen = parts, _fullOfScreen = Cover(root, "Full", 480, null) });
        return root;
    }

    private static SimpleLoadingView.ScreenInfo Cover(SceneObject root, string name, float pictureSize, Sprite? picture)
    {
        var self = root.AddStretched(name);
        // The image fills the cover and stops taps from reaching what lies beneath. The group on
        // the same object fades it together with the picture.
        var dimming = self.Add(new Image { BlocksTaps = true });
        var thumbnail = self.AddRect("Picture", new(pictureSize)).Add(new Image { Sprite = picture });
        return new(self, self.Add(new CanvasGroup()), dimming, thumbnail);
    }
}
