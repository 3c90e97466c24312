/*
 * Holds the parts that the venue builders share: the plot, seats, queue, trash can, dispensers and
 * crew. A builder calls Site on the ship root first and the other parts on the venue object that
 * it returns, so root means a different object in each. Positions are then relative to the venue,
 * and the same numbers serve on each plot.
 */
namespace Deckhand.Game.Tests.People;

/// <summary>
/// Bare venues, all on one plan: the door at the back, the seats in a row, and a pile across the whole way out. Their
/// helpers are there but not hired.
/// </summary>
public static partial class Venues
{
    public const float WalkingSpeed = 4;

    private static readonly Template Bill = new(() =>
    {
        var bill = new SceneObject("Bill");
        bill.Add(new MoneyCollectEffect());
        return bill;
    });

    /// <summary>
    /// Crew leaves the body hidden; switching it on is all that hiring takes.
    /// </summary>
    public static void Hire(this CrewMember helper) => helper.Owner.SetActive(true);

    extension(SceneObject root)
    {
        /// <summary>An endless supply, in a row with the venue's others.</summary>
        private SceneObject Dispenser(Pickable_Objects kind)
        {
            // The number of machines already under this root sets the place: the first stands at z
            // = -8, the second at z = -4.
            var counter = root.Trigger(kind.ToString(), new(14, 0, -8 + 4 * root.GetAllInChildren<Cola_Machine>().Count));
            counter.Add(new Cola_Machine
            {
                Cola_Template = Stub.Item(kind),
                Cola_Position = counter,
                fillerImage = counter.Image(),
                BarDisplay = counter.Unseen(),
            });
            return counter;
        }

        private SceneObject Trash()
        {
            // AddWaiter finds this can again by the name "Trash", so the two must change together.
            var can = root.Trigger("Trash", new(8, 0, -12));
            can.Add(new Trash_Can { GoToPos = can, Trash_Effect = can.Effect(), Anim = can.Animator("Dustbin_Animation") });
            return can;
        }

        private (SceneObject Site, SceneObject Door, SceneObject Exit, CashPile Pile) Site(float x)
        {
            var site = root.AddChild("Venue", new(x, 0, 0));
            var strip = site.AddChild("Pile", new(0, 0, 14));
            strip.Tag = Tags.CashPile;
            strip.Add(new BoxCollider { IsTrigger = true, Size = new(36, 4, 1) });
            var pile = strip.Add(new CashPile { Cash_template = Bill, stackPos = strip.Slots(40) });
            return (site, site.AddChild("Door", new(-10, 0, -12)), site.AddChild("Exit", new(0, 0, 22)), pile);
        }

        private void LaySeats(SeatRegistry seats, int count)
        {
            for (var i = 0; i < count; i++) seats.Add(root.AddChild($"Seat {i}", new(5 * i, 0, 0)), seat_state.Empty);
        }

        private void LayQueue(QueuedArea area, int count)
        {
            // The places run from the door side towards the desk or rack at z = 2. Three of them
            // lie at z = -4, -2 and 0, and the last added is at 0 whatever the count.
            for (var i = 1; i <= count; i++) area.Queue.Add(root.AddChild("Queue", new(-10, 0, 2 * (i - count))), seat_state.Empty);
        }

        public T Crew<T>(Func<NavAgent, Animator, T> make) where T : CrewMember
        {
            // The named object is a holder and the helper sits on the body inside it; Pool hands
            // that holder to its area as PoolHelperParent.
            var body = root.AddChild(typeof(T).Name).Dummy(Tags.Helper, new(5, 0, -7)).Hidden();
            body.Name = typeof(T).Name + " body";
            body.Add(new Animator { Joints = [], States = [new("Idle"), new("PLayer_collect")] });
            return body.Add(make(body.Add(new NavAgent()), body.Animator()));
        }
    }
}
