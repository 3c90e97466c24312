namespace Deckhand.Game;

// Pointing out a new ship on the map. The player may be aboard any ship at the time, so each has all of these.
public sealed partial class Tutorial_Controller
{
    private const int SecondShipLevel = 5;
    private const int ThirdShipLevel = 9;

    /// <summary>The HUD's map button, hidden until the vending machines have been filled.</summary>
    public SceneObject mapIcon { get; set; } = null!;

    public MapUnlocked mapUnlocked { get; set; } = null!;

    /// <summary>Active while the map is open.</summary>
    public SceneObject mapPage { get; set; } = null!;

    /// <summary>The second ship's panel on the map.</summary>
    public SceneObject selectUI { get; set; } = null!;

    /// <summary>The third ship's panel.</summary>
    public SceneObject selectUI2 { get; set; } = null!;

    /// <summary>Two, built hidden: one at the map button, and one at the second ship on the map.</summary>
    public List<SceneObject> fingerObjects { get; set; } = [];

    /// <summary>The same for the third ship.</summary>
    public List<SceneObject> fingerObjects2 { get; set; } = [];

    private IEnumerator<Wait> showMap(int star_level)
    {
        var (ship, fingers, panel) = star_level == SecondShipLevel ? (2, fingerObjects, selectUI) : (3, fingerObjects2, selectUI2);
        yield return Wait.Until(() => GameManager.Star_Level >= star_level);

        // One who has sailed there already needs no directions.
        if (Scenes.Require<GameManager>().SCENE_INDEX < ship)
        {
            yield return Wait.Seconds(Beat);
            mapUnlocked.Owner.SetActive(true);
            mapUnlocked.newWorldUnlocked();
            yield return Wait.Seconds(Beat);
            fingers.SetActive(true);
            yield return Wait.Until(() => mapPage.ActiveInHierarchy);
            fingers[0].SetActive(false);
            yield return Wait.Until(() => panel.ActiveInHierarchy);
            fingers[1].SetActive(false);
        }

        CompleteStep();
    }
}
