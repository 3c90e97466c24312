namespace Deckhand.Game;

/// <summary>A school of dolphins that drifts past the ship again and again, one of them jumping now and then.</summary>
public sealed class dolphinParent : Component
{
    private const int JumpTypes = 2;

    /// <summary>Each has the trigger "Jump", before which it is given the integer "JumpType", 0 or 1.</summary>
    public required List<Animator> dolphins { get; init; }

    /// <summary>In the world.</summary>
    public required Vector3 initialPosition { get; init; }

    public required Vector3 finalPosition { get; init; }
    public float minimumDolphinWaitingTime { get; init; } = 3;
    public float maximumDolphinWaitingTime { get; init; } = 5;
    public float moveDuration { get; init; } = 15;
    public float waitDuration { get; init; } = 5;

    /// <summary>Ends the jumping for good.</summary>
    public bool StopDolphins { get; set; }

    protected override void Start()
    {
        StartRoutine(Jump());
        StartRoutine(Drift());
    }

    private IEnumerator<Wait> Jump()
    {
        while (!StopDolphins)
        {
            yield return Wait.Seconds(Rng.Range(minimumDolphinWaitingTime, maximumDolphinWaitingTime));
            yield return Wait.Frame;
            var dolphin = dolphins[Rng.Range(0, dolphins.Count)];
            dolphin.SetInt("JumpType", Rng.Range(0, JumpTypes));
            dolphin.SetTrigger("Jump");
        }
    }

    private IEnumerator<Wait> Drift()
    {
        while (true)
        {
            for (var elapsed = 0f; elapsed < moveDuration; elapsed += Time.Delta)
            {
                Owner.Position = Vector3.Lerp(initialPosition, finalPosition, elapsed / moveDuration);
                yield return Wait.Frame;
            }

            Owner.Position = finalPosition;
            yield return Wait.Seconds(waitDuration);
        }
    }
}
