/*
 * Spawns a fresh copy of one template for each item handed out, so it needs no stock. The
 * inherited transfer loop calls Dispense, which counts the player's items, and ends once
 * PlayerHasHadHisShare turns true; EndVisit clears the count for his next visit.
 */
namespace Deckhand.Game;

/// <summary>
/// An endless dispenser of one kind of item. In one visit the player gets at most three bundles of cans, or one
/// special object.
/// </summary>
public sealed class Cola_Machine : Producer
{
    private const int BundlesPerVisit = 3;

    private Pickable_Objects? _kind;

    public required Template Cola_Template { get; init; }

    /// <summary>Where each item appears.</summary>
    public required SceneObject Cola_Position { get; init; }

    /// <summary>To the player, in this visit.</summary>
    public int objectsGiven { get; private set; }

    /// <summary>
    /// Read from the template on first use and then kept, since the checks ask for it again and
    /// again.
    /// </summary>
    public Pickable_Objects Kind => _kind ??= Cola_Template.Build().AsItem().objectType;

    protected override bool PlayerHasHadHisShare =>
        (isTemplateCokeBundle() && objectsGiven >= BundlesPerVisit) || (isTemplateSpecialObject() && objectsGiven >= 1);

    public bool isTemplateSpecialObject() => Kind is Pickable_Objects.HairDryer or Pickable_Objects.SunsCream;

    public bool isTemplateCokeBundle() => Kind == Pickable_Objects.CokeBundle;

    public bool isplayerEligible(Tray_Controller tray)
    {
        if (tray.IsFull) return false;
        if (isTemplateSpecialObject()) return !tray.Holds(Pickable_Objects.HairDryer) && !tray.Holds(Pickable_Objects.SunsCream);
        // Counts what he carries, not what he got in this visit: with two bundles on the tray he
        // is admitted, with three he is refused.
        return !isTemplateCokeBundle() || tray.CountOf(Pickable_Objects.CokeBundle) < BundlesPerVisit;
    }

    public IEnumerator<Wait> GiveCola(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override bool AdmitsPlayer(Collider player, Tray_Controller tray)
    {
        if (isplayerEligible(tray)) return base.AdmitsPlayer(player, tray);
        fillerImage.FillAmount = 0;
        return false;
    }

    protected override Move_PickableObj Dispense(bool toPlayer)
    {
        if (toPlayer) objectsGiven++;
        return Cola_Template.Spawn(Cola_Position.Position, Quaternion.Identity).AsItem();
    }

    protected override void EndVisit(bool isPlayer)
    {
        base.EndVisit(isPlayer);
        // A helper may leave while the player is still being served, so only the player's own exit
        // resets his share.
        if (isPlayer) objectsGiven = 0;
    }
}
