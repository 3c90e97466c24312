namespace Deckhand.Playtest;

/// <summary>
/// Plays the game. It reads the scene as it likes, but acts only as a player can: through the joystick and taps.
/// </summary>
public sealed class Pilot
{
    // The walk that any errand is reckoned to cost, besides the way there.
    private const float Overhead = 10;
    private const float RetryAfter = 6;

    // Work that has waited this many seconds counts double, so that no venue is left to itself for good.
    private const float Neglect = 40;

    private readonly Thumb _thumb;
    private readonly Errands _errands;
    private readonly Navigator _navigator;
    private readonly Dictionary<object, double> _failedAt = [];
    private Dictionary<object, double> _waitingSince = [];

    public Pilot(Thumb thumb) => (_thumb, _errands, _navigator) = (thumb, new(thumb, new(thumb)), new(thumb));

    /// <summary>What it is at, for the report of a pilot that is stuck.</summary>
    public string Doing { get; private set; } = "starting";

    public static bool HasBoughtTheShip => Scenes.FindAll<PaymentPad>(includeInactive: true).TrueForAll(pad => pad.IsSoldOut());

    /// <summary>Plays on, ship after ship, until <paramref name="done"/> holds between two errands.</summary>
    public void Play(Func<bool> done)
    {
        for (_navigator.ClearTheScreen(); !done(); _navigator.ClearTheScreen())
        {
            if (Walker.Player.IsFrozen)
            {
                _thumb.Wait(0.2f);
                continue;
            }

            _navigator.FollowFingers();
            if (HasBoughtTheShip) _navigator.Sail((Navigator.ShipIndex + 1) % Fleet.Ships.Count);
            else RunBestErrand();
        }
    }

    private void RunBestErrand()
    {
        var errands = _errands.All().Where(errand => !FailedLately(errand)).ToList();
        _waitingSince = errands.DistinctBy(errand => errand.Key)
            .ToDictionary(errand => errand.Key, errand => _waitingSince.GetValueOrDefault(errand.Key, Time.Now));
        if (errands.MaxBy(Appeal) is not { } best)
        {
            Doing = "nothing";
            _thumb.Wait(0.5f);
            return;
        }

        Doing = $"{(best.Key as Component)?.Owner.Path ?? best.Key} at {best.Where}";
        _waitingSince.Remove(best.Key);
        if (!best.Run()) _failedAt[best.Key] = Time.Now;
        if (_failedAt.GetValueOrDefault(best.Key) == Time.Now && errands.Count == 1) _errands.StepAway();
        _thumb.Rest();
    }

    // After a relaunch the clock starts again.
    private bool FailedLately(Errand errand) =>
        _failedAt.TryGetValue(errand.Key, out var at) && Time.Now - at is >= 0 and < RetryAfter;

    private double Appeal(Errand errand) =>
        errand.Worth * (1 + Math.Max(0,
            Time.Now - _waitingSince[errand.Key]) / Neglect) / (Overhead + Utils.distanceXY(errand.Where, Walker.Position));
}
