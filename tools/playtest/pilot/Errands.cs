/*
 * Lists what could be done on deck at this moment, each job with a place, a worth and a function
 * that does it. The pilot calls All before each choice, weighs the worths against the walk and the
 * waiting time, and runs one errand. Nothing is remembered here between calls, so the keys must be
 * objects that stay the same from one look to the next. The functions act through the walker and
 * thumb, and report failure so that the pilot can leave that key alone for a while.
 */
namespace Deckhand.Playtest;

/// <summary>Looks round the ship for what a player would see needs doing.</summary>
public sealed partial class Errands(Thumb thumb, Walker walker)
{
    // Work that a helper is there for is left to him, unless he is falling behind.
    private const float HelpedShare = 0.25f;

    private static Tray_Controller Tray => Walker.Player.tray;

    /// <summary>
    /// The spread runs every query at once, so all errands describe the same frame.
    /// </summary>
    public IEnumerable<Errand> All() => [.. Guidance(), .. Purchases(), .. Piles(), .. Desks(), .. Cleaning(), .. Deliveries()];

    /// <summary>Walks to the promenade, off every mat and pad: some things start again only for one who has left.</summary>
    public void StepAway() => walker.GoTo(new(0, 0, Walker.Position.Z + (MathF.Abs(Walker.Position.X) < 3 ? 3 : 0)));

    private static IEnumerable<PaymentPad> PadsOnSale() => Scenes.FindAll<PaymentPad>().Where(pad => pad.IsOnSale && pad.IsRunning);

    /// <summary>
    /// No helper, or one who is not running, leaves the whole worth to the captain.
    /// </summary>
    private static float Share(CrewMember? helper) => helper is { IsRunning: true } ? HelpedShare : 1;

    private IEnumerable<Errand> Guidance()
    {
        var line = Scenes.Require<LineController>();
        if (!line.IsRunning) yield break;
        var target = line.endPos;
        // A pad that the line points at is left to Purchases, which offers it only once the coins
        // suffice; going there earlier would achieve nothing.
        if (PadsOnSale().Any(pad => Utils.distanceXY(pad.Owner.Position, target) < 1)) yield break;
        yield return new(line, target, 1000, () =>
        {
            // At a station, other goods are thrown away first, since they take up room on the
            // tray.
            var source = Scenes.FindAll<Producer>().Find(station => Utils.distanceXY(station.Owner.Position, target) < 1.5f);
            if (source is not null && Tray.Objects.Count > Tray.CountOf(source.Product)) EmptyHands();
            // The line may move on to its next target instead of vanishing, and that counts as
            // done too.
            return walker.Visit(target, 4, () => !line.IsRunning || line.endPos.XZ != target.XZ);
        });
    }

    /// <summary>
    /// Offers only the cheapest pad that the coins cover.
    /// </summary>
    private IEnumerable<Errand> Purchases() =>
        from pad in PadsOnSale().Where(pad => pad.Price_Prefs <= GameManager.Coins).OrderBy(pad => pad.Price_Prefs).Take(1)
        select new Errand(pad, pad.Owner.Position, 200, () =>
        {
            // Already standing on the pad, he must leave it first, or the payment may not start.
            if (Utils.distanceXY(Walker.Position, pad.Owner.Position) < PadFace.Size) StepAway();
            return walker.Visit(pad.Owner.Position, 5, () => !pad.IsOnSale);
        });

    private IEnumerable<Errand> Piles()
    {
        var piles = Scenes.FindAll<CashPile>();
        // With no pad on sale this is huge, so no pile gets the bonus for a purchase within reach.
        var lacking = PadsOnSale().Select(pad => pad.Price_Prefs).DefaultIfEmpty(float.MaxValue).Min() - GameManager.Coins;
        var wouldDo = lacking > 0 && piles.Sum(Lying) >= lacking;
        // A half-full pile is worth 30 * 0.25 = 7.5, plus 0.2. If the piles together cover a lack
        // of 100 and this one holds 50, it gets 20 instead of the 0.2, so 27.5.
        return from pile in piles
               where Lying(pile) > 0
               let fullness = (float)pile.money.Count / pile.stackPos.Count
               select new Errand(pile, pile.Owner.Position,
                   30 * fullness * fullness + (wouldDo ? 40 * MathF.Min(1, Lying(pile) / lacking) : 0.2f), () =>
                   walker.GoTo(pile.Owner.Position) && thumb.Wait(1, () => pile.money.Count == 0));

        // Bills already collected can still be in the list, and must not count twice.
        static int Lying(CashPile pile) => pile.money.Where(bill => !bill.isCollected).Sum(bill => bill.coinValue);
    }

    private IEnumerable<Errand> Desks()
    {
        // Every ship is expected to have cabins, but the cinema may be missing.
        var (cabins, cinema) = (Scenes.Require<RoomsArea>(), Scenes.Find<CinemaArea>());
        if (Desk(cabins.reception, Canvas_Images.Key, guest =>
            guest?.roomParent is not null || cabins.isRoomAvailable() >= 0) is { } keys)
            yield return keys;
        if (cinema is not null && Desk(cinema.reception, Canvas_Images.MovieTicket, _ => true) is { } tickets) yield return tickets;
    }

    /// <summary>
    /// Null if a clerk stands within 4 of the desk, nobody asks, or the first who asks cannot be
    /// served.
    /// </summary>
    private Errand? Desk(SceneObject desk, Canvas_Images wish, Func<Ai_Controller?, bool> canServe)
    {
        var hasClerk = Scenes.FindAll<TicketCollector>()
            .Any(clerk => Utils.distanceXY(clerk.receptionPoint.Position, desk.Position) < 4);
        return hasClerk || Asker() is not { } first || !canServe(first) ? null : new(desk, desk.Position, 12, () =>
        {
            var served = 0;
            // Serves up to 8 guests in one stay, asking anew each time who is next.
            while (served < 8 && Asker() is { } guest && canServe(guest) && walker.Visit(desk.Position, 2, () =>
                !guest.Bubble(wish).IsShown))
            {
                served++;
                // Null stands for a guest yet to come: waiting for one pays only if he could be
                // served, which for cabins means a free room.
                if (canServe(null)) thumb.Wait(2.5f, () => Asker() is not null);
            }

            return served > 0;
        });

        Ai_Controller? Asker() => Scenes.FindAll<Ai_Controller>().Find(guest => guest.Bubble(wish).IsShown);
    }

    private IEnumerable<Errand> Cleaning()
    {
        foreach (var thing in Scenes.FindAll<Cleanable>().Where(thing => thing.NeedsCleaning))
        {
            // A cabin has a helper of its own; other things are reckoned to the pool's.
            var worth = thing is CabinFixture fixture
                ? 8 * Share(fixture.roomParent.roomHelper)
                : 6 * Share(Scenes.Find<PoolHelper>());
            yield return new(thing, thing.goToPos.Position, worth, () =>
                walker.Visit(thing.goToPos.Position, 2, () => thing.cleaned));
        }

        foreach (var table in Scenes.FindAll<CasinoTable>().Where(table => !table.cleaned))
        {
            var spot = table.cleanPoint.Position;
            yield return new(table, spot, 6 * Share(Scenes.Find<CasinoHelper>()), () => walker.Visit(spot, 2, () => table.cleaned));
        }
    }

    /// <summary>
    /// Does nothing without a bin, and may run out of time, so callers cannot rely on an empty
    /// tray.
    /// </summary>
    private void EmptyHands()
    {
        if (Nearest(Scenes.FindAll<Trash_Can>()) is { } bin) walker.Visit(bin.Owner.Position, 3, () => Tray.Objects.Count == 0);
    }

    /// <summary>
    /// Null when there are no things, as MinBy gives for an empty sequence of objects.
    /// </summary>
    private static T? Nearest<T>(IEnumerable<T> things) where T : Component =>
        things.MinBy(thing => Utils.distanceXY(thing.Owner.Position, Walker.Position));
}
