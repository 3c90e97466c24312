/*
 * Brings coke bundles from the storage to the machine that ordered a refill. Supply chooses
 * between delivering bundles already carried, emptying a full stack and fetching more.
 */
namespace Deckhand.Game;

/// <summary>Refills the vending machines of the cabin deck.</summary>
public sealed class VendingMachineHelper : TidyHelper
{
    public required RoomsArea roomsArea { get; init; }

    /// <summary>Inside the storage's trigger.</summary>
    public required SceneObject cokeBundleCollector { get; init; }

    protected override void ReportForDuty() => roomsArea.isVendingMachineHelperUnlocked = true;

    /// <summary>
    /// An order of another kind gets null, meaning no trip.
    /// </summary>
    protected override IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position) => kind == HelperTasks.VendingMachineRefill
        ? Supply(Pickable_Objects.CokeBundle, Go_To_Drop_Items(position), Go_To_Collect_CokeBundle(position))
        : null;

    private IEnumerator<Wait> Go_To_Collect_CokeBundle(Vector3 position)
    {
        Log.Info("started");
        // The delivery is passed on as an iterator that has not begun, so "drop started" is logged
        // when it is first stepped, not here.
        yield return Wait.For(
            Fetch(Pickable_Objects.CokeBundle, cokeBundleCollector, CounterReach, Go_To_Drop_Items(position), "reached"));
    }

    private IEnumerator<Wait> Go_To_Drop_Items(Vector3 position)
    {
        Log.Info("drop started");
        yield return Visit(position, Reach, ServingTime, "dropped");
    }
}
