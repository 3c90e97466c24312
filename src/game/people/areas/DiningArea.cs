namespace Deckhand.Game;

/// <summary>A venue that seats its passengers at tables and serves each of them one dish.</summary>
public abstract class DiningArea : VenueArea
{
    /// <summary>How much faster a guest walks whom the player is kept waiting for.</summary>
    public const float Haste = 1.5f;

    public SeatRegistry Seats { get; } = new();

    public override IReadOnlyList<SeatRegistry> Registries => [Seats];

    public SceneObject? instatiate_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated, bool isIncreaseSpeed = false)
    {
        var order = new SpawnOrder(Step: 2, PoolChoice.BySeat, Haste: isIncreaseSpeed ? Haste : 1);
        return Spawn(Seats, PartySize(Seats, passengerToBeInstantiated), order, isInside, comingBackFromAnotherScreen);
    }

    public IEnumerator<Wait> invokepassengerfunction(bool comingBackFromAnotherScreen) =>
        Shortly(() => instatiate_Passenger(false, 0, comingBackFromAnotherScreen, 0));

    public void acceptAi(Ai_Controller ai) => Admit(ai, Seats);

    public bool isSeatAvailable() => isrestaurantSeatAvailable() != SeatRegistry.None;

    public int isrestaurantSeatAvailable() => FirstFree(Seats);

    protected override void Update()
    {
        if (isUnlocked && NeedsPassengers(Seats)) instatiate_Passenger(false, 0, false, 0);
    }
}
