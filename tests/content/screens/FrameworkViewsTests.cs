/*
 * Shows a toast and then the full-screen loading view in a game without scenes, to prove that
 * their settings, sprite and font load, and that the toast lets touches through while the loading
 * view catches them.
 */
using Tarnwick.Localize;
using Tarnwick.Util;

namespace Deckhand.Content.Tests;

public sealed class FrameworkViewsTests
{
    [Fact]
    public void The_settings_files_load_and_what_they_name_is_there()
    {
        using var game = new TestGame(GameContent.Options() with { Scenes = [], FirstScene = 0 });

        SimpleToastMessage.Show("Ahoy");
        game.Run(1);
        Assert.Null(Pointer.GraphicAt(Scenes.Require<SimpleToastMessageItemView>().Owner.Position.XY));
        SimpleLoading.ShowFullOfScreen();

        Assert.NotNull(Pointer.GraphicAt(Vector2.One));
        Assert.NotNull(Scenes.Require<SimpleLoadingView>()._fullOfScreen.Thumbnail!.Sprite);
        Assert.NotNull(FontManager.Instance.CurrentFontAsset);
    }
}
