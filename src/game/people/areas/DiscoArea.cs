/*
 * Fills the spots of a single registry with dancers. A routine begun in Start and the check in
 * Update both spawn through instatiate_Passenger, which sizes the party from that registry. Brief
 * gives a guest its links to the area, the helper and the disc controller.
 */
namespace Deckhand.Game;

/// <summary>The disco, open whenever it is shown. Its seats are spots on the dance floor.</summary>
public sealed class DiscoArea : VenueArea
{
    private static readonly SpawnOrder Order = new(Step: 2, PoolChoice.Random, ReturnsFirst: true);

    public required DiscoMusicDiskController discoController { get; init; }
    public DiscoHelper discoHelper { get; set; } = null!;

    public SeatRegistry Seats { get; } = new();

    public List<SceneObject> disco_seats => Seats.Seats;
    public List<seat_state> disco_seat_states => Seats.States;

    public override Area Kind => Area.Disco;
    public override IReadOnlyList<SeatRegistry> Registries => [Seats];

    public SceneObject? instatiate_Passenger(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(Seats, PartySize(Seats), Order, isInside, comingBackFromAnotherScreen);

    public IEnumerator<Wait> invokepassengerfunction(bool comingBackFromAnotherScreen) =>
        Shortly(() => instatiate_Passenger(false, 0, comingBackFromAnotherScreen));

    public void acceptAi(Ai_Controller ai) => Admit(ai, Seats);

    public bool isSeatAvailable() => isDiscoSeatAvailable() != SeatRegistry.None;

    /// <summary>
    /// Reports None until the disco tutorial is completed, even when a spot is Empty;
    /// isSeatAvailable is therefore false until then too.
    /// </summary>
    public int isDiscoSeatAvailable() => tutorial_Controller.is_disco_tutorial_completed ? Seats.FirstEmpty : SeatRegistry.None;

    protected override void OnEnable() => isUnlocked = true;

    protected override void Start() => StartRoutine(invokepassengerfunction(false));

    protected override void Update()
    {
        // The tutorial flag is not tested here: it holds back the seat queries above, while
        // NeedsPassengers alone decides this spawn.
        if (NeedsPassengers(Seats)) instatiate_Passenger(false, 0, false);
    }

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.discoArea, ai.discoHelper, ai.discoController) = (this, discoHelper, discoController);
}
