/*
 * Places the ticket desk with its clerk and lays a queue that folds back on itself in front of the
 * counter. Place alone maps a number in the queue to a position, and both the registered points
 * and the stars on the floor come from it, so they can't drift apart.
 */
namespace Deckhand.Content;

/// <summary>The ticket desk, and the queue that winds to and fro aft of it.</summary>
internal static class BoxOffice
{
    private const float X = 3.3f, Z = 6.7f;
    private const float Width = 4, Depth = 1.1f;
    private const int LaneLength = 5;
    private const float Spacing = 1.3f;

    public static DeskStaff Build(Site venue)
    {
        var desk = venue.Child("Box office", X, Z);
        desk.Solid(0, 0, Width, Depth);
        desk.Furnish("Counter", DrawDesk);
        return DeskStaff.Build(desk, Icons.Ticket, "Cinema_Usher", Looks.Usher, captainsSide: -1);
    }

    /// <summary>Every guest has a seat before he queues, so there are as many <paramref name="points"/> as seats.</summary>
    public static void LayQueue(Site venue, SeatRegistry queue, int points)
    {
        // Points are registered from the tail forwards, so place 0, at the desk, is added last.
        for (var i = points - 1; i >= 0; i--)
        {
            var ahead = i == 0 ? Vector2.UnitY : Place(i - 1) - Place(i);
            // Yaw is measured from z, hence x comes first in Atan2. Place 5 looks along -x at
            // place 4 and gets -90 degrees; place 0 has nobody ahead and faces the desk at 0.
            var yaw = float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Y));
            queue.Add(venue.Child("Queue point", Place(i).X, Place(i).Y, yaw), seat_state.Empty);
        }

        venue.Draw("Queue marks", mesh =>
        {
            for (var i = 0; i < points; i++)
            {
                using (mesh.At(new(Place(i).X, 0, Place(i).Y))) mesh.Flat(Outlines.Star(0.36f, 0.17f), 0.04f, Paint.Gold);
            }
        }, Shadow.None);
    }

    private static Vector2 Place(int fromFront)
    {
        var front = new Vector2(X, Z - DeskStaff.ArmsLength);
        if (fromFront == 0) return front;
        // Place 0 stands apart, and the rest fill lanes of five, with odd lanes running back.
        // Place 5 is lane 0, step 4; place 6 is lane 1, step 0, which is again column 4, directly
        // behind it. So neighbours are one Spacing apart even at the turns.
        var (lane, step) = Math.DivRem(fromFront - 1, LaneLength);
        return front + Spacing * new Vector2(lane % 2 == 0 ? step : LaneLength - 1 - step, -1 - lane);
    }

    private static void DrawDesk(MeshBuilder mesh)
    {
        const float Top = Seating.CounterTop;
        mesh.Counter(new(Width, Depth), Paint.Purple, Paint.Cream);
        using (mesh.Glowing())
        {
            for (var i = -5; i <= 5; i++) mesh.Ball(new(i * 0.37f, Top - 0.07f, -Depth / 2), 0.08f, Paint.Yellow, 5);
        }

        // A till, and two rolls of tickets with their ends hanging out.
        using (mesh.Glossy())
        {
            mesh.Block(new(1.3f, Top, 0), new(0.8f, 0.26f, 0.6f), Paint.Gold)
                .Block(new(1.3f, Top + 0.2f, -0.15f), new(0.6f, 0.28f, 0.22f), Paint.Red);
        }

        foreach (var (x, color) in new[] { (-1.5f, Paint.Coral), (-0.95f, Paint.Teal) })
        {
            // The roll's radius equals its height above the counter, so it rests on the top.
            mesh.Rod(new(x - 0.15f, Top + 0.24f, 0.15f), new(x + 0.15f, Top + 0.24f, 0.15f), 0.24f, color, 10);
            for (var i = 0; i < 2; i++) mesh.Tile(new(x, Top + 0.015f, -0.14f - i * 0.23f), new(0.3f, 0.2f), color);
        }
    }
}
