namespace Deckhand.Game;

/// <summary>The pad that hires a helper.</summary>
public sealed class Unlock_Helper : UnlockPad
{
    public required SceneObject Unlockable_Obj { get; init; }
    public SceneObject? lockable_obj { get; init; }

    /// <summary>The helper's upgrade pad, if it has one: it lies on this spot, so it may appear under the player.</summary>
    public UpgradePad? helperUpgrade { get; set; }

    protected override AudioSource Fanfare => audio_manager.Unlock_Helper_Sound;

    protected override void OnEnable() => Initialise();

    protected override void Start() { }

    protected override void SwitchObjects(bool isPurchase)
    {
        Unlockable_Obj.SetActive(true);
        Next_UnlockableObj.SetActive(true);
        if (isPurchase) helperUpgrade?.Just_Unlocked = helperUpgrade.IsRunning;
        lockable_obj?.SetActive(false);
    }
}
