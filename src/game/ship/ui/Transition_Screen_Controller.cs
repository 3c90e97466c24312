using Tarnwick.Core;

namespace Deckhand.Game;

/// <summary>The curtain behind which ships are changed. It is made once, in the loading scene, and outlives every scene.</summary>
public sealed class Transition_Screen_Controller : Component
{
    private const float CoverTime = 0.3f;
    private const float SettleTime = 0.2f;
    private const float UncoverTime = 1.2f;

    private Routine? _voyage;

    /// <summary>A child, hidden at first.</summary>
    public required SceneObject Overlay { get; init; }

    /// <summary>Covers the screen within 0.3 s of the overlay's appearing, and uncovers it on the trigger "Close".</summary>
    public required Animator Anim { get; init; }

    /// <summary>Keeps the screen covered for longer, on a ship that is not yet fit to be seen.</summary>
    public Func<IEnumerator<Wait>>? WaitForShip { get; init; }

    /// <summary>Changes to the selected ship.</summary>
    public void LoadScene()
    {
        _voyage?.Stop();
        _voyage = StartRoutine(ChangeShip());
    }

    protected override void Start() => Owner.KeepAcrossScenes();

    private IEnumerator<Wait> ChangeShip()
    {
        while (!Loader.IsDone) yield return Wait.Frame;
        Overlay.SetActive(true);
        yield return Wait.Seconds(CoverTime);
        var load = ShipScenes.LoadSelected();
        while (!load.IsDone) yield return Wait.Frame;
        yield return Wait.Seconds(SettleTime);
        if (WaitForShip is not null) yield return Wait.For(WaitForShip());
        Anim.SetTrigger("Close");
        yield return Wait.Seconds(UncoverTime);
        Overlay.SetActive(false);
    }
}
