namespace Deckhand.Game;

/// <summary>The endless supply of raw items beside a kitchen. A scene holds at most one of each kind, and one such kitchen.</summary>
public abstract class RawDisplay : Component
{
    /// <summary>At least as many slots as the kitchen's cap.</summary>
    public required List<SceneObject> StackPos { get; init; }

    public Template RawTemplate { get; protected init; } = null!;

    protected abstract Kitchen Kitchen { get; }
    protected virtual bool RescalesItems => false;

    public void addObjects(Move_PickableObj obj) => Kitchen.Raw.Push(obj, StackPos, RescalesItems);

    public void RemoveObjects(int Index) => Kitchen.Raw.Pull(Index, StackPos);

    protected override void Start() => FillRawMeat();

    protected void FillRawMeat()
    {
        for (var slot = Kitchen.Cap - 1; slot >= 0; slot--) Kitchen.Raw.Add(RawTemplate.Spawn(StackPos[slot]).AsItem());
    }
}

public sealed class Collect_meat : RawDisplay
{
    /// <summary>Has a <see cref="Steak"/> on its root.</summary>
    public required Template RawMeatTemplate { get => RawTemplate; init => RawTemplate = value; }

    public Meat_controller meat_Controller => field ??= Scenes.Require<Meat_controller>();

    protected override Kitchen Kitchen => meat_Controller;
    protected override bool RescalesItems => true;
}

public sealed class Collect_Glass : RawDisplay
{
    /// <summary>Has a <see cref="Vessel"/> on its root.</summary>
    public required Template CocktailGlassTemplate { get => RawTemplate; init => RawTemplate = value; }

    public Cocktail_controller cocktail_Controller => field ??= Scenes.Require<Cocktail_controller>();

    protected override Kitchen Kitchen => cocktail_Controller;

    protected override void Start() => FillGlass();

    private void FillGlass() => FillRawMeat();
}

public sealed class Collect_Tea : RawDisplay
{
    /// <summary>Has a <see cref="Vessel"/> on its root.</summary>
    public required Template TeaCupTemplate { get => RawTemplate; init => RawTemplate = value; }

    public Tea_Controller tea_Controller => field ??= Scenes.Require<Tea_Controller>();

    protected override Kitchen Kitchen => tea_Controller;
}
