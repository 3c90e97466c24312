namespace Deckhand.Game;

/// <summary>The pad in front of a cabin that raises it to levels 2 and 3.</summary>
public sealed class UpgradeRoom : UpgradePad
{
    private const float RevealDelay = 0.2f;

    public required RoomParent room { get; init; }

    /// <summary>By the cabin's present level: entries 1 and 2 are what is paid.</summary>
    public required int[] levelWise_Price { get; init; }

    public bool watched_Rv { get; private set; }

    protected override int SavedLevel => GameManager.getRoomLevel(room.roomNum);

    /// <summary>Gives the level on sale for nothing.</summary>
    public void watched_RV_To_Upgrade()
    {
        if (IsOnSale) (Price_Prefs, watched_Rv) = (0, true);
    }

    public IEnumerator<Wait> showRoomUpgrade()
    {
        watched_Rv = false;
        var camera = Scenes.Require<Camera_Follow>();
        camera.StartRoutine(camera.show_tutorial(unlock_particle.Owner, PanTime));
        yield return Wait.Seconds(RevealDelay);
        room.Upgrade();
        updateState(false);
    }

    protected override float PriceAt(int level) => levelWise_Price[level];

    // The cabin counts from the level it shows, so its own upgrade saves this same level again.
    protected override void SaveNextLevel() => GameManager.setRoomLevel(room.roomNum, current_Level + 1);

    protected override IEnumerator<Wait> ShowUpgrade() => showRoomUpgrade();
}
