/*
 * Turns the oldest pool order into a trip: stand at the given position, or fetch a tube or
 * cocktail and bring it there. A successful fetch queues its delivery through Then, so the helper
 * is not free in between. The helper only walks and waits, while the triggers it stands in clean
 * and move items.
 */
namespace Deckhand.Game;

/// <summary>Cleans the sun beds and refills the tube rack. Each collector is a point inside its station's trigger.</summary>
public sealed class PoolHelper : TidyHelper
{
    private const float BarReach = 0.15f;

    public required PoolArea poolArea { get; init; }
    public required SceneObject swimTubeCollector { get; init; }

    /// <summary>Not needed while the bar's guests order from its own waiter.</summary>
    public SceneObject? cocktailBar { get; init; }

    protected override void ReportForDuty() => poolArea.isHelperUnlocked = true;

    /// <summary>
    /// A tube order starts at the collector even if a tube is in hand, while a cocktail order hands
    /// Supply both trips.
    /// </summary>
    protected override IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position) => kind switch
    {
        HelperTasks.RoomClean => Go_To_Clean_Room(position),
        HelperTasks.PoolTubeFill => Go_To_Collect_Swim_Tube(position),
        HelperTasks.PoolCocktail when cocktailBar is not null =>
            Supply(Pickable_Objects.Cocktail, Go_To_Drop_Cocktail(position), Go_To_Collect_Cocktail(position)),
        _ => null,
    };

    private IEnumerator<Wait> Go_To_Clean_Room(Vector3 position) => StandAt(position, ServingTime);

    /// <summary>
    /// Fetch only queues the delivery, so the last two lines are logged before the walk to the rack
    /// begins.
    /// </summary>
    private IEnumerator<Wait> Go_To_Collect_Swim_Tube(Vector3 position)
    {
        Log.Info("Pool Helper : 1");
        yield return Wait.For(
            Fetch(Pickable_Objects.SwimTube, swimTubeCollector, Reach, Go_To_Drop_Swim_Tube(position), "Pool Helper : 2"));
        if (IsOrderOpen) Log.Info("Pool Helper : 3 if");
        Log.Info("Pool Helper : 3");
    }

    private IEnumerator<Wait> Go_To_Drop_Swim_Tube(Vector3 position) => StandAt(position, UnloadingTime);

    private IEnumerator<Wait> Go_To_Collect_Cocktail(Vector3 position) =>
        Fetch(Pickable_Objects.Cocktail, cocktailBar!, BarReach, Go_To_Drop_Cocktail(position), "Reached bar");

    private IEnumerator<Wait> Go_To_Drop_Cocktail(Vector3 position) => StandAt(position, ServingTime);
}
