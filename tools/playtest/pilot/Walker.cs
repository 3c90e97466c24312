namespace Deckhand.Playtest;

/// <summary>Steers the captain about the deck.</summary>
public sealed class Walker(Thumb thumb)
{
    private const float CornerWithin = 0.12f;
    private const int FramesStuck = 20;
    private const int Attempts = 3;

    private WalkMap? _map;

    public static PlayerController Player => Scenes.Require<PlayerController>();
    public static Vector3 Position => Player.Owner.Position;

    /// <summary>
    /// Walks as near to a point as he can get. False if he got stuck, or <paramref name="giveUp"/> came true on the way.
    /// </summary>
    public bool GoTo(Vector3 goal, Func<bool>? giveUp = null)
    {
        if (_map is not { IsOfOpenShip: true }) _map = new();
        for (var attempt = 0; attempt < Attempts && !IsOver(); attempt++)
        {
            _map.Refresh();
            if (_map.Way(Position, goal).TrueForAll(corner => Reach(corner, IsOver))) return true;
        }

        return false;

        bool IsOver() => !_map.IsOfOpenShip || Scenes.Require<GameManager>().IsMapOpen || giveUp?.Invoke() == true;
    }

    /// <summary>
    /// Goes somewhere and stands there for up to so many seconds. Tells whether <paramref name="done"/> came true, there or on
    /// the way.
    /// </summary>
    public bool Visit(Vector3 place, float seconds, Func<bool> done)
    {
        if (GoTo(place, done)) thumb.Wait(seconds, done);
        return done();
    }

    private bool Reach(Vector2 corner, Func<bool> isOver)
    {
        var player = Player;
        for (var (closest, stalled) = (float.MaxValue, 0); stalled < FramesStuck && !isOver(); stalled += player.IsFrozen ? 0 : 1)
        {
            var way = corner - player.Owner.Position.XZ;
            var distance = way.Length();
            if (distance < CornerWithin) return true;
            if (distance < closest - 0.02f) (closest, stalled) = (distance, 0);
            thumb.Steer(way / MathF.Max(distance, player.speed * Time.Step));
        }

        return false;
    }
}
