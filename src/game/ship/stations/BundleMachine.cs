namespace Deckhand.Game;

/// <summary>
/// A machine that one bundle fills completely, and that orders a bundle from a helper when it is empty. The player need
/// not stand still at it. It lies below the <see cref="Seat_Parent"/> that it is bought with.
/// </summary>
public abstract class BundleMachine : SlotStock
{
    private const float RefillTime = 1;

    public int ItemsCount => Count;
    public int ItemsMoving => InFlight;

    /// <summary>The open order for a bundle, if there is one.</summary>
    public HelperTaskStructure? currentTask { get; private set; }

    public bool taskCreated => currentTask is not null;

    protected Seat_Parent seat_Parent => field ??= Owner.RequireInParent<Seat_Parent>();
    protected abstract Pickable_Objects BundleKind { get; }

    /// <summary>The list of the helper who brings bundles.</summary>
    protected abstract List<HelperTaskStructure> Orders { get; }

    /// <summary>Takes more than one bundle in a visit.</summary>
    protected virtual bool KeepsTaking => false;

    protected override void Update()
    {
        base.Update();
        if (currentTask is { } order)
        {
            // An order that the helper has struck off without delivering is forgotten, and so posted anew.
            if (ItemsCount > 0) Orders.Remove(order);
            if (ItemsCount > 0 || (ItemsMoving == 0 && !Orders.Contains(order))) currentTask = null;
        }

        if (currentTask is not null || ItemsCount > 0 || seat_Parent.change_size) return;
        currentTask = NextOrder();
        if (currentTask is { } posted) Orders.Add(posted);
    }

    /// <summary>Asked in each frame that the machine stands empty without an order. Null for none yet.</summary>
    protected abstract HelperTaskStructure? NextOrder();

    protected override bool AdmitsPlayer(Collider player, Tray_Controller tray) => true;

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer) => collectItem(tray, isPlayer);

    private IEnumerator<Wait> collectItem(Tray_Controller tray, bool isPlayer)
    {
        do
        {
            var wasLoaded = tray.Objects.Count > 0;
            if (FirstFree is var free and >= 0 && tray.Take(BundleKind) is { } bundle)
            {
                Deliver(bundle, free, Slots.Count, Bundle);
                StartRoutine(watchForItem(bundle));
            }

            yield return wasLoaded ? Wait.Seconds(RefillTime) : Cycle;
        }
        while (KeepsTaking);
    }

    private IEnumerator<Wait> watchForItem(Move_PickableObj bundle) =>
        Watch(bundle, run: Slots.Count, size: Bundle, reduceMovinfItemCount);

    private void reduceMovinfItemCount() => InFlight -= Bundle;
}
