/*
 * Watches a running game for states that should not occur, and throws a PlaytestFailure at the
 * first one. Each call of Observe updates the ledger and, while aboard, compares coins and stars
 * with it. Every 30th frame adds a round over places, seats and troubles. Troubles count only once
 * they have lasted, so start times and agents' positions are carried from one round to the next.
 */
namespace Deckhand.Playtest;

/// <summary>Checks what must hold in any game, however it is played. Call <see cref="Observe"/> after every frame.</summary>
public sealed class Watchdog
{
    private const int FramesBetweenRounds = 30;
    /// <summary>
    /// The one change of coins that is accepted without a bill or a pad to explain it.
    /// </summary>
    private const int MoneyBag = 10_000;
    private const float LongestFreeze = 30;
    private const float LongestStall = 10;
    private const float LongestLoiter = 30;

    private readonly Ledger _ledger = new();
    /// <summary>
    /// When each component's present trouble was first seen; whoever is well in a round drops out.
    /// </summary>
    private Dictionary<Component, double> _troubledSince = [];
    private Dictionary<NavAgent, Vector3> _lastSeenAt = [];
    /// <summary>
    /// Null until the first check, which takes whatever it finds as the baseline.
    /// </summary>
    private long? _unexplainedCoins;
    /// <summary>
    /// Counted from zero and compared with the total of stars, so the watching has to begin with a
    /// new game.
    /// </summary>
    private int _purchases;

    public Watchdog() => _ledger.Bought += (_, _) => _purchases++;

    /// <exception cref="PlaytestFailure">Something does not hold.</exception>
    public void Observe()
    {
        // Comes before the books are checked, so that they compare this frame's coins with this
        // frame's bills and purchases.
        _ledger.Observe();
        if (!Navigator.IsAboard) return;
        CheckTheBooks();
        if (Time.Frame % FramesBetweenRounds != 0) return;

        var (guests, agents) = (Scenes.FindAll<Ai_Controller>(), Scenes.FindAll<NavAgent>());
        CheckPlaces([Walker.Player, .. agents]);
        CheckSeats(guests);
        CheckTroubles(guests, agents);
    }

    /// <summary>
    /// The fault is a function so that its text is put together only on failure.
    /// </summary>
    private static void Demand(bool holds, Func<string> fault)
    {
        if (!holds) throw new PlaytestFailure(fault());
    }

    private static void CheckPlaces(List<Component> people)
    {
        var deck = Scenes.Require<NavSurface>();
        foreach (var at in people.Select(person => person.Owner))
        {
            // A height that is not a number fails too, since its comparison with 6 is false.
            Demand(deck.Contains(at.Position) && MathF.Abs(at.Position.Y - Deck.Height) < 6, () =>
                $"{at} is off the ship, at {at.Position}.");
        }

        foreach (var item in Scenes.FindAll<Move_PickableObj>())
        {
            // An infinite or NaN coordinate carries over into the squared length, so one test
            // covers all three.
            Demand(float.IsFinite(item.Owner.Position.LengthSquared()), () => $"{item.Owner} is nowhere.");
        }
    }

    private static void CheckSeats(List<Ai_Controller> guests)
    {
        foreach (var venue in Scenes.FindAll<VenueArea>())
        {
            var visitors = guests.FindAll(guest => guest.shipArea == venue.Kind);
            foreach (var registry in venue.Registries)
            {
                foreach (var (i, seat) in registry.Seats.Index().Where(entry => registry.States[entry.Index] == seat_state.Occupied))
                {
                    // Guests in a queue are known by their place number, those elsewhere by the
                    // seat object itself. In a venue without a queue the left side is compared
                    // with null, which leads to the seat test.
                    var isHeld = registry == (venue as QueuedArea)?.Queue
                        ? visitors.Exists(guest => guest.currentQueueIndex == i)
                        : visitors.Exists(guest => guest.current_Seat_Obj == seat);
                    // A sunbed may stay Occupied after its guest has gone, until it is cleaned.
                    var isDirtyBed = venue is PoolArea pool && registry == pool.Beds && !pool.sun_Bed_Controllers[i].cleaned;
                    Demand(isHeld || isDirtyBed, () => $"{seat} (number {i}) is Occupied by nobody.");
                }
            }
        }
    }

    // A guest who neither walks, sits, queues nor asks for anything has been forgotten by his visit.
    private static bool Loiters(Ai_Controller guest) =>
        !guest.is_sitting && !guest.Agent.IsWalking && !guest.Bubbles.Any(bubble => bubble.IsShown) &&
        !(guest.shipArea == Area.Pool && guest.Current_State == 3);

    private void CheckTheBooks()
    {
        // With 500 coins, 700 earned and 200 spent this is 0. It should stay level as money comes
        // and goes, so only its change is judged; after a money bag the raised value becomes the
        // new baseline.
        var unexplained = GameManager.Coins - _ledger.Earned + _ledger.Spent;
        var change = unexplained - (_unexplainedCoins ?? unexplained);
        if (change is not (0 or MoneyBag)) throw new PlaytestFailure($"The coins changed by {change}, and no bill or pad did it.");
        _unexplainedCoins = unexplained;
        if (Purchases.TotalStars != _purchases)
            throw new PlaytestFailure($"{_purchases} purchases gave {Purchases.TotalStars} stars.");
    }

    private void CheckTroubles(List<Ai_Controller> guests, List<NavAgent> agents)
    {
        // An agent not seen before is compared with the origin, so it is hardly ever taken for
        // stuck in its first round.
        List<(Component Who, string What, float Limit)> troubles =
        [
            .. from agent in agents
               where agent.IsBlocked || (agent.IsWalking && _lastSeenAt.GetValueOrDefault(agent) == agent.Owner.Position)
               select ((Component)agent, $"is stuck on the way to {agent.Destination}", LongestStall),
            .. from guest in guests where Loiters(
                guest) select ((Component)guest, $"loiters in step {guest.Current_State} of {guest.shipArea}", LongestLoiter),
        ];
        if (Walker.Player.IsFrozen && !Scenes.Require<GameManager>().IsMapOpen)
            troubles.Add((Walker.Player, "is left frozen", LongestFreeze));

        // Must follow the list above, which has by then compared the agents with their old
        // positions.
        _lastSeenAt = agents.ToDictionary(agent => agent, agent => agent.Owner.Position);
        // Keeps the old start time or begins at now. A trouble first seen at 100 with a limit of
        // 10 fails in the first round from 110 on. A component may be listed only once, as
        // ToDictionary throws on a repeated key.
        _troubledSince =
            troubles.ToDictionary(trouble => trouble.Who, trouble => _troubledSince.GetValueOrDefault(trouble.Who, Time.Now));
        foreach (var (who, what, limit) in troubles)
        {
            Demand(Time.Now - _troubledSince[who] < limit, () => $"{who.Owner} at {who.Owner.Position} {what}.");
        }
    }
}
