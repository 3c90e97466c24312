namespace Deckhand.Game;

/// <summary>
/// A station whose stock is a row of slots, each active or not. A delivered item flies in, vanishes and switches
/// slots on.
/// </summary>
public abstract class SlotStock : Station
{
    /// <summary>A bundle flies this many times as fast as a single item, and counts as this many while it does.</summary>
    protected const int Bundle = 3;

    private const float SettleTime = 0.2f;

    protected List<SceneObject> Slots { get; init; } = [];

    /// <summary>The filled slots as passengers see them: kept by hand during deliveries, and counted anew between them.</summary>
    protected int Count { get; private set; }

    /// <summary>What is on its way, until a moment after it has landed.</summary>
    protected int InFlight { get; set; }

    /// <summary>The first slot that is not filled, or -1.</summary>
    protected int FirstFree => Slots.FindIndex(static slot => !slot.ActiveSelf);

    protected int FirstFreeOrLast => FirstFree is var free and >= 0 ? free : Slots.Count - 1;

    protected override void Update()
    {
        if (!IsAttended && InFlight == 0) Recount();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Owner.ActiveInHierarchy) InFlight = 0;
    }

    protected virtual void Recount()
    {
        Count = 0;
        foreach (var slot in Slots)
        {
            if (slot.ActiveSelf) Count++;
        }
    }

    /// <summary>
    /// Sends an item to fill <paramref name="run"/> slots from <paramref name="target"/> on, as far as the row goes.
    /// </summary>
    protected void Deliver(Move_PickableObj item, int target, int run = 1, int size = 1) =>
        item.moveObjects(null, Slots[target], Destroy: true, scaleChange: false,
            Slots[target..Math.Min(target + run, Slots.Count)], size);

    protected virtual void Landed() { }

    protected void EmptySlot(int index)
    {
        if (!Slots[index].ActiveSelf) return;
        Slots[index].SetActive(false);
        Count = Math.Max(0, Count - 1);
    }

    /// <summary>A piece flies from a slot to a passenger's hand, where it turns into the prop.</summary>
    protected void HandOut(Template piece, int index, Ai_Controller ai, ObjectsInHand prop)
    {
        var hand = ai.objectsInHand[(int)ObjectsInHand.Towel];
        var flying = piece.Spawn(Slots[index].Position, Quaternion.Identity).AsItem();
        flying.moveObject(null, hand, Destroy: true, objToSetActive: ai.objectsInHand[(int)prop]);
    }

    // The item is watched, not its slot, which may be emptied again in the very frame that it is filled.
    protected IEnumerator<Wait> CountIn(Move_PickableObj item, int run)
    {
        yield return Wait.For(item.Landing());
        Count = Math.Min(Count + run, Slots.Count);
        Landed();
    }

    /// <summary>Keeps a delivery among those in flight until a moment after it has been counted in.</summary>
    protected IEnumerator<Wait> Watch(Move_PickableObj item, int run, int size, Action settle)
    {
        InFlight += size;
        yield return Wait.For(CountIn(item, run));
        yield return Wait.Seconds(SettleTime);
        settle();
    }
}
