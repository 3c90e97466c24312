/*
 * Checks the stations that take items off the player's stack: towel and tube racks, a vending
 * machine and the disco's disk player, along with the floor that counts dancers. A test loads the
 * stack, puts the player on the trigger and compares what the station shows with what he has left.
 * Guests are idle and take things only when a test calls the remove method for them.
 */
using static Deckhand.Game.Pickable_Objects;

namespace Deckhand.Game.Tests;

public class RackTests
{
    /// <summary>
    /// Two towels are worth up to six slots: 0 + 3 + 3 = 6, while 7 + 3 + 2 stops at 12. A full
    /// rack still uses up both, and the tea between them stays on the stack.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(7, 12)]
    [InlineData(12, 12)]
    public void Each_towel_fills_up_to_three_slots_and_is_used_up_regardless(int before, int after)
    {
        using var deck = new TestDeck(root =>
            root.Trigger().Add(new TowelRackController
            {
                Towel = Stub.Item(Towel),
                towels = root.Slots(12, before),
                towelText = root.Label()
            }));
        var rack = deck.Find<TowelRackController>();
        deck.StandAt();
        deck.Tray.Load(Towel, Tea, Towel);

        deck.Run(1);

        Assert.Equal([Tea], deck.Tray.Kinds());
        Assert.Equal((after, $"{after}/12", 0), (rack.towels.Filled(), rack.towelText.Value, rack.towelsMoving));
    }

    [Fact]
    public void The_tube_rack_refuses_when_full_and_closes_a_gap_for_the_next_tube()
    {
        using var deck = new TestDeck(TubeRack(filled: 1));
        var (rack, guest) = (deck.Find<SwimTubeRackController>(), deck.Root.IdleGuest());
        deck.StandAt();
        deck.Tray.Load(SwimTube.Times(4));
        deck.Run(2);
        Assert.Equal(("3/3", 2), (rack.towelText.Value, deck.Tray.Objects.Count));

        // The player has not left the trigger, so the freed slot must be filled from his stack
        // without a new visit.
        rack.RemoveSwimTube(guest, 0);
        deck.Run(1);

        Assert.True(guest.Holds(ObjectsInHand.SwimTube));
        Assert.Equal((3, 1), (rack.swimTubes.Filled(), deck.Tray.Objects.Count));
    }

    [Fact]
    public void A_tube_rack_whose_count_has_drifted_takes_tubes_again()
    {
        using var deck = new TestDeck(TubeRack(filled: 3));
        var rack = deck.Find<SwimTubeRackController>();
        // Hiding the slots directly bypasses RemoveSwimTube, so the rack is not told that it is
        // empty. A count of 1 after the next tube shows that it goes by the slots again.
        rack.swimTubes.SetActive(false);
        deck.Tray.Load(SwimTube);
        deck.StandAt();

        deck.RunUntil(() => rack.swimTubesCount == 1, within: 2);
    }

    [Fact]
    public void An_empty_vending_machine_orders_after_two_seconds_and_takes_one_bundle_a_visit()
    {
        using var deck = new TestDeck(root =>
        {
            var group = root.IdleCabinDeck().Owner.Trigger();
            group.Add(new Seat_Parent { area = Area.Rooms, isVendingMachine = true });
            group.Trigger().Add(new VendingMachineController
            {
                Item = Stub.Item(CokeCan),
                Items = group.Slots(2, filled: 1),
                filler = group.Image(),
                canvas = group.Unseen(),
            });
        });
        var (machine, guest, rooms) = (deck.Find<VendingMachineController>(), deck.Root.IdleGuest(), deck.Find<RoomsArea>());
        var orders = rooms.vendingMachineHelper.tasks;
        deck.Run(3);
        Assert.True(rooms.isVendingMachineUnlocked);

        // This takes the only can. The order is due 120 to 122 steps later, which is two seconds.
        machine.RemoveItem(guest, 0);
        Assert.InRange(deck.RunUntil(() => orders.Count > 0), 120, 122);
        Assert.True(machine.canvas.ActiveSelf && guest.Holds(ObjectsInHand.ColaCan));

        // One bundle fills both slots and clears the order. The second must stay on the stack even
        // after a can is taken, because the player has not stepped off.
        deck.Tray.Load(CokeBundle, CokeBundle);
        deck.StandAt();
        deck.Run(1);
        Assert.Equal((2, 1, 0), (machine.Items.Filled(), machine.filler.FillAmount, orders.Count));

        machine.RemoveItem(guest, 1);
        deck.Run(3);
        Assert.Equal((1, 1), (machine.ItemsCount, deck.Tray.Objects.Count));
    }

    [Fact]
    public void Disks_play_one_after_another_but_only_to_dancers()
    {
        using var deck = new TestDeck(Disco);
        var (disco, lights) = (deck.Find<DiscoMusicDiskController>(), deck.Named("Lights"));
        deck.StandAt();
        deck.Tray.Load(MusicDisk, MusicDisk);
        deck.Run(12);
        // One disk is playing and one waits, hence 1/3. The timer still reads 8 after twelve
        // seconds because nobody is dancing.
        Assert.Equal((true, "1/3", 8, false), (disco.isplaying, disco.DiskText.Value, disco.timer, lights.ActiveSelf));

        disco.ai_on_disco_floor = 1;
        // With a dancer the 8 seconds run down in about 480 steps, and the next disk starts about
        // a second later.
        Assert.InRange(deck.RunUntil(() => !disco.isplaying), 480, 483);
        Assert.InRange(deck.RunUntil(() => disco.isplaying), 59, 61);
        deck.Step();
        Assert.Equal(("0/3", true), (disco.DiskText.Value, lights.ActiveSelf));
    }

    [Fact]
    public void The_dance_floor_counts_only_disco_guests_and_forgets_one_who_vanishes()
    {
        using var deck = new TestDeck(Disco);
        var disco = deck.Find<DiscoMusicDiskController>();
        deck.Root.Trigger("Floor", size: 20).Add(new DanceFloorController { discoMusicDiskController = disco });
        var dancers = new[] { Area.Disco, Area.Disco, Area.Pool }.Select(deck.Root.IdleGuest).ToList();
        deck.StandAt();
        deck.Step();
        Assert.Equal(2, disco.ai_on_disco_floor);

        // One disco guest and the pool guest vanish together. The count must drop from 2 to 1; 0
        // would mean that the pool guest had been subtracted too.
        dancers[0].Owner.SetActive(false);
        dancers[2].Owner.SetActive(false);
        deck.Step();
        Assert.Equal(1, disco.ai_on_disco_floor);
    }

    /// <summary>
    /// The lights start out shown, so finding them off proves that the controller switched them
    /// off.
    /// </summary>
    private static void Disco(SceneObject root) => root.Trigger().Add(new DiscoMusicDiskController
    {
        musicDisk = Stub.Item(MusicDisk),
        MusicDisks = root.Slots(3, filled: 0),
        TargetPosition = root,
        fillerImage = root.Image(),
        DiskText = root.Label(),
        DjAudioSource = root.Sound(loop: true),
        particleEffects = [root.AddChild("Lights")],
    });

    /// <summary>
    /// The first filled slots of three start active, which sets how many tubes the rack still has
    /// room for.
    /// </summary>
    private static Action<SceneObject> TubeRack(int filled) => root => root.Trigger().Add(new SwimTubeRackController
    {
        SwimTube = Stub.Item(SwimTube),
        swimTubes = root.Slots(3, filled),
        towelText = root.Label(),
    });
}
