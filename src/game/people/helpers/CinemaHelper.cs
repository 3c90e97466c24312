namespace Deckhand.Game;

/// <summary>Marks the cinema's helper. The work is done by a <see cref="TicketCollector"/>.</summary>
public sealed class CinemaHelper : Component;
