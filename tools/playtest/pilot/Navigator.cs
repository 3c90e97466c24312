namespace Deckhand.Playtest;

/// <summary>Finds its way through prompts and over the map.</summary>
public sealed class Navigator(Thumb thumb)
{
    private const float Patience = 8;
    private const float Glance = 1.5f;

    public static bool IsAboard => Scenes.Find<GameManager>() is not null;

    /// <summary>From 0.</summary>
    public static int ShipIndex => Scenes.Require<GameManager>().SCENE_INDEX - 1;

    private static Tutorial_Controller Tutorial => Scenes.Require<Tutorial_Controller>();

    /// <summary>Gets back to a free captain on deck from whatever is on the screen.</summary>
    public void ClearTheScreen()
    {
        if (!thumb.Wait(30, () => IsAboard)) return;
        if (Scenes.Require<GameManager>().IsMapOpen) Sail(ShipIndex);
        else if (Scenes.Require<MainCanvasController>().Setting_isOpen) Press("Done");
        else Press("No thanks", "Not now", "Collect");
    }

    /// <summary>Does as the finger prompts say, if they are up: opens the map, looks at the new ship, and comes back.</summary>
    public void FollowFingers()
    {
        var shown = Tutorial.fingerObjects[0].ActiveSelf ? 1 : Tutorial.fingerObjects2[0].ActiveSelf ? 2 : 0;
        if (shown > 0 && Select(shown) is not null) Sail(ShipIndex);
    }

    public void Sail(int shipIndex)
    {
        var manager = Scenes.Require<GameManager>();
        if (Select(shipIndex)?.Select_Ui_Obj.GetInChildren<Button>() is not { } button) return;
        thumb.Tap(button.Owner);
        thumb.Wait(Patience, () => !manager.Exists() || !manager.IsMapOpen);
        thumb.Wait(2 * Glance);
    }

    private Map_area_controller? Select(int shipIndex)
    {
        var page = Tutorial.mapPage;
        if (!Scenes.Require<GameManager>().IsMapOpen) thumb.Tap(Tutorial.mapIcon.GetInChildren<Button>()!.Owner);
        if (!thumb.Wait(Glance, () => page.ActiveInHierarchy)) return null;
        thumb.Wait(Glance);
        var ship = Scenes.FindAll<Map_area_controller>().Find(destination => destination.Scene_Index == shipIndex);
        if (ship is null) return null;
        thumb.Tap(ship.Owner);
        thumb.Wait(Glance);
        return ship.Select_Ui_Obj.ActiveInHierarchy ? ship : null;
    }

    private void Press(params string[] names)
    {
        if (Scenes.FindAll<Button>().Find(button => names.Contains(button.Owner.Name)) is not { } button) return;
        thumb.Wait(0.5f);
        thumb.Tap(button.Owner);
    }
}
