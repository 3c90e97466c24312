namespace Deckhand.Engine;

/// <summary>
/// The root of a tree of graphics, which are drawn parents first and siblings in order. This one stands in the world:
/// its x-y plane is seen from the -z side, so it reads properly when it has the camera's rotation.
/// </summary>
public class Canvas : Component
{
    /// <summary>Drawn over the world, like a bubble, where otherwise things can stand in front of it, like a floor pad.</summary>
    public bool OnTop { get; init; }

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; set; }
}

/// <summary>A canvas that covers the window. World positions below it are pixels.</summary>
public sealed class ScreenCanvas : Canvas
{
    private Vector2 _fittedTo;

    /// <summary>The canvas is at least this many units wide and high, whatever the shape of the window.</summary>
    public Vector2 ReferenceSize { get; init; } = new(720);

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    protected internal override void OnEnable() => Fit();

    protected internal override void LateUpdate() => Fit();

    private void Fit()
    {
        if (_fittedTo == Screen.Size) return;
        _fittedTo = Screen.Size;
        Owner.Position = new(Screen.Size / 2, 0);
        Owner.LocalScale = new(ScaleFactor);
        (Owner.Get<UiRect>() ?? Owner.Add(new UiRect())).SizeDelta = Screen.Size / ScaleFactor;
    }
}
