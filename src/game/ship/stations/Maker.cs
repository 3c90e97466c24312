namespace Deckhand.Game;

/// <summary>A producer that makes its items one at a time, carrier or no carrier, and keeps them in a row of output slots.</summary>
public abstract class Maker : Producer
{
    /// <summary>The finished items, bottom first.</summary>
    public List<Move_PickableObj> Output { get; } = [];

    protected List<SceneObject> OutputSlots { get; init; } = [];
    protected bool IsMaking { get; private set; }
    protected override bool HasStock => Output.Count > 0;

    /// <summary>There is room for another item, and whatever it is made from.</summary>
    protected abstract bool CanMake { get; }

    protected override void Update()
    {
        // While a station grows in, its points are not yet where they belong: an item sent to one would end up inside it.
        if (!IsMaking && CanMake && Owner.GetInParent<GrowingPiece>() is not { change_size: true }) StartRoutine(MakeOne());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Owner.ActiveInHierarchy) IsMaking = false;
    }

    /// <summary>Makes one item, up to and including <see cref="Shelve"/>.</summary>
    protected abstract IEnumerator<Wait> Make();

    /// <summary>Flies an item to the top of the output, and on to a lower slot if that has been cleared meanwhile.</summary>
    protected IEnumerator<Wait> Shelve(Move_PickableObj item, bool slotAdopts = true)
    {
        SceneObject slot;
        do
        {
            slot = OutputSlots[Output.Count];
            item.moveObject(slotAdopts ? slot : null, slot);
            yield return Wait.For(item.Landing());
        }
        while (slot != OutputSlots[Output.Count]);

        Output.Add(item);
    }

    protected override Move_PickableObj Dispense(bool toPlayer)
    {
        var top = Output[^1];
        Output.RemoveAt(Output.Count - 1);
        return top;
    }

    private IEnumerator<Wait> MakeOne()
    {
        IsMaking = true;
        yield return Wait.For(Make());
        IsMaking = false;
    }
}
