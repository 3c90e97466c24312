namespace Tarnwick.UI;

/// <summary>A button that fires as it is touched, and not again for half a second.</summary>
public class FastButton : Button
{
    private const double Rest = 0.5;

    private double sec = double.NegativeInfinity;

    public override void OnPointerDown(Vector2 pixel)
    {
        base.OnPointerDown(pixel);
        if (!Interactable || Time.Real - sec < Rest) return;
        sec = Time.Real;
        Click();
    }

    public override void OnPointerUp(Vector2 pixel, bool inside) => base.OnPointerUp(pixel, inside: false);
}
