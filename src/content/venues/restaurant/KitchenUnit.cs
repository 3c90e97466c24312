namespace Deckhand.Content;

/// <summary>A counter that faces the camera, with a place before it where its dish is handed out.</summary>
public sealed record KitchenUnit(Site Root, ServingPoint Point, Sprite Icon)
{
    public const float Top = Seating.CounterTop;

    /// <summary>From the middle to the trays at either end.</summary>
    public const float TrayX = 1.02f;

    public static readonly Vector2 Size = new(3.1f, 1.6f);

    public Site Stand => Point.Stand;

    /// <param name="equipment">Drawn with its origin on the middle of the worktop.</param>
    public static KitchenUnit Build(Site root, Pickable_Objects dish, Color color, Action<MeshBuilder> equipment)
    {
        root.Solid(0, 0, Size.X, Size.Y);
        root.Furnish("Counter", mesh =>
        {
            mesh.Counter(Size, color, Paint.White);
            using (mesh.At(new(0, Top, 0))) equipment(mesh);
        });
        return new(root, ServingPoint.Build(root, 0, -SodaFountain.Reach, Icons.Of(dish)), Icons.Of(dish));
    }

    /// <summary>What the slots of <see cref="Piles"/> stand on, drawn from the worktop.</summary>
    public static void DrawTray(MeshBuilder mesh, float x, Color color) =>
        mesh.Block(new(x, 0, 0), new(0.92f, 0.05f, 1.5f), color, 0.02f);

    /// <summary>Slots in two piles, one behind the other.</summary>
    public List<SceneObject> Piles(float x, int count, float itemHeight) =>
        Root.Slots(count, i => new(x, Top + 0.05f + i / 2 * itemHeight, i % 2 == 0 ? 0.38f : -0.38f));
}
