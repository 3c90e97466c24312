namespace Deckhand.Game;

/// <summary>A waiter: fetches a dish from its counter and brings it to the seat.</summary>
public abstract class FoodHelper : TidyHelper
{
    /// <summary>The item that meets an order and the point where it is handed out; null for what is not on the menu.</summary>
    protected abstract (Pickable_Objects Item, SceneObject Collector)? DishFor(HelperTasks kind);

    protected sealed override IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position) =>
        DishFor(kind) is var (item, collector)
            ? Supply(item, Go_To_Drop_Food(position), Go_To_Collect_Food(position, item, collector))
            : null;

    private IEnumerator<Wait> Go_To_Collect_Food(Vector3 position, Pickable_Objects item, SceneObject collector) =>
        Fetch(item, collector, CounterReach, Go_To_Drop_Food(position));

    private IEnumerator<Wait> Go_To_Drop_Food(Vector3 position) => StandAt(position, ServingTime);
}
