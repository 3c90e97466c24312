/*
 * Checks how much a guest's payment puts on the cash pile and when it becomes the player's money.
 * Both tests pay through collectCashFromAi and read the bills in pile.money; the second also
 * follows them into GameManager.Coins. Each builds its own TestDeck, which holds the scene and
 * moves time forward.
 */
namespace Deckhand.Game.Tests;

public class CashTests
{
    [Theory]
    [InlineData(1, Area.Rooms, Ai_Pay_Task.KeyProvided, 1, 1, 10)]
    [InlineData(1, Area.Rooms, Ai_Pay_Task.KeyProvided, 2, 2, 15)]
    [InlineData(3, Area.Rooms, Ai_Pay_Task.KeyProvided, 3, 3, 448)]
    [InlineData(2, Area.Rooms, Ai_Pay_Task.RoomUsed, 2, 2, 30)]
    [InlineData(1, Area.Rooms, Ai_Pay_Task.ColaVendingMachine, 3, 3, 2)]
    [InlineData(2, Area.Casino, Ai_Pay_Task.CasinoUsed, 3, 1, 50)]
    [InlineData(1, Area.Pool, Ai_Pay_Task.RoomUsed, 3, 1, 10)]
    public void Bills_go_by_ship_venue_reason_and_cabin(int ship, Area area, Ai_Pay_Task reason, int cabinLevel, int bills, int each)
    {
        using var deck = new TestDeck(ship: ship);
        var pile = deck.Root.Pile();

        pile.collectCashFromAi(deck.Root.IdleGuest(), area, reason, cabinLevel);

        Assert.Equal(Enumerable.Repeat(each, bills), pile.money.Select(bill => bill.coinValue));
    }

    [Fact]
    public void A_full_pile_drops_payments_until_its_bills_have_reached_the_player()
    {
        using var deck = new TestDeck();
        var (pile, guest) = (deck.Root.Pile(slots: 2), deck.Root.IdleGuest());
        pile.collectCashFromAi(guest, Area.Rooms, Ai_Pay_Task.KeyProvided, 3);
        deck.Run(1.1f);
        Assert.Equal(pile.stackPos.Select(slot => slot.Position), pile.money.Select(bill => bill.Owner.Position));

        deck.StandAt(new(0, 0, 1));
        deck.Run(1);
        Assert.Equal(50, GameManager.Coins);
        deck.RunUntil(() => pile.money.Count == 0, within: 2);
        // Two slots hold two bills of 16, so 50 becomes 82, and nothing beyond those two bills is
        // credited.
        Assert.Equal(50 + 2 * 16, GameManager.Coins);

        // An emptied pile takes payments again; this single bill is collected while the player
        // still stands there.
        pile.collectCashFromAi(guest, Area.Pool, Ai_Pay_Task.PoolUsed, 1);
        var bill = Assert.Single(pile.money);
        deck.RunUntil(() => bill.isCollected, within: 0.9f);
        deck.RunUntil(() => bill.IsDestroyed, within: 0.6f);
    }
}
