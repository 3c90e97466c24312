namespace Deckhand.Game;

/// <summary>Empties the stack of whoever stands at it, from the top.</summary>
public sealed class Trash_Can : Station
{
    /// <summary>Where thrown items fly.</summary>
    public required SceneObject GoToPos { get; init; }

    public required ParticleSystem Trash_Effect { get; init; }

    /// <summary>Has the state "Dustbin_Animation".</summary>
    public required Animator Anim { get; init; }

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer)
    {
        while (true)
        {
            if (tray.Objects is [.., var top])
            {
                Anim.Play("Dustbin_Animation");
                Trash_Effect.Play();
                tray.RemoveObjects(tray.Objects.Count - 1);
                top.moveObject(null, GoToPos, Destroy: true);
            }

            yield return Cycle;
        }
    }
}
