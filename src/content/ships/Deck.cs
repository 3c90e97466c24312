namespace Deckhand.Content;

/// <summary>Heights that every ship shares.</summary>
public static class Deck
{
    /// <summary>The walking surface, just under the guide line.</summary>
    public const float Height = 9.8f;

    /// <summary>The surface of every pool and tub that is sunk into the deck.</summary>
    public const float WaterLevel = Height - 0.2f;

    public const float SeaLevel = 2.5f;
}
