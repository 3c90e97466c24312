namespace Deckhand.Content;

/// <summary>
/// Everything that the engine needs to run Deckhand. A host adds its own side: the data folder, sound and pictures.
/// </summary>
public static class GameContent
{
    public static LaunchOptions Options() => new()
    {
        Scenes = [BootScene.Definition, LoadingScene.Definition, .. Fleet.Ships.Select(ship => ship.Scene)],
        Resources =
            new Dictionary<string, Func<object>>([.. EmbeddedText.All(), .. BootScene.Templates(), .. FrameworkViews.Resources()]),
    };
}
