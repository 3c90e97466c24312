namespace Deckhand.Playtest;

/// <summary>The game seeds its chance from the millisecond at which a ship starts. On this clock that is always the seed.</summary>
public sealed class SeededClock(int seed) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        DateTimeOffset.UnixEpoch.AddYears(56).AddSeconds(Time.Frame / Time.FramesPerSecond).AddMilliseconds(seed);
}
