/*
 * Runs the tea table on the shared drink sequence: Make leads to Pour, which takes a cup from the
 * Collect_Tea display to Tea_Position, and move_Tea_To_Final then shelves it as tea.
 */
namespace Deckhand.Game;

/// <summary>The tea table, which fills cups from a <see cref="Collect_Tea"/> display.</summary>
public sealed class Tea_Controller : DrinkKitchen
{
    /// <summary>Under the kettle.</summary>
    public required SceneObject Tea_Position { get; init; }

    public required int Max_Tea { get => Cap; init => Cap = value; }

    /// <summary>Has the state "Kettle_Pour", about 1.6 s long.</summary>
    public required Animator Pouring_tea_Animator { get; init; }

    public List<Move_PickableObj> Teas => Output;
    public List<Move_PickableObj> cups => Raw;
    public int Current_TeaCount => Teas.Count;
    public bool is_MakingTea => IsMaking;

    private Collect_Tea collectMeat => field ??= Scenes.Require<Collect_Tea>();

    public IEnumerator<Wait> GiveTea(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override IEnumerator<Wait> Make() => Make_Tea();

    protected override void ShowPouring(bool isPouring)
    {
        // Only the start of pouring is acted on. The kettle's state lasts about as long as Pour
        // waits between its two calls (0.2 + 1.4 = 1.6 s), so a change to either length must be
        // matched in the other.
        if (isPouring) Pouring_tea_Animator.Play("Kettle_Pour");
    }

    private IEnumerator<Wait> Make_Tea() => Pour(collectMeat, Tea_Position, move_Tea_To_Final);

    private IEnumerator<Wait> move_Tea_To_Final(Move_PickableObj cup) => ShelveAs(Pickable_Objects.Tea, cup);
}
