namespace Tarnwick.UI;

/// <summary>
/// A row of equal items that comes to rest on one of them. Call <see cref="Init"/> once it has its size, and
/// <see cref="ResetItemNormals"/> whenever the items change.
/// </summary>
public class SnapScrollView : ScrollView
{
    private const float GoDuration = 0.25f;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private bool _isOnDrag;
    private bool _isPlacing;
    private Routine? _coSnap;

    public event Action? OnBeginScrollEvent;
    public event Action? OnEndedScrollEvent;
    public event Action<int>? OnChangeItemIndexEvent;

    public HorizontalLayout? HLG_Contents { get; init; }

    /// <summary>Any one item, for its width.</summary>
    public required UiRect RTF_Item { get; init; }

    public Curve _curve { get; init; } = Curve.EaseOut;

    /// <summary>A glide gives way to the snap once it is this slow.</summary>
    public float _snapLimitVelocity { get; init; } = 200;

    public float _snapLimitDuration { get; init; } = 0.25f;

    /// <summary>A drag let go slower than this does not glide at all.</summary>
    public float _snapThreshold { get; init; } = 10;

    public bool DragLock { get; set; }
    public bool IsInited { get; private set; }
    public int ItemIndex { get; private set; }
    public int TotalItemCount => _itemNormlas.Count;

    public void Init()
    {
        if (IsInited) return;
        IsInited = true;
        _itemWidth = RTF_Item.Rect.Width;
        _padding = (Viewport.Rect.Width - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        Scrolled += OnScrolled;
    }

    public void ResetItemNormals()
    {
        HLG_Contents?.Rebuild();
        _itemNormlas.Clear();
        var (width, pitch) = (Content.Rect.Width, _itemWidth + _spacing);
        var travel = width - Viewport.Rect.Width;
        for (var i = 0; i * pitch < width - _padding; i++)
        {
            _itemNormlas.Add(travel > 0 ? i * pitch / travel : 0);

            // Items without width all lie at the first place.
            if (pitch <= 0) break;
        }
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount) return;
        _coSnap?.Stop();
        var from = ItemIndex >= 0 && ItemIndex < TotalItemCount ? _itemNormlas[ItemIndex] : NormalizedPosition;
        if (immediate)
        {
            Place(_itemNormlas[itemIndex]);
            SetItemIndex(itemIndex);
        }
        else
        {
            _coSnap = StartRoutine(Co_Move(from, _itemNormlas[itemIndex], GoDuration, () => SetItemIndex(itemIndex)));
        }
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex) return;
        ItemIndex = index;
        OnChangeItemIndexEvent?.Invoke(index);
    }

    protected override void OnBeginDrag()
    {
        if (DragLock) return;
        OnBeginScrollEvent?.Invoke();
        _isOnDrag = true;
        _coSnap?.Stop();
        base.OnBeginDrag();
    }

    // A drag that began before the lock must still end, or the row would never snap again.
    protected override void OnEndDrag()
    {
        if (!_isOnDrag) return;
        _isOnDrag = false;
        base.OnEndDrag();
        if (-_snapThreshold <= Velocity && Velocity < _snapThreshold) Snap();
    }

    private void OnScrolled()
    {
        if (!_isPlacing && !_isOnDrag && _coSnap is not { IsRunning: true } && MathF.Abs(Velocity) <= _snapLimitVelocity) Snap();
    }

    private void Snap()
    {
        if (TotalItemCount == 0 || !Owner.ActiveInHierarchy) return;
        var from = NormalizedPosition;
        var (index, target) = _itemNormlas.Index().MinBy(item => MathF.Abs(item.Item - from));
        SetItemIndex(index);
        _coSnap?.Stop();
        _coSnap = StartRoutine(Co_Move(from, target, _snapLimitDuration, () => OnEndedScrollEvent?.Invoke()));
    }

    private IEnumerator<Wait> Co_Move(float from, float to, float duration, Action arrived)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Place(float.Lerp(from, to, _curve.Evaluate(elapsed / duration)));
            yield return Wait.Frame;
        }

        Place(to);
        _coSnap = null;
        arrived();
    }

    // The view's own moves must not set off a snap.
    private void Place(float position)
    {
        _isPlacing = true;
        NormalizedPosition = position;
        _isPlacing = false;
    }
}
