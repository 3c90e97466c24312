namespace Deckhand.Playtest;

/// <summary>Keeps the books of a game by watching its bills and pads from frame to frame.</summary>
public sealed class Ledger
{
    private readonly HashSet<MoneyCollectEffect> _inFlight = [];
    private readonly Dictionary<PaymentPad, float> _onSaleFor = [];
    private List<CashPile> _piles = [];
    private List<PaymentPad> _pads = [];
    private GameManager? _ship;

    /// <summary>Raised in the frame of a purchase's last coin, with what it cost.</summary>
    public event Action<PaymentPad, float>? Bought;

    /// <summary>What the bills have brought in, by ship (from 1) and venue.</summary>
    public SortedDictionary<(int Ship, Area Venue), long> Income { get; } = [];

    public long Earned { get; private set; }

    /// <summary>Call after every frame.</summary>
    public void Observe()
    {
        if (!_ship.Exists()) Board();
        if (_ship is null) return;
        foreach (var pile in _piles)
        {
            foreach (var bill in pile.money)
            {
                if (bill.isCollected) _inFlight.Add(bill);
            }
        }

        _inFlight.RemoveWhere(Credit);
        foreach (var pad in _pads)
        {
            if (pad.IsOnSale && pad.IsRunning && pad.todetuct > 0) _onSaleFor[pad] = pad.price;
            else if (!pad.IsOnSale && _onSaleFor.Remove(pad, out var price)) Bought?.Invoke(pad, price);
        }
    }

    private void Board()
    {
        _inFlight.Clear();
        _onSaleFor.Clear();
        (_ship, _piles, _pads) = (Scenes.Find<GameManager>(), Scenes.FindAll<CashPile>(true), Scenes.FindAll<PaymentPad>(true));
    }

    private bool Credit(MoneyCollectEffect bill)
    {
        if (bill.Exists()) return false;
        var account = (_ship!.SCENE_INDEX, bill.cashPile!.Owner.GetInParent<VenueArea>()!.Kind);
        Income[account] = Income.GetValueOrDefault(account) + bill.coinValue;
        Earned += bill.coinValue;
        return true;
    }
}
