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
            area.roomHelpers.Add(site.Crew((agent, anim) => new RoomHelper { Agent = agent, Anim = anim, roomsArea = area }));
            area.vendingMachineHelper = site.Crew((agent, anim) => new VendingMachineHelper
            {
                Agent = agent,
                Anim = anim,
                roomsArea = area,
                trashPos = site.Trash(),
                cokeBundleCollector = site.Dispenser(Pickable_Objects.CokeBundle),
            });
            for (var i = 0; i < cabins; i++) area.AddRoom(site.Cabin(area, i));
            return area;
        }

        private RoomParent Cabin(RoomsArea area, int number)
        {
            var cabin = root.AddChild($"Cabin {number}", new(5 * number, 0, 0));
            var (bed, curtain, toilet) =
                (cabin.Trigger("Bed"), cabin.Trigger("Curtain", new(0, 0, 5)), cabin.Trigger("Toilet", new(0, 0, 10)));
            return cabin.Add(new RoomParent
            {
                roomNum = number,
                roomsArea = area,
                roomHelper = area.roomHelpers[0],
                Bed = bed,
                toilet_seat_obj = toilet,
                roomGatePoint = cabin,
                CleanSign = cabin.Unseen(),
                roomLevels = cabin.Slots(3),
                bedLevels = bed.Slots(3),
                curtaiLevels = curtain.Slots(3),
                bed_Controller = bed.Add(new Bed_Controller
                {
                    goToPos = bed,
                    fillerImage = bed.Image(),
                    mainImage = bed.Unseen(),
                    clean_Effect = bed.Effect(),
                    Bed_Parent = bed,
                }),
                curtain_Controller = curtain.Add(new Curtain_Controller
                {
                    goToPos = curtain,
                    fillerImage = curtain.Image(),
                    mainImage = curtain.Unseen(),
                    clean_Effect = curtain.Effect(),
                    Curtain_Parent = curtain,
                }),
                toilet_Controller = toilet.Add(new Toilet_Controller
                {
                    goToPos = toilet,
                    fillerImage = toilet.Image(),
                    mainImage = toilet.Unseen(),
                    clean_Effect = toilet.Effect(),
                    toiletDirty = toilet.Unseen(),
                    toiletClean = toilet.Unseen(),
                }),
            });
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
