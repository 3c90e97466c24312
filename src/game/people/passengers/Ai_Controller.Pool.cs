/*
 * Runs a pool visit as a chain of steps. AI_Next_Tasks calls SwimmerStep or SunBedGuestStep for
 * the present step, the routine started there ends in NextStep, and that raises Current_State and
 * dispatches again. Both kinds of guest share the routines under different step numbers, so a
 * routine must not rely on its number. current_Seat_Obj and curren_Seat_Index stand for a swimming
 * spot in one half and a sun bed in the other, and TakePlace overwrites them in between.
 */
namespace Deckhand.Game;

// A day at the pool. A swimmer: 1 queue for a tube, 2 slide and swim, 3 lie on a sun bed, 4 get up, 5 leave.
// A sun-bed guest does the bed first and the water second. Either skips its second half if there is no room.
public sealed partial class Ai_Controller
{
    private const float LooseArrival = 1;
    private const float SlidingScale = 16;
    /// <summary>
    /// Has to match the scale that the passenger's object is built with, because SlideDown leaves
    /// it at this value.
    /// </summary>
    private const float StandingScale = 20;
    private const float SurfacingTime = 0.1f;
    private const float FloatingTime = 10;
    private const float SunbathingTime = 3;
    private const float SunBedPause = 1;

    /// <summary>Swims first.</summary>
    public bool is_first_pool_ai { get; internal set; }

    public PoolArea poolArea { get; internal set; } = null!;
    public PoolHelper poolHelper { get; internal set; } = null!;
    public SceneObject swimTubeRack { get; internal set; } = null!;

    /// <summary>Inside a trigger tagged <see cref="Tags.PoolCollider"/>.</summary>
    public bool isInPool { get; private set; }

    /// <summary>Done swimming, and keeping its pose until it is out of the water.</summary>
    public bool isInPoolandDeparting { get; private set; }

    private RequestBubble SwimTubeImage => Bubble(Canvas_Images.SwimTube);
    private SwimTubeRackController TubeRack => swimTubeRack.Get<SwimTubeRackController>()!;

    public bool trywarp(Vector3 point) => Agent.Warp(point);

    private void SwimmerStep()
    {
        switch (Current_State)
        {
            case 1: StartRoutine(Wait_For_SwimTube()); break;
            case 2: StartRoutine(GoToPoolSeat()); break;
            case 3:
                // The spot goes back while curren_Seat_Index still names it; TakePlace then puts
                // the bed's index there.
                poolArea.Spots.Free(curren_Seat_Index);
                // Default, since QueueAtRack has already paid PoolUsed for the swim.
                if (TakePlace(poolArea.Beds, poolArea.isPoolBedAvailable(), Ai_Pay_Task.Default))
                {
                    HeadFor(current_Seat_Obj);
                    StartRoutine(Wait_For_Cocktail());
                }

                break;
            case 4: StartRoutine(WaitOnPoolBed()); break;
            case 5: Finish(Ai_Pay_Task.PoolBedUsed); break;
        }
    }

    private void SunBedGuestStep()
    {
        switch (Current_State)
        {
            case 1: StartRoutine(Wait_For_Cocktail()); break;
            case 2: StartRoutine(WaitOnPoolBed()); break;
            case 3:
                if (TakePlace(poolArea.Spots, poolArea.isPoolSeatAvailable(), Ai_Pay_Task.PoolBedUsed))
                {
                    // Joining sets currentQueueIndex, which QueueAtRack reads to know where to
                    // wait, so it comes before the routine starts.
                    HeadFor(JoinQueue(poolArea.Queue));
                    StartRoutine(Wait_For_SwimTube());
                }

                break;
            case 4: StartRoutine(GoToPoolSeat()); break;
            case 5:
                poolArea.Spots.Free(curren_Seat_Index);
                Finish(Ai_Pay_Task.Default);
                break;
        }
    }

    /// <summary>Takes a place for the second half of the visit, or leaves if there is none.</summary>
    private bool TakePlace(SeatRegistry places, int index, Ai_Pay_Task owedSoFar)
    {
        if (index == SeatRegistry.None)
        {
            // Assigned directly and not through GoToStep, which would run case 5 and let a sun-bed
            // guest free a spot that it never took.
            Current_State = 5;
            Finish(owedSoFar);
            return false;
        }

        (current_Seat_Obj, curren_Seat_Index) = (places.Occupy(index), index);
        Owe(owedSoFar);
        return true;
    }

    private void WatchPool()
    {
        if (Current_State == 1 && curren_Seat_Index == 0) SwimTubeImage.ShowAvailability(TubeRack.swimTubesCount > 0);
        // The floating pose is kept until OnTriggerExit clears isInPool. The flag falls before the
        // pose changes, so this happens once and does not overwrite a later pose, such as lying on
        // the bed.
        if (!isInPoolandDeparting || isInPool) return;
        isInPoolandDeparting = false;
        Pose(Animation_State.Standing_Idle);
    }

    private IEnumerator<Wait> Wait_For_SwimTube()
    {
        var rack = TubeRack;
        // The counts go in as functions because the routine polls them over many frames. Its
        // NextStep takes a swimmer from 1 to 2 and a sun-bed guest from 3 to 4.
        return QueueAtRack(poolArea, new(
            swimTubeRack, rack.swimTubes, () => rack.swimTubesCount > 0, () => rack.tubesMoving == 0, rack.RemoveSwimTube,
            Canvas_Images.SwimTube, ObjectsInHand.SwimTube, poolHelper, HelperTasks.PoolTubeFill, Ai_Pay_Task.PoolUsed));
    }

    private IEnumerator<Wait> GoToPoolSeat()
    {
        // One index picks both the stair and the slide, so poolSlides needs an entry for each
        // stair top, in the same order.
        var stair = Rng.Range(0, poolArea.stairTopPoints.Count);
        HeadFor(poolArea.stairTopPoints[stair]);
        yield return ArrivalAt(poolArea.stairTopPoints[stair], LooseArrival);
        yield return Wait.For(SlideDown(poolArea.poolSlides[stair]));
        yield return Wait.Seconds(SurfacingTime);

        HeadFor(current_Seat_Obj);
        yield return ArrivalAt(current_Seat_Obj, LooseArrival);
        Agent.Enabled = false;
        SitDown(current_Seat_Obj, Animation_State.Siting_Pool_Idle);
        yield return Wait.Seconds(FloatingTime);

        (is_sitting, isInPoolandDeparting) = (false, true);
        // StandUp is not called here, because it would change the pose while still in the water;
        // WatchPool does that later.
        Hold(ObjectsInHand.SwimTube, false);
        NextStep();
    }

    private IEnumerator<Wait> SlideDown(CurvedPath slide)
    {
        var mover = Owner.Get<Slide_Movement>()!;
        (Agent.IsSuspended, Owner.LocalScale) = (true, new(SlidingScale));
        mover.Path = slide;
        mover.Enabled = true;
        Pose(Animation_State.Slide);
        do yield return Wait.Frame;
        while (!mover.reachedBottom);

        mover.Enabled = false;
        // Read before the agent takes over again. The same point is offered to trywarp each frame
        // until it is accepted, and the routine goes no further while the warp fails.
        var landing = Owner.Position;
        gameManager.Splash_Effect.Spawn(landing.WithY(gameManager.splashY));
        Pose(Animation_State.Swimming_With_Tube);
        (Agent.IsSuspended, Owner.LocalScale) = (false, new(StandingScale));
        while (!trywarp(landing)) yield return Wait.Frame;
    }

    // Lies on the sun bed. Despite the name it orders nothing.
    private IEnumerator<Wait> Wait_For_Cocktail()
    {
        yield return Wait.For(SettleIn(Animation_State.Siting_Sun_Bed_Idle));
        yield return Wait.Seconds(SunbathingTime);
        NextStep();
    }

    private IEnumerator<Wait> WaitOnPoolBed()
    {
        StandUp();
        yield return Wait.Seconds(SunBedPause);
        // Needs the bed's index, so it runs before NextStep: a sun-bed guest's step 3 replaces
        // that index with a spot's.
        poolArea.sun_Bed_Controllers[curren_Seat_Index].MakeBedDirty();
        yield return Wait.Seconds(SunBedPause);
        NextStep();
    }
}
