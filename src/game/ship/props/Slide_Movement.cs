namespace Deckhand.Game;

/// <summary>Carries a passenger down the pool slide while it is enabled.</summary>
public sealed class Slide_Movement : Component
{
    private const float StopsShortBy = 1;

    /// <summary>Runs from the bottom of the slide to its top.</summary>
    public CurvedPath? Path { get; set; }

    /// <summary>Must be negative for the ride to end: it goes backwards from the end of the path.</summary>
    public float speed { get; set; } = 5;

    public float distanceTravelled { get; private set; }
    public bool reachedBottom { get; private set; }

    protected override void OnEnable() => (distanceTravelled, reachedBottom) = (0, false);

    protected override void Update()
    {
        if (Path is null) return;
        reachedBottom = distanceTravelled <= StopsShortBy - Path.Length;
        if (reachedBottom) return;
        distanceTravelled += speed * Time.Delta;
        Owner.Position = Path.PointAt(distanceTravelled);
        Owner.Rotation = Quaternion.Yaw((-Path.DirectionAt(distanceTravelled)).Yaw);
    }
}
