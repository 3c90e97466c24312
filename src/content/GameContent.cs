namespace Deckhand.Content;

/// <summary>Everything that the engine needs to run Deckhand. A host adds its own side: the data folder, sound and pictures.</summary>
public static class GameContent
{
    public static LaunchOptions Options() => new()
    {
        Scenes = [new("Boot", _ => { }), new("Loading", _ => { }), .. Fleet.Ships.Select(ship => ship.Scene)],
        FirstScene = 2,
    };
}
