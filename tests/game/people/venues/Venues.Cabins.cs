/*
 * Builds a cabin deck with a reception queue, a room helper and a vending machine helper, and can
 * add vending machines to it afterwards. Cabins lays the plot and crew first and then furnishes
 * the cabins through FurnishCabin, which is shared with the idle deck in Furniture.
 */
namespace Deckhand.Game.Tests.People;

public static partial class Venues
{
    extension(SceneObject root)
    {
        public RoomsArea Cabins(int cabins = 1, int queue = 3)
        {
            var (site, door, exit, pile) = root.Site(0);
            var area = site.Add(new RoomsArea
            {
                instantiatePoint = door,
                departPoint = exit,
                cashPile = pile,
                reception = site.AddChild("Desk", new(-10, 0, 2)),
            });
            site.LayQueue(area, queue);
            // This must come before the cabin loop, since FurnishCabin gives each room the first
            // entry of roomHelpers.
            area.roomHelpers.Add(site.Crew((agent, anim) => new RoomHelper { Agent = agent, Anim = anim, roomsArea = area }));
            area.vendingMachineHelper = site.Crew((agent, anim) => new VendingMachineHelper
            {
                Agent = agent,
                Anim = anim,
                roomsArea = area,
                trashPos = site.Trash(),
                cokeBundleCollector = site.Dispenser(Pickable_Objects.CokeBundle),
            });
            for (var i = 0; i < cabins; i++)
            {
                var cabin = site.AddChild($"Cabin {i}", new(5 * i, 0, 0));
                // The step runs along z, so cabin 1 has its bed at (5, 0, 0), its curtain at (5,
                // 0, 5) and its toilet at (5, 0, 10), measured from the venue.
                area.AddRoom(cabin.FurnishCabin(area, i, bedAt: default, step: new(0, 0, 5)));
            }

            return area;
        }
    }

    /// <summary>Three machines of two cans each, in a group of their own.</summary>
    public static SceneObject AddVendingMachines(this RoomsArea area, int cans)
    {
        var group = area.Owner.AddChild("Vending", new(-15, 0, 9));
        group.Add(new Seat_Parent { area = Area.Rooms, isVendingMachine = true });
        for (var i = 0; i < 3; i++)
        {
            var machine = group.Trigger("Machine", new(4 * i, 0, 0));
            // The cans argument is the number filled in each machine, not a total for the three.
            area.vendingMachines.Add(machine.Add(new VendingMachineController
            {
                Item = Stub.Item(Pickable_Objects.CokeCan),
                Items = machine.Slots(2, cans),
                filler = machine.Image(),
                canvas = machine.Unseen(),
            }));
        }

        return group;
    }
}
