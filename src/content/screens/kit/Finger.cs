/*
 * Builds a looping hint out of a hand and a ripple under one turned, sizeless parent. The parent
 * stays hidden until a caller shows it, and its origin is the spot being tapped.
 */
namespace Deckhand.Content;

/// <summary>A hand that keeps tapping a spot.</summary>
internal static class Finger
{
    private const float Size = 104, Travel = 26;

    /// <summary>Built hidden. It points up at <paramref name="position"/>, turned anticlockwise by <paramref name="roll"/>.</summary>
    public static SceneObject Build(SceneObject parent, Vector2 position = default, float roll = 25, Vector2? anchor = null)
    {
        var finger = parent.AddRect("Finger", default, position, anchor).Hidden();
        finger.LocalRotation = Quaternion.Euler(0, 0, roll);
        var ripple = finger.AddImage(Sprite.Ring(7), new(130), Paint.Yellow).Owner;
        ripple.Add(new CanvasGroup());
        var hand = finger.AddImage(Icons.Finger, new(Size), position: new(Size * 0.12f, -Size * 0.55f)).Owner;
        finger.Add(new Animator { Joints = [hand, ripple], States = [new("Tap", 0.9f, Tap) { Loops = true }] });
        return finger;
    }

    /// <summary>
    /// Joint 0 is the hand and joint 1 the ripple, as listed in Build. The hand dips by up to 26
    /// and returns, while the ripple grows from 0.3 of its size and fades out.
    /// </summary>
    private static void Tap(Span<JointPose> pose, float t)
    {
        pose[0].Offset.Y = -Travel * Ease.Hump(t);
        (pose[1].Scale, pose[1].Alpha) = (new(0.3f + Ease.Out(t)), 1 - t);
    }
}
