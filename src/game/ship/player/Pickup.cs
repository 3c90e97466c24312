namespace Deckhand.Game;

/// <summary>A find that is tossed onto the deck, spins there, and opens a panel for a player who stops on its trigger.</summary>
public abstract class Pickup : Component
{
    private const float DegreesPerFrame = 1;

    private Vector3 startPos;
    private bool trigerred;

    /// <summary>Where it lands, in the world.</summary>
    public required Vector3 targetPos { get; init; }

    /// <summary>The part that spins.</summary>
    public required SceneObject Model { get; init; }

    public bool reached { get; private set; }

    /// <summary>The seconds it has been in the air.</summary>
    public float time { get; private set; }

    protected abstract SceneObject Panel { get; }

    protected override void Start() => startPos = Owner.Position;

    protected override void Update()
    {
        Model.Turn(0, DegreesPerFrame, 0);
        if (reached) return;
        time += Time.Delta;
        reached = time >= 1;
        Owner.Position = reached ? targetPos : MathParabola.Parabola(startPos, targetPos, MathParabola.TossHeight, time);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (trigerred || other.Tag != Tags.Player || !other.IsStanding) return;
        trigerred = true;
        Panel.SetActive(true);
        Owner.Destroy();
    }
}
