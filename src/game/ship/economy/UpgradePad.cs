namespace Deckhand.Game;

/// <summary>
/// A pad that sells levels 2 and 3 of something, and then retires. The star, the level and the next price are saved in
/// the frame of the last coin; the cut-scene that follows only shows it, so quitting in the middle loses nothing.
/// </summary>
public abstract class UpgradePad : PaymentPad
{
    /// <summary>How long the camera dwells on an upgrade.</summary>
    protected const float PanTime = 2.2f;

    public required Text Level_Text { get; init; }

    /// <summary>Switched as each level is reached, and again, level by level, when the ship is loaded.</summary>
    public List<SceneObject> objectsToEnableLevel1 { get; init; } = [];

    public List<SceneObject> objectsToEnableLevel2 { get; init; } = [];
    public List<SceneObject> objectsToEnableLevel3 { get; init; } = [];
    public List<SceneObject> objectsToDisableLevel2 { get; init; } = [];
    public List<SceneObject> objectsToDisableLevel3 { get; init; } = [];

    /// <summary>The level that the pad shows. During a cut-scene it is still the one before.</summary>
    public int current_Level { get; private set; } = 1;

    /// <summary>The pad has appeared under the player, who must step off before it takes his coins.</summary>
    public bool Just_Unlocked { get; set; }

    /// <summary>The player has bought a level, and must step off before he pays for the next.</summary>
    public bool just_upgraded { get; private set; }

    public bool showingUpgrade { get; private set; }
    public override bool IsOnSale => current_Level < GameManager.TopLevel && !showingUpgrade;

    /// <summary>The level according to the save, whatever has or has not been enabled yet.</summary>
    protected abstract int SavedLevel { get; }

    protected override string PriceKeySuffix => "Upgrade_Price";
    protected override bool IsBlocked => Just_Unlocked || just_upgraded;

    protected override void OnEnable() => StartRoutine(InitialSetRoutine());

    /// <summary>Takes up the saved level and payment, and brings back the objects of every level reached.</summary>
    public IEnumerator<Wait> InitialSetRoutine()
    {
        showingUpgrade = false;
        PriceSavedLevel();
        yield return Wait.Seconds(RestoreDelay);
        for (var level = 1; level <= current_Level; level++) SwitchObjects(level);
        RetireAtTopLevel();
    }

    /// <summary>Moves on to the saved level: its price, its objects unless <paramref name="isStart"/>, or retirement.</summary>
    public void updateState(bool isStart)
    {
        showingUpgrade = false;
        PriceSavedLevel();
        if (!isStart) SwitchObjects(current_Level);
        RetireAtTopLevel();
    }

    /// <summary>What it costs to rise from <paramref name="level"/>, 1 or 2.</summary>
    protected abstract float PriceAt(int level);

    /// <summary>Raises <see cref="SavedLevel"/> by one, at once.</summary>
    protected abstract void SaveNextLevel();

    /// <summary>The cut-scene. It ends by calling <see cref="updateState"/>.</summary>
    protected abstract IEnumerator<Wait> ShowUpgrade();

    /// <summary>Shows the ring and the labels of a level that is on sale.</summary>
    protected virtual void OfferLevel() => Offer();

    protected virtual void SwitchObjects(int level)
    {
        (level switch { 1 => objectsToEnableLevel1, 2 => objectsToEnableLevel2, _ => objectsToEnableLevel3 }).SetActive(true);
        if (level > 1) (level == 2 ? objectsToDisableLevel2 : objectsToDisableLevel3).SetActive(false);
    }

    protected sealed override void Complete()
    {
        Star_Bar_Controller.IncreaseStar();
        SaveNextLevel();
        Price_Prefs = price = FullPriceAt(current_Level + 1);
        (showingUpgrade, just_upgraded) = (true, IsPlayerOn);
        StartRoutine(ShowUpgrade());
        unlock_particle.Play();
        audio_manager.Play(audio_manager.Unlock_Object_Sound);
        audio_manager.PlayHaptic();
    }

    protected override void PlayerLeft()
    {
        base.PlayerLeft();
        (Just_Unlocked, just_upgraded) = (false, false);
    }

    private float FullPriceAt(int level) => level < GameManager.TopLevel ? PriceAt(level) : 0;

    private void PriceSavedLevel()
    {
        current_Level = Math.Clamp(SavedLevel, 1, GameManager.TopLevel);
        price = FullPriceAt(current_Level);
        Level_Text.Value = $"LV.{current_Level}";
        if (IsOnSale) OfferLevel();
    }

    private void RetireAtTopLevel()
    {
        if (current_Level == GameManager.TopLevel) Owner.SetActive(false);
    }
}
