/*
 * Manages water seats and sun beds as two registries, beside the queue inherited from QueuedArea.
 * Seats are refilled from Update, while beds are filled through instatiate_sunbed_Ai, which
 * invokeAiFunction calls together with the seats' own spawn. Guests let in through acceptAi are
 * admitted to the water seats. Brief serves all the registries and marks which guests are for the
 * water.
 */
namespace Deckhand.Game;

/// <summary>The jacuzzi: a queue for towels, then a seat in the water. It also takes guests who are leaving their cabins.</summary>
public sealed class JacuzziArea : QueuedArea
{
    private static readonly SpawnOrder SeatOrder = new(Step: 2, PoolChoice.InTurn, ReturnsFirst: true);
    private static readonly SpawnOrder BedOrder = new(Step: 2, PoolChoice.Random, ReturnsFirst: true);

    public JacuzziArea() => max_empty_seats = 1;

    /// <summary>Carries the <see cref="TowelRackController"/>. Guests who join the queue turn to its forward direction.</summary>
    public required SceneObject TowelRack { get; init; }

    public JacuzziHelper jacuzziHelper { get; set; } = null!;

    public SeatRegistry Seats { get; } = new();
    public SeatRegistry Beds { get; } = new();

    public List<SceneObject> totalJacuzziSeats => Seats.Seats;
    public List<seat_state> seat_states_jacuzzi => Seats.States;
    public List<SceneObject> totalBeds => Beds.Seats;
    public List<seat_state> seat_states_beds => Beds.States;

    public override Area Kind => Area.Jacuzzi;
    public override IReadOnlyList<SeatRegistry> Registries => [Seats, Beds, Queue];

    protected override bool IsPastTutorial => tutorial_Controller.is_jacuzzi_towel_tutorial_completed;

    public SceneObject? instatiate_Jacuzzi_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(Seats, PartySize(Seats), SeatOrder, isInside, comingBackFromAnotherScreen);

    /// <summary>
    /// Asks for as many guests as there are empty beds, so 3 empty beds make a party of 3, where
    /// the water seats leave the number to PartySize.
    /// </summary>
    public SceneObject? instatiate_sunbed_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(Beds, Beds.EmptyCount, BedOrder, isInside, comingBackFromAnotherScreen);

    public IEnumerator<Wait> invokeAiFunction(bool comingBackFromAnotherScreen) => Shortly(() =>
    {
        instatiate_sunbed_Ai(false, 0, comingBackFromAnotherScreen);
        instatiate_Jacuzzi_Ai(false, 0, comingBackFromAnotherScreen);
    });

    public void acceptAi(Ai_Controller ai) => Admit(ai, Seats);

    /// <summary>
    /// Looks at the water seats only; a free sun bed does not count.
    /// </summary>
    public bool isSeatAvailable() => isJacuzziSeatAvailable() != SeatRegistry.None;

    public int isJacuzziSeatAvailable() => FirstFree(Seats);

    protected override void Update()
    {
        if (NeedsPassengers(Seats)) instatiate_Jacuzzi_Ai(false, 0, false);
    }

    /// <summary>
    /// The last flag is true only when the guest is briefed for the water seats; for a bed or a
    /// queue point it is set to false, overwriting any earlier value.
    /// </summary>
    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.jacuzziArea, ai.jacuzziHelper, ai.TowelRack, ai.is_first_jacuzzi_ai) = (this, jacuzziHelper, TowelRack, seats == Seats);
}
