namespace Deckhand.Engine;

/// <summary>A window on a wider row, which is dragged sideways, glides on when let go, and stops at its ends.</summary>
public class ScrollView : Component, IPointerHandler
{
    private const float RestingSpeed = 1;
    private const float VelocitySmoothing = 0.4f;

    private Vector2 _pointer;
    private bool _hasMoved;
    private bool _isDragged;
    private float _draggedThisFrame;

    /// <summary>Raised by every drag, step of a glide and change of <see cref="NormalizedPosition"/>.</summary>
    public event Action? Scrolled;

    /// <summary>The row: a child of this object, whose own rectangle is the viewport.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The share of its speed that a glide has left after a second.</summary>
    public float Deceleration { get; init; } = 0.05f;

    /// <summary>Of the row, in canvas units a second; positive to the right.</summary>
    public float Velocity { get; set; }

    public UiRect Viewport => field ??= Owner.Get<UiRect>() ?? Owner.Add(new UiRect());

    /// <summary>From 0, the row's left end in view, to 1, its right end. Setting it ends a glide.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0 ? Offset / Travel : 0;
        set
        {
            Velocity = 0;
            Shift(Offset - value * Travel);
            Scrolled?.Invoke();
        }
    }

    private float Travel => MathF.Max(0, Content.Rect.Width - Viewport.Rect.Width);

    private float Offset => Viewport.Rect.X - (Content.AnchoredPosition.X + Content.Owner.AnchorOffset.X + Content.Rect.X);

    void IPointerHandler.OnPointerDown(Vector2 pixel) => (_pointer, _hasMoved) = (pixel, false);

    void IPointerHandler.OnPointerDrag(Vector2 pixel)
    {
        var moved = Owner.InverseTransformPoint(new(pixel, 0)).X - Owner.InverseTransformPoint(new(_pointer, 0)).X;
        _pointer = pixel;
        if (moved == 0) return;
        if (!_hasMoved) OnBeginDrag();
        _hasMoved = true;
        if (!_isDragged) return;
        _draggedThisFrame += Shift(moved);
        Scrolled?.Invoke();
    }

    void IPointerHandler.OnPointerUp(Vector2 pixel, bool inside)
    {
        if (_hasMoved) OnEndDrag();
    }

    protected virtual void OnBeginDrag() => (_isDragged, Velocity) = (true, 0);

    protected virtual void OnEndDrag() => _isDragged = false;

    protected internal override void OnLoad()
    {
        (Owner.Get<Graphic>() ?? Owner.Add(new Image { Color = Color.Clear })).BlocksTaps = true;
        if (Owner.Get<ClipRect>() is null) Owner.Add(new ClipRect());
    }

    protected internal override void LateUpdate()
    {
        if (_isDragged) Velocity = float.Lerp(Velocity, _draggedThisFrame / Time.Step, VelocitySmoothing);
        else if (Velocity != 0) Glide();
        _draggedThisFrame = 0;
    }

    protected internal override void OnDisable() => (_isDragged, Velocity) = (false, 0);

    private void Glide()
    {
        Velocity *= MathF.Pow(Deceleration, Time.Step);
        if (MathF.Abs(Velocity) < RestingSpeed || Shift(Velocity * Time.Step) == 0) Velocity = 0;
        Scrolled?.Invoke();
    }

    /// <summary>Moves the row right as far as its ends allow, and returns how far that was.</summary>
    private float Shift(float distance)
    {
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition += new Vector2(Offset - Math.Clamp(Offset - distance, 0, Travel), 0);
        return Content.AnchoredPosition.X - before.X;
    }
}
