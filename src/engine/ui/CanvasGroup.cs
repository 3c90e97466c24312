namespace Deckhand.Engine;

/// <summary>Fades everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, taps pass through everything below.</summary>
    public bool BlocksTaps { get; set; } = true;
}
