namespace Tarnwick.Util;

/// <summary>The root of the toast's template.</summary>
public sealed class SimpleToastMessageView : Component
{
    private Vector2? _orgAlignPos;

    /// <summary>The place that the toast rises from.</summary>
    public required UiRect RtfAlign { get; init; }

    public required SimpleToastMessageItemView ItemView { get; init; }
    public Canvas? Canvas { get; set; }

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, Font? fontAsset, FontMaterial? fontMaterial)
    {
        _orgAlignPos ??= RtfAlign.AnchoredPosition;
        RtfAlign.AnchoredPosition = _orgAlignPos.Value + posOffset;
        ItemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order) => (Canvas ??= Owner.Get<Canvas>())?.Order = order;
}
