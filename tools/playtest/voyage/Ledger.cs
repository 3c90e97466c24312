namespace Deckhand.Playtest;

/// <summary>Keeps the books of a game by watching its bills and pads from frame to frame.</summary>
public sealed class Ledger
{
    // Sooner than a new pad can take its first coin.
    private const int FramesBetweenAudits = 30;

    private readonly HashSet<MoneyCollectEffect> _bills = [];
    private readonly Dictionary<PaymentPad, (float Price, float Owed)> _onSale = [];
    private List<CashPile> _piles = [];
    private List<PaymentPad> _pads = [];
    private GameManager? _ship;
    private (int Coins, int Star) _purse;

    /// <summary>Raised in the frame of a purchase's last coin, with what it cost.</summary>
    public event Action<PaymentPad, float>? Bought;

    /// <summary>What the bills have brought in, by ship (from 1) and venue.</summary>
    public SortedDictionary<(int Ship, Area Venue), long> Income { get; } = [];

    public long Earned { get; private set; }
    public long Spent { get; private set; }

    /// <summary>Call after every frame.</summary>
    public void Observe()
    {
        if (!_ship.Exists()) Board();
        if (_ship is null) return;
        foreach (var pile in _piles)
        {
            // New bills are the last on their pile.
            var newest = pile.money.Count - 1;
            while (newest >= 0 && _bills.Add(pile.money[newest])) newest--;
        }

        var purse = (GameManager.Coins, GameManager.Star);
        if (purse == _purse && Time.Frame % FramesBetweenAudits != 0) return;
        _purse = purse;
        _bills.RemoveWhere(Credit);
        foreach (var pad in _pads) Debit(pad);
    }

    private void Debit(PaymentPad pad)
    {
        if (pad.IsOnSale && pad.IsRunning && pad.todetuct > 0)
        {
            if (_onSale.TryGetValue(pad, out var before)) Spent += (long)(before.Owed - pad.Price_Prefs);
            _onSale[pad] = (pad.price, pad.Price_Prefs);
        }
        else if (!pad.IsOnSale && _onSale.Remove(pad, out var last))
        {
            Spent += (long)last.Owed;
            Bought?.Invoke(pad, last.Price);
        }
    }

    private void Board()
    {
        _bills.Clear();
        _onSale.Clear();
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
