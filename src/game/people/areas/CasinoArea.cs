/*
 * Keeps three sets of seats, for slot machines, roulette and blackjack, and tops each up from
 * Update once the casino is unlocked and its tutorial task is done. The three spawn methods go
 * through Fill, which sizes the party and passes it to Spawn with that game's order. Seat turns a
 * guest and an index into a visit: it hands over the shared references, names the game through
 * Brief, then occupies the seat. The registry passed along is what tells one game from another.
 */
namespace Deckhand.Game;

/// <summary>
/// The casino, unlocked by its pad. A seat belongs to the machine or table that shares its nearest parent with it, so
/// each goes under one object with its own seats.
/// </summary>
public sealed class CasinoArea : VenueArea
{
    private static readonly SpawnOrder SideBySide = new(Step: 1, PoolChoice.Random);
    private static readonly SpawnOrder AroundTheTable = new(Step: 2, PoolChoice.Random);

    public CasinoHelper casinoHelper { get; set; } = null!;

    public SeatRegistry SlotSeats { get; } = new();
    public SeatRegistry RouletteSeats { get; } = new();
    public SeatRegistry BlackJackSeats { get; } = new();

    public List<SceneObject> casino_slotMachine_seats => SlotSeats.Seats;
    public List<seat_state> casino_slotMachine_seat_states => SlotSeats.States;
    public List<SceneObject> casino_roulette_seats => RouletteSeats.Seats;
    public List<seat_state> casino_roulette_seat_states => RouletteSeats.States;
    public List<SceneObject> casino_blackJack_seats => BlackJackSeats.Seats;
    public List<seat_state> casino_blackJack_seat_states => BlackJackSeats.States;

    public override Area Kind => Area.Casino;
    public override IReadOnlyList<SeatRegistry> Registries => [SlotSeats, RouletteSeats, BlackJackSeats];

    /// <summary>
    /// Any value but Roulette and BlackJack gives the slot machines' seats, so a new game needs its
    /// own case here and in Brief, which maps the other way.
    /// </summary>
    public SeatRegistry SeatsOf(CasinoMachine game) => game switch
    {
        CasinoMachine.Roulette => RouletteSeats,
        CasinoMachine.BlackJack => BlackJackSeats,
        _ => SlotSeats,
    };

    public SceneObject? instatiate_slot_machine_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Fill(SlotSeats, SideBySide, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated);

    public SceneObject? instatiate_roulette_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Fill(RouletteSeats, AroundTheTable, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated);

    public SceneObject? instatiate_blackJack_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Fill(BlackJackSeats, AroundTheTable, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated);

    /// <summary>
    /// Fills slot machines only; the tables get their guests from Update.
    /// </summary>
    public IEnumerator<Wait> invokepassengerfunction(bool comingBackFromAnotherScreen) =>
        Shortly(() => instatiate_slot_machine_Passenger(false, 0, comingBackFromAnotherScreen, 0));

    /// <summary>Starts a visit to seat <paramref name="j"/>; the game and the seat itself are the caller's to set.</summary>
    public void assignCommonReferences(Ai_Controller Ai, int i, int j)
    {
        Ai.Owner.Rotation = instantiatePoint.Rotation;
        (Ai.casinoArea, Ai.casinoHelper) = (this, casinoHelper);
        BeginVisit(Ai, j);
    }

    /// <summary>
    /// Asks about SlotSeats alone, so a free roulette or blackjack seat does not make this true.
    /// </summary>
    public bool isSeatAvailable() => iscasinoSeatAvailable() != SeatRegistry.None;

    public int iscasinoSeatAvailable() => FirstFree(SlotSeats);

    protected override void Update()
    {
        if (!isUnlocked || !tutorial_Controller.is_casino_task_completed) return;
        // Three separate tests, not a chain of else, so one frame can bring guests to all three
        // games.
        if (NeedsPassengers(SlotSeats)) instatiate_slot_machine_Passenger(false, 0, false, 0);
        if (NeedsPassengers(RouletteSeats)) instatiate_roulette_Passenger(false, 0, false, 0);
        if (NeedsPassengers(BlackJackSeats)) instatiate_blackJack_Passenger(false, 0, false, 0);
    }

    protected override void Seat(Ai_Controller ai, SeatRegistry seats, int index)
    {
        // BeginVisit runs inside this call, before the game and the seat object are set below, so
        // it cannot rely on either for this visit.
        assignCommonReferences(ai, 0, index);
        Brief(ai, seats);
        ai.current_Seat_Obj = seats.Occupy(index);
    }

    /// <summary>
    /// Whatever registry is neither SlotSeats nor RouletteSeats counts as blackjack. Area and
    /// helper are not set here but in assignCommonReferences, so Brief alone leaves them as they
    /// were.
    /// </summary>
    protected override void Brief(Ai_Controller ai, SeatRegistry seats) => ai.casinoMachine =
        seats == SlotSeats ? CasinoMachine.SlotMachine : seats == RouletteSeats ? CasinoMachine.Roulette : CasinoMachine.BlackJack;

    private SceneObject? Fill(SeatRegistry seats, SpawnOrder order, bool isInside, bool atSeat, int forced) =>
        Spawn(seats, PartySize(seats, forced), order, isInside, atSeat);
}
