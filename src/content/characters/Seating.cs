namespace Deckhand.Content;

/// <summary>
/// The measurements that furniture must meet for people to fit it. A guest's root stays on the floor at its marker, facing
/// the marker's forward direction, and the pose lifts the body. Heights are above the marker, distances are from it.
/// </summary>
public static class Seating
{
    /// <summary>
    /// The top of a chair, stool, toilet or cinema seat. The hips are over the marker, and the shins hang 0.35 ahead of it.
    /// </summary>
    public const float SeatTop = 0.55f;

    /// <summary>
    /// A backrest or cistern starts this far behind; above <see cref="BackTop"/> it must stay 0.7 clear of the head.
    /// </summary>
    public const float SeatBack = 0.35f;
    public const float BackTop = 1.3f;

    /// <summary>The room between armrests.</summary>
    public const float SeatWidth = 0.9f;

    /// <summary>Tables, gaming tables and a slot machine's buttons. The knees need the space below 0.85.</summary>
    public const float TableTop = 1;

    /// <summary>From a seat's marker to the near edge of its table.</summary>
    public const float TableDistance = 0.5f;

    /// <summary>A chef's board or a DJ's decks, and how far ahead of the figure their near edge is.</summary>
    public const float CounterTop = 1;
    public const float CounterDistance = 0.42f;

    /// <summary>A bed's marker is on the floor at its middle, and points to the foot end.</summary>
    public const float MattressTop = 0.6f;
    public const float BedLength = 3;

    /// <summary>The middle of the pillow, behind the marker; it may be up to 0.2 thick.</summary>
    public const float PillowDistance = 0.9f;

    /// <summary>A sun bed is marked like a bed. Its flat part runs from the hinge to 1.2 ahead of the marker.</summary>
    public const float SunBedTop = 0.45f;

    /// <summary>
    /// The back rises from this far behind the marker, at <see cref="SunBedRecline"/> degrees, and is about 1.1 long.
    /// </summary>
    public const float SunBedHinge = 0.25f;
    public const float SunBedRecline = 32;

    /// <summary>The surface of a pool or jacuzzi above its floor, on which the root stands. A jacuzzi needs no bench.</summary>
    public const float WaterDepth = 0.9f;

    /// <summary>From a jacuzzi seat back to the wall of the tub.</summary>
    public const float TubWall = 0.55f;
}
