/*
 * Checks on the casino ship that a disco keeps its dancers changing and yields money, first with
 * everything bought and then with the player carrying the records. Open puts up the disco with a
 * given number of groups and skips the tutorial, while each test decides what to buy.
 */
namespace Deckhand.Content.Tests;

public class DiscoTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_helper_alone_keeps_new_dancers_coming(int groups)
    {
        using var game = Open(groups);
        Staging.Buy();
        game.Run(600);

        var (deck, seats) = (Scenes.Require<DiscoMusicDiskController>(), Scenes.Require<DiscoArea>().Seats);
        var staying = Scenes.FindAll<Ai_Controller>().ToList();
        // RemoveAll returns a count, so the comparison is always true and the call serves to prune
        // guests who have left. The wait ends once all those present at the start are gone.
        game.RunUntil(() => staying.RemoveAll(guest => !guest.Owner.ActiveSelf) >= 0 && staying.Count == 0, 120);
        Assert.InRange(deck.ai_on_disco_floor, 0, 2 * seats.Count);
        Assert.NotEmpty(Scenes.FindAll<MoneyCollectEffect>());
    }

    [Fact]
    public void The_player_starts_the_party_with_records()
    {
        using var game = Open(groups: 2);
        Staging.Buy(1);
        game.Run(20);
        Assert.Empty(Scenes.FindAll<MoneyCollectEffect>());

        var helper = Scenes.Require<DiscoArea>().discoHelper;
        // Order matters: the records are picked up at the collector before they can be put in the
        // rack.
        foreach (var place in new[] { helper.musicDiskCollector, helper.musicDiskRack })
        {
            Staging.StandAt(place.Position.X, place.Position.Z);
            game.Run(2);
        }

        game.RunUntil(() => Scenes.FindAll<MoneyCollectEffect>().Count > 0, 30);
    }

    private static TestGame Open(int groups)
    {
        var game = new TestGame(Staging.Options(CasinoLiner.Design with
        {
            LayOut = ship =>
            {
                var disco = Disco.Build(ship.Port("Disco", 85), groups);
                Offer.InTurn([.. disco.DanceSpots.Prepend(disco.Gate).Append(disco.Hire).Select(offer => offer.Costs(100))]).OnSale();
            },
        }));
        Staging.SkipTutorial();
        return game;
    }
}
