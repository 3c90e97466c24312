namespace Deckhand.Content;

/// <summary>Has a carrier's figure get out the mop while it stands at something that is being cleaned.</summary>
public sealed class Mopping(Animator figure) : Component
{
    private bool _isAtWork;

    protected override void OnTriggerStay(Collider other) =>
        _isAtWork |= other.Owner.Get<Cleanable>() is { NeedsCleaning: true } || other.Owner.Get<CasinoTable>() is { cleaned: false };

    protected override void Update()
    {
        figure.SetBool("Working", _isAtWork);
        _isAtWork = false;
    }
}
