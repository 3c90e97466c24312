/*
 * Gives drink kitchens one timed sequence, Pour, in which a copy of the top vessel flies to the
 * spout, is filled and goes to the subclass's finish routine. ShowPouring is called with true and
 * then false around the 1.6 s of pouring (0.2 + 1.4).
 */
namespace Deckhand.Game;

/// <summary>A kitchen that fills an empty <see cref="Vessel"/>.</summary>
public abstract class DrinkKitchen : Kitchen
{
    private const float FirstDropTime = 0.2f;
    private const float FillTime = 1.4f;

    public required AudioSource Cup_pour { get; init; }

    protected IEnumerator<Wait> Pour(RawDisplay display, SceneObject spout, Func<Move_PickableObj, IEnumerator<Wait>> finish)
    {
        var vessel = Fetch(display, spout);
        yield return Wait.For(vessel.Landing());
        audio_manager.Play(Cup_pour);
        ShowPouring(true);
        yield return Wait.Seconds(FirstDropTime);
        vessel.Owner.Get<Vessel>()!.Drink.SetActive(true);
        yield return Wait.Seconds(FillTime);
        ShowPouring(false);
        yield return Wait.For(finish(vessel));
    }

    protected abstract void ShowPouring(bool isPouring);
}
