namespace Deckhand.Content;

/// <summary>What sets one ship apart from the others. The parts that they share ask it for the details.</summary>
public abstract class HullStyle
{
    public static HullStyle IslandHopper { get; } = new IslandHopperStyle();
    public static HullStyle CasinoLiner { get; } = new CasinoLinerStyle();
    public static HullStyle Flagship { get; } = new FlagshipStyle();

    public abstract Palette Palette { get; }

    internal abstract HullLines Lines { get; }
    internal abstract Livery Livery { get; }

    /// <summary>Where each funnel stands, as (x, z) from the middle of the boiler house, and its size.</summary>
    internal abstract (Vector2 Place, float Scale)[] Funnels { get; }

    /// <summary>
    /// The ship's badge, lying flat within a radius of 1. Some ships have several, picked by <paramref name="variant"/>.
    /// </summary>
    internal abstract void Emblem(MeshBuilder mesh, Color color, int variant = 0);

    /// <summary>One span of railing, with a post at its start.</summary>
    internal abstract void Railing(MeshBuilder mesh, Vector3 from, Vector3 to);

    /// <summary>What stands on a balcony 8 wide and 3 deep, looking out towards +z.</summary>
    internal abstract void FurnishBalcony(MeshBuilder mesh, int index);

    /// <summary>A corner to sit in, around (<paramref name="x"/>, <paramref name="z"/>) on the foredeck, 7 across.</summary>
    internal abstract void FurnishLounge(HullLayer layer, float x, float z);

    /// <summary>What stands on the roof of the bridge.</summary>
    internal abstract void Crown(MeshBuilder mesh);

    /// <summary>What tells the ship's miniature from the others, with its deck at y = 0.</summary>
    internal abstract void DressToy(MeshBuilder mesh);

    /// <summary>The ship's pot plant.</summary>
    internal virtual void Plant(MeshBuilder mesh) => mesh.PottedPalm(Palette);

    /// <summary>A chance to fill the bay at <paramref name="z"/>, amidships, with something other than a balcony.</summary>
    internal virtual bool FitAmidships(HullLayer layer, HullForm form, float z) => false;
}

/// <summary>How a ship is painted outside.</summary>
/// <param name="Glow">How brightly its windows and stripes shine, from 0 to 1.</param>
internal sealed record Livery(Color Hull, Color Stripe, Color Boot, Color Funnel, Color Boats, Color Glass, float Glow);
