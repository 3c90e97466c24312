namespace Deckhand.Playtest;

/// <summary>One finger on the screen: all that a pilot has to play with.</summary>
/// <param name="tick">Runs one frame of the game.</param>
public sealed class Thumb(Action tick)
{
    private bool _isDown;

    private static Vector2 Home => Screen.Size * new Vector2(0.25f, 0.3f);

    /// <summary>
    /// Pushes the joystick for one frame, so that the captain goes the way of (x, z); its length is the share of full speed.
    /// </summary>
    public void Steer(Vector2 way)
    {
        var joystick = Scenes.Require<PlayerController>().joystick;
        if (!joystick.IsRunning || (_isDown && !joystick.Background.IsRunning) || Pointer.GraphicAt(Home)?.Owner != joystick.Owner)
        {
            Rest();
            return;
        }

        if (!_isDown) Input.ReportPointer(Home, _isDown = true);
        var camera = Camera.Main!.Owner;
        var push =
            new Vector2(Vector2.Dot(way, camera.Right.Flat.Normalized.XZ), Vector2.Dot(way, camera.Forward.Flat.Normalized.XZ));
        Input.ReportPointer(Home + push * joystick.Reach * joystick.Owner.Scale.X, isDown: true);
        tick();
    }

    /// <summary>Keeps off the screen for one frame.</summary>
    public void Rest()
    {
        if (_isDown) Input.ReportPointer(Home, _isDown = false);
        tick();
    }

    /// <summary>Keeps off the screen until <paramref name="done"/> holds, and tells whether that was in time.</summary>
    public bool Wait(float seconds, Func<bool>? done = null)
    {
        for (var end = Time.Now + seconds; done?.Invoke() != true; Rest())
        {
            if (Time.Now >= end) return false;
        }

        return true;
    }

    public void Tap(Vector2 pixel)
    {
        Rest();
        Input.ReportPointer(pixel, isDown: true);
        tick();
        Input.ReportPointer(pixel, isDown: false);
        tick();
    }

    /// <summary>Taps a button, or a thing in the world.</summary>
    public void Tap(SceneObject target) => Tap(target.GetInParent<ScreenCanvas>() is not null
        ? target.Position.XY
        : Camera.Showing!.WorldToScreen(target.Get<Collider>()?.Bounds.Center ?? target.Position).XY);
}
