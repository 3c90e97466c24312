/*
 * Builds an unlocked casino and then, on request, the games in it. Casino makes the plot and the
 * helper who fetches chip bundles; AddSlotMachine and AddRouletteTable each call AddGame for the
 * stools and an empty trigger, and put their own controller on that trigger. Games can be added in
 * any order, as each takes the next free row.
 */
namespace Deckhand.Game.Tests.People;

public static partial class Venues
{
    extension(SceneObject root)
    {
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
    }

    public static slot_machine_controller AddSlotMachine(this CasinoArea area, int chips)
    {
        // Only chips of the twelve slots start filled.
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
        // The table is looked up when the event fires, because the controller is not yet on the
        // trigger when this state is built. Get finds it by its base type, CasinoTable.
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
        // The row comes from the groups already there, counted before this one gets its
        // Seat_Parent: the first game is at z = 0, the second at z = 5.
        var group = area.Owner.AddChild("Game", new(0, 0, 5 * area.Owner.GetAllInChildren<Seat_Parent>().Count));
        var registry = area.SeatsOf(game);
        // Stools run away from the game at x = -3, -5, -7 and -9 for four seats. Each is entered
        // as locked in the registry for this kind of game.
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
