/*
 * Checks that the hired helper gets each game played and that later pads wait for the first chips.
 * Open lays out a casino alone, its offers on sale in turn at 100 each, and keeps it in _casino
 * for the pad checks.
 */
namespace Deckhand.Content.Tests;

public class CasinoTests
{
    private Casino _casino = null!;

    [Fact]
    public void The_helper_alone_keeps_every_game_going()
    {
        using var game = Open();
        Staging.SkipTutorial();
        Staging.Buy();
        game.Run(600);

        var unplayed = Scenes.FindAll<ChipMachine>().ToList();
        Assert.Equal(10, unplayed.Count);
        // RemoveAll does the work here: its count is never negative, so the first half holds and
        // the wait ends once each machine has been seen playing.
        game.RunUntil(() => unplayed.RemoveAll(machine => machine.is_Playing) >= 0 && unplayed.Count == 0, 400);
        Assert.NotEmpty(Scenes.FindAll<MoneyCollectEffect>());
    }

    [Fact]
    public void The_later_pads_wait_until_the_player_has_brought_the_first_chips()
    {
        using var game = Open();
        Tutorial_Controller.currentState = (int)Tutorial_Controller.Step.BringChips;
        game.Relaunch();
        Staging.Buy();
        game.Run(15); // The captain is held while the camera shows the first guest.
        var machine = Assert.Single(Scenes.FindAll<slot_machine_controller>());
        Assert.False(_casino.Slots[0].Entry.ActiveInHierarchy);

        // The reception comes first, as the chips are fetched there before they can be brought to
        // the machine.
        foreach (var place in new[] { Scenes.Require<Casino_reception>().Owner, machine.Owner })
        {
            Staging.StandAt(place.Position.X, place.Position.Z);
            game.Run(3);
        }

        game.RunUntil(() => Scenes.FindAll<MoneyCollectEffect>().Count > 0, 60);
        Assert.True(_casino.Slots[0].Entry.ActiveInHierarchy);
    }

    private TestGame Open() => new(Staging.Options(CasinoLiner.Design with
    {
        LayOut = ship =>
        {
            _casino = Casino.Build(ship.Starboard("Casino", 85));
            Offer[] offers = [_casino.Gate, .. _casino.Slots, .. _casino.Roulette, .. _casino.Blackjack, _casino.Hire];
            Offer.InTurn([.. offers.Select(offer => offer.Costs(100))]).OnSale();
        },
    }));
}
