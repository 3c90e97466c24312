namespace Deckhand.Content;

/// <summary>What the tube rack and the towel rack have in common: a supply, a rack that it fills, and a queue.</summary>
internal static class Lending
{
    /// <summary>From a mat to the middle of its rack or supply.</summary>
    public const float Reach = 1.55f;

    /// <summary>The floor that a rack or a supply takes.</summary>
    public static readonly Vector2 Size = new(2.3f, 1.2f);

    private const float QueueSpacing = 1.25f;

    /// <summary>
    /// A mat at (x, z) with its rack just forward of it. The mat is turned to the camera, because the queue looks the way it does.
    /// </summary>
    public static (Site Mat, Site Shelf, Text Count) Rack(
        Site venue, float x, float z, Pickable_Objects item, Action<MeshBuilder> draw)
    {
        var (mat, shelf) = (venue.Child("Rack mat", x, z, yaw: 180), venue.Child("Rack", x, z + Reach));
        mat.Trigger(1.7f, 1.7f);
        Signs.Mat(mat, Icons.Of(item));
        shelf.Solid(0, 0, Size.X, Size.Y);
        shelf.Furnish("Stand", draw);
        return (mat, shelf, Signs.Counter(shelf.Child("Count", -0.9f), Icons.Of(item), height: 2.5f));
    }

    /// <summary>Empty slots, each of which shows the item when it is filled.</summary>
    public static List<SceneObject> Stock(Site shelf, Pickable_Objects item, int count, float scale, Func<int, Vector3> layout)
    {
        var slots = shelf.Slots(count, layout);
        foreach (var slot in slots)
        {
            slot.Hidden().AddModel("Item", ItemModels.Of(item), shadow: Shadow.Moving).LocalScale = new(scale);
        }

        return slots;
    }

    /// <summary>
    /// An endless supply whose mat is at (x, z). Its body, a child of the mat, stands outboard and is laid out along z.
    /// </summary>
    public static (Site Mat, Site Body) Supply(Site venue, float x, float z, Pickable_Objects item, Action<MeshBuilder> draw)
    {
        var point = ServingPoint.Build(venue, x, z, Icons.Of(item));
        var body = point.Stand.Child("Supply", Reach);
        body.Solid(0, 0, Size.Y, Size.X);
        body.Furnish("Body", draw);
        point.Stand.Add(new Cola_Machine
        {
            Cola_Template = Items.Template(item),
            Cola_Position = body.Child("Source", y: 1.2f),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return (point.Stand, body);
    }

    /// <summary>A line that faces the camera, with its front at (x, z), on a row of dots.</summary>
    public static void Queue(Site venue, QueuedArea area, float x, float z, int length)
    {
        for (var i = length - 1; i >= 0; i--)
        {
            area.Queue.Add(venue.Child("Queue point", x, z + i * QueueSpacing, 180), seat_state.Empty);
        }

        venue.Draw("Queue marks", mesh =>
        {
            for (var i = 0; i < length; i++)
            {
                var middle = new Vector3(x, 0.036f, z + i * QueueSpacing);
                mesh.Disc(middle, 0.42f, Paint.White, 0.33f, 16)
                    .Disc(middle, 0.33f, venue.Palette.Accent.Lighter(0.25f), sides: 16);
            }
        }, Shadow.None);
    }
}
