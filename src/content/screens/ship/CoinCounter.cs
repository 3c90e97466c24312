/*
 * Builds the coin pill and returns its empty Text for the caller to fill; the component itself
 * just watches GameManager.Coins and beats the coin.
 */
namespace Deckhand.Content;

/// <summary>The purse. Its coin beats for as long as the number is changing.</summary>
internal sealed class CoinCounter(Animator coin) : Component
{
    private int _coins;

    public static Text Build(SceneObject screen)
    {
        var pill = screen.AddPill("Coins", new(176, 46), new(-104, -50), Anchor.TopRight);
        var coin = pill.AddImage(Icons.Coin, new(66), position: new(6, 0), anchor: Anchor.Left).Owner;
        pill.Add(
            new CoinCounter(coin.Animate(Motions.Still, new("Pulse", 0.2f, Motions.Swell(0.22f)) { Next = Motions.Still.Name })));
        return pill.AddText("", 30, 118, new(15, 0));
    }

    protected override void Start() => _coins = GameManager.Coins;

    protected override void Update()
    {
        // A change during a beat is left unrecorded, so it starts another beat once the coin is
        // still.
        if (_coins == GameManager.Coins || coin.State != Motions.Still) return;
        _coins = GameManager.Coins;
        coin.Play("Pulse");
    }
}
