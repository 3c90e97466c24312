namespace Deckhand.Game;

// Queueing: at a desk, for a key or a ticket that somebody has to hand over; at a rack, for what is simply taken.
public sealed partial class Ai_Controller
{
    private const int HurriedShip = 3;
    private const float HurriedPace = 1.5f;
    private const float AskingDelay = 0.5f;
    private const float RackRingStep = 0.01f;
    private const float RackRingFull = 0.98f;

    /// <summary>The queue point it holds.</summary>
    public int currentQueueIndex { get; internal set; }

    public float initialSpeed { get; private set; }
    public bool isFillamountfull { get; private set; }

    public bool waitForReachQueuePointOrNextQueuePointEmptyRoomsArea(int j) => IsAtOrMayPass(roomsArea.Queue, j);

    public bool waitForReachQueuePointOrNextQueuePointEmptyCinemaArea(int j) => IsAtOrMayPass(cinemaArea.Queue, j);

    /// <summary>Fills the ring of bubble <paramref name="i"/> with nobody's help.</summary>
    public IEnumerator<Wait> increaseFillAmount(int i)
    {
        isFillamountfull = false;
        var ring = Bubbles[i].Ring;
        while (ring.FillAmount < RackRingFull)
        {
            ring.FillAmount += RackRingStep;
            yield return Wait.Frame;
        }

        isFillamountfull = true;
    }

    private bool IsAtOrMayPass(SeatRegistry queue, int point) => IsAt(queue.Seats[point]) || queue.IsEmpty(point + 1);

    private bool IsAtFrontOf(SeatRegistry queue) => currentQueueIndex == queue.Count - 1;

    /// <summary>Takes the free point nearest the front, or shares the tail if there is none.</summary>
    private SceneObject JoinQueue(SeatRegistry queue)
    {
        currentQueueIndex = Math.Max(0, queue.States.LastIndexOf(seat_state.Empty));
        return queue.Occupy(currentQueueIndex);
    }

    private void HeadForDesk(SceneObject point)
    {
        initialSpeed = Agent.Speed;
        if (gameManager.SCENE_INDEX == HurriedShip) Agent.Speed *= HurriedPace;
        HeadFor(point);
        GoToStep(1);
    }

    private IEnumerator<Wait> MoveUp(SeatRegistry queue)
    {
        do yield return Wait.Frame;
        while (!queue.IsEmpty(currentQueueIndex + 1));

        queue.Free(currentQueueIndex);
        HeadFor(queue.Occupy(++currentQueueIndex));
    }

    // A guest does not stop at a point while the next is free.
    private IEnumerator<Wait> QueueAtDesk(SeatRegistry queue)
    {
        while (true)
        {
            do yield return Wait.Frame;
            while (!IsAtOrMayPass(queue, currentQueueIndex));

            if (IsAt(queue.Seats[currentQueueIndex]))
            {
                Agent.Speed = initialSpeed;
                Face(queue.Seats[currentQueueIndex]);
            }

            if (IsAtFrontOf(queue)) yield break;
            yield return Wait.For(MoveUp(queue));
        }
    }

    private IEnumerator<Wait> AskAtDesk(Canvas_Images request)
    {
        ResizeTrigger(receptionColliderSize, receptionColliderCenter);
        yield return Wait.Seconds(AskingDelay);
        Bubble(request).Show();
    }

    private IEnumerator<Wait> QueueAtRack(QueuedArea venue, Rack rack)
    {
        var queue = venue.Queue;
        yield return ArrivalAt(queue.Seats[currentQueueIndex]);
        while (!IsAtFrontOf(queue))
        {
            yield return Wait.For(MoveUp(queue));
            yield return ArrivalAt(queue.Seats[currentQueueIndex]);
        }

        yield return Wait.For(TakeFrom(rack));
        PayNow(venue.cashPile, shipArea, rack.Payment);
        yield return Wait.Until(() => Holds(rack.Prop));

        queue.Free(currentQueueIndex);
        Bubble(rack.Bubble).Hide();
        is_sitting = false;
        NextStep();
    }

    private IEnumerator<Wait> TakeFrom(Rack rack)
    {
        yield return Wait.Until(rack.IsSettled);
        var slot = rack.TopSlot;
        Bubble(rack.Bubble).Show();
        if (slot < 0)
        {
            PostOrder(rack.Helper, rack.Order, rack.Place);
            yield return Wait.Until(() => rack.IsStocked() && rack.IsSettled());
            rack.Helper.tasks.Remove(currentTask);
        }

        yield return Wait.For(increaseFillAmount((int)rack.Bubble));

        // Somebody else may have taken the one that it had its eye on.
        if (slot < 0 || !rack.Slots[slot].ActiveSelf) slot = rack.TopSlot;
        if (slot >= 0) rack.Take(this, slot);
        else Hold(rack.Prop);
    }

    /// <summary>The towel rack and the tube rack, as a guest sees them.</summary>
    private sealed record Rack(
        SceneObject Place, List<SceneObject> Slots, Func<bool> IsStocked, Func<bool> IsSettled, Action<Ai_Controller, int> Take,
        Canvas_Images Bubble, ObjectsInHand Prop, CarryingHelper Helper, HelperTasks Order, Ai_Pay_Task Payment)
    {
        public int TopSlot => Slots.FindLastIndex(static slot => slot.ActiveSelf);
    }
}
