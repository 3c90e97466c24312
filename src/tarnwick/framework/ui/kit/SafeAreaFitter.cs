/*
 * Runs late in the frame, where the first fitter compares the screen's safe area and size with the
 * shared copy and, if either differs, works out new ratios and stamps the time. Each fitter then
 * sets its own anchors only if its stamp is older than that one.
 */
namespace Tarnwick.UI;

/// <summary>Anchors its rectangle to the screen's safe area on the chosen sides, or to the strip outside it.</summary>
public sealed class SafeAreaFitter : Component
{
    private const double Never = -1;

    // Worked out by the first fitter of a frame, for all of them.
    private static double stampUpdate = Never;
    private static double stampCalc = Never;
    private static Rect safeArea;
    private static float width, height;
    private static Vector2 ratioMin;
    private static Vector2 ratioMax;

    private double stampSet = Never;
    private UiRect? rectTransform;

    static SafeAreaFitter() => OnReset(() => (stampUpdate, stampCalc, safeArea) = (Never, Never, default));

    [Flags]
    public enum AreaType { None = 0, Top = 1, Bottom = 2, Vertical = 3, Left = 4, Right = 8, Horizontal = 12 }

    public bool isOuter { get; init; }
    public AreaType type { get; init; } = AreaType.Vertical;

    protected override void LateUpdate()
    {
        if (Time.Unscaled > stampUpdate) Recalculate();
        // A fitter created later starts at Never and so catches up on its first pass. One without
        // a rectangle stays unstamped and looks for it again next frame.
        if (stampSet >= stampCalc || (rectTransform ??= Owner.Get<UiRect>()) is not { } rect) return;
        stampSet = Time.Unscaled;
        var (left, right) = Span(AreaType.Left, AreaType.Right, ratioMin.X, ratioMax.X);
        var (bottom, top) = Span(AreaType.Bottom, AreaType.Top, ratioMin.Y, ratioMax.Y);
        (rect.AnchorMin, rect.AnchorMax) = (new(left, bottom), new(right, top));
    }

    private static void Recalculate()
    {
        stampUpdate = Time.Unscaled;
        if (safeArea == Screen.SafeArea && new Vector2(width, height) == Screen.Size) return;
        (safeArea, width, height, stampCalc) = (Screen.SafeArea, Screen.Width, Screen.Height, Time.Unscaled);
        (ratioMin, ratioMax) = (safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
    }

    /// <summary>
    /// With a safe span of 0.1 to 0.95, the low side alone gives 0.1 to 1, or 0 to 0.1 when outer.
    /// Both sides give 0.1 to 0.95 whatever isOuter says, and neither gives the full 0 to 1.
    /// </summary>
    private (float From, float To) Span(AreaType low, AreaType high, float safeFrom, float safeTo) =>
        (type.HasFlag(low), type.HasFlag(high)) switch
        {
            (true, true) => (safeFrom, safeTo),
            (true, false) => isOuter ? (0, safeFrom) : (safeFrom, 1),
            (false, true) => isOuter ? (safeTo, 1) : (0, safeTo),
            _ => (0, 1),
        };
}
