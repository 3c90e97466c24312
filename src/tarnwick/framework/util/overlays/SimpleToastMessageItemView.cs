/*
 * Animates one toast and holds its text, background and font. Show stops the running routine and
 * starts Co_Show, which rises and fades in, waits, then rises further while fading out, about 2.5
 * seconds in all.
 */
namespace Tarnwick.Util;

/// <summary>The toast's moving part.</summary>
public sealed class SimpleToastMessageItemView : Component
{
    private const float RiseTime = 0.25f;
    private const float StayTime = 2;
    private const float ShownHeight = 50;
    private const float GoneHeight = 120;

    private Routine? _coShow;

    public required Image _imageBg { get; init; }
    public required Text _tmpMessage { get; init; }
    public required CanvasGroup _canvasGroup { get; init; }
    public required UiRect _rtfSelf { get; init; }
    public Curve _curve { get; init; } = Curve.EaseOut;

    /// <summary>
    /// A null sprite keeps the template's own background, but the colour is replaced in any case.
    /// </summary>
    public void Init(Sprite? bgSprite, Color bgColor, Font? fontAsset, FontMaterial? fontMaterial)
    {
        (_imageBg.Sprite, _imageBg.Color) = (bgSprite ?? _imageBg.Sprite, bgColor);
        SetFont(fontAsset, fontMaterial);
    }

    /// <summary>No font is the default one, and no material is plain lettering.</summary>
    public void SetFont(Font? fontAsset, FontMaterial? fontMaterial) =>
        (_tmpMessage.Font, _tmpMessage.Material) = (fontAsset ?? Font.Default, fontMaterial ?? new(Color.Clear, 0));

    public void Show(string message, Action? doneCallback)
    {
        _tmpMessage.Value = message;
        // Without this, two routines would move the same rectangle and set the same alpha.
        _coShow?.Stop();
        _coShow = StartRoutine(Co_Show(doneCallback));
    }

    private IEnumerator<Wait> Co_Show(Action? doneCallback)
    {
        yield return Wait.For(Co_Rise(0, ShownHeight, toAlpha: 1));
        yield return Wait.Seconds(StayTime);
        yield return Wait.For(Co_Rise(ShownHeight, GoneHeight, toAlpha: 0));

        // First, because the callback may show the next toast.
        _coShow = null;
        doneCallback?.Invoke();
    }

    private IEnumerator<Wait> Co_Rise(float from, float to, float toAlpha)
    {
        // The last frame rarely falls exactly on RiseTime, so the end values are set after the
        // loop.
        for (var t = 0f; t < RiseTime; t += Time.Delta)
        {
            // Clamping keeps a curve that overshoots from carrying the toast beyond the two
            // heights.
            _rtfSelf.AnchoredPosition = new(0, float.Lerp(from, to, Maths.Clamp01(_curve.Evaluate(t / RiseTime))));
            // The start is taken as 1 - toAlpha, so toAlpha must be 0 or 1. The curve has no part
            // in this: halfway through, alpha is 0.5.
            _canvasGroup.Alpha = float.Lerp(1 - toAlpha, toAlpha, t / RiseTime);
            yield return Wait.Frame;
        }

        (_rtfSelf.AnchoredPosition, _canvasGroup.Alpha) = (new(0, to), toAlpha);
    }
}
