namespace Deckhand.Game;

// A soak: 1 queue for a towel, 2 sit in the water, 3 leave.
public sealed partial class Ai_Controller
{
    private const float SoakTime = 15;
    private const float JacuzziBedTime = 5;
    private const float JacuzziBedPause = 2;

    /// <summary>Has come for the water. One who has come for a sun bed walks there and takes no further step.</summary>
    public bool is_first_jacuzzi_ai { get; internal set; }

    public JacuzziArea jacuzziArea { get; internal set; } = null!;
    public JacuzziHelper jacuzziHelper { get; internal set; } = null!;
    public SceneObject TowelRack { get; internal set; } = null!;

    /// <summary>For a guest on a sun bed, though no step leads here: lies down and asks for sun cream.</summary>
    public IEnumerator<Wait> Wait_For_SunCream()
    {
        yield return Wait.For(SettleIn(Animation_State.Siting_Sun_Bed_Idle));
        yield return Wait.Seconds(JacuzziBedPause);
        ResizeTrigger(jacuzziBedColliderSize, jacuzziBedColliderCenter);
        PostOrder(jacuzziHelper, HelperTasks.JacuzziSunsCream, current_Seat_Obj);
        Bubble(Canvas_Images.SunCream).Show();
    }

    /// <summary>For a guest on a sun bed, though no step leads here: rests and gets up.</summary>
    public IEnumerator<Wait> WaitOnJacuzziBed()
    {
        yield return Wait.Seconds(JacuzziBedTime);
        StandUp();
        yield return Wait.Seconds(JacuzziBedPause);
        NextStep();
    }

    private void JacuzziStep()
    {
        if (!is_first_jacuzzi_ai) return;
        switch (Current_State)
        {
            case 1: StartRoutine(Wait_For_Towel()); break;
            case 2: StartRoutine(GoToJacuzziSeat()); break;
            case 3:
                jacuzziArea.Seats.Free(curren_Seat_Index);
                Finish(Ai_Pay_Task.JacuzziBedUsed);
                break;
        }
    }

    private IEnumerator<Wait> Wait_For_Towel()
    {
        var rack = TowelRack.Get<TowelRackController>()!;
        return QueueAtRack(jacuzziArea, new(
            TowelRack, rack.towels, () => rack.towelsCount > 0, () => rack.towelsMoving == 0, rack.RemoveTowel,
            Canvas_Images.Towel, ObjectsInHand.Towel, jacuzziHelper, HelperTasks.JacuzziTowel, Ai_Pay_Task.JacuzziUsed));
    }

    private IEnumerator<Wait> GoToJacuzziSeat() => TakeSeatFor(SoakTime, Animation_State.Siting_Jacuzzi_Idle);

    /// <summary>Walks to its seat, puts down any towel, stays a while and goes on to the next step.</summary>
    private IEnumerator<Wait> TakeSeatFor(float seconds, Animation_State pose)
    {
        HeadFor(current_Seat_Obj);
        yield return ArrivalAt(current_Seat_Obj);
        SitDown(current_Seat_Obj, pose);
        Hold(ObjectsInHand.Towel, false);
        yield return Wait.Seconds(seconds);
        StandUp();
        NextStep();
    }
}
