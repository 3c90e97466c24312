namespace Deckhand.Game;

/// <summary>The cinema: a queue for tickets, then a seat for the film.</summary>
public sealed class CinemaArea : QueuedArea
{
    private static readonly SpawnOrder Order = new(Step: 2, PoolChoice.Random, ReturnsFirst: true);

    public CinemaArea() => max_empty_seats = 1;

    /// <summary>The place behind the desk from which the front of the queue is served.</summary>
    public required SceneObject reception { get; init; }

    public CinemaHelper? cinemaHelper { get; set; }

    public SeatRegistry Seats { get; } = new();

    public List<SceneObject> cinemaSeats => Seats.Seats;
    public List<seat_state> cinema_seat_states => Seats.States;

    public override Area Kind => Area.CinemaArea;
    public override IReadOnlyList<SeatRegistry> Registries => [Seats, Queue];

    public SceneObject? instatiate_Cinema_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(Seats, PartySize(Seats), Order, isInside, comingBackFromAnotherScreen);

    public IEnumerator<Wait> invokeAiFunction(bool comingBackFromAnotherScreen) =>
        Shortly(() => instatiate_Cinema_Ai(false, 0, comingBackFromAnotherScreen));

    public void acceptAi(Ai_Controller ai)
    {
        ai.is_first_jacuzzi_ai = true;
        Admit(ai, Seats);
    }

    public bool isSeatAvailable() => isJacuzziSeatAvailable() != SeatRegistry.None;

    /// <summary>The first Empty seat of the cinema.</summary>
    public int isJacuzziSeatAvailable() => FirstFree(Seats);

    protected override void Update()
    {
        if (NeedsPassengers(Seats)) instatiate_Cinema_Ai(false, 0, false);
    }

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) => (ai.cinemaArea, ai.cinemaHelper) = (this, cinemaHelper);
}
