namespace Deckhand.Content;

/// <summary>A dance floor that is bought strip by strip, under a DJ who needs a steady supply of records.</summary>
/// <param name="DanceSpots">The strips after the first, from forward to aft.</param>
public sealed record Disco(Offer Gate, IReadOnlyList<Offer> DanceSpots, Offer Hire)
{
    public const float Length = 17;

    private static readonly Vector2[] StripPads = [new(1.4f, 4.7f), new(12.4f, 7.6f)];

    /// <param name="danceSpotGroups">How many strips are sold after the first: 1 or 2.</param>
    public static Disco Build(Site plot, int danceSpotGroups)
    {
        var venue = plot.Child("Venue");
        var lift = Lift.Build(venue, 11.6f, 12.4f, Icons.Note, Paint.Purple);
        lift.KeepLanes();
        var deck = DjBooth.Build(venue, DanceFloor.Bounds.Center.X, 12.4f, rackX: 3.6f);
        var area =
            venue.Add(new DiscoArea { instantiatePoint = lift.Arrival, departPoint = lift.Departure, discoController = deck });
        plot.Ship.Venues.discoArea = area;
        DiscoHall.Build(venue, deck);
        DanceFloor.AddTrigger(venue, deck);
        Cash.Pile(venue, 1.4f, 1.8f, DanceFloor.Bounds);

        var crew = Crew.Build(venue, "DiscoHelper", Looks.Steward, 2.2f, 9.2f);
        area.discoHelper = crew.Object.Add(new DiscoHelper
        {
            Agent = crew.Agent,
            Anim = crew.Anim,
            discoArea = area,
            musicDiskCollector = RecordCrates.AddSupply(venue, 1.3f, 12.4f),
            musicDiskRack = deck.Owner,
        });

        var strips = danceSpotGroups + 1;
        DanceFloor.AddStrip(venue, area, 0, strips);
        return new(
            Pads.Gate(plot, venue, Length, Length / 2, MirrorBall.Icon),
            [.. StripPads.Take(danceSpotGroups).Select((pad, i) => Pads.Unlock(
                venue, $"Disco_Floor{i + 2}", pad.X, pad.Y, DanceFloor.Icon,
                DanceFloor.AddStrip(venue, area, i + 1, strips), DanceFloor.AddOutline(venue, i + 1, strips)))],
            Pads.Hire(venue, 1.4f, 7.4f, crew));
    }
}
