namespace Deckhand.Playtest;

/// <summary>Something worth doing on deck.</summary>
/// <param name="Key">Tells this errand from others from one look round to the next.</param>
/// <param name="Where">The first place it takes the captain.</param>
/// <param name="Worth">Weighed against the walk there.</param>
/// <param name="Run">Does it, and tells whether that worked.</param>
public sealed record Errand(object Key, Vector3 Where, float Worth, Func<bool> Run);
