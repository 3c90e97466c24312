/*
 * Builds the venues for the passenger tests, with seats, queues, supplies and staff wired by hand.
 * A public builder such as Cabins or Pool calls Site for the ground plan, adds the area component
 * to it, fills the registries through LaySeats and LayQueue where it needs them, and puts in staff
 * with Crew. The staff stay hidden until Hire. Casino games and vending machines come afterwards,
 * through extension methods on the finished area.
 */
namespace Deckhand.Game.Tests.People;

/// <summary>
/// Bare venues, all on one plan: the door at the back, the seats in a row, and a pile across the whole way out. Their
/// helpers are there but not hired.
/// </summary>
public static class Venues
{
    public const float WalkingSpeed = 4;

    private static readonly Template Bill = new(() =>
    {
        var bill = new SceneObject("Bill");
        bill.Add(new MoneyCollectEffect());
        return bill;
    });

    /// <summary>
    /// Showing the body is enough, because Crew and the venue's builder have already wired the
    /// helper.
    /// </summary>
    public static void Hire(this CrewMember helper) => helper.Owner.SetActive(true);

    /// <summary>
    /// The receiver is called root throughout, but it is the ship's root only for the venue
    /// builders and Site. The other helpers are called on a venue's site, so their positions are
    /// relative to that venue.
    /// </summary>
    extension(SceneObject root)
    {
        // Stands at x 0, as Cinema, Disco and Casino do, so two of these on one ship would lie on
        // top of each other.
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
            // The helper has to come before the cabins, because Cabin reads roomHelpers[0] and
            // would fail on an empty list.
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

        public DiningArea Dining(Area kind, int seats = 1)
        {
            // The pile is not wired to the area here, but Site has laid it all the same, and
            // Takings finds it among the site's children.
            var (site, door, exit, _) = root.Site(-40);
            // The declared type lets the arms make different classes. A kind that is not named
            // ends as a CinemaRestaurantArea.
            DiningArea area = kind switch
            {
                Area.Restaurant => new RestaurantArea { instantiatePoint = door, departPoint = exit },
                Area.PoolRestaurant => new OpenRestaurant { instantiatePoint = door, departPoint = exit },
                Area.SeaFoodRestaurantArea => new SeaFoodRestaurantArea { instantiatePoint = door, departPoint = exit },
                _ => new CinemaRestaurantArea { instantiatePoint = door, departPoint = exit },
            };
            site.Add(area).isUnlocked = true;
            site.LaySeats(area.Seats, seats);
            site.AddWaiter(area);
            return area;
        }

        public CinemaArea Cinema(int seats)
        {
            var (site, door, exit, pile) = root.Site(0);
            // The site itself serves as reception, which puts it 10 to the side of the queue, not
            // 2 beyond its head like the desk in Cabins.
            var area = site.Add(new CinemaArea { instantiatePoint = door, departPoint = exit, cashPile = pile, reception = site });
            site.LaySeats(area.Seats, seats);
            site.LayQueue(area, 3);
            return area;
        }

        public PoolArea Pool(int spots = 2, int beds = 0, int tubes = 4)
        {
            var (site, door, exit, pile) = root.Site(40);
            var rack = site.Trigger("Rack", new(-10, 0, 2));
            rack.Add(new SwimTubeRackController
            {
                SwimTube = Stub.Item(Pickable_Objects.SwimTube),
                swimTubes = rack.Slots(4, tubes),
                towelText = rack.Label(),
            });
            var area = site.Add(new PoolArea { instantiatePoint = door, departPoint = exit, cashPile = pile, SwimTubeRack = rack });
            area.stairTopPoints.Add(site.AddChild("Stair", new(-5, 0, -5)));
            // The path's second point is the place of the stair above, so the two have to be moved
            // together.
            area.poolSlides.Add(site.Add(new CurvedPath(new(0, 0, -3), new(-5, 0, -5))));
            site.LaySeats(area.Spots, spots);
            site.LayQueue(area, 3);
            for (var i = 0; i < beds; i++)
            {
                // Beds.Add hands back the object it registers, so bed is at once trigger, seat and
                // the controller's goal. The beds form a row at z 6, beyond the spots at z 0, and
                // start locked, whereas LaySeats makes its seats empty.
                var bed = area.Beds.Add(site.Trigger("Sun bed", new(5 * i, 0, 6)), seat_state.Locked);
                area.sun_Bed_Controllers.Add(bed.Add(new Sun_Bed_Controller
                {
                    goToPos = bed,
                    fillerImage = bed.Image(),
                    mainImage = bed.Unseen(),
                    clean_Effect = bed.Effect(),
                    Dirty_Obj = bed.Unseen(),
                    seats = [bed],
                }));
            }

            area.poolHelper = site.Crew((agent, anim) => new PoolHelper
            {
                Agent = agent,
                Anim = anim,
                poolArea = area,
                trashPos = site.Trash(),
                swimTubeCollector = site.Dispenser(Pickable_Objects.SwimTube),
            });
            // A helper has an Owner only once it is on a body, so this must follow the call to
            // Crew.
            area.PoolHelperParent = area.poolHelper.Owner.Parent!;
            // Registers the pool with the ship and returns it in one expression. Without the
            // ShipParent that Furnish puts on the root, this would throw.
            return root.Get<ShipParent>()!.poolArea = area;
        }

        // Laid out like the pool, with towels in place of tubes and no beds or slide. Its centre
        // is 40 from the pool's, which leaves a gap of 4 between their piles, each 36 wide.
        public JacuzziArea Jacuzzi(int seats = 2, int towels = 12)
        {
            var (site, door, exit, pile) = root.Site(80);
            var rack = site.Trigger("Rack", new(-10, 0, 2));
            rack.Add(new TowelRackController
            {
                Towel = Stub.Item(Pickable_Objects.Towel),
                towels = rack.Slots(12, towels),
                towelText = rack.Label(),
            });
            var area = site.Add(new JacuzziArea { instantiatePoint = door, departPoint = exit, cashPile = pile, TowelRack = rack });
            site.LaySeats(area.Seats, seats);
            site.LayQueue(area, 3);
            area.jacuzziHelper = site.Crew((agent, anim) => new JacuzziHelper
            {
                Agent = agent,
                Anim = anim,
                jacuzziArea = area,
                trashPos = site.Trash(),
                towelCollector = site.Dispenser(Pickable_Objects.Towel),
            });
            return root.Get<ShipParent>()!.jacuzziArea = area;
        }

        // Has one seat and no queue, and unlike the pool and the jacuzzi it is not registered on
        // the ShipParent.
        public DiscoArea Disco()
        {
            var (site, door, exit, _) = root.Site(0);
            var rack = site.Trigger("Rack", new(-10, 0, 2));
            var deck = rack.Add(new DiscoMusicDiskController
            {
                musicDisk = Stub.Item(Pickable_Objects.MusicDisk),
                MusicDisks = rack.Slots(4, 0),
                TargetPosition = rack,
                fillerImage = rack.Image(),
                DiskText = rack.Label(),
                DjAudioSource = rack.Sound(loop: true),
            });
            var area = site.Add(new DiscoArea { instantiatePoint = door, departPoint = exit, discoController = deck });
            site.LaySeats(area.Seats, 1);
            area.discoHelper = site.Crew((agent, anim) => new DiscoHelper
            {
                Agent = agent,
                Anim = anim,
                discoArea = area,
                musicDiskRack = rack,
                musicDiskCollector = site.Dispenser(Pickable_Objects.MusicDisk),
            });
            return area;
        }

        // Starts without seats: the stools come with each game, when AddSlotMachine or
        // AddRouletteTable calls AddGame.
        public CasinoArea Casino()
        {
            var (site, door, exit, _) = root.Site(0);
            var area = site.Add(new CasinoArea { instantiatePoint = door, departPoint = exit, isUnlocked = true });
            area.casinoHelper = site.Crew((agent, anim) => new CasinoHelper
            {
                Agent = agent,
                Anim = anim,
                casinoArea = area,
                casinoReception = site.Dispenser(Pickable_Objects.CasinoChipBundle),
            });
            return area;
        }

        /// <summary>An endless supply, in a row with the venue's others.</summary>
        private SceneObject Dispenser(Pickable_Objects kind)
        {
            // The count is taken before this machine is added, so the first stands at z -8 and the
            // next at -4, 0 and 4. It covers only what lies under the receiver, so each venue
            // starts a row of its own.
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
            // The name matters, since AddWaiter finds the can again by it.
            var can = root.Trigger("Trash", new(8, 0, -12));
            can.Add(new Trash_Can { GoToPos = can, Trash_Effect = can.Effect(), Anim = can.Animator("Dustbin_Animation") });
            return can;
        }

        private (SceneObject Site, SceneObject Door, SceneObject Exit, CashPile Pile) Site(float x)
        {
            var site = root.AddChild("Venue", new(x, 0, 0));
            var strip = site.AddChild("Pile", new(0, 0, 14));
            strip.Tag = Tags.CashPile;
            // Reaches from x -18 to 18 at z 14, between the seats at z 0 and the exit at z 22.
            // Seats may lie further out: the straight way from seat 5 at x 25 to the exit at x 0
            // crosses z 14 at about x 9, still on the pile.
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
            // The first place laid is the furthest back: a count of 3 gives z -4, -2 and 0, so the
            // highest index is the head, next to a desk or rack at z 2. SpawnerTests relies on
            // this direction.
            for (var i = 1; i <= count; i++) area.Queue.Add(root.AddChild("Queue", new(-10, 0, 2 * (i - count))), seat_state.Empty);
        }

        // The caller builds the component, because each type of helper has its own fields to fill.
        // The agent and the animator are arguments of make, so both exist before the helper's
        // initializer runs.
        public T Crew<T>(Func<NavAgent, Animator, T> make) where T : CrewMember
        {
            // Hidden before any component goes on, so that nothing loads until Hire shows the
            // body, when the wiring is complete.
            var body = root.AddChild(typeof(T).Name).Dummy(Tags.Helper, new(5, 0, -7)).Hidden();
            body.Name = typeof(T).Name + " body";
            body.Add(new Animator { Joints = [], States = [new("Idle"), new("PLayer_collect")] });
            return body.Add(make(body.Add(new NavAgent()), body.Animator()));
        }

        // The curtain stands at z 5 and the toilet at z 10, short of the pile at z 14. Each
        // controller sends its visitors to the object it sits on, and all cabins share the area's
        // first helper.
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

        // Stores the helper in the field of the area's own type and returns it as the common base.
        // Initializers run in the order written, and two things rest on that: the supplies line up
        // in that order, in the restaurant from coke at z -8 to meat at z 4, and FindChild can
        // find the trash can only because trashPos has already made it. The cast in the last arm
        // holds because Dining makes no type besides these four.
        private CarryingHelper AddWaiter(DiningArea area) => area switch
        {
            RestaurantArea restaurant => restaurant.restaurantHelper = root.Crew((agent, anim) => new RestaurantHelper
            {
                Agent = agent,
                Anim = anim,
                restaurantArea = restaurant,
                trashPos = root.Trash(),
                cokeCollector = root.Dispenser(Pickable_Objects.Coke),
                burgerCollector = root.Dispenser(Pickable_Objects.Burger),
                teaCollector = root.Dispenser(Pickable_Objects.Tea),
                meatCollector = root.Dispenser(Pickable_Objects.CookedMeat),
            }),
            OpenRestaurant bar => bar.poolRestaurantHelper = root.Crew((agent, anim) => new PoolRestaurantHelper
            {
                Agent = agent,
                Anim = anim,
                openRestaurantArea = bar,
                trashPos = root.Trash(),
                poolDrinkCollector = root.Dispenser(Pickable_Objects.Cocktail),
            }),
            CinemaRestaurantArea snacks => snacks.cinemaRestaurantHelper = root.Crew((agent, anim) => new CinemaRestaurantHelper
            {
                Agent = agent,
                Anim = anim,
                cinemaRestaurantArea = snacks,
                trashPos = root.Trash(),
                popcornCollector = root.Dispenser(Pickable_Objects.Popcorn),
                pepsiCollector = root.Dispenser(Pickable_Objects.Pepsi),
            }),

            // The trash can stands in for the cook, who takes the raw catch.
            _ => ((SeaFoodRestaurantArea)area).seafoodHelper = root.Crew((agent, anim) => new SeaFoodHelper
            {
                Agent = agent,
                Anim = anim,
                seaFoodRestaurantArea = (SeaFoodRestaurantArea)area,
                trashPos = root.Trash(),
                fishTank = root.Dispenser(Pickable_Objects.Fish),
                cookedFishCollector = root.Dispenser(Pickable_Objects.CookedFish),
                lobsterTank = root.Dispenser(Pickable_Objects.Lobster),
                cookedLobsterCollector = root.Dispenser(Pickable_Objects.CookedLobster),
                fishDrop = root.FindChild("Trash")!,
                lobsterDrop = root.FindChild("Trash")!,
            }),
        };
    }

    /// <summary>Three machines of two cans each, in a group of their own.</summary>
    public static SceneObject AddVendingMachines(this RoomsArea area, int cans)
    {
        var group = area.Owner.AddChild("Vending", new(-15, 0, 9));
        group.Add(new Seat_Parent { area = Area.Rooms, isVendingMachine = true });
        for (var i = 0; i < 3; i++)
        {
            // The machines stand at x -15, -11 and -7 of the venue, away from the cabins, which
            // start at x 0. The number of cans is for each machine, not for the group.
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

    public static slot_machine_controller AddSlotMachine(this CasinoArea area, int chips)
    {
        var machine = area.AddGame(CasinoMachine.SlotMachine, seats: 1);
        return machine.Add(new slot_machine_controller
        {
            Objects = machine.Slots(12, chips),
            Item = Stub.Item(Pickable_Objects.CasinoChip, coin => coin.Animator("Coins")),
            Coin_Enter = machine.Effect(),
            Rolling_Effect = machine.Effect(),
            Anim = machine.Animator("PlayWin"),
            Casino_Coin_Sound = machine.Sound(),
            Casino_register_Sound = machine.Sound(),
        });
    }

    public static CasinoTable AddRouletteTable(this CasinoArea area)
    {
        var top = area.AddGame(CasinoMachine.Roulette, seats: 4);
        // The state is defined before the table's component exists, so the event looks the table
        // up only when it fires. By then the controller added below is there to be found as a
        // CasinoTable.
        AnimationState round = new("RoulettePlay") { Loops = true, Events = [(0.9f, () => top.Get<CasinoTable>()!.endGame())] };
        return top.Add(new RouletteMachineController
        {
            Objects = top.Slots(1, 0),
            coinCanvas = top.Unseen(),
            cleanCanvas = top.Unseen(),
            fillerImage = top.Image(),
            cleanPoint = top,
            clean_Effect = top.Effect(),
            Anim = top.Add(new Animator
            {
                Joints = [],
                States = [new("Idle") { Trigger = "Clean" }, new("Dirty") { Trigger = "Dirty" }, round],
            }),
        });
    }

    private static SceneObject AddGame(this CasinoArea area, CasinoMachine game, int seats)
    {
        // Games already there are counted before this group is added, so the first lies at z 0 and
        // the second at z 5, whatever their kinds.
        var group = area.Owner.AddChild("Game", new(0, 0, 5 * area.Owner.GetAllInChildren<Seat_Parent>().Count));
        var registry = area.SeatsOf(game);
        // Four stools stand at x -3, -5, -7 and -9. They are registered as locked, unlike the
        // seats from LaySeats. The collection expression runs the query at once, so each stool is
        // made and registered a single time.
        group.Add(new Seat_Parent
        {
            area = Area.Casino,
            casinoMachine = game,
            seats = [.. Enumerable.Range(0, seats).Select(i =>
                registry.Add(group.AddChild("Stool", new(-3 - 2 * i, 0, 0)), seat_state.Locked))],
        });
        return group.Trigger(game.ToString());
    }
}
