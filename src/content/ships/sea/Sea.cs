namespace Deckhand.Content;

/// <summary>The water around a ship and what passes on it. The ship stays where it is: the sea slides aft.</summary>
public static class Sea
{
    /// <summary>How fast the ship seems to sail, in units a second.</summary>
    public const float Speed = 3;

    private const float Reach = 420;

    public static SceneObject Build(SceneObject parent, DeckPlan plan, HullStyle style)
    {
        var form = new HullForm(plan.Length, plan.HalfBeam, style.Lines);
        var sea = parent.AddChild("Sea");
        sea.Position = new(0, Deck.SeaLevel, 0);
        var surface = MeshBuilder.Make(mesh => mesh.Tile(new(0, 0, plan.Length / 2), new(2 * Reach), style.Palette.Sea));
        AddFlowing(sea, "Water", surface, new() { Shading = Shading.Sea }, Speed);
        Foam.Add(sea, form, style.Palette);
        Passersby.Add(sea, form, style);
        SeaLife.Add(sea, form);
        return sea;
    }

    internal static void AddFlowing(SceneObject sea, string name, Mesh mesh, Material material, float flow)
    {
        var water = sea.AddChild(name);
        water.Add(new MeshRenderer(mesh) { Material = material, Shadow = Shadow.None });
        water.Add(new Move_Water_Shader { offsetChange = new(0, flow) });
    }
}
