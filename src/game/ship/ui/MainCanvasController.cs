namespace Deckhand.Game;

/// <summary>The HUD: the coin counter, the settings panel, and the way to a guest with a special request.</summary>
public sealed partial class MainCanvasController : Component
{
    private const double CountedWithin = 0.01;

    // A float could not tell large purses apart to the coin.
    private double current_Cash;
    private float elapsedTime;
    private long? _shownCash;

    public required Text Cash { get; init; }

    /// <summary>Has the triggers "Show" and "Hide".</summary>
    public required Animator Setting_Open_Anim { get; init; }

    /// <summary>Hidden when the settings panel opens.</summary>
    public List<SceneObject> Setting_Obj_tobedisabled { get; init; } = [];

    public bool Setting_isOpen { get; private set; }
    public bool is_Money_Changed => current_Cash != GameManager.Coins;

    public void Setting_Button()
    {
        Setting_isOpen = !Setting_isOpen;
        Setting_Open_Anim.SetTrigger(Setting_isOpen ? "Show" : "Hide");
        if (Setting_isOpen) Setting_Obj_tobedisabled.SetActive(false);
    }

    protected override void Start()
    {
        current_Cash = GameManager.Coins;
        ForgetRequest();
        hairDryerMat?.SetActive(false);
        creamTableMat?.SetActive(false);
    }

    protected override void Update()
    {
        CountCoins();
        GuideToRequest();
    }

    // Each frame closes a larger share of the gap, and after a second all of it.
    private void CountCoins()
    {
        var shown = (long)Math.Floor(current_Cash);
        if (shown != _shownCash) (Cash.Value, _shownCash) = (shown.ToString(), shown);

        var coins = GameManager.Coins;
        elapsedTime += Time.Delta;
        current_Cash += (coins - current_Cash) * MathF.Min(elapsedTime, 1);
        if (Math.Abs(coins - current_Cash) < CountedWithin) (current_Cash, elapsedTime) = (coins, 0);
    }
}
