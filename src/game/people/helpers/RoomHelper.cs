namespace Deckhand.Game;

/// <summary>Cleans cabins, keeping after a fixture that an upgrade moves while it is on its way.</summary>
public sealed class RoomHelper : Helper
{
    private const float ReaimInterval = 0.2f;
    private const float NoticeableMove = 0.15f;

    public required RoomsArea roomsArea { get; init; }

    /// <summary>The open orders, oldest first. They gather here even before the helper is hired.</summary>
    public List<HelperTaskStructureRoomArea> tasks { get; } = [];

    public HelperTaskStructureRoomArea currentTask { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>Where the order's point was when the trip began.</summary>
    public Vector3 initialPos { get; private set; }

    public SceneObject? currentTaskPos => currentTask.goToTransform;

    public override int totalTasks => tasks.Count;

    protected override bool IsOrderOpen => tasks.Contains(currentTask);

    protected override void ReportForDuty()
    {
        if (roomsArea.roomHelpers.IndexOf(this) == 0) roomsArea.isHelper1Unlocked = true;
        else roomsArea.isHelper2Unlocked = true;
    }

    protected override IEnumerator<Wait>? TakeOrder()
    {
        if (tasks[0].task != HelperTasks.RoomClean) return null;
        currentTask = tasks[0];
        return Go_To_Clean_Room();
    }

    private IEnumerator<Wait> Go_To_Clean_Room()
    {
        var following = StartRoutine(checkForTargetChange());
        yield return Wait.For(Go_To_Give_Key());
        following.Stop();
    }

    // The plain trip to the order's point, which would do for a key at the desk: nothing posts such an order.
    private IEnumerator<Wait> Go_To_Give_Key()
    {
        var point = currentTask.goToTransform;
        (isMoving, initialPos) = (true, point.Position);
        Agent.SetDestination(initialPos);
        do yield return Wait.Frame;
        while (IsOrderOpen && !IsWithin(Reach, point.Position));

        isMoving = false;
        if (IsOrderOpen) yield return Wait.Seconds(ServingTime);
    }

    private IEnumerator<Wait> checkForTargetChange()
    {
        do
        {
            yield return Wait.Seconds(ReaimInterval);

            // A move too small to notice can still leave the point out of reach of a helper who has stopped.
            var point = currentTask.goToTransform.Position;
            if (Vector3.Distance(point, initialPos) > NoticeableMove || !Agent.IsWalking) Agent.SetDestination(point);
        }
        while (isMoving);
    }
}
