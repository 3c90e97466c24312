namespace Deckhand.Game;

// What the steps are made of. A player may have done a thing before he is told to, so each instruction is given only
// while its purpose has not been met.
public sealed partial class Tutorial_Controller
{
    private const float RevealDelay = 1;
    private const float RevealTime = 8;
    private const float RevealSpeed = 40;

    private Tray_Controller PlayerStack => field ??= player.Owner.GetInChildren<Tray_Controller>(includeInactive: true)!;

    /// <summary>Shows a caption and the line to <paramref name="target"/> until <paramref name="isDone"/>.</summary>
    private Wait Guide(TutorialText caption, Vector3 target, Func<bool> isDone) =>
        Wait.For(Instruct(Utils.tutorialText[caption], target, isDone));

    private IEnumerator<Wait> Instruct(string text, Vector3 target, Func<bool> isDone)
    {
        for (var isShown = false; !isDone(); isShown = true)
        {
            // A star gate or a guest's request may borrow the caption and the line; they are taken back afterwards.
            var mayTakeBack = camera_follow.Follow_Player && !MainCanvasController.isSpecialObjectRequested;
            var isLost = !line.Owner.ActiveSelf || tutorial_Text_Controller.Text_Mesh.Value != text;
            if (!isShown || (isLost && mayTakeBack))
            {
                if (isLost) tutorial_Text_Controller.Show_Text(text);
                line.Show(player.Owner, target);
            }

            yield return Wait.Frame;
        }
    }

    private void Dismiss()
    {
        if (!line.Owner.ActiveSelf) return;
        tutorial_Text_Controller.HideText();
        line.Hide();
    }

    private void Close()
    {
        Dismiss();
        CompleteStep();
    }

    private Wait PanTo(SceneObject target, float seconds) => Watch(camera_follow.show_tutorial(target, seconds), seconds);

    /// <summary>Starts a pan and sits through the first <paramref name="seconds"/> of it.</summary>
    private Wait Watch(IEnumerator<Wait> pan, float seconds) => Wait.For(Accompany(pan, seconds));

    private IEnumerator<Wait> Accompany(IEnumerator<Wait> pan, float seconds)
    {
        camera_follow.StartRoutine(pan);
        tutorial_Text_Controller.Show_Text("");
        yield return Wait.Seconds(seconds);
        tutorial_Text_Controller.HideText();
    }

    /// <summary>Once a supply has been bought, shows what needs it and then has it appear.</summary>
    private IEnumerator<Wait> Introduce(SceneObject supply, SceneObject consumer)
    {
        yield return Wait.Until(() => supply.ActiveInHierarchy);
        supply.SetActive(false);
        yield return Wait.Seconds(RevealDelay);
        yield return Watch(camera_follow.show_tutorial_2(consumer, supply, RevealTime, supply, RevealSpeed), RevealTime);

        // Whatever became of the pan.
        supply.SetActive(true);
    }

    /// <summary>Leads the player to fetch an item and meet an order with it.</summary>
    private IEnumerator<Wait> RunErrand(
        CarryingHelper helper, HelperTaskStructure order, Pickable_Objects item, SceneObject source,
        TutorialText fetch, TutorialText give)
    {
        bool IsMet() => !helper.tasks.Contains(order);
        yield return Guide(fetch, source.Position, () => ObjectInHand(item) > 0 || IsMet());
        yield return Guide(give, order.goToLocation, IsMet);
    }
}
