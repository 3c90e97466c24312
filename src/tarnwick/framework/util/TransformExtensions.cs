/*
 * Places UI rectangles by named anchors and pivots, and turns scene objects about the vertical
 * axis. The enum forms of SetAnchor and SetPivot use the enum's value as an index into a table of
 * prepared actions, so the enums and tables must keep the same order. Each anchor action is built
 * by Between and ends in the Rect overload of SetAnchor.
 */
namespace Tarnwick.Util;

/// <summary>
/// The first nine members match PivotType and Points. A member inserted among them would shift
/// every later index.
/// </summary>
public enum AnchorType
{
    LeftTop, LeftMiddle, LeftBottom, CenterTop, CenterMiddle, CenterBottom, RightTop, RightMiddle, RightBottom,
    LeftStretch, CenterStretch, RightStretch, TopStretch, MiddleStretch, BottomStretch, FullStretch,
}

public enum PivotType { LeftTop, LeftMiddle, LeftBottom, CenterTop, CenterMiddle, CenterBottom, RightTop, RightMiddle, RightBottom }

public static class TransformExtensions
{
    /// <summary>
    /// Static fields are initialised in the order written, so these and Points must stay above the
    /// two job tables that read them.
    /// </summary>
    public static readonly Vector2 ZeroHalf = Anchor.Left, HalfOne = Anchor.Top, Half = Anchor.Center;
    public static readonly Vector2 HalfZero = Anchor.Bottom, OneHalf = Anchor.Right;

    // In the order that both enumerations begin with.
    private static readonly Vector2[] Points =
        [Anchor.TopLeft, ZeroHalf, Anchor.BottomLeft, HalfOne, Half, HalfZero, Anchor.TopRight, OneHalf, Anchor.BottomRight];

    private static readonly Action<UiRect>[] PivotJob = [.. Points.Select(point => (Action<UiRect>)(rect => rect.Pivot = point))];

    /// <summary>
    /// RightTop is 6 and takes Points[6] for both corners; LeftStretch is 9, the first entry after
    /// the points, and FullStretch is 15, the last.
    /// </summary>
    private static readonly Action<UiRect>[] AnchorJob =
    [
        .. Points.Select(point => Between(point, point)),
        Between(Anchor.BottomLeft, Anchor.TopLeft), Between(HalfZero, HalfOne), Between(Anchor.BottomRight, Anchor.TopRight),
        Between(Anchor.TopLeft, Anchor.TopRight), Between(ZeroHalf, OneHalf), Between(Anchor.BottomLeft, Anchor.BottomRight),
        Between(Anchor.BottomLeft, Anchor.TopRight),
    ];

    public static float LookAngle_OnlyYAxis(this SceneObject tf, Vector3 lookTarget) => (lookTarget - tf.Position).Yaw;

    public static float LookAngle_OnlyYAxis(this SceneObject tf, SceneObject lookTarget) =>
        tf.LookAngle_OnlyYAxis(lookTarget.Position);

    /// <summary>
    /// Assigns the whole rotation instead of adding a turn, so an earlier tilt is not kept.
    /// </summary>
    public static void LookAt_OnlyYAxis(this SceneObject tf, Vector3 lookTarget) =>
        tf.Rotation = Quaternion.Yaw(tf.LookAngle_OnlyYAxis(lookTarget));

    public static void LookAt_OnlyYAxis(this SceneObject tf, SceneObject lookTarget) => tf.LookAt_OnlyYAxis(lookTarget.Position);

    public static void SetFullStretch(this UiRect src)
    {
        src.SetAnchor(AnchorType.FullStretch);
        src.SizeDelta = src.AnchoredPosition = Vector2.Zero;
    }

    public static void SetAnchor(this UiRect src, AnchorType type) => AnchorJob[(int)type](src);

    public static void SetAnchor(this UiRect src, Rect rect) => (src.AnchorMin, src.AnchorMax) = (rect.Min, rect.Max);

    public static void SetPivot(this UiRect src, PivotType type) => PivotJob[(int)type](src);

    /// <summary>
    /// Rect takes a position and a size, hence the subtraction. From (0, 0.5) to (1, 0.5) the size
    /// is (1, 0), and SetAnchor reads the far corner back from Max.
    /// </summary>
    private static Action<UiRect> Between(Vector2 min, Vector2 max) => rect => rect.SetAnchor(new Rect(min, max - min));
}
