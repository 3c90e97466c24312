namespace Deckhand.Content;

/// <summary>The items that stations hand out, ready to fly.</summary>
public static class Items
{
    /// <summary>Units a second: faster than the hoverboard, so that an item always catches up with its stack.</summary>
    private const float Speed = 16;

    private const float FlipSeconds = 0.5f;
    private const float FlipHeight = 1.1f;

    private static readonly Template[] Templates =
        Array.ConvertAll(Enum.GetValues<Pickable_Objects>(), kind => new Template(() => Build(kind)));

    /// <summary>For the cocktail bar to fill.</summary>
    public static Template EmptyGlass { get; } = new(() =>
    {
        var glass = Root(Pickable_Objects.Cup);
        Part(glass, "Glass", Drinks.EmptyGlass);
        AddDrink(glass, Drinks.CocktailFilling);
        return glass;
    });

    /// <summary>What the grill gives each side of the meat.</summary>
    public static Material CookedMaterial { get; } = new() { Tint = Dishes.Searing };

    /// <summary>What the casino's desk gives its bundles in turn. Without one, a bundle's chips are the first colour.</summary>
    public static IReadOnlyList<Material> ChipMaterials { get; } =
        [.. new[] { Paint.Red, Paint.Blue, Paint.Leaf, Paint.Purple }.Select(color => new Material { Tint = color })];

    private static Mesh WhiteChips => field ??= Supplies.ChipPiles(Color.White);

    /// <summary>Raw meat is the grill's template, the cup the tea table's, and the chip bundle the casino desk's.</summary>
    public static Template Template(Pickable_Objects kind) => Templates[(int)kind];

    private static SceneObject Build(Pickable_Objects kind)
    {
        var item = Root(kind);
        switch (kind)
        {
            case Pickable_Objects.RawMeat:
                AddSteak(item);
                break;
            case Pickable_Objects.Cup:
                Part(item, "Cup", Drinks.EmptyCup);
                AddDrink(item, Drinks.TeaFilling);
                break;
            case Pickable_Objects.CasinoChipBundle:
                Part(item, "Chips", WhiteChips).Material = ChipMaterials[0];
                Part(item, "Rack", Supplies.ChipRack);
                break;
            default:
                Part(item, "Model", ItemModels.Of(kind));
                break;
        }

        return item;
    }

    private static void AddSteak(SceneObject item)
    {
        var steak = item.AddChild("Steak", new(0, Dishes.SteakHeight / 2, 0));
        Part(steak, "Fat", Dishes.SteakTrim);
        item.Add(new Steak
        {
            FirstSide = Part(steak, "Underside", Dishes.SteakUnderside),
            SecondSide = Part(steak, "Top", Dishes.SteakTop),
            Flip = item.Add(new Animator { Joints = [steak], States = [new("Flip", FlipSeconds, Toss)], Enabled = false }),
        });

        static void Toss(Span<JointPose> pose, float t) =>
            (pose[0].Offset.Y, pose[0].Angles.X) = (FlipHeight * Ease.Hump(t), 180 * Ease.InOut(t));
    }

    private static void AddDrink(SceneObject item, Mesh drink) =>
        item.Add(new Vessel { Drink = Part(item, "Drink", drink).Owner.Hidden() });

    private static SceneObject Root(Pickable_Objects kind)
    {
        var item = new SceneObject(kind.ToString());
        item.Add(new Move_PickableObj { objectType = kind, Speed = Speed });
        return item;
    }

    private static MeshRenderer Part(SceneObject parent, string name, Mesh mesh) =>
        parent.AddChild(name).Add(new MeshRenderer(mesh) { Shadow = Shadow.Moving });
}
