/*
 * Serves a seafood order as a chain of trips: tank, drop, cooked collector, seat. TripFor picks
 * the first trip from what the stack holds, and later ones are queued with Then. The order can
 * close at any moment, so the trips check IsOrderOpen between stops and end early without queuing
 * anything.
 */
namespace Deckhand.Game;

/// <summary>
/// Takes a catch from its tank to the cook, waits for the dish and brings it to the seat. Each of its points lies inside
/// the trigger that serves it.
/// </summary>
public sealed class SeaFoodHelper : TidyHelper
{
    private const float KitchenReach = 0.2f;
    private const float CatchingTime = 2;
    private const float HandingInTime = 3.5f;
    private const float CookingTime = 4;

    public required SeaFoodRestaurantArea seaFoodRestaurantArea { get; init; }
    public required SceneObject fishTank { get; init; }
    public required SceneObject fishDrop { get; init; }
    public required SceneObject cookedFishCollector { get; init; }
    public required SceneObject lobsterTank { get; init; }
    public required SceneObject lobsterDrop { get; init; }
    public required SceneObject cookedLobsterCollector { get; init; }

    /// <summary>
    /// Worked out from currentTask on each read; any kind other than Fish gives the lobster recipe.
    /// </summary>
    private Recipe Ordered => currentTask.task == HelperTasks.Fish
        ? new(Pickable_Objects.Fish, Pickable_Objects.CookedFish, fishTank, fishDrop, cookedFishCollector)
        : new(Pickable_Objects.Lobster, Pickable_Objects.CookedLobster, lobsterTank, lobsterDrop, cookedLobsterCollector);

    protected override void ReportForDuty() => seaFoodRestaurantArea.isHelperUnlocked = true;

    /// <summary>
    /// The collecting trip is an iterator, so building it here runs none of it unless Supply picks
    /// it.
    /// </summary>
    protected override IEnumerator<Wait> TripFor(HelperTasks kind, Vector3 position) =>
        Supply(Ordered.Cooked, Go_To_Drop_Food(position), Go_To_Collect_Fish(position));

    private IEnumerator<Wait> Go_To_Collect_Fish(Vector3 position)
    {
        // One copy serves the whole trip, so every stop belongs to the same dish.
        var recipe = Ordered;
        // With the raw catch already on the stack, the tank and its wait are skipped.
        if (!Carries(recipe.Raw))
        {
            yield return Visit(recipe.Tank, KitchenReach, 0);

            // A catch that landed on the way in may be what has filled the stack, and is not to be thrown away.
            while (IsOrderOpen && !Carries(recipe.Raw) && !IsFull) yield return Wait.Frame;
            if (!IsOrderOpen) yield break;
            // The order is open and the catch is missing, so the wait can only have ended on a
            // full stack.
            if (!Carries(recipe.Raw))
            {
                Then(Go_To_Throw_Food_and_come_back_to_collect_cooked_seafood(position));
                yield break;
            }

            yield return Wait.Seconds(CatchingTime);
        }

        yield return Visit(recipe.Drop, KitchenReach, HandingInTime);
        if (!IsOrderOpen) yield break;
        yield return Visit(recipe.Collector, KitchenReach, CookingTime);
        if (!IsOrderOpen) yield break;
        // With neither the dish nor a full stack, nothing is queued and the trip ends with the
        // order still open.
        if (Carries(recipe.Cooked)) Then(Go_To_Drop_Food(position));
        else if (IsFull) Then(Go_To_Throw_Food_and_come_back_to_collect_cooked_seafood(position));
    }

    private IEnumerator<Wait> Go_To_Throw_Food_and_come_back_to_collect_cooked_seafood(Vector3 position)
    {
        yield return Visit(trashPos, KitchenReach, HandingInTime);
        if (!IsOrderOpen) yield break;
        yield return Visit(Ordered.Collector, KitchenReach, CookingTime);
        if (IsOrderOpen) Then(Go_To_Drop_Food(position));
    }

    private IEnumerator<Wait> Go_To_Drop_Food(Vector3 position) => StandAt(position, ServingTime);

    private readonly record struct Recipe(
        Pickable_Objects Raw, Pickable_Objects Cooked, SceneObject Tank, SceneObject Drop, SceneObject Collector);
}
