namespace Deckhand.Content;

/// <summary>
/// Groups of tables where guests are served. A seated guest's trigger is centred on its table, so a waiter or the player
/// reaches everybody at a table from any side of it. Tables 4.4 or more apart leave a way between their chairs.
/// </summary>
public static class Tables
{
    /// <summary>
    /// A table at each (x, z), open for as long as it is shown. <paramref name="venue"/> lies at or below the area.
    /// </summary>
    public static Site Group(Site venue, DiningArea area, TableStyle style, params Vector2[] places)
    {
        var middle = places.Aggregate(Vector2.Add) / places.Length;
        var group = venue.Child("Tables", middle.X, middle.Y);

        // Guests set out while the group is still growing, so the markers they make for must not grow with it.
        var markers = venue.Child("Seats");
        var seats = new List<SceneObject>();
        foreach (var place in places)
        {
            var table = group.Child("Table", place.X - middle.X, place.Y - middle.Y);
            table.Solid(0, 0, TableStyle.Radius);
            table.Furnish("Furniture", style.Draw);
            if (style.Rug is { } rug) table.Draw("Rug", mesh => DrawRug(mesh, rug), Shadow.None);
            foreach (var heading in style.Chairs)
            {
                var at = place + TableStyle.SeatDistance * Vector3.Transform(Vector3.UnitZ, Quaternion.Yaw(heading)).XZ;
                seats.Add(area.Seats.Add(markers.Child("Seat", at.X, at.Y, heading + 180), seat_state.Locked));
            }
        }

        group.Add(new Seat_Parent { area = area.Kind, seats = seats });
        return group;
    }

    /// <summary>The same, sold from a pad at <paramref name="pad"/>, which goes under <paramref name="pads"/>.</summary>
    public static Offer ForSale(
        Site venue, Site pads, string name, Vector2 pad, DiningArea area, TableStyle style, params Vector2[] places)
    {
        const float Outline = TableStyle.Span - 0.9f;
        var standIns = places.Select(place => VacantLot.Outline(venue, place.X, place.Y, Outline, Outline));
        return Pads.Unlock(pads, name, pad.X, pad.Y, style.Icon, Group(venue, area, style, places), standIns);
    }

    private static void DrawRug(MeshBuilder mesh, Color color)
    {
        const float Radius = TableStyle.Span / 2 + 0.1f;
        var middle = new Vector3(0, 0.036f, 0);
        mesh.Disc(middle, Radius, color, Radius - 0.14f, 32)
            .Disc(middle, Radius - 0.14f, Paint.Cream, Radius - 0.26f, 32)
            .Disc(middle, Radius - 0.26f, color, sides: 32);
    }
}
