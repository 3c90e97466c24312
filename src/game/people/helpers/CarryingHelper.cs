namespace Deckhand.Game;

/// <summary>A helper whose orders are mostly met by fetching something and bringing it.</summary>
public abstract class CarryingHelper : Helper
{
    /// <summary>How near a helper comes to a kitchen's counter.</summary>
    protected const float CounterReach = 0.3f;

    /// <summary>Long enough for a rack, a machine or a trash can to take a whole stack.</summary>
    protected const float UnloadingTime = 2.5f;

    private const float LoadingTime = 3;

    /// <summary>The open orders, oldest first. They gather here even before the helper is hired.</summary>
    public List<HelperTaskStructure> tasks { get; } = [];

    public HelperTaskStructure currentTask { get; private set; }

    public override int totalTasks => tasks.Count;

    protected override bool IsOrderOpen => tasks.Contains(currentTask);

    protected bool IsFull => tray.IsFull;

    public int ObjectInHand(Pickable_Objects kind) => tray.CountOf(kind);

    protected bool Carries(Pickable_Objects kind) => tray.Holds(kind);

    protected sealed override IEnumerator<Wait>? TakeOrder()
    {
        currentTask = tasks[0];
        return TripFor(currentTask.task, currentTask.goToLocation);
    }

    protected abstract IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position);

    /// <summary>The trip that clears a stack full of the wrong things, for those who have a trash can.</summary>
    protected virtual IEnumerator<Wait>? MakeRoom() => null;

    /// <summary>
    /// Stands at a collector, then goes on with <paramref name="delivery"/> if it gave the item. Coming away with nothing
    /// frees the helper, who then takes the same order up again.
    /// </summary>
    protected IEnumerator<Wait> Fetch(
        Pickable_Objects item, SceneObject collector, float radius, IEnumerator<Wait> delivery, string? arrivalNote = null)
    {
        yield return Visit(collector, radius, LoadingTime, arrivalNote);
        if (!IsOrderOpen) yield break;
        if (Carries(item)) Then(delivery);
        else if (IsFull && MakeRoom() is { } clearing) Then(clearing);
    }

    protected IEnumerator<Wait> StandAt(Vector3 position, float seconds)
    {
        yield return Visit(position, Reach, seconds);
    }
}
