namespace Deckhand.Content;

/// <summary>A row of plush seats that face the screen.</summary>
internal static class SeatRow
{
    public const int Seats = 4;
    public const float Width = Seats * Pitch;

    private const float Pitch = 1.4f;

    private static readonly Color Plush = Color.Hex(0xE63950);

    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(DrawSeat), above: 22, yaw: 155);

    public static Site Build(Site venue, CinemaArea area, float x, float z)
    {
        var row = venue.Child("Row", x, z);
        var places = Enumerable.Range(0, Seats).Select(i => Pitch * (i - (Seats - 1) / 2f)).ToList();
        row.Furnish("Seats", mesh =>
        {
            foreach (var place in places)
            {
                using (mesh.At(new(place, 0, 0))) DrawSeat(mesh);
            }
        });

        // Guests go round the backs and in from the front; the player keeps off the cushions too.
        row.Solid(0, -0.6f, Width, 0.2f);
        row.Fence(0, -0.2f, Width, 1);

        // The markers are not the row's children, since guests set out while it is still growing.
        row.Add(new Seat_Parent
        {
            area = Area.CinemaArea,
            seats = [.. places.Select(place => area.Seats.Add(venue.Child("Seat", x + place, z), seat_state.Locked))],
        });
        return row;
    }

    private static void DrawSeat(MeshBuilder mesh)
    {
        const float Back = -Seating.SeatBack - 0.14f, Arm = Seating.SeatWidth / 2 + 0.12f;
        mesh.Block(new(0, 0, -0.1f), new(0.9f, 0.3f, 0.7f), Paint.Navy, 0)
            .Block(new(0, 0.28f, -0.05f), new(0.92f, Seating.SeatTop - 0.28f, 0.8f), Plush.Lighter(0.12f), 0.11f)
            .Block(new(0, 0.2f, Back), new(1.1f, Seating.BackTop - 0.25f, 0.28f), Plush, 0.13f);
        using (mesh.At(new(0, 0.8f, Back - 0.15f), Decor.Upright)) mesh.Flat(Outlines.Star(0.24f, 0.11f), 0, Paint.Gold);
        foreach (var x in new[] { -Arm, Arm })
        {
            mesh.Block(new(x, 0, -0.12f), new(0.22f, 0.76f, 0.9f), Plush.Darker(0.2f), 0.08f)
                .Block(new(x, 0.74f, -0.1f), new(0.2f, 0.07f, 0.76f), Paint.Gold, 0.03f);
        }
    }
}
