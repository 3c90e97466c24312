namespace Deckhand.Game;

/// <summary>The cabin deck. It keeps the reception's queue full; a guest is given a cabin only with its key.</summary>
public sealed class RoomsArea : QueuedArea
{
    private static readonly SpawnOrder Order = new(Step: 1, PoolChoice.Random);

    /// <summary>The place behind the desk from which the front of the queue is served; the guide line leads here.</summary>
    public required SceneObject reception { get; init; }

    public List<RoomParent> roomParents { get; } = [];
    public List<room_state> room_states { get; } = [];
    public List<RoomHelper> roomHelpers { get; init; } = [];

    /// <summary>A can is paid for on the pile that shares the nearest parent with its machine.</summary>
    public List<VendingMachineController> vendingMachines { get; init; } = [];

    public VendingMachineHelper vendingMachineHelper { get; set; } = null!;

    public bool isHelper1Unlocked { get; set; }
    public bool isHelper2Unlocked { get; set; }
    public bool isVendingMachineUnlocked { get; set; }
    public bool isVendingMachineHelperUnlocked { get; set; }

    public override Area Kind => Area.Rooms;
    public override IReadOnlyList<SeatRegistry> Registries => [Queue];

    /// <summary>Lists a cabin and returns it. It is Locked until it is shown.</summary>
    public RoomParent AddRoom(RoomParent room)
    {
        roomParents.Add(room);
        room_states.Add(room_state.Locked);
        return room;
    }

    public SceneObject? instatiate_Passenger(
        bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Spawn(Queue, PartySize(Queue, passengerToBeInstantiated), Order, isInside, comingBackFromAnotherScreen);

    public IEnumerator<Wait> invokepassengerfunction(bool comingBackFromAnotherScreen) => Shortly(() =>
    {
        if (tutorial_Controller.is_Key_Tutorial_Showed) instatiate_Passenger(false, 0, comingBackFromAnotherScreen, 0);
    });

    /// <summary>The first Empty cabin, or -1.</summary>
    public int isRoomAvailable() => room_states.IndexOf(room_state.Empty);

    /// <summary>The Empty points behind the last guest in the queue.</summary>
    public int countEmptyPositionsFromLast()
    {
        var run = 0;
        while (Queue.IsEmpty(run)) run++;
        return run;
    }

    protected override void Update()
    {
        if (countEmptyPositionsFromLast() is var vacancies and > 0) instatiate_Passenger(false, 0, false, vacancies);
    }

    protected override void Seat(Ai_Controller ai, SeatRegistry seats, int index)
    {
        seats.Occupy(index);
        ai.currentQueueIndex = index;
        Brief(ai, seats);
        BeginVisit(ai, SeatRegistry.None);
    }

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) => (ai.roomsArea, ai.roomParent) = (this, null);
}
