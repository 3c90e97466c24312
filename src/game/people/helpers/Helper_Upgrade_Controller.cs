namespace Deckhand.Game;

/// <summary>
/// The pad that makes a helper faster and lets it carry more. The helper's saved speed is the only record of its level.
/// The helper's own object has an animator with the state "PLayer_collect".
/// </summary>
public sealed class Helper_Upgrade_Controller : UpgradePad
{
    private const float CameraLead = 1;
    private const float ReceptionistPanTime = 6;
    private const float ReceptionistPanSpeed = 40;

    /// <summary>Picks the prices, and which one of the five references below must be given.</summary>
    public required HelperType Helper_Type { get; init; }

    public RoomHelper? Room_Helper_1 { get; set; }
    public RoomHelper? Room_Helper_2 { get; set; }
    public PoolHelper? Pool_Helper { get; set; }
    public PoolRestaurantHelper? Pool_Restaurant_Helper { get; set; }
    public RestaurantHelper? RestaurantHelper { get; set; }

    /// <summary>What is seen of the pad: a child, hidden during the cut-scene.</summary>
    public required SceneObject Visual { get; init; }

    /// <summary>Played as the helper changes.</summary>
    public required ParticleSystem portalEffect { get; init; }

    /// <summary>For the first cabin helper's pad: built hidden, and brought by its first upgrade.</summary>
    public SceneObject? receptionist { get; set; }

    public Helper Trainee => Helper_Type switch
    {
        HelperType.Room_Helper_1 => Room_Helper_1,
        HelperType.Room_Helper_2 => Room_Helper_2,
        HelperType.Pool_Helper => Pool_Helper,
        HelperType.Pool_Restaurant_Helper => Pool_Restaurant_Helper,
        _ => (Helper?)RestaurantHelper,
    } ?? throw new InvalidOperationException($"{Owner.Path} has no {Helper_Type}.");

    protected override int SavedLevel =>
        (int)MathF.Round((Trainee.SavedSpeed - Utils.helperStartSpeed) / Utils.helperSpeedIncrement + 1);

    private SceneObject? Colleague => Helper_Type == HelperType.Room_Helper_1 ? receptionist : null;

    public void initialSet(bool isStart) => updateState(isStart);

    public IEnumerator<Wait> showHelperUpgrade()
    {
        Visual.SetActive(false);
        var camera = Scenes.Require<Camera_Follow>();
        var newcomer = current_Level == 1 ? Colleague : null;
        camera.StartRoutine(newcomer is null
            ? camera.show_tutorial(Trainee.Owner, PanTime)
            : camera.show_tutorial_2(Trainee.Owner, newcomer, ReceptionistPanTime, newcomer, ReceptionistPanSpeed));
        yield return Wait.Seconds(CameraLead);

        portalEffect.Play();
        Trainee.Owner.Get<Animator>()?.Play("PLayer_collect");
        if (newcomer is not null) yield return Wait.Seconds(ReceptionistPanTime - CameraLead);

        initialSet(false);
        Visual.SetActive(true);
    }

    protected override float PriceAt(int level) =>
        Utils.Upgrade_Prices[Helper_Type][level] * (Scenes.Require<GameManager>().SCENE_INDEX switch { 2 => 5, 3 => 30, _ => 1 });

    protected override void SaveNextLevel() => Trainee.upgrade();

    protected override IEnumerator<Wait> ShowUpgrade() => showHelperUpgrade();

    // A pad that is partly paid shows the whole price until the player pays again.
    protected override void OfferLevel()
    {
        base.OfferLevel();
        price_Text.Value = Utils.GetDenomination((long)price);
    }

    protected override void SwitchObjects(int level)
    {
        base.SwitchObjects(level);
        if (level > 1) Colleague?.SetActive(true);
    }
}
