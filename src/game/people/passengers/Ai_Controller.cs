namespace Deckhand.Game;

/// <summary>
/// A passenger: one visit to one venue at a time, as a row of numbered steps, and then back to its pool. Its object has
/// scale 20, the tag <see cref="Tags.Ai"/>, a <see cref="NavAgent"/>, a <see cref="BoxCollider"/> that is both a trigger
/// and a body, and a disabled <see cref="Slide_Movement"/>.
/// </summary>
public sealed partial class Ai_Controller : Component
{
    private const float Arrived = 0.15f;
    private const float StartDelay = 1;
    private const float TurnRate = 5;
    private const float RecycleDistance = 2;

    /// <summary>
    /// Is given the ints "Anim_State" (an <see cref="Animation_State"/>) and "Area_Num" (an <see cref="Area"/>), and the
    /// float "Speed" in units a second. The pair picks the clip: state 9 is the toilet in a cabin and a stool in the casino.
    /// </summary>
    public required Animator Anim { get; init; }

    /// <summary>Holds the bubbles.</summary>
    public required Canvas canvas { get; init; }

    /// <summary>All 17, in the order of <see cref="Canvas_Images"/>.</summary>
    public required IReadOnlyList<RequestBubble> Bubbles { get; init; }

    /// <summary>All 12, in the order of <see cref="ObjectsInHand"/>. Things from racks and machines fly to the first.</summary>
    public required List<SceneObject> objectsInHand { get; init; }

    /// <summary>Runs from when it is played until it is stopped.</summary>
    public required ParticleSystem Sleeping_Effect { get; init; }

    public NavAgent Agent => field ??= Owner.Get<NavAgent>()!;
    public BoxCollider boxCollider => field ??= Owner.Get<BoxCollider>()!;

    // The venue writes these at each visit, along with the ones in the file for its kind of visit.
    public Area shipArea { get; set; }
    public SceneObject current_Seat_Obj { get; internal set; } = null!;
    public int curren_Seat_Index { get; internal set; } = SeatRegistry.None;
    public SceneObject? Depart_Point { get; internal set; }
    public ShipParent shipParent { get; internal set; } = null!;
    public GameManager gameManager { get; internal set; } = null!;
    public Audio_Manager audio_Manager { get; internal set; } = null!;

    /// <summary>The step of the visit; 0 on the way to its first destination.</summary>
    public int Current_State { get; private set; }

    public bool isStarted { get; private set; }

    /// <summary>Keeps the passenger turned to <see cref="lookPos"/>, and on the ship.</summary>
    public bool is_sitting { get; private set; }

    public Vector3 lookPos { get; private set; }

    /// <summary>The order it last gave a helper.</summary>
    public HelperTaskStructure currentTask { get; private set; }

    public RequestBubble Bubble(Canvas_Images kind) => Bubbles[(int)kind];

    public bool Holds(ObjectsInHand prop) => objectsInHand[(int)prop].ActiveSelf;

    /// <summary>Begins the visit that the venue has written in. A payment that is still due stays due.</summary>
    public void enableAI()
    {
        (isStarted, Current_State, is_sitting, isSpecialObjectRequested) = (false, 0, false, false);
        (isInPool, isInPoolandDeparting, casinoPlayedTimes) = (false, false, 0);
        Pose(Animation_State.Standing_Idle);
        Anim.SetInt("Area_Num", (int)shipArea);
        for (var i = 0; i < Bubbles.Count; i++)
        {
            Bubbles[i].Hide();
            Bubbles[i].Ring.FillAmount = 0;
            Bubbles[i].ShowAvailability(true);
        }

        EmptyHands();
        Invoke(startMoving, StartDelay);
    }

    public void startMoving()
    {
        isStarted = true;
        if (shipArea == Area.Rooms) HeadForDesk(roomsArea.linePoints[currentQueueIndex]);
        else if (shipArea == Area.CinemaArea) HeadForDesk(JoinQueue(cinemaArea.Queue));
        else if (shipArea == Area.Jacuzzi && is_first_jacuzzi_ai) HeadFor(JoinQueue(jacuzziArea.Queue));
        else if (shipArea == Area.Pool && is_first_pool_ai) HeadFor(JoinQueue(poolArea.Queue));
        else HeadFor(current_Seat_Obj);
    }

    /// <summary>Starts whatever belongs to the present step.</summary>
    public void AI_Next_Tasks()
    {
        switch (shipArea)
        {
            case Area.Rooms: CabinStep(); break;
            case Area.Jacuzzi: JacuzziStep(); break;
            case Area.Pool when is_first_pool_ai: SwimmerStep(); break;
            case Area.Pool: SunBedGuestStep(); break;
            case Area.Restaurant: RestaurantStep(); break;
            case Area.PoolRestaurant: PoolBarStep(); break;
            case Area.SeaFoodRestaurantArea: SeafoodStep(); break;
            case Area.CinemaRestaurantArea: SnackBarStep(); break;
            case Area.CinemaArea: CinemaStep(); break;
            case Area.Disco: DiscoStep(); break;
            case Area.Casino: CasinoStep(); break;
        }
    }

    /// <summary>Takes the first step once the first destination is reached.</summary>
    public void dummyUpdateForFirstDestination()
    {
        if (is_sitting || Current_State != 0) return;
        var (destination, facing) = shipArea switch
        {
            Area.Jacuzzi => (is_first_jacuzzi_ai ? jacuzziArea.linePoints[currentQueueIndex] : null, TowelRack),
            Area.Pool when is_first_pool_ai => (poolArea.linePoints[currentQueueIndex], swimTubeRack),
            _ => (current_Seat_Obj, current_Seat_Obj),
        };
        if (destination is null || !IsAt(destination)) return;
        Agent.Enabled = false;
        Face(facing);
        NextStep();
    }

    public void PostSittingTasks() =>
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.Look(lookPos.Flat), Time.Delta * TurnRate);

    protected override void OnLoad() => (initialBoxColliderSize, initialBoxColliderCenter) = (boxCollider.Size, boxCollider.Center);

    protected override void FixedUpdate() => Anim.SetFloat("Speed", Agent.Velocity.Length());

    protected override void Update()
    {
        KeepUpWithFixtures();
        if (isStarted) dummyUpdateForFirstDestination();
        if (is_sitting) PostSittingTasks();
        else if (Current_State > 1 && Vector3.Distance(Owner.Position, Depart_Point!.Position) < RecycleDistance) Recycle();

        if (shipArea == Area.Rooms) ShowVacancy();
        else if (shipArea == Area.Pool) WatchPool();
    }

    private void Recycle()
    {
        Agent.Enabled = false;
        Owner.SetActive(false);
    }

    private void NextStep() => GoToStep(Current_State + 1);

    private void GoToStep(int step)
    {
        Current_State = step;
        AI_Next_Tasks();
    }

    private bool IsAt(SceneObject place, float radius = Arrived) => Utils.distanceXY(Owner.Position, place.Position) < radius;

    private void HeadFor(SceneObject place)
    {
        Agent.Enabled = true;
        Agent.SetDestination(place.Position);
    }

    private Wait ArrivalAt(SceneObject place, float radius = Arrived) => Wait.Until(() => IsAt(place, radius));

    private void Face(SceneObject marker) => (lookPos, is_sitting) = (marker.Forward, true);

    private void Pose(Animation_State state) => Anim.SetInt("Anim_State", (int)state);

    private void SitDown(SceneObject seat, Animation_State pose)
    {
        Face(seat);
        Pose(pose);
    }

    private void StandUp()
    {
        is_sitting = false;
        Pose(Animation_State.Standing_Idle);
    }

    private void Hold(ObjectsInHand prop, bool isHeld = true) => objectsInHand[(int)prop].SetActive(isHeld);

    private void EmptyHands()
    {
        foreach (var prop in objectsInHand) prop.SetActive(false);
    }

    private void PostOrder(CarryingHelper helper, HelperTasks kind, SceneObject place)
    {
        currentTask = new(kind, place.Position);
        helper.tasks.Add(currentTask);
    }

    /// <summary>The one that shares the nearest parent with <paramref name="start"/>.</summary>
    private static T Beside<T>(SceneObject start) where T : Component
    {
        for (var group = start; group is not null; group = group.Parent)
        {
            if (group.GetInChildren<T>() is { } found) return found;
        }

        throw new InvalidOperationException($"There is no {typeof(T).Name} for {start.Path}.");
    }
}
