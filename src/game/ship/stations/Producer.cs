namespace Deckhand.Game;

/// <summary>
/// A station that hands items out. The player confirms by staying until a ring has filled; a helper only has to
/// stop.
/// </summary>
public abstract class Producer : Station
{
    public required Image fillerImage { get; init; }

    /// <summary>What is shown of the ring while the player is there; hidden at first.</summary>
    public required SceneObject BarDisplay { get; init; }

    protected virtual bool HasStock => true;

    /// <summary>Whether each cycle begins with a frame's wait.</summary>
    protected virtual bool Hesitates => true;

    /// <summary>Ends the player's transfer for this visit.</summary>
    protected virtual bool PlayerHasHadHisShare => false;

    protected override void OnLoad() => fillerImage.FillAmount = 0;

    protected override bool AdmitsPlayer(Collider player, Tray_Controller tray)
    {
        BarDisplay.SetActive(true);
        if (!tray.IsFull && HasStock) return Ring.Advance(fillerImage);
        fillerImage.FillAmount = 0;
        return false;
    }

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer)
    {
        do
        {
            if (Hesitates) yield return Wait.Frame;
            if (!tray.IsFull && HasStock) tray.addObjects(Dispense(isPlayer));
            yield return Cycle;
        }
        while (!(isPlayer && PlayerHasHadHisShare));
    }

    protected abstract Move_PickableObj Dispense(bool toPlayer);

    protected override void EndVisit(bool isPlayer)
    {
        base.EndVisit(isPlayer);
        if (!isPlayer) return;
        fillerImage.FillAmount = 0;
        BarDisplay.SetActive(false);
    }
}
