namespace Deckhand.Content;

/// <summary>What is being built for one level of the ship, with the deck at y = 0.</summary>
internal sealed class HullLayer(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>Flat things, which cast no shadow.</summary>
    public Sections Floor { get; } = new();

    /// <summary>Drawn to starboard; the port side gets the mirror image.</summary>
    public Sections Sides { get; } = new();

    /// <summary>Things that there is one of.</summary>
    public Sections Middle { get; } = new();

    /// <summary>Stands a prop on both sides of the ship, solid over <paramref name="footprint"/>.</summary>
    public void Furnish(float x, float z, float yaw, Vector2 footprint, Action<MeshBuilder> draw)
    {
        Draw(x, z, yaw, draw);
        for (var side = -1; side <= 1; side += 2) root.AddSolid(new(side * x, 0, z), footprint, side * yaw);
    }

    /// <summary>The same for a round prop.</summary>
    public void Furnish(float x, float z, float yaw, float radius, Action<MeshBuilder> draw)
    {
        Draw(x, z, yaw, draw);
        for (var side = -1; side <= 1; side += 2) root.AddSolid(new(side * x, 0, z), radius);
    }

    /// <summary>The same for one that is flat or out of reach.</summary>
    public void Draw(float x, float z, float yaw, Action<MeshBuilder> draw)
    {
        using (Sides[z].At(new(x, 0, z), yaw)) draw(Sides[z]);
    }

    /// <summary>A prop on each of <paramref name="ribs"/>, facing out to sea.</summary>
    public void Along(IEnumerable<Rib> ribs, float outboard, float height, Action<MeshBuilder> draw)
    {
        foreach (var rib in ribs)
        {
            using (rib.Stand(Sides[rib.Z], outboard, height)) draw(Sides[rib.Z]);
        }
    }

    public void Finish()
    {
        Floor.AddTo(root, "Floor", Shadow.None);
        Sides.AddTo(root, "Side", Shadow.Still, withMirrorImage: true);
        Middle.AddTo(root, "Middle", Shadow.Still);
    }
}
