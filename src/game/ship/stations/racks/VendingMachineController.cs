namespace Deckhand.Game;

/// <summary>
/// Cans for departing cabin guests. They and the helper walk to its own position, so that lies on the floor in
/// front of it.
/// </summary>
public sealed class VendingMachineController : BundleMachine
{
    private const float PatienceWhenEmpty = 2;

    // Empty spells add up: only an order resets it.
    private float time;

    /// <summary>The can that flies to a passenger.</summary>
    public required Template Item { get; init; }

    public required List<SceneObject> Items { get => Slots; init => Slots = value; }

    /// <summary>The stock gauge.</summary>
    public required Image filler { get; init; }

    /// <summary>The sign shown while it is empty.</summary>
    public required SceneObject canvas { get; init; }

    protected override Pickable_Objects BundleKind => Pickable_Objects.CokeBundle;
    protected override List<HelperTaskStructure> Orders => roomsArea.vendingMachineHelper.tasks;
    protected override bool IsOpen => ItemsMoving == 0;

    private RoomsArea roomsArea => field ??= Scenes.Require<RoomsArea>();

    public void RemoveItem(Ai_Controller ai, int Item_index)
    {
        var slot = Math.Clamp(Item_index, 0, Items.Count - 1);
        if (slot == Item_index) EmptySlot(slot);
        HandOut(Item, slot, ai, ObjectsInHand.ColaCan);
    }

    protected override void Update()
    {
        base.Update();
        filler.FillAmount = (float)ItemsCount / Items.Count;
        canvas.SetActive(ItemsCount == 0);
    }

    protected override HelperTaskStructure? NextOrder()
    {
        if (time < PatienceWhenEmpty)
        {
            time += Time.Delta;
            return null;
        }

        time = 0;
        return new(HelperTasks.VendingMachineRefill, Owner.Position);
    }
}
