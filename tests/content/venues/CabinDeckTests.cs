/*
 * Runs a cabin deck with a plaza behind it and checks the cabin lessons, the mopping, a special
 * request and the crew's work. Launch replaces the design's layout and keeps the deck it builds in
 * _deck, while the static properties look up the live objects at each use. FollowTheLine plays the
 * captain by setting him down at the end of the guide line, step after step, until a condition
 * holds.
 */
using Step = Deckhand.Game.Tutorial_Controller.Step;

namespace Deckhand.Content.Tests;

public class CabinDeckTests
{
    /// <summary>
    /// Assigned when the layout runs, so it is null until a test has launched its game.
    /// </summary>
    private CabinDeck _deck = null!;

    private static RoomsArea Rooms => Scenes.Require<RoomsArea>();
    private static Tutorial_Controller Tutorial => Scenes.Require<Tutorial_Controller>();
    private static PlayerController Player => Scenes.Require<PlayerController>();

    [Fact]
    public void Following_the_guide_line_from_an_empty_save_gets_through_the_cabin_lessons()
    {
        using var game = Launch(IslandHopper.Design, 6, deck => deck.Cabins[0].Costs(40).Opens(deck.Vending.Costs(10)));

        FollowTheLine(game, () => Tutorial_Controller.currentState == (int)Step.CleanCabin);
        // The first cabin opens the vending pad, which must not be on sale yet when the cleaning
        // lesson begins.
        Assert.DoesNotContain(Scenes.FindAll<PaymentPad>(), pad => pad.IsOnSale);
        FollowTheLine(game, () => Tutorial_Controller.currentState == (int)Step.FillVendingMachines);
        Player.Owner.Position = _deck.Vending.Entry.Position;
        FollowTheLine(game, () => Tutorial_Controller.currentState == (int)Step.FillSwimTubes);

        Assert.All(Rooms.vendingMachines, machine => Assert.True(machine.ItemsCount > 0));
    }

    [Fact]
    public void The_captain_mops_facing_the_mess_whichever_way_he_came()
    {
        using var game = Launch(IslandHopper.Design, 6, _ => { });
        FollowTheLine(game, () =>
            Tutorial_Controller.currentState == (int)Step.CleanCabin && Tutorial.curtain_Controller!.NeedsCleaning);
        (Player.Owner.Position, Player.Owner.Rotation) = (Tutorial.curtain_Controller!.goToPos.Position, Quaternion.Yaw(180));

        // Yaw(180) has turned him towards -Z, so he has to come round by himself; 0.9 allows about
        // 26 degrees off +Z.
        game.RunUntil(() => Player.Anim.GetBool("Working") && Player.Anim.Owner.Forward.Z > 0.9f, within: 10);
    }

    [Fact]
    public void A_guest_who_asks_for_a_hair_dryer_can_be_handed_one_from_beside_the_bed()
    {
        using var game = Launch(IslandHopper.Design, 6, _ => { });
        Staging.SkipTutorial();
        MainCanvasController.PlayTimer = 600;
        Player.Owner.Position = Rooms.reception.Position;
        game.RunUntil(() => MainCanvasController.isSpecialObjectRequested, within: 60);

        FollowTheLine(game, () => Player.tray.Holds(Pickable_Objects.HairDryer));
        Player.Owner.Position = Rooms.roomParents[0].Bed.Position - Vector3.UnitX * 1.5f;

        game.RunUntil(() => !MainCanvasController.isSpecialObjectRequested);
    }

    [Theory, InlineData(1, 6), InlineData(2, 8), InlineData(3, 10)]
    public void With_everything_bought_the_crew_keep_every_cabin_and_every_pile_going(int ship, int count)
    {
        ShipDesign[] designs = [IslandHopper.Design, CasinoLiner.Design, Flagship.Design];
        using var game = Launch(designs[ship - 1], count, deck => Offer.InTurn(
        [
            .. deck.Cabins.Select(cabin => cabin.Costs(1000)), .. deck.Hires.Select(hire => hire.Costs(1000)), .. deck.Trainings,
            deck.Vending.Costs(1000), deck.VendingHire.Costs(1000), .. deck.Refits.Select(refit => refit.Costs(1000, 1000)),
        ]).OnSale());
        Staging.SkipTutorial();
        Staging.Buy();
        game.Run(600);
        var piles = Scenes.FindAll<CashPile>();
        // Emptying the piles first means that the bills counted at the end were paid in after this
        // point.
        foreach (var bill in piles.SelectMany(pile => pile.money)) bill.Collect();
        game.Run(5);

        // A guest with a special request waits for the captain, and keeps the cabin meanwhile.
        var unused = Rooms.roomParents.ToHashSet();
        game.RunUntil(() =>
        {
            // The condition also does the bookkeeping: a cabin leaves the set the first time it is
            // seen at the top level and not dirty, and may get dirty again later.
            unused.RemoveWhere(room => room.level == GameManager.TopLevel && !room.is_dirty);
            return unused.Count <= (MainCanvasController.isSpecialObjectRequested ? 1 : 0) && piles.All(pile => pile.money.Count > 3);
        }, within: 180);
    }

    /// <summary>
    /// Moves the captain only while the line is shown, and puts the line's end at deck height so
    /// that he stays on the deck. The condition is read after the move, and 90 seconds of game time
    /// is the limit for each call.
    /// </summary>
    private static void FollowTheLine(TestGame game, Func<bool> until) => game.RunUntil(() =>
    {
        if (Tutorial.line.Owner.ActiveSelf) Player.Owner.Position = Tutorial.line.endPos with { Y = Deck.Height };
        return until();
    }, within: 90);

    /// <summary>
    /// The price callback runs once the deck is built, since it puts offers on the deck's own
    /// parts. The plaza starts at CabinDeck.Length(count), where the cabins end.
    /// </summary>
    private TestGame Launch(ShipDesign design, int count, Action<CabinDeck> price) => new(Staging.Options(design with
    {
        LayOut = ship =>
        {
            price(_deck = CabinDeck.Build(ship.Amidships("Cabins", 0), count));
            Plaza.Build(ship.Amidships("Plaza", CabinDeck.Length(count)));
        },
    }));
}
