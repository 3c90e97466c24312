/*
 * Runs each catch as one routine in step with the arm: start it, wait for its grab, spawn the
 * fish, fly it to the output, wait for the animation's end, rest the arm. The inherited Update
 * starts the next catch while there is room.
 */
namespace Deckhand.Game;

/// <summary>Catches raw fish with an animated arm.</summary>
public sealed class Fish_Catcher : Maker
{
    private CountLabel _label;

    public required Template Fish_Template { get; init; }

    /// <summary>Where a fish appears when the arm has grabbed it.</summary>
    public required SceneObject Fish_Position { get; init; }

    /// <summary>The output slots: <see cref="Max_Fish"/> of them.</summary>
    public required List<SceneObject> Position { get => OutputSlots; init => OutputSlots = value; }

    public required int Max_Fish { get; init; }
    public required Catcher_Machine_Arm catcher_Machine_Arm { get; init; }
    public required Text fish_count_text { get; init; }

    public List<Move_PickableObj> Fishes => Output;
    public bool is_MakingFish => IsMaking;

    /// <summary>
    /// Strictly below, because Shelve takes the count as slot index: with 12 slots, the last catch
    /// starts at 11 fish and fills index 11.
    /// </summary>
    protected override bool CanMake => Fishes.Count < Max_Fish;

    public IEnumerator<Wait> GiveFish(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override void Update()
    {
        base.Update();
        _label.Show(fish_count_text, Fishes.Count, Max_Fish);
    }

    protected override IEnumerator<Wait> Make() => Make_Fish();

    private IEnumerator<Wait> Make_Fish()
    {
        catcher_Machine_Arm.Start_Anim();
        while (!catcher_Machine_Arm.fish_collected) yield return Wait.Frame;
        yield return Wait.For(move_Made_Fish(Fish_Template.Spawn(Fish_Position.Position, parent: Fish_Position).AsItem()));
    }

    private IEnumerator<Wait> move_Made_Fish(Move_PickableObj fish)
    {
        // An end event during the flight is not lost: its flag stays set until the next start.
        yield return Wait.For(Shelve(fish));
        while (!catcher_Machine_Arm.anim_end) yield return Wait.Frame;
        catcher_Machine_Arm.Rest();
    }
}
