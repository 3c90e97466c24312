namespace Deckhand.Engine;

/// <summary>A scene's sun and sky. The renderer uses the first one it finds.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.55f, -1, 0.35f);

    public Color Sun { get; init; } = new(0.44f, 0.39f, 0.28f);

    /// <summary>The light from above that reaches shadows too.</summary>
    public Color Sky { get; init; } = new(0.64f, 0.68f, 0.8f);

    /// <summary>The light that comes back up from below.</summary>
    public Color Bounce { get; init; } = new(0.62f, 0.56f, 0.56f);
}
