namespace Deckhand.Game;

/// <summary>What is seen of the ship's level.</summary>
public sealed class ShipLevel : Component
{
    /// <summary>One look for each level, of which one is shown.</summary>
    public List<SceneObject> shipLevels { get; init; } = [];

    /// <summary>Shown from level 2 on.</summary>
    public List<SceneObject> Level2Objects { get; init; } = [];

    public List<SceneObject> Level3Objects { get; init; } = [];

    public int level => GameManager.ShipLevel;

    public void Upgrade()
    {
        GameManager.ShipLevel = Math.Min(level + 1, GameManager.TopLevel);
        Show();
    }

    protected override void Start() => Show();

    private void Show()
    {
        shipLevels.ShowLevel(level);
        if (level >= 2) Level2Objects.SetActive(true);
        if (level >= 3) Level3Objects.SetActive(true);
    }
}
