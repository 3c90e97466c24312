namespace Deckhand.Content;

/// <summary>Poses a person at <paramref name="t"/>, from 0 to 1 through the move.</summary>
internal delegate void Move(Puppet body, float t);

/// <summary>A move that goes on the ground, and so depends on the speed in units a second.</summary>
internal delegate void Travel(Puppet body, float t, float speed);

/// <summary>Something that a person does: one state of a figure's animator.</summary>
internal sealed record Act(string Name, float Seconds, Travel Pose)
{
    public Act(string name, float seconds, Move move) : this(name, seconds, (body, t, _) => move(body, t)) { }

    public float Fade { get; init; } = 0.3f;

    /// <summary>Plays in step with the ground, not with the clock.</summary>
    public bool Strides { get; init; }

    /// <summary>Done on foot, so on top of a bed when the figure is raised.</summary>
    public bool Upright { get; init; }

    /// <summary>With a trigger it plays once, and the figure's first act follows; without, it loops.</summary>
    public string? Trigger { get; init; }

    /// <summary>Eases up from 0 at <paramref name="from"/> to 1, and down again to 0 at <paramref name="to"/>.</summary>
    public static float During(float t, float from, float to, float ramp) =>
        Ease.InOut(Maths.Clamp01(MathF.Min(t - from, to - t) / ramp));
}
