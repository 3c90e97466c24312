namespace Deckhand.Game;

/// <summary>
/// A venue's book of seats, and the spawner that keeps them filled from the passenger pools. Seat groups find their
/// venue among their parents, so it goes on the venue's root.
/// </summary>
public abstract class VenueArea : Component
{
    private const int PoolsChosenBySeat = 4;
    private const float LateSpawnDelay = 1;

    /// <summary>Where passengers appear, out of sight, and the way they face.</summary>
    public required SceneObject instantiatePoint { get; init; }

    /// <summary>Where they leave the ship: a dead end, since any passenger past its first step vanishes within 2 units.</summary>
    public required SceneObject departPoint { get; init; }

    /// <summary>Where a passenger appears who is asked for inside the venue.</summary>
    public SceneObject? tutorialReferencePoint { get; init; }

    /// <summary>Nobody new is sent for until more seats than this are free.</summary>
    public int max_empty_seats { get; set; }

    public bool isUnlocked { get; set; }
    public bool isHelperUnlocked { get; set; }

    public ShipParent shipParent => field ??= Scenes.Require<ShipParent>();
    public GameManager gameManager => field ??= Scenes.Require<GameManager>();
    public Audio_Manager audio_Manager => field ??= Scenes.Require<Audio_Manager>();
    public Tutorial_Controller tutorial_Controller => field ??= Scenes.Require<Tutorial_Controller>();

    public abstract Area Kind { get; }

    /// <summary>All its seats and queues. Makes a new list: not for every frame.</summary>
    public abstract IReadOnlyList<SeatRegistry> Registries { get; }

    /// <summary>False while the tutorial holds the venue's passengers back.</summary>
    protected virtual bool IsPastTutorial => true;

    /// <summary>Gives a passenger what a visit to one of <paramref name="seats"/> needs besides the common references.</summary>
    protected abstract void Brief(Ai_Controller ai, SeatRegistry seats);

    /// <summary>Free for the venue's own spawner: the tutorial allows it, and more seats are Empty than are kept spare.</summary>
    protected bool NeedsPassengers(SeatRegistry seats) => IsPastTutorial && seats.EmptyCount > max_empty_seats;

    protected int FirstFree(SeatRegistry seats) => IsPastTutorial ? seats.FirstEmpty : SeatRegistry.None;

    /// <summary>The count that was asked for, or without one every Empty seat, short of filling the whole venue at once.</summary>
    protected int PartySize(SeatRegistry seats, int forced = 0) =>
        forced != 0 ? forced : Math.Min(seats.EmptyCount, seats.Count - max_empty_seats);

    /// <summary>Sends up to <paramref name="count"/> passengers to Empty seats. Null if it sent nobody.</summary>
    protected SceneObject? Spawn(SeatRegistry seats, int count, SpawnOrder order, bool isInside, bool atSeat)
    {
        count = Math.Min(count, seats.EmptyCount);
        if (!IsRunning || count <= 0) return null;

        var pools = gameManager.Template_Pooler;
        var turn = order.Pools == PoolChoice.InTurnFromRandom ? Rng.Range(0, pools.Count) : 0;
        SceneObject? result = null;
        for (var seat = 0; count > 0; count--, seat = (seat + order.Step) % seats.Count)
        {
            while (!seats.IsEmpty(seat)) seat = (seat + 1) % seats.Count;
            var passenger = pools[ChoosePool(order.Pools, seat, ref turn)].GetPooledObject();
            var start = atSeat ? seats.Seats[seat] : (isInside ? tutorialReferencePoint : null) ?? instantiatePoint;
            (passenger.Position, passenger.Rotation) = (start.Position, instantiatePoint.Rotation);

            var ai = passenger.Get<Ai_Controller>()!;
            Seat(ai, seats, seat);
            ai.Agent.Speed *= order.Haste;
            if (result is null || !order.ReturnsFirst) result = passenger;
        }

        return result;
    }

    /// <summary>Takes a passenger who is on deck already. The caller has made sure of an Empty seat.</summary>
    protected void Admit(Ai_Controller ai, SeatRegistry seats) => Seat(ai, seats, seats.FirstEmpty);

    protected virtual void Seat(Ai_Controller ai, SeatRegistry seats, int index)
    {
        ai.current_Seat_Obj = seats.Occupy(index);
        Brief(ai, seats);
        BeginVisit(ai, index);
    }

    protected void BeginVisit(Ai_Controller ai, int seatIndex)
    {
        (ai.shipArea, ai.curren_Seat_Index, ai.Depart_Point) = (Kind, seatIndex, departPoint);
        (ai.shipParent, ai.gameManager, ai.audio_Manager) = (shipParent, gameManager, audio_Manager);
        ai.Owner.SetActive(true);
        ai.enableAI();
    }

    protected static IEnumerator<Wait> Shortly(Action spawn)
    {
        yield return Wait.Seconds(LateSpawnDelay);
        spawn();
    }

    private int ChoosePool(PoolChoice choice, int seat, ref int turn)
    {
        if (choice == PoolChoice.BySeat) return seat % PoolsChosenBySeat;
        if (choice == PoolChoice.Random) return Rng.Range(0, gameManager.Template_Pooler.Count);
        var pool = turn;
        turn = (turn + 1) % gameManager.Character_AI_template.Count;
        return pool;
    }
}
