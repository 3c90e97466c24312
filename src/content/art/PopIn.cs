namespace Deckhand.Content;

/// <summary>Grows its object with a bounce whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private Vector3 _fullSize;
    private float _age;

    public float Duration { get; init; } = 0.3f;

    /// <summary>Its share of its size at first: zero pops from a point, (1, 0, 1) rises from the floor.</summary>
    public Vector3 From { get; init; }

    protected override void OnLoad() => _fullSize = Owner.LocalScale;

    protected override void OnEnable() => Grow(0);

    protected override void Update() => Grow(_age + Time.Delta);

    private void Grow(float age)
    {
        (_age, IsResting) = (age, age >= Duration);
        Owner.LocalScale = _fullSize * Vector3.Lerp(From, Vector3.One, Ease.Back(Maths.Clamp01(age / Duration)));
    }
}
