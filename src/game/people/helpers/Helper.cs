namespace Deckhand.Game;

/// <summary>
/// The cycle of every helper who takes orders: wait at the post, take the oldest order, make its trips, be free again.
/// A helper only walks and waits; it is the other side's trigger that moves items and cleans. The name of its parent
/// object is the key of its saved speed.
/// </summary>
public abstract class Helper : CrewMember
{
    /// <summary>How near a helper comes to most things.</summary>
    protected const float Reach = 0.1f;

    /// <summary>Long enough for a cleaning ring to fill, or for a passenger to take a dish.</summary>
    protected const float ServingTime = 1.4f;

    private IEnumerator<Wait>? _nextTrip;

    public bool is_free { get; private set; }

    public abstract int totalTasks { get; }

    /// <summary>What the upgrades have bought. It can be read before the helper has ever been shown.</summary>
    public float SavedSpeed => GameManager.getHelperSpeed(SpeedKey);

    /// <summary>False for those who walk at the speed their agent was built with.</summary>
    protected virtual bool UsesSavedSpeed => true;

    /// <summary>The order being worked on is still in the list.</summary>
    protected abstract bool IsOrderOpen { get; }

    private string SpeedKey => Owner.Parent!.Name + "_Speed";

    public void upgrade()
    {
        GameManager.setHelperSpeed(SpeedKey, SavedSpeed + Utils.helperSpeedIncrement);
        Agent.Speed = SavedSpeed;
        tray.upgradeTray();
    }

    public void setUpgradedValues()
    {
        Agent.Speed = SavedSpeed;
        tray.Max_Objects = GameManager.getMaxObjects(Owner.Parent!.Name + "_MaxObjects");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        is_free = true;
        if (UsesSavedSpeed) Agent.Speed = SavedSpeed;
        ReportForDuty();
    }

    protected override void OnDisable() => StopAllRoutines();

    protected sealed override void Work()
    {
        if (!is_free) return;
        if (totalTasks == 0) Agent.SetDestination(starting_position);
        else if (TakeOrder() is { } trip) StartRoutine(MakeTrips(trip));
    }

    /// <summary>Tells the venue that it has its helper.</summary>
    protected abstract void ReportForDuty();

    /// <summary>Takes up the oldest order and returns its first trip, or null for a kind that this helper does not serve.</summary>
    protected abstract IEnumerator<Wait>? TakeOrder();

    /// <summary>Has another trip follow the present one, without being free in between.</summary>
    protected void Then(IEnumerator<Wait> trip) => _nextTrip = trip;

    /// <summary>Walks to a point and stands there, giving up as soon as the order is gone.</summary>
    protected Wait Visit(Vector3 point, float radius, float seconds, string? arrivalNote = null) =>
        Wait.For(WalkAndStand(null, point, radius, seconds, arrivalNote));

    /// <summary>The same for an object, which is followed if an upgrade moves it.</summary>
    protected Wait Visit(SceneObject target, float radius, float seconds, string? arrivalNote = null) =>
        Wait.For(WalkAndStand(target, target.Position, radius, seconds, arrivalNote));

    private IEnumerator<Wait> MakeTrips(IEnumerator<Wait> first)
    {
        (is_free, Agent.Enabled) = (false, true);
        for (var trip = first; trip is not null; trip = _nextTrip)
        {
            _nextTrip = null;
            yield return Wait.For(trip);
        }

        is_free = true;
    }

    private IEnumerator<Wait> WalkAndStand(SceneObject? target, Vector3 point, float radius, float seconds, string? arrivalNote)
    {
        do
        {
            Agent.SetDestination(point);
            yield return Wait.Frame;
            point = target?.Position ?? point;
        }
        while (IsOrderOpen && !IsWithin(radius, point));

        if (!IsOrderOpen) yield break;
        if (arrivalNote is not null) Log.Info(arrivalNote);
        if (seconds > 0) yield return Wait.Seconds(seconds);
    }
}
