/*
 * Cooks one piece of meat per run of Make: a copy of the top raw piece flies to the plate, is
 * seared, flipped, seared again and shelved as cooked meat. Both searings share Sear, and the
 * Steak on the item's root supplies the two renderers and the flip animator. After landing, the
 * cooking takes 1.8 s: 0.6 s for each side and 0.6 s for the flip.
 */
namespace Deckhand.Game;

/// <summary>The grill, which cooks meat from a <see cref="Collect_meat"/> display on both sides.</summary>
public sealed class Meat_controller : Kitchen
{
    private const float SearTime = 0.3f;
    private const float FlipTime = 0.6f;

    /// <summary>The plate.</summary>
    public required SceneObject Meat_Position { get; init; }

    public required int Max_Meat { get => Cap; init => Cap = value; }
    public required ParticleSystem Fire_Effect { get; init; }
    public required Material Cooked_Material { get; init; }
    public required AudioSource Fire_continues { get; init; }
    public required AudioSource Meat_roast { get; init; }

    public List<Move_PickableObj> Meats => Output;
    public List<Move_PickableObj> RawMeat => Raw;
    public int Current_MeatCount => Meats.Count;
    public bool is_MakingMeat => IsMaking;

    private Collect_meat collectMeat => field ??= Scenes.Require<Collect_meat>();

    public IEnumerator<Wait> GiveMeat(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override IEnumerator<Wait> Make() => Make_Meat();

    private IEnumerator<Wait> Make_Meat()
    {
        var meat = Fetch(collectMeat, Meat_Position);
        var steak = meat.Owner.Get<Steak>()!;
        audio_manager.Play(Fire_continues);
        yield return Wait.For(meat.Landing());
        yield return Wait.For(Sear(steak.FirstSide));
        // Fetch sends the meat off with a null parent, so it is attached to the plate only here,
        // after landing and the first searing.
        meat.SetParent(Meat_Position);
        var Meat_Animator = steak.Flip;
        Meat_Animator.Enabled = true;
        // Must last at least as long as the flip animation, or the second side would start searing
        // while the piece is still turning.
        yield return Wait.Seconds(FlipTime);
        yield return Wait.For(Sear(steak.SecondSide));
        Meat_Animator.Enabled = false;
        yield return Wait.For(move_Meat_To_Final(meat));
    }

    private IEnumerator<Wait> move_Meat_To_Final(Move_PickableObj meat) => ShelveAs(Pickable_Objects.CookedMeat, meat);

    private IEnumerator<Wait> Sear(MeshRenderer side)
    {
        Fire_Effect.Play();
        audio_manager.Play(Meat_roast);
        yield return Wait.Seconds(SearTime);
        // The material changes halfway through, 0.3 s into the 0.6 s, so the side turns cooked
        // while the searing is still under way.
        side.Material = Cooked_Material;
        yield return Wait.Seconds(SearTime);
    }
}
