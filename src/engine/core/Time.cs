namespace Deckhand.Engine;

/// <summary>The game's clock. It advances in equal frames, however fast they are drawn.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of one frame and of its physics step, unscaled.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Slows or hurries game time; at 0 it stands still and there are no physics steps.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame. Frames are even, so this is the smoothed frame time too.</summary>
    public static float Delta => Step * Scale;

    public static int Frame { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of frames since launch, whatever <see cref="Scale"/> was.</summary>
    public static double Unscaled => (double)Frame / FramesPerSecond;

    /// <summary>Like <see cref="Unscaled"/>, with the time spent paused counted in.</summary>
    public static double Real => Unscaled + Paused;

    /// <summary>The wall-clock seconds that the last picture stayed up; the host sets it. For measuring, never for rules.</summary>
    public static float PictureDuration { get; set; } = Step;

    internal static double Paused { get; set; }

    internal static void Advance()
    {
        Frame++;
        Now += (double)Scale / FramesPerSecond;
    }

    internal static void Reset() => (Frame, Now, Paused, Scale, PictureDuration) = (0, 0, 0, 1, Step);
}
