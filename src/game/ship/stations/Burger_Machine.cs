namespace Deckhand.Game;

/// <summary>Makes burgers on a timer.</summary>
public sealed class Burger_Machine : Maker
{
    private const float CookingTime = 2.2f;
    private const float RestTime = 2;

    public required Template Burger_Template { get; init; }

    /// <summary>Where a burger lies while it is being made.</summary>
    public required SceneObject Burger_Position { get; init; }

    /// <summary>Its parent until it is done: the machine itself, unless another is given.</summary>
    public SceneObject Burger_parent { get => field ?? Owner; init; }

    /// <summary>The output slots: one more than <see cref="Max_Burger"/>.</summary>
    public required List<SceneObject> Position { get => OutputSlots; init => OutputSlots = value; }

    /// <summary>The machine stops once it holds more than this.</summary>
    public required int Max_Burger { get; init; }

    public List<Move_PickableObj> Burgers => Output;
    public bool is_MakingBurger => IsMaking;

    protected override bool CanMake => Burgers.Count <= Max_Burger;

    public IEnumerator<Wait> GiveBurger(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override IEnumerator<Wait> Make() => Make_Burger();

    private IEnumerator<Wait> Make_Burger()
    {
        var burger = Burger_Template.Spawn(Burger_Position.Position, parent: Burger_parent).AsItem();
        yield return Wait.Seconds(CookingTime);
        yield return Wait.For(move_Made_Burger(burger));
    }

    private IEnumerator<Wait> move_Made_Burger(Move_PickableObj burger)
    {
        yield return Wait.For(Shelve(burger, slotAdopts: false));
        yield return Wait.Seconds(RestTime);
    }
}
