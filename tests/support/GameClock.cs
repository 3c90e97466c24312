namespace Deckhand.Testing;

/// <summary>A date and time that move with the game's frames and pauses.</summary>
public sealed class GameClock : TimeProvider
{
    /// <summary>The time of the launch.</summary>
    public DateTimeOffset Start { get; set; } = new(2026, 3, 7, 17, 4, 9, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddMilliseconds(Math.Round(Time.Real * 1000));
}
