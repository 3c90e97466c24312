namespace Deckhand.Game;

/// <summary>A decoration on the world map that shows whether something has been reached.</summary>
public sealed class Map_Child_Controller : Component
{
    public required SceneObject Locked_Obj { get; init; }
    public required SceneObject Unlocked_Obj { get; init; }

    /// <summary>Goes by <see cref="RequiredStar_level"/> instead of <see cref="Playerpreff_string"/>.</summary>
    public bool isStageUnlocker { get; init; }

    public int RequiredStar_level { get; init; }

    /// <summary>The preference key whose presence unlocks it.</summary>
    public string Playerpreff_string { get; init; } = "";

    protected override void OnEnable()
    {
        var isReached = isStageUnlocker ? GameManager.Star_Level >= RequiredStar_level : Preferences.HasKey(Playerpreff_string);
        Locked_Obj.SetActive(!isReached);
        if (isReached) Unlocked_Obj.SetActive(true);
    }
}
