namespace Deckhand.Game;

/// <summary>
/// A venue whose passengers first queue for something, and pay for it on the spot. It is open whenever it is shown.
/// </summary>
public abstract class QueuedArea : VenueArea
{
    /// <summary>Takes what is paid at the front of the queue.</summary>
    public required CashPile cashPile { get; init; }

    /// <summary>From the tail to the front, each point Empty and facing the one ahead.</summary>
    public SeatRegistry Queue { get; } = new();

    public List<SceneObject> linePoints => Queue.Seats;
    public List<seat_state> queuePointState => Queue.States;

    protected override void OnEnable() => isUnlocked = true;
}
