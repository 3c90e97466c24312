/*
 * Runs the pool bar on the shared drink sequence: Make goes through Make_Cocktail to Pour, which
 * calls back to ShowPouring for the stream and to move_Cocktail_To_Final once the glass is full.
 * The glasses come from the Collect_Glass display, which looks this bar up in turn and fills Raw
 * up to Max_Cocktail when it starts.
 */
namespace Deckhand.Game;

/// <summary>The pool bar, which fills glasses from a <see cref="Collect_Glass"/> display.</summary>
public sealed class Cocktail_controller : DrinkKitchen
{
    /// <summary>Under the tap.</summary>
    public required SceneObject Cocktail_Position { get; init; }

    public required int Max_Cocktail { get => Cap; init => Cap = value; }

    /// <summary>The stream from the tap: active only while it pours.</summary>
    public required SceneObject cocktail_Dropping_Effect { get; init; }

    public List<Move_PickableObj> Cocktails => Output;
    public List<Move_PickableObj> glasses => Raw;
    public int Current_CocktailCount => Cocktails.Count;
    public bool is_MakingCocktail => IsMaking;

    private Collect_Glass collectCocktail => field ??= Scenes.Require<Collect_Glass>();

    public IEnumerator<Wait> GiveCocktail(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override IEnumerator<Wait> Make() => Make_Cocktail();

    protected override void ShowPouring(bool isPouring) => cocktail_Dropping_Effect.SetActive(isPouring);

    private IEnumerator<Wait> Make_Cocktail() => Pour(collectCocktail, Cocktail_Position, move_Cocktail_To_Final);

    /// <summary>
    /// The item is still a glass of its raw kind until this point, and ShelveAs changes the kind
    /// before shelving begins.
    /// </summary>
    private IEnumerator<Wait> move_Cocktail_To_Final(Move_PickableObj glass) => ShelveAs(Pickable_Objects.Cocktail, glass);
}
