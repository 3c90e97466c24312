namespace Deckhand.Game;

/// <summary>A gate that opens for stars instead of coins, with a pan to what it reveals.</summary>
public sealed class Star_Based_UnlockMat : Component
{
    private const float RestoreDelay = 0.02f;
    private const float LingerTime = 2;
    private const float PanTime = 3;
    private const float PanSpeed = 50;

    // Long enough for the purchase that gave the star to have begun a pan of its own.
    private const float YieldToOtherPans = 0.1f;
    private const float PauseBeforePan = 1;

    public required int Required_Star_Level { get; init; }

    /// <summary>Compared apart from the level, although the count starts again at each level.</summary>
    public int Required_Star_Count { get; init; }

    /// <summary>Revealed, and where the camera goes.</summary>
    public required SceneObject Next_UnlockableObj { get; init; }

    public SceneObject? nextUnloackable1 { get; init; }

    /// <summary>What is seen of the gate: a child, hidden at the moment of the reveal.</summary>
    public required SceneObject Visual { get; init; }

    public bool isUnlocked { get; private set; }

    /// <summary>The reveal is over, or took place in an earlier session.</summary>
    public bool isTutorialCompleted { get; private set; }

    protected override void OnEnable()
    {
        if (check()) StartRoutine(RetireSoon());
    }

    protected override void Start()
    {
        if (!check()) return;
        (isUnlocked, isTutorialCompleted) = (true, true);
        Invoke(DelayedEnable, RestoreDelay);
    }

    protected override void Update()
    {
        if (isUnlocked || !check()) return;
        isUnlocked = true;
        StartRoutine(Reveal());
    }

    public bool check() => GameManager.Star_Level >= Required_Star_Level && GameManager.Star >= Required_Star_Count;

    public void DelayedEnable()
    {
        Next_UnlockableObj.SetActive(true);
        nextUnloackable1?.SetActive(true);
        Owner.SetActive(false);
    }

    private IEnumerator<Wait> RetireSoon()
    {
        yield return Wait.Seconds(LingerTime);
        Owner.SetActive(false);
    }

    private IEnumerator<Wait> Reveal()
    {
        var (camera, caption) = (Scenes.Require<Camera_Follow>(), Scenes.Require<tutorial_Text_Controller>());
        yield return Wait.Seconds(YieldToOtherPans);
        yield return Wait.Until(() => camera.Follow_Player);
        yield return Wait.Seconds(PauseBeforePan);
        camera.StartRoutine(camera.show_tutorial(Next_UnlockableObj, PanTime, Next_UnlockableObj, nextUnloackable1,
            Visual, PanSpeed));
        caption.Show_Text("");
        yield return Wait.Seconds(PanTime);
        caption.HideText();
        isTutorialCompleted = true;
        Owner.SetActive(false);
    }
}
