namespace Deckhand.Game;

/// <summary>One ship on the world map. A tap on a collider of its object opens its panel, or rattles its lock.</summary>
public sealed class Map_area_controller : Component, ITappable
{
    private const float MarkerDelay = 0.1f;
    private const float DismissTime = 0.5f;

    /// <summary>The ship's number, from 0.</summary>
    public required int Scene_Index { get; init; }

    /// <summary>The name of the ship's scene.</summary>
    public required string Scene_String { get; init; }

    public required int RequiredStar_level { get; init; }

    /// <summary>Shown as the <see cref="Price"/>; never charged.</summary>
    public int Value { get; init; }

    public required SceneObject Lock_obj { get; init; }

    /// <summary>Has the trigger "Vibrate".</summary>
    public required Animator Lock_Anim { get; init; }

    /// <summary>Takes the lock's place.</summary>
    public required SceneObject Index_obj { get; init; }

    /// <summary>The panel, whose button calls <see cref="SelectScene"/>.</summary>
    public required SceneObject Select_Ui_Obj { get; init; }

    /// <summary>Marks the ship that the player is on.</summary>
    public SceneObject? Player_Object { get; init; }

    public required Text Star_levelText { get; init; }
    public Text? Price { get; init; }

    public bool is_selected { get; set; }
    public bool is_Available => GameManager.Star_Level >= RequiredStar_level;

    /// <summary>A saved flag, 0 or 1, apart from the stars; it is they that decide whether the ship can be boarded.</summary>
    public int Is_Unlocked_Prefs
    {
        get => Preferences.GetInt(UnlockedKey);
        set => Preferences.SetInt(UnlockedKey, value);
    }

    public bool is_Unlocked => RequiredStar_level == 0 || Is_Unlocked_Prefs == 1;

    private string UnlockedKey => field ??= $"Is_Unlocked_Prefs_scene_{(Scene_Index is 0 or 1 ? Scene_Index + 1 : 3)}";
    private Map_controller map_Controller => field ??= Scenes.Require<Map_controller>();

    public void OnTap()
    {
        Scenes.Find<Audio_Manager>()?.PlayHaptic();
        if (is_Available && Select_Ui_Obj.ActiveSelf) return;
        if (!is_Available) Lock_Anim.SetTrigger("Vibrate");
        map_Controller.DismissPanels();

        // The tidying after an earlier tap would take away the panel that this one opens.
        foreach (var destination in map_Controller.Map_Area_Controllers) destination.CancelInvoke(destination.Disableallthecanvas);
        Invoke(Disableallthecanvas, DismissTime);
        if (is_Available) Select_Ui_Obj.SetActive(true);
    }

    public void SelectScene()
    {
        Select_Ui_Obj.SetActive(false);
        if (Scenes.ActiveName == Scene_String)
        {
            Scenes.Require<GameManager>().Close_Map();
            return;
        }

        GameManager.Selected_Scene = Scene_Index;
        Scenes.Require<Transition_Screen_Controller>().LoadScene();
    }

    public void enableplayerobj() => Player_Object?.SetActive(is_selected);

    /// <summary>Hides every panel but this destination's own.</summary>
    public void Disableallthecanvas()
    {
        foreach (var panel in map_Controller.Seleceted_Canvas_Obj_Scene)
        {
            if (panel != Select_Ui_Obj) panel.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        Select_Ui_Obj.SetActive(false);
        Invoke(enableplayerobj, MarkerDelay);
        if (!is_Available) return;
        Lock_obj.SetActive(false);
        Index_obj.SetActive(true);
    }

    protected override void Start()
    {
        Star_levelText.Value = RequiredStar_level.ToString();
        Price?.Value = Value.ToString();
    }
}
