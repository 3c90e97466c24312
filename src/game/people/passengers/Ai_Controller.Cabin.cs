/*
 * Takes a passenger through a cabin visit, with CabinStep starting the work of each step. GetOnto
 * records the fixture being walked to or lain on, and KeepUpWithFixtures reads that record to
 * correct the walk or carry the passenger along when the fixture moves. Between bed and toilet the
 * passenger may ask for the ship's special object; that request is shared through static members
 * of MainCanvasController, and lasts until its bubble is hidden.
 */
namespace Deckhand.Game;

// A night in a cabin: 1 queue for the key, 2 sleep, 3 use the toilet, 4 leave.
public sealed partial class Ai_Controller
{
    private const float FixtureSlack = 0.4f;
    private const float FallingAsleepTime = 2;
    private const float SleepTime = 2;
    private const float GettingUpTime = 2.8f;
    private const float ToiletTime = 2;
    private const float ThankingTime = 0.5f;
    private const float SecondsBetweenRequests = 600;
    private const int HairDryerShip = 1;
    private const int SunCreamShip = 2;

    /// <summary>Asks for the ship's special object however recently somebody else did.</summary>
    public bool isAskSpecialObject { get; set; }

    public RoomsArea roomsArea { get; internal set; } = null!;
    public RoomParent? roomParent { get; internal set; }
    public bool isSpecialObjectRequested { get; private set; }

    /// <summary>The bed or toilet it is walking to. An upgrade can move them.</summary>
    public SceneObject? transformTofollow { get; private set; }

    /// <summary>The bed or toilet it is on.</summary>
    public SceneObject? curentTargetPos { get; private set; }

    public bool follow_Transform_ship3 => transformTofollow is not null;
    public bool position_shift_when_target_changed => curentTargetPos is not null;

    public Camera_Follow camera_follow => field ??= Scenes.Require<Camera_Follow>();

    private RequestBubble keyImage => Bubble(Canvas_Images.Key);

    /// <summary>
    /// Step 3 has no case, because the routine begun in step 2 sets it midway and carries on by
    /// itself.
    /// </summary>
    private void CabinStep()
    {
        switch (Current_State)
        {
            case 1: StartRoutine(Wait_For_Key()); break;
            case 2:
                roomsArea.Queue.Free(currentQueueIndex);
                // Without a toilet the night is skipped too: the passenger goes straight to
                // leaving.
                if (roomParent!.toilet_seat_obj is null) GoToStep(4);
                else StartRoutine(Go_To_Bed_Then_Bed_To_Toilet());
                break;
            case 4:
                roomParent!.makeToiletDirty();
                Finish(Ai_Pay_Task.RoomUsed);
                break;
        }
    }

    private IEnumerator<Wait> Wait_For_Key()
    {
        yield return Wait.For(QueueAtDesk(roomsArea.Queue));
        yield return Wait.For(AskAtDesk(Canvas_Images.Key));
    }

    /// <summary>
    /// Matters only to someone still queuing without a cabin; once one is reserved, the bubble
    /// keeps showing it as available even if the rest fill up.
    /// </summary>
    private void ShowVacancy()
    {
        if (Current_State != 1 || roomParent is not null) return;
        keyImage.ShowAvailability(roomsArea.isRoomAvailable() != SeatRegistry.None);
    }

    /// <summary>Reserves the first free cabin if it has none yet.</summary>
    private bool HasCabin()
    {
        // Repeated calls keep the cabin already held. Marking it occupied in the same call stops
        // the next passenger from being given it as well.
        if (roomParent is null && roomsArea.isRoomAvailable() is var cabin and not SeatRegistry.None)
        {
            (curren_Seat_Index, roomParent) = (cabin, roomsArea.roomParents[cabin]);
            roomsArea.room_states[cabin] = room_state.Occupied;
            keyImage.ShowAvailability(true);
        }

        return roomParent is not null;
    }

    private IEnumerator<Wait> Go_To_Bed_Then_Bed_To_Toilet()
    {
        var cabin = roomParent!;
        is_sitting = false;
        yield return Wait.For(GetOnto(cabin.Bed, Animation_State.Sleeping_In_Room));
        yield return Wait.Seconds(FallingAsleepTime);
        Sleeping_Effect.Play();
        yield return Wait.Seconds(SleepTime);
        Sleeping_Effect.Stop();
        StandUp();
        yield return Wait.Seconds(GettingUpTime);
        // The bed is still curentTargetPos at this point and stays so through any request, until
        // GetOnto turns to the toilet.
        cabin.makeBedCurtainDirty();
        if (MayAskForSpecialObject()) yield return Wait.For(AskForSpecialObject());

        Current_State = 3;
        yield return Wait.For(GetOnto(cabin.toilet_seat_obj!, Animation_State.Pooping_In_Room));
        yield return Wait.Seconds(ToiletTime);
        StandUp();
        // No further GetOnto follows to clear this. Left set, it would make KeepUpWithFixtures
        // pull the departing passenger back to the toilet once it was more than 0.4 away.
        curentTargetPos = null;
        NextStep();
    }

    /// <summary>
    /// Exactly one of the two references is set at a time: the first while walking, the second from
    /// arrival on. The agent is switched off on arrival, so from then on the passenger is moved by
    /// KeepUpWithFixtures instead.
    /// </summary>
    private IEnumerator<Wait> GetOnto(SceneObject fixture, Animation_State pose)
    {
        (transformTofollow, curentTargetPos) = (fixture, null);
        HeadFor(fixture);
        // The fixture's position is read afresh each frame, so the walk ends where the fixture is
        // now, not where it was at the start.
        do yield return Wait.Frame;
        while (Utils.distanceXY(Owner.Position, fixture.Position) > Arrived);

        (transformTofollow, curentTargetPos, Agent.Enabled) = (null, fixture, false);
        SitDown(fixture, pose);
    }

    private void KeepUpWithFixtures()
    {
        // One that has stopped aims again however near it is: a last small move would leave it short for good.
        if (transformTofollow is { } ahead && (!Agent.IsWalking || HasStrayedFrom(ahead))) Agent.SetDestination(ahead.Position);
        // Small shifts are tolerated: a bed that moves 0.3 leaves the sleeper where it is, while
        // one that moves 0.5 takes the sleeper along and turns it to the bed's new facing.
        if (curentTargetPos is not { } beneath || !HasStrayedFrom(beneath)) return;
        (Owner.Position, lookPos) = (beneath.Position, beneath.Forward);
        Owner.Rotation = Quaternion.Look(lookPos.Flat);
    }

    private bool HasStrayedFrom(SceneObject fixture) => Vector3.Distance(Owner.Position, fixture.Position) > FixtureSlack;

    /// <summary>
    /// isAskSpecialObject waives only the 600 on the timer. The ship, the absence of another open
    /// request, the camera following the player and the hidden tutorial line are required either
    /// way.
    /// </summary>
    private bool MayAskForSpecialObject() =>
        gameManager.SCENE_INDEX is HairDryerShip or SunCreamShip &&
        (isAskSpecialObject || MainCanvasController.PlayTimer >= SecondsBetweenRequests) &&
        !MainCanvasController.isSpecialObjectRequested && camera_follow.Follow_Player &&
        !roomsArea.tutorial_Controller.line.Owner.ActiveSelf;

    /// <summary>
    /// Resetting the timer makes the interval run from the start of this request. There is no time
    /// limit: the passenger waves until something hides the bubble, as ReceiveSpecialObject does.
    /// </summary>
    private IEnumerator<Wait> AskForSpecialObject()
    {
        var hud = Scenes.Require<MainCanvasController>();
        var (type, mat, bubble) = gameManager.SCENE_INDEX == HairDryerShip
            ? (SpecialObjectType.Dryer, hud.hairDryerMat, Bubble(Canvas_Images.HairDryer))
            : (SpecialObjectType.SunCream, hud.creamTableMat, Bubble(Canvas_Images.SunCream));

        (MainCanvasController.PlayTimer, MainCanvasController.specialObjectType) = (0, type);
        AnnounceRequest(mat, isOpen: true);
        bubble.Show();
        Pose(Animation_State.Waving);
        while (bubble.IsShown) yield return Wait.Frame;

        Pose(Animation_State.Standing_Idle);
        AnnounceRequest(mat, isOpen: false);
        yield return Wait.Seconds(ThankingTime);
    }

    /// <summary>
    /// Opening and closing go through here so that the shared flag, this passenger's own flag, the
    /// requester and the mat change together. The requester is null whenever no request is open.
    /// </summary>
    private void AnnounceRequest(SceneObject? mat, bool isOpen)
    {
        MainCanvasController.isSpecialObjectRequested = isSpecialObjectRequested = isOpen;
        MainCanvasController.specialObjectRequester = isOpen ? Owner : null;
        mat?.SetActive(isOpen);
    }

    // It takes either kind, though only the one it asked for ends the request.
    private void ReceiveSpecialObject(Collider carrier)
    {
        // The kind with the higher index on the stack is tried; a tie goes to the hair dryer.
        if (carrier.Tray is not { } stack) return;
        var (item, request) = stack.TopIndexOf(Pickable_Objects.SunsCream) > stack.TopIndexOf(Pickable_Objects.HairDryer)
            ? (Pickable_Objects.SunsCream, Canvas_Images.SunCream)
            : (Pickable_Objects.HairDryer, Canvas_Images.HairDryer);
        if (TakeItem(carrier, item)) Bubble(request).Hide();
    }
}
