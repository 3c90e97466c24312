namespace Deckhand.Content;

/// <summary>
/// The part of a deck that holds venues: from z = 0 to <paramref name="Length"/>, a promenade with plots on both sides.
/// </summary>
public sealed record DeckPlan(float Length, float PromenadeHalfWidth)
{
    public const float PlotWidth = 14;

    /// <summary>From the centre line to the railing, which stands just outside the plots.</summary>
    public float HalfBeam => PromenadeHalfWidth + PlotWidth + 0.5f;

    /// <summary>Rectangles of (x, z) that are left out of the planking, for basins sunk into the deck.</summary>
    public List<Rect> Openings { get; } = [];
}
