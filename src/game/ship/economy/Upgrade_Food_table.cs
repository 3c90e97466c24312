namespace Deckhand.Game;

/// <summary>Swaps the seafood kitchen's table for the larger one when a pad activates it, and switches itself off again.</summary>
public sealed class Upgrade_Food_table : Component
{
    public required SceneObject Level1Table { get; init; }
    public required SceneObject Level2Table { get; init; }

    /// <summary>Moved along z by <see cref="offset"/>, to make room.</summary>
    public List<SceneObject> objectsToShift { get; init; } = [];

    public float offset { get; init; } = 1.106f;
    public required Seafood_controller seafood_Controller { get; init; }
    public required SceneObject newChefPoint { get; init; }
    public required Animator newChefAnim { get; init; }
    public required ParticleSystem newParticle { get; init; }

    protected override void OnEnable()
    {
        Level1Table.SetActive(false);
        Level2Table.SetActive(true);
        foreach (var shifted in objectsToShift) shifted.LocalPosition += Vector3.UnitZ * offset;
        seafood_Controller.Seafood_Position = newChefPoint;
        seafood_Controller.chefAnim = newChefAnim;
        seafood_Controller.Cook_Effect = newParticle;
        Owner.SetActive(false);
    }
}
