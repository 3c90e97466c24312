namespace Deckhand.Content;

/// <summary>What sets one ship apart from the others.</summary>
public sealed record ShipDesign
{
    /// <summary>From 1.</summary>
    public required int Number { get; init; }

    public required string Title { get; init; }
    public required HullStyle Hull { get; init; }
    public required AudioClip Music { get; init; }
    public required IReadOnlyList<Look> Guests { get; init; }
    public required float Length { get; init; }
    public required float PromenadeHalfWidth { get; init; }

    /// <summary>The star level at which the map opens this ship.</summary>
    public required int StarLevel { get; init; }

    /// <summary>Puts the venues on the deck, and their pads on sale.</summary>
    public required Action<Ship> LayOut { get; init; }

    /// <summary>Part of every save key of the ship, so it never changes.</summary>
    public string SceneName => $"Ship{Number}";

    public SceneDefinition Scene => new(SceneName, root => Ship.Build(root, this));
}
