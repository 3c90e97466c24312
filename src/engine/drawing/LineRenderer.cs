namespace Deckhand.Engine;

/// <summary>A flat ribbon, facing up, between two points in the world. U runs from 0 at the first to 1 at the second.</summary>
public sealed class LineRenderer : Component
{
    public required Material Material { get; init; }
    public float Width { get; init; } = 1;
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
}
