namespace Deckhand.Content;

/// <summary>
/// Where a <see cref="Producer"/> hands its items out. The producer goes on <paramref name="Stand"/>, which is also the
/// helper's point, with <paramref name="Ring"/> as its <c>fillerImage</c> and <paramref name="Display"/> as its <c>BarDisplay</c>.
/// </summary>
public sealed record ServingPoint(Site Stand, Image Ring, SceneObject Display)
{
    public static ServingPoint Build(Site parent, float x, float z, Sprite icon)
    {
        var stand = Signs.Stand(parent, "Serving point", x, z, icon, size: 1.3f);

        // To one side, clear of the player's stack and the label over it.
        var bubble = Bubble.Over(stand.Child("Sign post", x: 1.35f), icon, height: 1.6f);
        return new(stand, bubble.Ring, bubble.Root);
    }
}
