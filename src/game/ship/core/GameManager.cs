using Tarnwick.Services;

namespace Deckhand.Game;

/// <summary>The one manager of a ship scene: what its venues share, and the world map. Its statics are the saved game.</summary>
public sealed partial class GameManager : Component
{
    private const int CheatCoins = 100_000;
    private const int MoneyBagCoins = 10_000;
    private const float CoverTime = 1;
    private const float UncoverTime = 1.1f;

    /// <summary>Which ship this is, from 1. Later ships pay and charge more.</summary>
    public required int SCENE_INDEX { get; init; }

    /// <summary>The passenger pools: at least four, and no fewer than <see cref="Character_AI_template"/> has entries.</summary>
    public List<ObjectPooler> Template_Pooler { get; init; } = [];

    public List<Template> Character_AI_template { get; init; } = [];
    public required Template Splash_Effect { get; init; }

    /// <summary>The height of the pool's surface.</summary>
    public float splashY { get; init; } = 9.97f;

    /// <summary>
    /// Hidden at first. The animator on or below it covers the screen within 1 s, and uncovers it on the trigger
    /// "Close".
    /// </summary>
    public required SceneObject Transition_Screen { get; init; }

    /// <summary>Hidden while the map is shown. Only for drawing: deactivating an object stops its routines.</summary>
    public List<SceneObject> Map_Off_Objects { get; init; } = [];

    public List<SceneObject> Map_On_Objects { get; init; } = [];
    public required PlayerController player { get; init; }

    /// <summary>From <see cref="Open_Map"/> to <see cref="Close_Map"/>.</summary>
    public bool IsMapOpen { get; private set; }

    protected override void OnLoad() => ForgiveDebt();

    protected override void Start()
    {
        OutsideServices.GameStats.Initialize();
        Rng.Seed(Application.Clock.GetLocalNow().Millisecond);
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.X)) AddCoins(CheatCoins);
        if (Input.WasPressed(Key.Z)) Coins = 0;
    }

    public void increaseCoin() => AddCoins(MoneyBagCoins);

    public void Open_Map() => BeginTransition(toMap: true);

    public void Close_Map() => BeginTransition(toMap: false);

    public void openmapafterdelay()
    {
        Map_Off_Objects.SetActive(false);
        Map_On_Objects.SetActive(true);
        player.Freeze(this);
        Uncover();
    }

    public void closeafterdelay()
    {
        Map_Off_Objects.SetActive(true);
        Map_On_Objects.SetActive(false);
        player.Release(this);
        Uncover();
    }

    public void turnoffTransition() => Transition_Screen.SetActive(false);

    // A transition replaces whatever is left of the one before, so no late step can undo it.
    private void BeginTransition(bool toMap)
    {
        if (IsMapOpen == toMap) return;
        IsMapOpen = toMap;
        CancelInvoke();
        turnoffTransition();
        Transition_Screen.SetActive(true);
        Invoke(toMap ? openmapafterdelay : closeafterdelay, CoverTime);
    }

    private void Uncover()
    {
        Transition_Screen.GetInChildren<Animator>()?.SetTrigger("Close");
        Invoke(turnoffTransition, UncoverTime);
    }
}
