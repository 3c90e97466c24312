namespace Deckhand.Game;

/// <summary>Raises a puff whenever something enters its trigger.</summary>
public sealed class Feet_particleCollider : Component
{
    public required ParticleSystem Cloud_system { get; init; }

    protected override void OnTriggerEnter(Collider other) => Cloud_system.Play();
}
