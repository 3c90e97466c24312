namespace Deckhand.Game;

/// <summary>A chef who turns what is delivered to his <see cref="Seafood_collect"/> into dishes.</summary>
public sealed class Seafood_controller : Kitchen
{
    private const float ChoppingTime = 2;

    private Move_PickableObj? _onTheBoard;

    /// <summary>The dish: a cooked fish or a cooked lobster.</summary>
    public required Template cookedFishTemplate { get; init; }

    /// <summary>The chopping board. What is on it moves with it to a new table, since the old one is hidden.</summary>
    public required SceneObject Seafood_Position
    {
        get;
        set
        {
            field = value;
            _onTheBoard?.moveObject(value, value);
        }
    }

    /// <summary>The most raw items. The chef stops once he has more dishes than this: give him one more output slot.</summary>
    public required int Max_Seafood { get => Cap; init => Cap = value; }

    public required ParticleSystem Cook_Effect { get; set; }

    /// <summary>Has the trigger "IsChopping", and is rewound 2 s after it.</summary>
    public required Animator chefAnim { get; set; }

    /// <summary>The drop point, which this links back to the kitchen.</summary>
    public required Seafood_collect collectRawSeafood
    {
        get;
        init => (field, value.seafood_Controller) = (value, this);
    }

    public List<Move_PickableObj> Seafoods => Output;
    public List<Move_PickableObj> RawSeafood => Raw;
    public int Current_Seafood_Count => Seafoods.Count;
    public bool is_Making_Seafood => IsMaking;

    protected override bool HasRoom => Seafoods.Count <= Max_Seafood;

    public IEnumerator<Wait> GiveMeat(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override IEnumerator<Wait> Make() => Make_Seafood_Dish();

    private IEnumerator<Wait> Make_Seafood_Dish()
    {
        var raw = _onTheBoard = RawSeafood[^1];
        collectRawSeafood.RemoveObjects(RawSeafood.Count - 1);
        raw.moveObject(Seafood_Position, Seafood_Position);
        yield return Wait.For(raw.Landing());
        chefAnim.SetTrigger("IsChopping");
        yield return Wait.Seconds(ChoppingTime);
        chefAnim.Rewind();
        yield return Wait.For(move_Cooked_Seafood_To_Final(raw));
    }

    private IEnumerator<Wait> move_Cooked_Seafood_To_Final(Move_PickableObj raw)
    {
        Cook_Effect.Play();
        raw.Owner.Destroy();
        _onTheBoard = null;
        var dish = cookedFishTemplate.Spawn(Seafood_Position.Position, Seafood_Position.Rotation);
        yield return Wait.For(Shelve(dish.AsItem()));
    }
}
