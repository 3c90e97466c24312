/*
 * Turns helpers' open orders, and a guest's request for a hair dryer or sun cream, into errands. A
 * delivery takes two looks round: while the tray lacks the goods, Delivery offers a trip to their
 * nearest source, and once it holds them, the walk to hand them over. An empty seafood kitchen is
 * first supplied with its raw goods in the same way.
 */
namespace Deckhand.Playtest;

public sealed partial class Errands
{
    // Without orders of its own a rack still takes a full load.
    private const int FullLoad = int.MaxValue;

    /// <summary>
    /// Null marks a task that is no delivery for the pilot, and Deliveries skips it.
    /// </summary>
    private static Pickable_Objects? GoodsFor(HelperTasks order) => order switch
    {
        HelperTasks.Coke => Pickable_Objects.Coke,
        HelperTasks.Burger => Pickable_Objects.Burger,
        HelperTasks.Tea => Pickable_Objects.Tea,
        HelperTasks.Meat => Pickable_Objects.CookedMeat,
        HelperTasks.MusicDiskFill => Pickable_Objects.MusicDisk,
        HelperTasks.PoolCocktail => Pickable_Objects.Cocktail,
        HelperTasks.PoolTubeFill => Pickable_Objects.SwimTube,
        HelperTasks.JacuzziTowel => Pickable_Objects.Towel,
        HelperTasks.CasinoChipsFill => Pickable_Objects.CasinoChipBundle,
        HelperTasks.VendingMachineRefill => Pickable_Objects.CokeBundle,
        HelperTasks.Fish => Pickable_Objects.CookedFish,
        HelperTasks.Lobster => Pickable_Objects.CookedLobster,
        HelperTasks.Popcorn => Pickable_Objects.Popcorn,
        HelperTasks.Pepsi => Pickable_Objects.Pepsi,
        _ => null,
    };

    private static bool GoesOnARack(Pickable_Objects goods) =>
        goods is Pickable_Objects.SwimTube or Pickable_Objects.Towel or Pickable_Objects.MusicDisk;

    private IEnumerable<Errand> Deliveries()
    {
        foreach (var helper in Scenes.FindAll<CarryingHelper>(includeInactive: true))
        {
            foreach (var order in helper.tasks)
            {
                // An order that a working helper is already carrying out is left to him.
                if (GoodsFor(order.task) is not { } goods
                    || (helper is { IsRunning: true, is_free: false } && helper.currentTask.Equals(order)))
                    continue;
                var isRack = GoesOnARack(goods);
                var place = helper is DiscoHelper disco ? disco.musicDiskRack.Position : order.goToLocation;
                // Three burger orders make this 3, so one trip fetches for all of them. For a rack
                // the number is out of reach, and loading goes on until the tray is full or time
                // runs out.
                var wanted = isRack ? FullLoad : helper.tasks.Count(other => other.task == order.task);
                // With a helper running, 8 drops to 2, and 2 to 0.5.
                var worth = (helper is VendingMachineHelper ? 2 : 8) * Share(helper);
                // A rack's order may outlast the visit, so there an emptied tray counts as served.
                Func<bool> isServed = isRack ? () => !Tray.Holds(goods) : () => !helper.tasks.Contains(order);
                if (Delivery(order, goods, wanted, place, worth, isServed) is { } errand) yield return errand;
            }
        }

        if (MainCanvasController.specialObjectRequester is not { } guest) yield break;
        var thing = MainCanvasController.specialObjectType == SpecialObjectType.Dryer
            ? Pickable_Objects.HairDryer
            : Pickable_Objects.SunsCream;
        if (Delivery(guest, thing, 1, guest.Position, 30, () => !Tray.Holds(thing)) is { } request) yield return request;
    }

    /// <summary>The next leg of a delivery: handing the goods over if he has them, and otherwise getting them.</summary>
    private Errand? Delivery(object key, Pickable_Objects goods, int wanted, Vector3 place, float worth, Func<bool> isServed)
    {
        // Goods in hand outweigh fetching more: a worth of 8 becomes 32, and 0.5 is lifted to 16.
        if (Tray.Holds(goods)) return new(key, place, MathF.Max(worth * 4, 16), () => walker.Visit(place, 2.5f, isServed));
        if (Nearest(Scenes.FindAll<Producer>().Where(source => source.Product == goods)) is not { } producer) return null;
        // Only a kitchen with nothing raw, cooking or ready needs supplies; otherwise he goes
        // there for the dish.
        if (producer is Seafood_controller { Output.Count: 0, Raw.Count: 0, is_Making_Seafood: false, collectRawSeafood: var drop })
        {
            return Delivery(drop, drop.seafood_type, wanted, drop.Owner.Position, worth, () => !Tray.Holds(drop.seafood_type));
        }

        // Keyed by the producer, not the order, so a failed fetch also holds back other orders for
        // which he would go there.
        return new(producer, producer.Owner.Position, worth, () => Fetch(producer, wanted));
    }

    private bool Fetch(Producer producer, int wanted)
    {
        // Leaves room for at least two: a tray for 5 is emptied from 4 on.
        if (Tray.Objects.Count >= Tray.Max_Objects - 1) EmptyHands();
        var goods = producer.Product;
        if (!walker.Visit(producer.Owner.Position, 7, () => Tray.Holds(goods))) return false;
        // The first piece is enough for success; this only gives the others a moment to follow.
        thumb.Wait(1.2f, () => Tray.IsFull || Tray.CountOf(goods) >= wanted);
        return true;
    }
}
