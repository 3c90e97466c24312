/*
 * Reports a click when a press that began while interactable is released inside, and eases the
 * object's scale towards the held or resting size on each update.
 */
namespace Deckhand.Engine;

/// <summary>Makes its object's graphic a button, which squashes while it is held.</summary>
public class Button : Component, IPointerHandler
{
    private const float HeldScale = 0.9f;
    private const float SquashRate = 0.35f;

    private bool _isHeld;
    private float _squash = 1;

    public Action? Clicked { get; set; }
    public bool Interactable { get; set; } = true;

    public virtual void OnPointerDown(Vector2 pixel) => _isHeld = Interactable;

    public virtual void OnPointerUp(Vector2 pixel, bool inside)
    {
        var clicked = _isHeld && inside;
        _isHeld = false;
        if (clicked) Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected internal override void OnLoad() => Owner.Get<Graphic>()?.BlocksTaps = true;

    protected internal override void Update() => Squash(float.Lerp(_squash, _isHeld ? HeldScale : 1, SquashRate));

    protected internal override void OnDisable()
    {
        _isHeld = false;
        Squash(1);
    }

    private void Squash(float squash)
    {
        if (MathF.Abs(squash - 1) < 0.001f) squash = 1;
        // Scales by the ratio of new to old squash, so a size set by other code is kept. The first
        // held update goes from 1 to 0.965, a factor of 0.965.
        Owner.LocalScale *= squash / _squash;
        _squash = squash;
    }
}
