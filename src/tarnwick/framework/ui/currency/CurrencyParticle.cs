namespace Tarnwick.UI;

/// <summary>One pooled icon of a <see cref="CurrencyEffector"/>. Any of its parts may be missing.</summary>
public sealed class CurrencyParticle : Component
{
    private static readonly Vector2 Parked = new(100000, 0);

    private bool _isUsed;

    public UiRect? _rectTransform { get; init; }
    public Image? _icon { get; init; }
    public CanvasGroup? _group { get; init; }

    public bool IsUsed => _isUsed;
    public Vector2 AnchoredPosition
    {
        get => _rectTransform?.AnchoredPosition ?? default;
        set => _rectTransform?.AnchoredPosition = value;
    }

    public Vector3 LocalScale
    {
        get => _rectTransform?.Owner.LocalScale ?? default;
        set => _rectTransform?.Owner.LocalScale = value;
    }

    public Vector2 SizeDelta { get => _rectTransform?.SizeDelta ?? default; set => _rectTransform?.SizeDelta = value; }
    public Sprite? IconSprite { get => _icon?.Sprite; set => _icon?.Sprite = value; }
    public float Alpha { get => _group?.Alpha ?? 0; set => _group?.Alpha = value; }

    /// <summary>Parks it out of sight, free for the next play.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, _isUsed) = (Parked, Vector3.One, 0, false);

    public void Use() => _isUsed = true;
}
