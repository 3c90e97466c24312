namespace Deckhand.Content;

/// <summary>A mat at which one kind of item is handed out without end.</summary>
internal static class Dispenser
{
    /// <param name="source">Where the items come from, as seen from the mat.</param>
    public static Site Build(Site parent, float x, float z, Pickable_Objects kind, Vector3 source)
    {
        var (stand, ring, display) = ServingPoint.Build(parent, x, z, Icons.Of(kind));
        stand.Add(new Cola_Machine
        {
            Cola_Template = Items.Template(kind),
            Cola_Position = stand.Child("Source", source.X, source.Z, y: source.Y),
            fillerImage = ring,
            BarDisplay = display,
        });
        return stand;
    }
}
