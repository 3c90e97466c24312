namespace Deckhand.Engine;

/// <summary>A scene's sun and sky. The renderer uses the first one it finds.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.55f, -1, 0.35f);

    public Color Sun { get; init; } = new(0.35f, 0.35f, 0.16f);

    /// <summary>The light from above that reaches shadows too.</summary>
    public Color Sky { get; init; } = new(0.72f, 0.71f, 0.87f);

    /// <summary>The light that comes back up from below.</summary>
    public Color Bounce { get; init; } = new(0.6f, 0.6f, 0.62f);
}
