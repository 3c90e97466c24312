/*
 * Supplies the smallest areas, guests and cabins that other components can refer to without the
 * venues coming to life. The idle builders set Enabled to false and let one object stand for
 * several points, such as door, exit and desk. Cabin and FurnishCabin put real beds, curtains and
 * toilets into a deck, whether it came from IdleCabinDeck or from Venues.Cabins. Filled and Times
 * are small aids for checking slots and listing goods.
 */
namespace Deckhand.Game.Tests;

/// <summary>Venues that send for nobody, with helpers who have not been hired: somewhere for seats and orders to go.</summary>
internal static class Furniture
{
    extension(SceneObject parent)
    {
        // The slots hang from the parent, not from the pile object. The template builds each bill
        // as a trigger inside a fresh Maker and hands back the bill, not the Maker.
        public CashPile Pile(int slots = 6) => parent.AddChild("Pile").Add(new CashPile
        {
            stackPos = parent.Slots(slots),
            Cash_template = new(() => new SceneObject("Maker").Trigger("Bill", size: 1).Add(new MoneyCollectEffect()).Owner),
        });

        public RoomsArea IdleCabinDeck()
        {
            var venue = parent.AddChild("Cabins");
            // The deck comes back without cabins; a test that needs one calls Cabin on the result.
            var rooms = venue.Add(new RoomsArea
            {
                Enabled = false,
                instantiatePoint = venue,
                departPoint = venue,
                reception = venue,
                cashPile = venue.Pile(),
            });
            var crew = venue.Unseen("Crew");
            // FurnishCabin reads roomHelpers[0], so a helper has to be there even on a deck where
            // nobody works. Both helpers share the one unseen crew object, and their agents are
            // created loose, without being added to it.
            rooms.roomHelpers.Add(crew.Add(new RoomHelper { Agent = new(), Anim = crew.Animator(), roomsArea = rooms }));
            rooms.vendingMachineHelper = crew.Add(new VendingMachineHelper
            {
                Agent = new(),
                Anim = crew.Animator(),
                roomsArea = rooms,
                cokeBundleCollector = venue,
                trashPos = venue,
            });
            return rooms;
        }

        public CasinoArea IdleCasino()
        {
            // There are no games or seats yet. The helper sits on an unseen child but borrows the
            // venue's animator.
            var venue = parent.AddChild("Casino");
            var casino = venue.Add(new CasinoArea { Enabled = false, instantiatePoint = venue, departPoint = venue });
            casino.casinoHelper = venue.Unseen("Crew").Add(new CasinoHelper
            {
                Agent = new(),
                Anim = venue.Animator(),
                casinoArea = casino,
                casinoReception = venue,
            });
            return casino;
        }

        // This one has no helper and no seats, and the parent itself serves as both entrance and
        // exit.
        public RestaurantArea IdleRestaurant() =>
            parent.AddChild("Restaurant").Add(new RestaurantArea
            {
                Enabled = false,
                instantiatePoint = parent,
                departPoint = parent,
            });

        /// <summary>A passenger who only holds out his hand.</summary>
        public Ai_Controller IdleGuest(Area venue = Area.Rooms)
        {
            var guest = parent.AddChild("Guest", new(6, 0, 0));
            guest.Tag = Tags.Ai;
            // The collider is marked as both body and trigger, so the guest can be met by other
            // objects although his controller is disabled.
            guest.Add(new BoxCollider { IsBody = true, IsTrigger = true });
            // His hand has twelve slots, all empty at the start, so a test can count what he was
            // given with Filled.
            return guest.Add(new Ai_Controller
            {
                Enabled = false,
                shipArea = venue,
                Anim = guest.Animator(),
                canvas = guest.Add(new Canvas()),
                Bubbles = [],
                objectsInHand = guest.Slots(12, filled: 0),
                Sleeping_Effect = guest.Effect(),
            });
        }
    }

    /// <summary>Its bed, curtain and toilet are at x = 10, 20 and 30.</summary>
    public static RoomParent Cabin(this RoomsArea rooms) =>
        rooms.AddRoom(rooms.Owner.AddChild("Cabin").FurnishCabin(rooms, 1, bedAt: new(10, 0, 0), step: new(10, 0, 0)));

    /// <summary>A bed, a curtain and a toilet in a row, <paramref name="step"/> apart.</summary>
    public static RoomParent FurnishCabin(this SceneObject cabin, RoomsArea rooms, int number, Vector3 bedAt, Vector3 step)
    {
        // The bed is at bedAt, the curtain one step on and the toilet two steps on. A bedAt of
        // (10, 0, 0) with an equal step gives x = 10, 20 and 30.
        var (bed, curtain, toilet) =
            (cabin.Trigger("Bed", bedAt), cabin.Trigger("Curtain", bedAt + step), cabin.Trigger("Toilet", bedAt + 2 * step));
        // The deck must already have its first room helper, whom all its cabins share. Each
        // controller goes on the trigger of its own piece, which is also the point to walk to.
        return cabin.Add(new RoomParent
        {
            roomNum = number,
            roomsArea = rooms,
            roomHelper = rooms.roomHelpers[0],
            Bed = bed,
            toilet_seat_obj = toilet,
            roomGatePoint = cabin,
            CleanSign = cabin.Unseen(),
            roomLevels = cabin.Slots(3),
            bedLevels = Looks(bed),
            curtaiLevels = Looks(curtain),
            bed_Controller = bed.Add(new Bed_Controller
            {
                Bed_Parent = bed,
                goToPos = bed,
                fillerImage = bed.Image(),
                mainImage = bed.Unseen(),
                clean_Effect = bed.Effect(),
            }),
            curtain_Controller = curtain.Add(new Curtain_Controller
            {
                Curtain_Parent = curtain,
                goToPos = curtain,
                fillerImage = curtain.Image(),
                mainImage = curtain.Unseen(),
                clean_Effect = curtain.Effect(),
            }),
            toilet_Controller = toilet.Add(new Toilet_Controller
            {
                toiletClean = toilet.AddChild("Clean"),
                toiletDirty = toilet.Unseen(),
                goToPos = toilet,
                fillerImage = toilet.Image(),
                mainImage = toilet.Unseen(),
                clean_Effect = toilet.Effect(),
            }),
        });

        // Makes three entries, one for each room level, as with the three slots of roomLevels. The
        // spread fills the list at once, so the animators exist before the room is added.
        static List<SceneObject> Looks(SceneObject of) => [.. Enumerable.Range(0, 3).Select(_ => of.Animator("open", "close").Owner)];
    }

    /// <summary>
    /// A slot counts when its own object is active; an empty list gives 0.
    /// </summary>
    public static int Filled(this List<SceneObject> slots) => slots.Count(slot => slot.ActiveSelf);

    /// <summary>
    /// A count of 0 gives an empty array, and a negative one throws.
    /// </summary>
    public static Pickable_Objects[] Times(this Pickable_Objects kind, int count) => [.. Enumerable.Repeat(kind, count)];
}
