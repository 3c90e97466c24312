namespace Deckhand.Game;

/// <summary>How a spawner varies the looks of its passengers.</summary>
public enum PoolChoice { BySeat, Random, InTurn, InTurnFromRandom }

/// <summary>How one call of a spawner goes through its seats.</summary>
/// <param name="Step">Seats moved on after each passenger: 2 spreads a small party over the tables.</param>
/// <param name="Pools">Which pool each passenger comes from.</param>
/// <param name="ReturnsFirst">The call returns its first passenger, where otherwise it returns its last.</param>
/// <param name="Haste">Multiplies each passenger's walking speed.</param>
public readonly record struct SpawnOrder(int Step, PoolChoice Pools, bool ReturnsFirst = false, float Haste = 1);
