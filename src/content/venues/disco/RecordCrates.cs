/*
 * Builds the two record cabinets on a common base from AddCabinet. AddSupply makes the crates with
 * a machine that hands out records, and returns the stand in front, where the disco's helper
 * collects them. AddRack makes the rack and returns its hidden slots, which the DJ booth passes to
 * the deck.
 */
namespace Deckhand.Content;

/// <summary>Where records come from, and the rack in which they wait for the deck.</summary>
internal static class RecordCrates
{
    public const int RackSize = 6;

    /// <summary>From the middle of a cabinet to its mat.</summary>
    public const float Reach = 1.7f;

    private static readonly Vector2 Size = new(2.1f, 1.2f);

    /// <summary>Returns the place to stand.</summary>
    public static SceneObject AddSupply(Site venue, float x, float z)
    {
        var crates = AddCabinet(venue, "Record crates", x, z, Paint.Teal, mesh =>
        {
            for (var i = 0; i < 10; i++)
            {
                using var sleeve = mesh.At(new(i / 5 * 0.96f - 0.48f, 0.32f, i % 5 * 0.19f - 0.3f), Quaternion.Euler(-62, 0, 0));
                mesh.Box(default, new(0.82f, 0.06f, 0.82f), DanceFloor.Neon[i % DanceFloor.Neon.Length], 0.02f);
                // Only the foremost sleeve of each of the two stacks, at z -0.3 on the side of the
                // mat, shows a record.
                if (i % 5 != 0) continue;
                using (mesh.At(new(0, 0.02f, 0), scale: 0.85f)) mesh.Add(Supplies.Record);
            }
        });
        var point = ServingPoint.Build(crates, 0, -Reach, Icons.Of(Pickable_Objects.MusicDisk));
        point.Stand.Add(new Cola_Machine
        {
            Cola_Template = Items.Template(Pickable_Objects.MusicDisk),
            Cola_Position = crates.Child("Top", y: Seating.CounterTop + 0.4f),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return point.Stand;
    }

    /// <summary>The rack, and its empty slots.</summary>
    public static (Site Rack, List<SceneObject> Slots) AddRack(Site venue, float x, float z)
    {
        var rack = AddCabinet(venue, "Record rack", x, z, Paint.Pink, mesh =>
        {
            // AddCabinet has already raised the mesh to the counter's top, so the height in SlotAt
            // is replaced here; keeping it would count the counter twice.
            for (var i = 0; i < RackSize; i++) mesh.Disc(SlotAt(i).WithY(0.01f), 0.26f, Paint.Pink, 0.2f, 14);
        });
        var slots = rack.Slots(RackSize, SlotAt);
        // Each slot holds its record model from the start and is merely hidden, so an empty rack
        // is one with its slots hidden.
        foreach (var slot in slots) slot.Hidden().AddModel("Record", Supplies.Records, shadow: Shadow.None).LocalScale = new(0.66f);
        return (rack, slots);
    }

    /// <summary>
    /// Three to a row, the row at z 0.28 first: index 0 is at (-0.64, 0.28) and index 5 at (0.64,
    /// -0.28). RackSize beyond 6 would start a third row at -0.84, past the cabinet's edge at -0.6.
    /// </summary>
    private static Vector3 SlotAt(int index) => new(0.64f * (index % 3 - 1), Seating.CounterTop, 0.28f - 0.56f * (index / 3));

    private static Site AddCabinet(Site venue, string name, float x, float z, Color color, Action<MeshBuilder> drawTop)
    {
        var cabinet = venue.Child(name, x, z);
        cabinet.Solid(0, 0, Size.X + 0.2f, Size.Y);
        cabinet.Furnish("Cabinet", mesh =>
        {
            mesh.Counter(Size, color, Paint.Cream);
            // Lets drawTop treat the counter's surface as height 0.
            using (mesh.At(new(0, Seating.CounterTop, 0))) drawTop(mesh);
        });
        return cabinet;
    }
}
