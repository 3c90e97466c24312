namespace Deckhand.Content.Tests;

/// <summary>The whole game from its logo on, worked by taps on what is named.</summary>
internal sealed class ScreenGame : TestGame
{
    /// <summary>Comes aboard with the given progress saved.</summary>
    public ScreenGame(int starLevel = 1, Tutorial_Controller.Step step = Tutorial_Controller.Step.Done, int ship = 0)
        : base(GameContent.Options())
    {
        (GameManager.Star_Level, Tutorial_Controller.currentState, GameManager.Selected_Scene) = (starLevel, (int)step, ship);
        RunUntilAboard(ship);
    }

    public GameManager Manager => Scenes.Require<GameManager>();
    public Tutorial_Controller Tutorial => Scenes.Require<Tutorial_Controller>();

    /// <summary>Until that ship is open, and nothing keeps the player from steering.</summary>
    public void RunUntilAboard(int ship) => RunUntil(
        () => Scenes.ActiveIndex == ShipScenes.FirstIndex + ship &&
            Pointer.GraphicAt(Screen.Size / 2)?.Owner.Get<Joystick>() is not null,
        within: 8);

    public void Tap(string button)
    {
        Tap(Scenes.FindAll<Button>().Single(found => found.Owner.Name == button).Owner.Position.XY);
        Run(0.6f);
    }

    public void OpenMap()
    {
        Tap("Map");
        RunUntil(() => !Manager.Transition_Screen.ActiveSelf, within: 3);
    }

    /// <summary>Taps the toy itself, on the chart.</summary>
    public Map_area_controller TapShip(int ship)
    {
        var destination = Scenes.Require<Map_controller>().Map_Area_Controllers[ship];
        Tap(Camera.Showing!.WorldToScreen(destination.Owner.Position + Vector3.UnitY).XY);
        Run(0.6f);
        return destination;
    }
}
