/*
 * Tests the pool and the jacuzzi, each as the only venue on its ship. Open swaps the design's
 * layout for one of the two LayOut methods, skips the tutorial and makes the given number of
 * purchases. With all of them the helper works and the player stays idle; with one, the player has
 * to do the work.
 */
namespace Deckhand.Content.Tests;

public sealed class BathingTests
{
    [Theory]
    [InlineData(Area.Pool)]
    [InlineData(Area.Jacuzzi)]
    public void With_its_helper_it_keeps_every_place_in_use_and_earning_while_the_player_is_idle(Area kind)
    {
        using var game = Open(kind);
        var area = Scenes.Require<QueuedArea>();
        game.Run(600);

        // A full pile takes no more.
        foreach (var bill in area.cashPile.money) bill.Owner.Destroy();
        var earned = area.cashPile.money.Count;
        // Line points are taken out, so a place where guests only wait in line need not be sat on.
        var unused = area.Registries.SelectMany(seats => seats.Seats).Except(area.linePoints).ToList();
        for (var second = 0; second < 240; second++)
        {
            game.Run(1);
            var guests = Scenes.FindAll<Ai_Controller>();
            // A place is struck off once a guest is seen sitting within 1.1 of it, so the places
            // need not be full at the same moment.
            unused.RemoveAll(seat =>
                guests.Exists(guest => guest.is_sitting && Vector3.Distance(guest.Owner.Position, seat.Position) < 1.1f));
            Assert.DoesNotContain(guests, guest => guest.Agent.IsBlocked);
        }

        Assert.Empty(unused.Select(seat => seat.Position));
        Assert.True(area.cashPile.money.Count > earned);
    }

    [Theory]
    [InlineData(Area.Pool)]
    [InlineData(Area.Jacuzzi)]
    public void The_player_alone_can_get_a_guest_into_the_water(Area kind)
    {
        // The gate is first in both layouts, so one purchase opens the venue and leaves the helper
        // unhired.
        using var game = Open(kind, purchases: 1);
        game.Run(20);
        Assert.DoesNotContain(Scenes.FindAll<Ai_Controller>(), IsInTheWater);

        foreach (var mat in new[] { Scenes.Require<Cola_Machine>().Owner, Scenes.Require<SlotStock>().Owner })
        {
            Staging.StandAt(mat.Position.X, mat.Position.Z);
            game.Run(2);
        }

        game.RunUntil(() => Scenes.FindAll<Ai_Controller>().Exists(IsInTheWater), 30);
        Assert.NotEmpty(Scenes.Require<QueuedArea>().cashPile.money);
    }

    /// <summary>
    /// The height matters as well, since a guest can sit without being in the water.
    /// </summary>
    private static bool IsInTheWater(Ai_Controller guest) => guest.is_sitting && guest.Owner.Position.Y < Deck.WaterLevel;

    private static TestGame Open(Area kind, int purchases = int.MaxValue)
    {
        var game = new TestGame(Staging.Options(kind == Area.Pool
            ? Flagship.Design with { LayOut = LayOutPool }
            : CasinoLiner.Design with { LayOut = LayOutJacuzzi }));
        Staging.SkipTutorial();
        Staging.Buy(purchases);
        return game;
    }

    private static void LayOutPool(Ship ship)
    {
        var pool = PoolDeck.Build(ship.Port("Pool", 10), sunBedGroups: 3);
        Offer.InTurn([pool.Gate.Costs(1), pool.Hire.Costs(1), .. pool.SunBedGroups.Select(beds => beds.Costs(1)), pool.Training])
            .OnSale();
    }

    private static void LayOutJacuzzi(Ship ship)
    {
        var jacuzzi = Jacuzzi.Build(ship.Starboard("Jacuzzi", 10));
        Offer.InTurn(jacuzzi.Gate.Costs(1), jacuzzi.Hire.Costs(1)).OnSale();
    }
}
