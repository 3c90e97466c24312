namespace Deckhand.Content;

/// <summary>An endless dispenser of a fizzy drink.</summary>
/// <param name="Root">Takes the <see cref="ItemCollectorParent"/>, if the venue needs one.</param>
/// <param name="Stand">The helper's point.</param>
public sealed record SodaFountain(Site Root, SceneObject Stand)
{
    public const float Width = 2.4f, Depth = 1.4f;

    /// <summary>From the middle of the machine to its mat.</summary>
    public const float Reach = 1.75f;

    /// <summary>The machine is centred on (x, z). With no yaw it faces the camera, and with 90 the promenade.</summary>
    public static SodaFountain Build(Site parent, float x, float z, Pickable_Objects drink, Color color, float yaw = 0)
    {
        var machine = parent.Child("Soda fountain", x, z, yaw);
        machine.Solid(0, 0, Width, Depth);
        machine.Furnish("Machine", mesh => Draw(mesh, drink, color));
        machine.Effect(Effects.Bubbles with { Rate = 3, Area = new(0.15f, 0, 0.15f) }, z: 0.3f, y: 3.2f, playOnEnable: true);

        var point = ServingPoint.Build(machine, 0, -Reach, Icons.Of(drink));
        point.Stand.Add(new Cola_Machine
        {
            Cola_Template = Items.Template(drink),
            Cola_Position = machine.Child("Tap", z: -0.35f, y: Seating.CounterTop),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return new(machine, point.Stand);
    }

    public static void Draw(MeshBuilder mesh, Pickable_Objects drink, Color color)
    {
        mesh.Counter(new(Width, Depth), color, Paint.White);
        using var top = mesh.At(new(0, Seating.CounterTop, 0));
        using (mesh.Glossy(0.5f))
        {
            mesh.Block(new(0, 0, 0.4f), new(1.8f, 1, 0.5f), Paint.Cream)
                .Block(new(0, 0.85f, 0.28f), new(2, 0.55f, 0.85f), color, 0.16f)
                .Block(new(0, 0, -0.15f), new(1.7f, 0.05f, 0.6f), Paint.Navy, 0.02f);
        }

        foreach (var (x, flavour) in new[] { (-0.55f, Paint.Orange), (0, Paint.Yellow), (0.55f, Paint.Green) })
        {
            mesh.Cone(new(x, 0.66f, 0), 0.05f, 0.1f, 0.2f, Paint.Gold, 8);
            using (mesh.Glowing(0.7f)) mesh.Box(new(x, 1.12f, -0.15f), new(0.36f, 0.26f, 0.06f), flavour, 0.03f);
            if (x == 0) continue;
            using (mesh.At(new(x, 0.05f, -0.12f), scale: 0.8f)) mesh.Add(ItemModels.Of(drink));
        }

        using (mesh.At(new(0, 1.4f, 0.3f), scale: 1.7f)) mesh.Add(ItemModels.Of(drink));
    }
}
