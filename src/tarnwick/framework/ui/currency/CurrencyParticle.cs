namespace Tarnwick.UI;

/// <summary>One pooled icon of a <see cref="CurrencyEffector"/>. Any of its parts may be missing.</summary>
public sealed class CurrencyParticle : Component
{
    private static readonly Vector2 Parked = new(100000, 0);

    public UiRect? RectTransform { get; init; }
    public Image? Icon { get; init; }
    public CanvasGroup? Group { get; init; }
    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition { get => RectTransform?.AnchoredPosition ?? default; set => RectTransform?.AnchoredPosition = value; }
    public Vector2 SizeDelta { get => RectTransform?.SizeDelta ?? default; set => RectTransform?.SizeDelta = value; }
    public Vector3 LocalScale { get => RectTransform?.Owner.LocalScale ?? default; set => RectTransform?.Owner.LocalScale = value; }
    public Sprite? IconSprite { get => Icon?.Sprite; set => Icon?.Sprite = value; }
    public float Alpha { get => Group?.Alpha ?? 0; set => Group?.Alpha = value; }

    /// <summary>Parks it out of sight, free for the next play.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, IsUsed) = (Parked, Vector3.One, 0, false);

    public void Use() => IsUsed = true;
}
