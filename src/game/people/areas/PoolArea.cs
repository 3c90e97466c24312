namespace Deckhand.Game;

/// <summary>
/// The pool: swimmers queue for a tube and slide in to their spot, and others take a sun bed first. It also takes guests
/// who are leaving their cabins or tables.
/// </summary>
public sealed class PoolArea : QueuedArea
{
    private const float HelperHidingDelay = 2;

    private static readonly SpawnOrder SpotOrder = new(Step: 2, PoolChoice.Random, ReturnsFirst: true);
    private static readonly SpawnOrder BedOrder = new(Step: 2, PoolChoice.InTurnFromRandom, ReturnsFirst: true);

    public PoolArea() => max_empty_seats = 1;

    /// <summary>
    /// Carries the <see cref="SwimTubeRackController"/>. Swimmers who join the queue turn to its forward direction.
    /// </summary>
    public required SceneObject SwimTubeRack { get; init; }

    /// <summary>Two, one from each of <see cref="stairTopPoints"/>. Each must end over water that can be walked in.</summary>
    public List<CurvedPath> poolSlides { get; init; } = [];

    public List<SceneObject> stairTopPoints { get; init; } = [];

    /// <summary>One for each of <see cref="Beds"/>, in the same order.</summary>
    public List<Sun_Bed_Controller> sun_Bed_Controllers { get; init; } = [];

    public PoolHelper poolHelper { get; set; } = null!;

    /// <summary>The helper's parent, with its hiring pad: hidden until the player has filled the rack once himself.</summary>
    public SceneObject PoolHelperParent { get; set; } = null!;

    public SeatRegistry Spots { get; } = new();
    public SeatRegistry Beds { get; } = new();

    public List<SceneObject> totalPoolSeats => Spots.Seats;
    public List<seat_state> seat_states_PoolSeats => Spots.States;
    public List<SceneObject> totalPoolBeds => Beds.Seats;
    public List<seat_state> seat_states_PoolBeds => Beds.States;

    public override Area Kind => Area.Pool;
    public override IReadOnlyList<SeatRegistry> Registries => [Spots, Beds, Queue];

    protected override bool IsPastTutorial => tutorial_Controller.is_swim_tube_tutorial_completed;

    public SceneObject? instatiate_Pool_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen,
        int passengerToBeInstantiated) =>
        Spawn(Spots, PartySize(Spots, passengerToBeInstantiated), SpotOrder, isInside, comingBackFromAnotherScreen);

    public SceneObject? instatiate_sunbed_Ai(bool isInside, int vips, bool comingBackFromAnotherScreen) =>
        Spawn(Beds, Beds.EmptyCount, BedOrder, isInside, comingBackFromAnotherScreen);

    public IEnumerator<Wait> invokeAiFunction(bool comingBackFromAnotherScreen) =>
        Shortly(() => instatiate_Pool_Ai(false, 0, comingBackFromAnotherScreen, 0));

    public void acceptAi(Ai_Controller ai) => Admit(ai, Spots);

    public bool isSeatAvailable() => isPoolSeatAvailable() != SeatRegistry.None;

    public int isPoolSeatAvailable() => FirstFree(Spots);

    public int isPoolBedAvailable() => FirstFree(Beds);

    public void disablePoolHelper()
    {
        if (!IsPastTutorial) PoolHelperParent.SetActive(false);
    }

    /// <summary>For the end of an opening animation.</summary>
    public void disbaleAnimator() => Owner.Get<Animator>()?.Enabled = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Invoke(disablePoolHelper, HelperHidingDelay);
    }

    protected override void Update()
    {
        if (isPoolBedAvailable() != SeatRegistry.None) instatiate_sunbed_Ai(false, 0, false);
        if (NeedsPassengers(Spots)) instatiate_Pool_Ai(false, 0, false, 0);
    }

    protected override void Brief(Ai_Controller ai, SeatRegistry seats) =>
        (ai.poolArea, ai.poolHelper, ai.swimTubeRack, ai.is_first_pool_ai) = (this, poolHelper, SwimTubeRack, seats == Spots);
}
