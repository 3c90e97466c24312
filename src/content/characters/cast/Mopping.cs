namespace Deckhand.Content;

/// <summary>Has a carrier's figure get out the mop while it stands at something that is being cleaned.</summary>
public sealed class Mopping(Animator figure) : Component
{
    private SceneObject? _touched;

    /// <summary>From the carrier to what he is cleaning.</summary>
    public Vector3? Way { get; private set; }

    // The trigger is where one stands; the sparkles come from the thing itself.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Get<Cleanable>() is { NeedsCleaning: true } thing) _touched ??= thing.clean_Effect.Owner;
        else if (other.Owner.Get<CasinoTable>() is { cleaned: false } table) _touched ??= table.clean_Effect.Owner;
    }

    protected override void Update()
    {
        (Way, _touched) = (_touched?.Position - Owner.Position, null);
        figure.SetBool("Working", Way is not null);
    }
}
