namespace Deckhand.Game;

/// <summary>A maker that takes a raw item to a work point, prepares it there and shelves the result.</summary>
public abstract class Kitchen : Maker
{
    /// <summary>The output slots.</summary>
    public required List<SceneObject> Positions { get => OutputSlots; init => OutputSlots = value; }

    /// <summary>The raw items on display or delivered, bottom first.</summary>
    public List<Move_PickableObj> Raw { get; } = [];

    /// <summary>Raw items are being put out; nothing new is begun meanwhile.</summary>
    public bool is_Adding { get; set; }

    /// <summary>How many raw items and finished ones there is room for.</summary>
    public int Cap { get; protected init; }

    protected override bool Hesitates => false;
    protected override bool CanMake => !is_Adding && Raw.Count > 0 && HasRoom;
    protected virtual bool HasRoom => Output.Count < Cap;

    /// <summary>Sends a fresh copy off from the top of the display, which stays as full as it was.</summary>
    protected Move_PickableObj Fetch(RawDisplay display, SceneObject workPoint)
    {
        var top = Raw[^1].Owner;
        var item = display.RawTemplate.Spawn(top.Position, top.Rotation).AsItem();
        item.moveObject(null, workPoint);
        return item;
    }

    protected IEnumerator<Wait> ShelveAs(Pickable_Objects kind, Move_PickableObj item)
    {
        item.objectType = kind;
        return Shelve(item);
    }
}
