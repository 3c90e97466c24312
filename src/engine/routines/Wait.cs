namespace Deckhand.Engine;

/// <summary>
/// What a routine yields. Every wait but <see cref="EndOfFrame"/> and <see cref="For(IEnumerator{Wait})"/> lasts at least until
/// the next frame.
/// </summary>
public readonly struct Wait
{
    // A float duration such as 0.3 is a hair more than 18 frames; it must not cost a 19th.
    private const double Slack = 1e-4;

    private Wait(WaitKind kind, double seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until just after the physics step of a later frame; there is none while time stands still.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds - Slack);

    /// <summary>Unaffected by <see cref="Time.Scale"/>.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds - Slack);

    /// <summary>Tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>
    /// Runs <paramref name="steps"/> as a part of this routine, like a call: no frame is lost going in or coming out.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Until, Routine, Steps }
