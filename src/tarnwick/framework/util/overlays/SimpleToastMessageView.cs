/*
 * Places the toast and sets its drawing order, leaving the look to its item view.
 */
namespace Tarnwick.Util;

/// <summary>The root of the toast's template.</summary>
public sealed class SimpleToastMessageView : Component
{
    private Vector2? _orgAlignPos;

    /// <summary>The place that the toast rises from.</summary>
    public required UiRect _rtfAlign { get; init; }

    public required SimpleToastMessageItemView _itemView { get; init; }
    public Canvas? _canvas { get; set; }

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, Font? fontAsset, FontMaterial? fontMaterial)
    {
        // Kept from the first call, so offsets do not add up: from height 100, an offset of 20
        // gives 120 however often Init runs.
        _orgAlignPos ??= _rtfAlign.AnchoredPosition;
        _rtfAlign.AnchoredPosition = _orgAlignPos.Value + posOffset;
        _itemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order) => (_canvas ??= Owner.Get<Canvas>())?.Order = order;
}
