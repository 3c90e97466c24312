/*
 * Sets up the loading screen and a second screen for later voyages, then runs the handover from
 * title to ship. The component sits on the loading screen and outlives the scene change. Once a
 * ship scene is active, it fills the gauge, waits for the deck to settle, floods the screen,
 * removes the title under the water and drains it again.
 */
namespace Deckhand.Content;

/// <summary>Scene 1: the title carries on from the boot scene, and stays up until the ship beneath it is ready.</summary>
public sealed class LoadingScene(SceneObject title, Image gauge, Animator waves) : Component
{
    private const float FinishingRate = 2;

    public static SceneDefinition Definition { get; } = new("Loading", Build);

    protected override void Start()
    {
        // The routine below goes on after the ship's scene has replaced this one, so its owner
        // must survive the change.
        Owner.KeepAcrossScenes();
        StartRoutine(GiveWayToShip());
    }

    protected override void Update()
    {
        // At a rate of 2, even an empty gauge is full half a second after the ship's scene becomes
        // active.
        if (IsAboard) gauge.FillAmount += FinishingRate * Time.Delta;
    }

    private static bool IsAboard => Scenes.ActiveIndex >= ShipScenes.FirstIndex;

    private static void Build(SceneObject root)
    {
        var screen = root.AddScreen("Loading screen", ScreenOrder.Voyage);
        var title = screen.AddStretched("Title");
        title.Add(new Image { Color = Color.Clear, BlocksTaps = true });
        TitleScreen.AddTo(title);
        var track = title.AddPill("Track", new(560, 38), new(0, -8), new(0.5f, 0.08f));
        var gauge = track.AddFill(Paint.Green.Lighter(0.4f), Paint.Green);
        root.Add(new LoadingScreenController { fillerImage = gauge, loadingText = AddLabel(track, 58) });
        screen.Add(new LoadingScene(title, gauge, Curtain.Build(screen, "Waves", Curtain.RiseTime, out _)));

        var voyage = root.AddScreen("Voyage", ScreenOrder.Voyage);
        var overlay = Curtain.Build(voyage, "Overlay", Curtain.RiseTime, out var middle);
        middle.Add(new LoadingText { loadingText = AddLabel(middle, -100) });
        voyage.Add(new Transition_Screen_Controller { Overlay = overlay.Owner, Anim = overlay, WaitForShip = Restoration.Finish });
    }

    // Set from the left, so that the word stands still as its dots come and go.
    private static Text AddLabel(SceneObject parent, float y)
    {
        var label = parent.AddText("", 40, 240, new(42, y));
        label.Align = TextAlign.Left;
        return label;
    }

    private IEnumerator<Wait> GiveWayToShip()
    {
        yield return Wait.Until(static () => IsAboard);
        yield return Wait.For(Restoration.Finish());
        // Showing the curtain starts its rise. The title may only go once that is complete, or the
        // ship would appear before the waves cover it.
        waves.Owner.SetActive(true);
        yield return Wait.Until(() => waves.Progress == 1);
        title.SetActive(false);
        waves.SetTrigger("Close");
        // The waves are children of the owner, so destroying it any sooner would cut off the
        // drain.
        yield return Wait.Seconds(Curtain.DrainTime);
        Owner.Destroy();
    }
}
