/*
 * Sets up a row of vending machines with their store and a porter, and registers them with the
 * rooms area. Build makes the machines through BuildMachine, then the storage dispenser, which the
 * porter's helper needs as its source of bundles. Machines and storage share one group, which goes
 * to the unlocking pad together with the crates and outline that mark the same ground. The record
 * keeps the unlocking offer, the porter's offer and the storage for callers.
 */
namespace Deckhand.Content;

/// <summary>Three drinks machines in the lobby, the store that they are filled from, and the porter who can take that over.</summary>
internal sealed record VendingCorner(Offer Offer, Offer Hire, SceneObject Storage)
{
    private const float MiddleX = 7;
    private const float StandZ = 16;
    private const float Spacing = 2.2f;
    private const float StorageX = 5.35f;

    /// <summary>From a mat to the middle of what stands behind it.</summary>
    private const float Setback = 1.6f;

    private const int CansAcross = 3, Shelves = 3;

    /// <summary>
    /// Uses CanPlace as the real slots do, so the picture shows a machine with all nine cans in
    /// their true places.
    /// </summary>
    private static readonly Sprite Icon = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        VendingModels.Machine(mesh, Paint.Red);
        for (var i = 0; i < CansAcross * Shelves; i++)
        {
            using (mesh.At(CanPlace(i))) mesh.Add(VendingModels.Can);
        }
    }), above: 12, yaw: 18);

    public static VendingCorner Build(Site wing, RoomsArea area)
    {
        var group = wing.Child("Vending machines", MiddleX, StandZ);
        group.Add(new Seat_Parent { area = Area.Rooms, isVendingMachine = true });
        Cash.Pile(group, -3.6f, -3.8f);

        // Guests pay later for the first machine than for the last, so that one is the furthest from the pile.
        Color[] colors = [wing.Palette.Secondary, Paint.Red, Paint.Orange];
        // Places the machines at x 2.2, 0 and -2.2, with the cash pile at -3.6. The order of
        // adding is also their order in vendingMachines.
        for (var i = 0; i < colors.Length; i++) area.vendingMachines.Add(BuildMachine(group, (1 - i) * Spacing, colors[i]));

        var storage = Dispenser.Build(group, StorageX, 0, Pickable_Objects.CokeBundle, new(0, 1.2f, Setback));
        storage.Child("Pallet", z: Setback + 0.2f).Furnish("Packs", mesh => VendingModels.Storage(mesh, wing.Palette));

        // Solid even before the purchase, so that nothing can close in around the captain.
        wing.Solid(8.8f, StandZ + Setback + 0.9f, 10.2f, 3);
        // Shares the group's MiddleX, and its Setback puts it level with the cabinets. Passing
        // Spacing and StorageX on keeps the covered shapes where the machines and the store stand.
        var crates = wing.Child("Delivery", MiddleX, StandZ + Setback);
        crates.Draw("Crates", mesh => VendingModels.Delivery(mesh, wing.Palette, Spacing, StorageX));
        var outline = VacantLot.Outline(wing, 8.7f, StandZ + Setback, 10, 1.9f);

        var crew = Crew.Build(wing, "Porter", Looks.Steward, 10.6f, 14.4f);
        area.vendingMachineHelper = crew.Object.Add(new VendingMachineHelper
        {
            Agent = crew.Agent,
            Anim = crew.Anim,
            roomsArea = area,
            cokeBundleCollector = storage,
            trashPos = TrashCan.Build(wing, 13.3f, 13.2f, yaw: -90),
        });
        var offer = Pads.Unlock(wing, "Vending", MiddleX, 13.6f, Icon, group, crates, outline);
        return new(offer, Pads.Hire(wing, 9.8f, 12, crew), storage);
    }

    /// <summary>
    /// Fills from the top shelf down, left to right. Index 0 gives column -1 and shelf 2, so x
    /// -0.58 and height 1.8; index 8 gives x 0.18 on shelf 0, at 0.7.
    /// </summary>
    private static Vector3 CanPlace(int index) =>
        new(-0.2f + (index % CansAcross - 1) * 0.38f, VendingModels.ShelfHeight(Shelves - 1 - index / CansAcross), -0.52f);

    /// <summary>
    /// The stand at x is the mat, and the cabinet is its child, Setback further back. The
    /// controller sits on the stand but holds the cabinet's cans, gauge and bubble, so those must
    /// exist before it is made.
    /// </summary>
    private static VendingMachineController BuildMachine(Site group, float x, Color color)
    {
        var stand = Signs.Stand(group, "Machine", x, 0, Icons.Of(Pickable_Objects.CokeCan), size: 1.3f);
        var cabinet = stand.Child("Cabinet", z: Setback);
        cabinet.Draw("Case", mesh => VendingModels.Machine(mesh, color), Shadow.Moving);
        var cans = cabinet.Slots(CansAcross * Shelves, CanPlace);
        foreach (var can in cans)
        {
            can.Hidden().Add(new MeshRenderer(VendingModels.Can) { Shadow = Shadow.None });
            can.Add(new PopIn());
        }

        var lid = cabinet.Object.AddDecal("Gauge", VendingModels.Height + 0.02f);
        lid.AddImage(Sprite.Round, new(150, 48), Paint.Navy);
        // The bar leaves a margin of 8 inside the navy plate on all sides, as (150 - 134) / 2 and
        // (48 - 32) / 2 show. The controller receives it as its filler.
        var gauge = lid.AddRect("Stock", new(134, 32))
            .Add(new Image { Sprite = Sprite.Round, Color = Paint.Green, Fill = Fill.Horizontal });
        var machine = stand.Add(new VendingMachineController
        {
            Item = Items.Template(Pickable_Objects.CokeCan),
            Items = cans,
            filler = gauge,
            canvas = Bubble.Over(cabinet, Icons.Of(Pickable_Objects.CokeBundle), VendingModels.Height + 0.3f).Root,
        });
        // Goes on the cabinet, not the stand, because VendingMotion scales its owner: the mat must
        // not be squashed along with the machine.
        cabinet.Add(new VendingMotion(machine, cabinet.Sound(Sounds.Drop, volume: 0.5f)));
        return machine;
    }
}
