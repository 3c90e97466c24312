namespace Deckhand.Game;

/// <summary>What a trigger needs to know about the player or a helper that touches it.</summary>
public static class Carriers
{
    public const float StandingSpeed = 0.1f;

    extension(Collider other)
    {
        public bool IsCarrier => other.Tag is Tags.Player or Tags.Helper;

        /// <summary>Null for crew who carry nothing, such as the receptionist.</summary>
        public Tray_Controller? Tray => other.Owner.GetInChildren<Tray_Controller>();

        public bool IsStanding => other.Owner.Get<PlayerController>() is { } player
            ? player.IsStanding
            : other.Owner.GetInParent<NavAgent>() is not { } agent || agent.Velocity.Length() <= StandingSpeed;
    }
}
