namespace Deckhand.Content;

/// <summary>Draws the covers up over whoever sleeps in a bed.</summary>
internal sealed class Duvet(Mattress mattress, SceneObject covers) : Component
{
    private const float DrawingTime = 0.45f;

    private float _drawn;

    protected override void Update()
    {
        _drawn = Maths.MoveTowards(_drawn, mattress.IsSleptIn ? 1 : 0, Time.Delta / DrawingTime);
        covers.SetActive(_drawn > 0);
        if (_drawn > 0) covers.LocalScale = new(1, _drawn, 1);
    }
}
