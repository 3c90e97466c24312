namespace Deckhand.Game;

/// <summary>
/// Passes an animation's end-of-round event on to its table: a blackjack table at or below this object's parent, or a
/// roulette table at or below this object.
/// </summary>
public sealed class EndGameAnimCasino : Component
{
    public required CasinoMachine casinoMachine { get; init; }

    public void endGame()
    {
        Log.Info("One game playeed");
        if (casinoMachine == CasinoMachine.BlackJack) Owner.Parent!.GetInChildren<BlackJackMachineController>()!.endGame();
        else if (casinoMachine == CasinoMachine.Roulette) Owner.GetInChildren<RouletteMachineController>()!.endGame();
    }
}
