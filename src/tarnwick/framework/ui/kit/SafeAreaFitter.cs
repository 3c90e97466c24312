namespace Tarnwick.UI;

/// <summary>Anchors its rectangle to the screen's safe area on the chosen sides, or to the strip outside it.</summary>
public sealed class SafeAreaFitter : Component
{
    private const double Never = -1;

    // Worked out by the first fitter of a frame, for all of them.
    private static double _stampUpdate = Never;
    private static double _stampCalc = Never;
    private static Rect _safeArea;
    private static Vector2 _screenSize;
    private static Vector2 _ratioMin;
    private static Vector2 _ratioMax;

    private double _stampSet = Never;

    static SafeAreaFitter() => OnReset(() => (_stampUpdate, _stampCalc, _safeArea, _screenSize) = (Never, Never, default, default));

    [Flags]
    public enum AreaType { None = 0, Top = 1, Bottom = 2, Vertical = 3, Left = 4, Right = 8, Horizontal = 12 }

    public bool IsOuter { get; init; }
    public AreaType Type { get; init; } = AreaType.Vertical;

    protected override void LateUpdate()
    {
        if (Time.Unscaled > _stampUpdate) Recalculate();
        if (_stampSet >= _stampCalc || Owner.Get<UiRect>() is not { } rect) return;
        _stampSet = Time.Unscaled;
        var (left, right) = Span(AreaType.Left, AreaType.Right, _ratioMin.X, _ratioMax.X);
        var (bottom, top) = Span(AreaType.Bottom, AreaType.Top, _ratioMin.Y, _ratioMax.Y);
        (rect.AnchorMin, rect.AnchorMax) = (new(left, bottom), new(right, top));
    }

    private static void Recalculate()
    {
        _stampUpdate = Time.Unscaled;
        if (_safeArea == Screen.SafeArea && _screenSize == Screen.Size) return;
        (_safeArea, _screenSize, _stampCalc) = (Screen.SafeArea, Screen.Size, Time.Unscaled);
        (_ratioMin, _ratioMax) = (_safeArea.Min / _screenSize, _safeArea.Max / _screenSize);
    }

    private (float From, float To) Span(AreaType low, AreaType high, float safeFrom, float safeTo) =>
        (Type.HasFlag(low), Type.HasFlag(high)) switch
        {
            (true, true) => (safeFrom, safeTo),
            (true, false) => IsOuter ? (0, safeFrom) : (safeFrom, 1),
            (false, true) => IsOuter ? (safeTo, 1) : (0, safeTo),
            _ => (0, 1),
        };
}
