/*
 * Checks that a seafood restaurant serves fish and lobster through its waiter, and that the player
 * can carry a fish through the same stations alone. Open builds the venue and buys offers in the
 * order LayOut lists them. Progress is read from the waiter's task list, where an order that
 * disappears counts as served.
 */
namespace Deckhand.Content.Tests;

public class SeafoodRestaurantTests
{
    [Fact]
    public void The_waiter_alone_keeps_serving_both_dishes_to_guests_who_pay()
    {
        // Seven purchases cover Gate, Lobsters, Hire and LargerTable, then up to three tables.
        using var game = Open(purchases: 7);
        Staging.Run(480);
        var (pile, waiter) = (Scenes.Require<CashPile>(), Scenes.Require<SeaFoodHelper>());
        // Empties the pile first, so that the final Collect measures what the next 240 seconds
        // bring in.
        Collect(pile);
        Staging.StandAt(0, 0);

        HashSet<HelperTasks> served = [];
        for (var second = 0; second < 240; second++)
        {
            var open = waiter.tasks.ToList();
            Staging.Run(1);
            // Orders open before this second and gone after it were completed. One that opens and
            // closes within the same second is not seen.
            served.UnionWith(open.Except(waiter.tasks).Select(order => order.task));
        }

        Assert.Equal([HelperTasks.Fish, HelperTasks.Lobster], served.Order());
        Assert.True(Collect(pile) > 0);
    }

    [Fact]
    public void The_captain_takes_a_fish_from_the_sea_to_a_table()
    {
        using var game = Open(purchases: 1);
        Staging.Run(20);
        var waiter = Scenes.Require<SeaFoodRestaurantArea>().seafoodHelper;
        var order = waiter.tasks[0];
        // The stops follow the dish: catch, drop for cooking, collect cooked.
        foreach (var place in new[] { waiter.fishTank, waiter.fishDrop, waiter.cookedFishCollector })
        {
            Staging.StandAt(place.Position.X, place.Position.Z);
            Staging.Run(5);
        }

        Staging.StandAt(order.goToLocation.X, order.goToLocation.Z);
        Assert.DoesNotContain(order, waiter.tasks);
    }

    private static TestGame Open(int purchases)
    {
        var game = new TestGame(Staging.Options(Flagship.Design with { LayOut = LayOut }));
        Staging.SkipTutorial();
        Staging.Buy(purchases);
        return game;
    }

    private static void LayOut(Ship ship)
    {
        var venue = SeafoodRestaurant.Build(ship.Starboard("Seafood", 98));
        Offer[] offers = [venue.Gate, venue.Lobsters, venue.Hire, venue.LargerTable, .. venue.Tables];
        Offer.InTurn([.. offers.Select(offer => offer.Costs(100))]).OnSale();
    }

    private static int Collect(CashPile pile)
    {
        var before = GameManager.Coins;
        Staging.StandAt(pile.Owner.Position.X, pile.Owner.Position.Z);
        Staging.Run(3);
        return GameManager.Coins - before;
    }
}
