namespace Deckhand.Game;

/// <summary>Opens the elevator's prompt for a player who stops in front of it.</summary>
public sealed class Elevator_Controller : Component
{
    /// <summary>The prompt; each of its buttons should call <see cref="closeUi"/>.</summary>
    public required SceneObject ElevatorUI { get; init; }

    /// <summary>The player has come up and has not been prompted yet; an <see cref="ElevatorTrigger"/> sets it.</summary>
    public bool istriggering { get; set; }

    public bool is_Open { get; private set; }

    private PlayerController playerController => field ??= Scenes.Require<PlayerController>();

    public void closeUi()
    {
        is_Open = false;
        ElevatorUI.SetActive(false);
    }

    protected override void Update()
    {
        if (!istriggering || is_Open || !playerController.IsStanding) return;
        (is_Open, istriggering) = (true, false);
        ElevatorUI.SetActive(true);
    }
}

/// <summary>The floor in front of an elevator. The prompt comes once a visit, and goes when the player walks away.</summary>
public sealed class ElevatorTrigger : Component
{
    public required Elevator_Controller Elevator { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Elevator.istriggering = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Elevator.istriggering = false;
        Elevator.closeUi();
    }
}
