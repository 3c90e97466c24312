namespace Deckhand.Engine;

/// <summary>One named state of an <see cref="Animator"/>. Without a clip it is the rest pose.</summary>
public sealed record AnimationState(string Name, float Duration = 1, Clip? Clip = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that leads here from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>Seconds over which the pose before blends into this state.</summary>
    public float Fade { get; init; }

    /// <summary>How fast the state plays: a walk keeps step with a speed parameter.</summary>
    public Func<Animator, float>? Rate { get; init; }

    /// <summary>Calls made as the state passes a moment between 0 (not included) and 1, drawn or not.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}
