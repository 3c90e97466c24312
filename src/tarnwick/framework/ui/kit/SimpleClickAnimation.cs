/*
 * Plays a bounce as a routine that multiplies the scale taken at load by a curve, frame by frame,
 * and ends on that scale. A new click stops the running bounce and starts over. Disabling can stop
 * one halfway, so enabling puts the loaded scale back.
 */
namespace Tarnwick.UI.Util;

/// <summary>Bounces its object when a button tells it of a click.</summary>
public sealed class SimpleClickAnimation : Component
{
    private Routine? _coPlayAnimation;
    private Vector3 _orgScale;

    public enum EAnimationStyle { Bounce }

    /// <summary>Up to 1.2 at three tenths of the way, and back to 1.</summary>
    public static Curve BasicCurve { get; } = new(
        new(0, 1, 1.485121f, 1.485121f), new(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f), new(1, 1, -0.5665656f, -0.5665656f));

    public EAnimationStyle _style { get; init; }
    public float _duration { get; init; } = 0.25f;
    public Curve _curve { get; init; } = BasicCurve;

    public void OnClickButton(Button? button)
    {
        if (!Owner.ActiveInHierarchy || _style != EAnimationStyle.Bounce) return;
        _coPlayAnimation?.Stop();
        _coPlayAnimation = StartRoutine(Co_Bounce());
    }

    protected override void OnLoad() => _orgScale = Owner.LocalScale;

    protected override void OnEnable() => Owner.LocalScale = _orgScale;

    protected override void OnDisable() => _coPlayAnimation?.Stop();

    private IEnumerator<Wait> Co_Bounce()
    {
        // A duration of zero or less skips the loop, so nothing is divided by it. At the default
        // 0.25, an elapsed 0.075 reads the curve at 0.3, near its peak.
        for (var elapsed = 0f; elapsed < _duration; elapsed += Time.Delta)
        {
            Owner.LocalScale = _orgScale * _curve.Evaluate(elapsed / _duration);
            yield return Wait.Frame;
        }

        Owner.LocalScale = _orgScale;
    }
}
