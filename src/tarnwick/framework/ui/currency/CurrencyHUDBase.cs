namespace Tarnwick.UI;

/// <summary>The base of counters for a currency that fits 32 bits.</summary>
public abstract class CurrencyHUDBase : CurrencyHUD<int, float>
{
    public void SetIcon(Sprite? icon) => _icon?.Sprite = icon;

    /// <summary>Lets the icons spring from where a point of the world appears on the canvas.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, UiRect uiCanvasRect)
    {
        var fromMiddle = (worldCamera.WorldToViewport(worldPos).XY - Anchor.Center) * uiCanvasRect.Rect.Size;
        SetSpreadPoint_FromUI(uiCanvasRect.Owner.Position + new Vector3(fromMiddle * uiCanvasRect.Owner.LocalScale.X, 0));
    }

    private protected sealed override int IconsFor(int gain) => (int)MathF.Round(_fxCountPerValue * gain);

    private protected sealed override float PartOf(int gain, float share) => share * gain;

    // In double precision, since a float cannot tell amounts above sixteen million from their neighbours.
    private protected sealed override int Sum(int settled, float counted) => (int)Math.Round((double)settled + counted);
}
