namespace Deckhand.Game;

/// <summary>Walks to a desk once and stays there, serving whoever is at the front of its queue: keys or tickets.</summary>
public sealed class TicketCollector : CrewMember
{
    private const float AtDesk = 0.1f;
    private const float TurnRate = 20;

    /// <summary>Faces the counter, and lies inside the trigger of the guest at the front.</summary>
    public required SceneObject receptionPoint { get; init; }

    public Vector3 lookPos { get; private set; } = Vector3.One;

    // Not only at the start, since an agent forgets its destination when it is switched off.
    protected override void Work()
    {
        Agent.SetDestination(receptionPoint.Position);
        if (!IsWithin(AtDesk, receptionPoint.Position)) return;
        lookPos = receptionPoint.Forward.Flat;
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.Look(lookPos), Time.Delta * TurnRate);
    }
}
