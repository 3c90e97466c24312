/*
 * Takes the casino's tables and slot machine through their cycle: chips in, play, cleaning, and
 * the orders posted for the helper in casinoHelper.tasks. Table builds either card table or
 * roulette from the same parts, and the tests set playersOnTheTable themselves instead of seating
 * guests. The player delivers chips and cleans just by standing at the machine, so the tests place
 * him once and then count frames.
 */
using static Deckhand.Game.Pickable_Objects;

namespace Deckhand.Game.Tests;

public class CasinoMachineTests
{
    [Theory]
    [InlineData(CasinoMachine.BlackJack, 3)]
    [InlineData(CasinoMachine.Roulette, 2)]
    public void A_table_plays_for_four_and_frees_its_seats_once_cleaned(CasinoMachine game, int rounds)
    {
        using var deck = new TestDeck(root => Table(root, game));
        var (table, casino) = (deck.Root.GetInChildren<CasinoTable>()!, deck.Find<CasinoArea>());
        var (orders, seats) = (casino.casinoHelper.tasks, casino.SeatsOf(game));
        for (var i = 0; i < 4; i++) seats.Occupy(i);
        deck.Tray.Load(CasinoChipBundle, CasinoChipBundle);
        deck.StandAt();

        table.playersOnTheTable = 3;
        deck.Run(1);
        // With three of four players no chips are taken from the tray and none are ordered.
        Assert.Equal((0, 2), (orders.Count, deck.Tray.Objects.Count));

        table.playersOnTheTable = 4;
        deck.RunUntil(() => table.is_Playing, within: 1);
        // A round is one loop of the 2 s play animation, 120 frames, so blackjack's three take
        // about 360 and roulette's two about 240.
        Assert.InRange(deck.RunUntil(() => !table.is_Playing), rounds * 120 - 2, rounds * 120 + 2);
        // The table has one slot, so it took one bundle, which the game used up; the second is
        // still on the tray.
        Assert.Equal((0, 1, 0), (table.ItemsCount, deck.Tray.Objects.Count, orders.Count));

        // MakeTableDirty runs four times, once for each player leaving, yet the calls must add up
        // to a single cleaning order. That order goes once the player, still standing there, has
        // cleaned.
        for (; table.playersOnTheTable > 0; table.playersOnTheTable--) table.MakeTableDirty();
        Assert.Equal(HelperTasks.CasinoClean, Assert.Single(orders).task);
        Assert.Equal(61, deck.RunUntil(() => table.cleaned));
        Assert.Equal((4, 0), (seats.EmptyCount, orders.Count));
    }

    [Fact]
    public void A_chip_order_struck_off_undelivered_is_posted_anew()
    {
        using var deck = new TestDeck(root => Table(root, CasinoMachine.Roulette).playersOnTheTable = 4);
        var orders = deck.Find<CasinoArea>().casinoHelper.tasks;
        deck.Run(1);
        var order = Assert.Single(orders);

        orders.Clear();
        deck.Run(1);

        // The list was emptied with no chips delivered and four players still waiting, so an equal
        // order has to come back.
        Assert.Equal([order], orders);
    }

    [Fact]
    public void A_slot_machine_refilled_in_the_middle_of_a_spin_still_takes_a_chip_for_every_spin()
    {
        using var deck = new TestDeck(root =>
        {
            var group = root.IdleCasino().Owner.AddChild("Slots");
            group.Add(new Seat_Parent { area = Area.Casino });
            group.Trigger().Add(new slot_machine_controller
            {
                Item = Stub.Item(CasinoChip, coin => coin.Animator("Coins")),
                Objects = group.Slots(4, filled: 2),
                Coin_Enter = group.Effect(),
                Rolling_Effect = group.Effect(),
                Anim = group.Animator("PlayWin"),
                Casino_Coin_Sound = group.Sound(),
                Casino_register_Sound = group.Sound(),
            });
        });
        var (machine, orders) = (deck.Find<slot_machine_controller>(), deck.Find<CasinoArea>().casinoHelper.tasks);
        deck.Run(1);
        deck.Tray.Load(CasinoChipBundle);
        deck.StandAt();

        // The bundle fills the machine's 4 slots during the first spin. That spin's chip still has
        // to go, so 3 are left and not 4; the others count down to 0, and only then may an order
        // be posted.
        for (var left = 3; left >= 0; left--)
        {
            Assert.Empty(orders);
            machine.StartRoutine(machine.Start_Game());
            Assert.Equal(240, deck.RunUntil(() => !machine.is_Playing));
            Assert.Equal((left, left), (machine.ItemsCount, machine.Objects.Filled()));
        }

        Assert.Equal(HelperTasks.CasinoChipsFill, Assert.Single(orders).task);
    }

    private static CasinoTable Table(SceneObject root, CasinoMachine game)
    {
        var casino = root.IdleCasino();
        var group = casino.Owner.AddChild("Table");
        var seats = group.Slots(4).ConvertAll(seat => casino.SeatsOf(game).Add(seat, seat_state.Locked));
        group.Add(new Seat_Parent { area = Area.Casino, casinoMachine = game, seats = seats });
        var top = group.Trigger();
        // The round has to exist before the animator, because the event 1 s into the play state
        // calls its endGame.
        var round = top.Add(new EndGameAnimCasino { casinoMachine = game });
        var anim = top.Add(new Animator
        {
            Joints = [],
            States =
            [
                new("Clean") { Trigger = "Clean" }, new("Dirty") { Trigger = "Dirty" },
                new($"{game}Play", 2) { Loops = true, Events = [(1, round.endGame)] },
            ],
        });
        var (chips, sign, ring, sparkle) = (top.Slots(1, filled: 0), top.Unseen(), top.Image(), top.Effect());
        return top.Add<CasinoTable>(game == CasinoMachine.BlackJack
            ? new BlackJackMachineController
            {
                Objects = chips,
                coinCanvas = sign,
                cleanCanvas = ring.Owner,
                fillerImage = ring,
                cleanPoint = top,
                clean_Effect = sparkle,
                Anim = anim,
            }
            : new RouletteMachineController
            {
                Objects = chips,
                coinCanvas = sign,
                cleanCanvas = ring.Owner,
                fillerImage = ring,
                cleanPoint = top,
                clean_Effect = sparkle,
                Anim = anim,
            });
    }
}
