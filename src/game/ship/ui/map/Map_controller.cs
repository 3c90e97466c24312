namespace Deckhand.Game;

/// <summary>The world map's list of destinations.</summary>
public sealed class Map_controller : Component
{
    /// <summary>One for each ship, in order.</summary>
    public List<Map_area_controller> Map_Area_Controllers { get; init; } = [];

    /// <summary>The destinations' selection panels.</summary>
    public List<SceneObject> Seleceted_Canvas_Obj_Scene { get; init; } = [];

    /// <summary>The panels' animators, each with the trigger "Disappear" for an exit of 0.5 s.</summary>
    public List<Animator> Selected_Canvas_obj_Anim { get; init; } = [];

    protected override void OnEnable()
    {
        for (var i = 0; i < Map_Area_Controllers.Count; i++) Map_Area_Controllers[i].is_selected = i == GameManager.Selected_Scene;
    }

    /// <summary>Sends off every panel that is showing.</summary>
    public void DismissPanels()
    {
        foreach (var panel in Selected_Canvas_obj_Anim)
        {
            if (panel.Owner.ActiveInHierarchy) panel.SetTrigger("Disappear");
        }
    }
}
