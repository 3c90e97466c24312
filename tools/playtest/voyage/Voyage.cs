/*
 * Lets the pilot play a seeded session until a goal is reached, then judges the timing and the
 * income. Every session tick raises Watch, which has the ledger look for purchases; the ledger
 * calls Record for each, and Record adds to the lists that Report reads at the end. A
 * PlaytestFailure thrown during a tick ends the play at once, whereas faults of pace are collected
 * and reported together. Either way Run returns 1, and 0 only when nothing is amiss.
 */
namespace Deckhand.Playtest;

public enum Goal { Cabins, Ship1, End }

/// <summary>Has the pilot play from an empty save to a goal, and holds the game to its pace.</summary>
public sealed class Voyage
{
    /// <summary>
    /// The limit at which play is broken off. Gaps shorter than this but above LongestGapOn let the
    /// game go on and are reported as faults at the end.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(12);
    private static readonly TimeSpan FirstPurchaseWithin = TimeSpan.FromMinutes(2);
    private static readonly (TimeSpan Least, TimeSpan Most) ShipLength = (TimeSpan.FromMinutes(35), TimeSpan.FromMinutes(75));

    private readonly Session _session;
    private readonly Pilot _pilot;
    private readonly Ledger _ledger = new();
    private readonly List<(int Ship, TimeSpan At, TimeSpan Gap)> _purchases = [];
    /// <summary>
    /// Venues found in the scene at the moment of some purchase. The keys have to number ships as
    /// the ledger's Income does, for Report compares the two.
    /// </summary>
    private readonly HashSet<(int Ship, Area Venue)> _venues = [];

    private Voyage(Session session)
    {
        (_session, _pilot) = (session, new(new(session.Tick)));
        session.Stepped += Watch;
        _ledger.Bought += Record;
    }

    /// <summary>
    /// Before the first purchase this counts from the start of the session.
    /// </summary>
    private TimeSpan SinceLastPurchase => _session.Played - (_purchases.Count > 0 ? _purchases[^1].At : TimeSpan.Zero);

    /// <summary>Returns the exit code.</summary>
    public static int Run(int seed, Goal goal)
    {
        using var session = new Session(seed);
        var voyage = new Voyage(session);
        try
        {
            voyage._pilot.Play(() => HasReached(goal));
        }
        catch (PlaytestFailure failure)
        {
            // The situation is read from the live scene, so it must be described here, before the
            // session is disposed of.
            Console.WriteLine(
                $"FAILED at {Clock(session.Played)}: {failure.Message}\nThe pilot was at: {voyage._pilot.Doing}\n{Situation.Describe()}");
            return 1;
        }

        var faults = voyage.Report(goal);
        Console.WriteLine(faults.Count == 0
            ? $"Seed {seed} reached {goal} with {Purchases.TotalStars} stars."
            : $"FAILED: {string.Join(' ', faults)}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Minutes run on past the hour: 65 minutes and 5 seconds give " 65:05".
    /// </summary>
    private static string Clock(TimeSpan time) => $"{(int)time.TotalMinutes,3}:{time.Seconds:00}";

    private static TimeSpan LongestGapOn(int ship) => TimeSpan.FromMinutes(ship == 1 ? 3 : 5);

    /// <summary>
    /// Being aboard is tested first, because the Cabins goal requires a RoomsArea in the scene.
    /// </summary>
    private static bool HasReached(Goal goal) => Navigator.IsAboard && goal switch
    {
        Goal.Cabins => Scenes.Require<RoomsArea>().Owner.GetAllInChildren<PaymentPad>(includeInactive: true)
            .TrueForAll(pad => pad.IsSoldOut()),
        Goal.Ship1 => Pilot.HasBoughtTheShip && Tutorial_Controller.currentState > (int)Tutorial_Controller.Step.SecondShip,
        _ => GameManager.StarsToCompleteLevel is null && Tutorial_Controller.currentState == (int)Tutorial_Controller.Step.Done,
    };

    private void Watch()
    {
        // Observing comes before the check, so a purchase made in this very frame restarts the
        // wait.
        _ledger.Observe();
        if (SinceLastPurchase > Patience) throw new PlaytestFailure($"Nothing has been bought for {Patience.TotalMinutes} minutes.");
    }

    private void Record(PaymentPad pad, float price)
    {
        // The gap must be taken before the purchase is added, or it would be measured from the
        // purchase itself and come out as zero.
        var (ship, gap) = (Navigator.ShipIndex + 1, SinceLastPurchase);
        _purchases.Add((ship, _session.Played, gap));
        _venues.UnionWith(Scenes.FindAll<VenueArea>().Select(venue => (ship, venue.Kind)));
        var what = pad is UpgradePad upgrade ? $"{pad.name_obj.Name} to level {upgrade.current_Level + 1}" : pad.name_obj.Name;
        var onOffer = Scenes.FindAll<PaymentPad>().Count(other => other.IsOnSale);
        Console.WriteLine(
            $"{Clock(_session.Played)}  +{gap.TotalSeconds,3:0} s  ship {ship}  star {Purchases.TotalStars,3}  " +
            $"{what,-40} {price,7}  ({onOffer} on offer)");
    }

    /// <summary>Prints the income and the pace, and returns what is amiss with them.</summary>
    private List<string> Report(Goal goal)
    {
        List<string> faults = [];
        foreach (var ((ship, venue), coins) in _ledger.Income) Console.WriteLine($"ship {ship}  {venue,-24} {coins,9} coins");
        if (_purchases[0].At > FirstPurchaseWithin) faults.Add("The second cabin came late.");
        foreach (var ship in _purchases.GroupBy(purchase => purchase.Ship))
        {
            // The gaps add up to the time from the last purchase on the ship before, or from the
            // start, to the last one here. If ship 1 ends at 50 minutes and ship 2 at 110, ship 2
            // took 60, sailing included.
            var (length, gap) = (TimeSpan.FromTicks(ship.Sum(purchase => purchase.Gap.Ticks)), ship.Max(purchase => purchase.Gap));
            Console.WriteLine($"ship {ship.Key}  {ship.Count()} stars in {Clock(length)}, at most {Clock(gap)} apart");
            if (gap > LongestGapOn(ship.Key)) faults.Add($"Ship {ship.Key} has too long a wait between purchases.");
            if (goal != Goal.Cabins && (length < ShipLength.Least || length > ShipLength.Most))
                faults.Add($"Ship {ship.Key} is off the pace.");
        }

        // A run to the Cabins goal ends with the cabins bought, so neither length nor idle venues
        // are held against it.
        if (goal != Goal.Cabins)
            faults.AddRange(_venues.Except(_ledger.Income.Keys).Select(idle => $"{idle.Venue} on ship {idle.Ship} earned nothing."));
        return faults;
    }
}
