namespace Deckhand.Content;

/// <summary>An open-air cinema: the queue and the box office aft, then the stalls, and the screen at the forward end.</summary>
public sealed record Cinema(Offer Gate, IReadOnlyList<Offer> Rows, Offer Hire)
{
    public const float Length = 24;

    /// <summary>The projector, the rows and the screen are all centred here.</summary>
    internal const float Axis = 5.7f;
    internal const float AisleX = 1.4f, TicketPileZ = 4.1f, FilmPileZ = 1.6f;

    private const int RowCount = 4;
    private const float FrontRowZ = 18.6f;
    private const float RowPitch = 2.4f;

    public static Cinema Build(Site plot)
    {
        var venue = plot.Child("Venue");
        var lift = Lift.Build(venue, 11.55f, 5, Icons.Ticket, Paint.Purple);
        var office = BoxOffice.Build(venue);
        var area = venue.Add(new CinemaArea
        {
            instantiatePoint = lift.Arrival,
            departPoint = lift.Departure,
            reception = office.CaptainsPlace,
            cashPile = Cash.Pile(venue, AisleX, TicketPileZ),
            cinemaHelper = office.Clerk.Object.Add(new CinemaHelper()),
        });

        // A full house would fill a single pile in little over a minute.
        Cash.Pile(venue, AisleX, FilmPileZ, catchment: new(2.5f, 10.6f, 7, 9));
        BoxOffice.LayQueue(venue, area.Queue, RowCount * SeatRow.Seats);
        CinemaDecor.Build(venue);
        Projector.Build(venue.Child("Projector", Axis, 9.7f), BigScreen.Build(venue.Child("Screen", Axis, 21.3f)));

        SeatRow.Build(venue, area, Axis, FrontRowZ);
        var rows = new List<Offer>();
        for (var i = 1; i < RowCount; i++)
        {
            var z = FrontRowZ - i * RowPitch;
            var outline = VacantLot.Outline(venue, Axis, z, SeatRow.Width, 1.4f);
            rows.Add(Pads.Unlock(venue, $"Cinema_Row{i + 1}", AisleX, z, SeatRow.Icon, SeatRow.Build(venue, area, Axis, z), outline));
        }

        var hire = Pads.Hire(venue, 7.3f, 7.2f, office.Clerk);
        return new(Pads.Gate(plot, venue, Length, 9, Icons.Ticket), rows, hire);
    }
}
