/*
 * Supplies ready-made clips and two shortcuts that put an animator on an object. The clips write
 * to joint 0 alone, so they fit any animator whose first joint is the thing to move; Animate makes
 * the object itself that joint.
 */
namespace Deckhand.Content;

/// <summary>Small animations of a single object, for screens.</summary>
public static class Motions
{
    /// <summary>At rest.</summary>
    public static AnimationState Still { get; } = new(nameof(Still));

    public static Clip Vanished { get; } = static (pose, _) => pose[0].Scale = default;
    public static Clip Appear { get; } = static (pose, t) => pose[0].Scale = new(Ease.Back(t));

    /// <summary>Swells by <paramref name="amount"/> and back.</summary>
    public static Clip Swell(float amount) => (pose, t) => pose[0].Scale = new(1 + amount * Ease.Hump(t));

    /// <summary>
    /// The reach is the furthest offset to either side of the resting place.
    /// </summary>
    public static Clip Sway(Vector3 reach) => (pose, t) => pose[0].Offset = reach * Ease.Wave(t);

    extension(SceneObject thing)
    {
        public Animator Animate(params AnimationState[] states) => thing.Add(new Animator { Joints = [thing], States = states });

        public SceneObject Looping(float seconds, Clip clip) =>
            thing.Animate(new AnimationState("Loop", seconds, clip) { Loops = true }).Owner;
    }
}
