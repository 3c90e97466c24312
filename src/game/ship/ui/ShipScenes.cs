namespace Deckhand.Game;

/// <summary>Where the ships are among the scenes: after the logo and the loading screen.</summary>
public static class ShipScenes
{
    public const int FirstIndex = 2;

    public static SceneLoad LoadSelected() => Scenes.Load(FirstIndex + GameManager.Selected_Scene);
}
