/*
 * Checks at start for a parent and for a rectangle on both objects, logs the first one missing,
 * and otherwise sets the scale from the ratio of their sizes.
 */
namespace Tarnwick.UI.Util;

/// <summary>Scales its object evenly, once, so that its rectangle matches its parent's.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    public enum EMatchMode { Width, Height, Expand }

    public EMatchMode _matchMode { get; init; } = EMatchMode.Expand;

    protected override void Start()
    {
        if (Owner.Parent is null) Fail("부모를 찾을 수 없습니다.");
        else if (Owner.Parent.Get<UiRect>() is not { } parent) Fail("부모의 UiRect 를 찾을 수 없습니다.");
        else if (Owner.Get<UiRect>() is not { } own) Fail("자신의 UiRect 를 찾을 수 없습니다.");
        else Owner.LocalScale = new(ScaleFor(own.Rect.Size, parent.Rect.Size));
    }

    /// <summary>
    /// Expand compares differences, not ratios: 100 by 100 in a parent of 200 by 150 gives -100
    /// against -50, so height decides and the scale is 1.5. A tie goes to width.
    /// </summary>
    private float ScaleFor(Vector2 own, Vector2 parent) => _matchMode switch
    {
        EMatchMode.Width => parent.X / own.X,
        EMatchMode.Height => parent.Y / own.Y,
        EMatchMode.Expand => own.X - parent.X < own.Y - parent.Y ? parent.Y / own.Y : parent.X / own.X,
        _ => 1,
    };

    private void Fail(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Owner.Name}");
}
