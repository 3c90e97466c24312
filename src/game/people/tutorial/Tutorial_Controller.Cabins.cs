/*
 * Runs the cabin deck's steps of the tutorial: a guest gets a key, a cabin is cleaned, a second
 * one is bought and the vending machines are filled. RoutineFor picks the routine for the saved
 * step, and each routine waits on the state of the game between its instructions. Reaching the end
 * completes the step, which saves the next number and starts its routine. Leaving early over a
 * null reference completes nothing, so the step stays current.
 */
namespace Deckhand.Game;

// The first ship's cabin deck.
public sealed partial class Tutorial_Controller
{
    private const float GuestEntranceTime = 2;
    private const float GlanceTime = 3;
    private const float KeyPause = 0.5f;
    private const float WalkToCabinTime = 8;

    public RoomsArea? roomArea { get; set; }

    /// <summary>The helper who is sent the first cabin's orders, hired or not.</summary>
    public RoomHelper? roomHelper { get; set; }

    // The first cabin's fixtures, each with a box collider on its own object.
    public Curtain_Controller? curtain_Controller { get; set; }
    public Bed_Controller? bed_Controller { get; set; }
    public Toilet_Controller? toilet_Controller { get; set; }

    /// <summary>The second cabin's pad, built hidden.</summary>
    public SceneObject? Room_2Unlocker { get; set; }

    /// <summary>What that pad shows.</summary>
    public SceneObject? room2 { get; set; }

    /// <summary>Shown along with the machines. Its position lies inside the trigger that hands out bundles.</summary>
    public SceneObject? storage { get; set; }

    /// <summary>All three, built empty.</summary>
    public List<VendingMachineController> vendingMachine { get; set; } = [];

    public static bool checkForKeyTask(Ai_Controller ai) => ai.Bubble(Canvas_Images.Key).IsShown;

    private IEnumerator<Wait> collectTicket()
    {
        if (roomArea is null) yield break;
        if (roomArea.instatiate_Passenger(false, 0, false, 1)?.Get<Ai_Controller>() is { } guest)
        {
            bool HasKey() => guest.Current_State > 1;
            yield return Wait.Seconds(GuestEntranceTime);
            yield return PanTo(guest.Owner, GlanceTime);
            // The key may change hands during the pan, so the wait also ends on HasKey and does
            // not depend on catching the bubble.
            yield return Wait.Until(() => checkForKeyTask(guest) || HasKey());
            yield return Guide(TutorialText.GiveKeys, roomArea.reception.Position, HasKey);
            tutorial_Text_Controller.HideText();
            yield return Wait.Seconds(KeyPause);
            yield return PanTo(guest.Owner, WalkToCabinTime);
        }

        Close();
    }

    private IEnumerator<Wait> CleanRoom()
    {
        if (roomHelper is null || curtain_Controller is null || bed_Controller is null || toilet_Controller is null) yield break;
        CabinFixture[] fixtures = [curtain_Controller, bed_Controller, toilet_Controller];
        // The colliders come back one by one in array order, each just before its instruction.
        foreach (var fixture in fixtures) fixture.Owner.Get<BoxCollider>()!.Enabled = false;

        // Orders are posted once all three are dirty.
        yield return Wait.Until(() => roomHelper.tasks is [{ task: HelperTasks.RoomClean }, ..]);
        foreach (var fixture in fixtures)
        {
            fixture.Owner.Get<BoxCollider>()!.Enabled = true;
            yield return Guide(TutorialText.CleanRoom, fixture.goToPos.Position, () => fixture.cleaned);
            // Guide leaves its caption and line up when it ends, so they are cleared after each
            // fixture and CompleteStep suffices below.
            Dismiss();
        }

        CompleteStep();
    }

    private IEnumerator<Wait> UnlockRoom()
    {
        if (Room_2Unlocker is null || room2 is null) yield break;
        yield return Guide(TutorialText.UnlockRoom, Room_2Unlocker.Position, () => room2.ActiveInHierarchy);
        Close();
    }

    private IEnumerator<Wait> showStorage()
    {
        if (storage is null) yield break;
        // Introduce waits for the storage to become active, and the pan looks at the second
        // machine, so the list needs at least two.
        yield return Wait.For(Introduce(storage, vendingMachine[1].Owner));
        yield return Guide(TutorialText.CollectCola, storage.Position, CarriesABundleForEachEmptyMachine);
        foreach (var machine in vendingMachine)
        {
            // A machine that already holds items is passed over without an instruction.
            yield return Guide(TutorialText.FillVendingMachine, machine.Owner.Position, () => machine.ItemsCount > 0);
        }

        Close();
    }

    private bool CarriesABundleForEachEmptyMachine()
    {
        // With two bundles and two of three machines empty, 2 - 1 - 1 = 0 is enough; one bundle
        // gives -1. Once all are filled, empty hands pass too.
        var spare = ObjectInHand(Pickable_Objects.CokeBundle);
        foreach (var machine in vendingMachine)
        {
            if (machine.ItemsCount <= 0) spare--;
        }

        return spare >= 0;
    }
}
