/*
 * Stocks towels in slots and hands them out to passengers. collectTowel polls the carrier's tray
 * once per Cycle, sends each towel it gets to the rack and starts a separate watchForTowel routine
 * for it, so taking the next towel need not wait for the last. Deliver, Watch and the InFlight
 * count must all use the same Bundle size.
 */
namespace Deckhand.Game;

/// <summary>The jacuzzi's towels. A carried towel fills three slots, and is used up even if the rack is full.</summary>
public sealed class TowelRackController : SlotStock
{
    private CountLabel _label;

    /// <summary>The towel that flies to a passenger.</summary>
    public required Template Towel { get; init; }

    /// <summary>Twelve slots.</summary>
    public required List<SceneObject> towels { get => Slots; init => Slots = value; }

    public required Text towelText { get; init; }

    public int towelsCount => Count;
    public int towelsMoving => InFlight;

    public void RemoveTowel(Ai_Controller ai, int towel_index)
    {
        EmptySlot(towel_index);
        HandOut(Towel, towel_index, ai, ObjectsInHand.Towel);
    }

    protected override void Update()
    {
        base.Update();
        _label.Show(towelText, towelsCount, towels.Count);
    }

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer) => collectTowel(tray, isPlayer);

    private IEnumerator<Wait> collectTowel(Tray_Controller tray, bool isPlayer)
    {
        while (true)
        {
            // Free slots are not checked before the take, so a full rack still uses up the towel.
            if (tray.Take(Pickable_Objects.Towel) is { } towel)
            {
                Deliver(towel, FirstFreeOrLast, run: Bundle, size: Bundle);
                StartRoutine(watchForTowel(towel));
            }

            yield return Cycle;
        }
    }

    private IEnumerator<Wait> watchForTowel(Move_PickableObj towel) =>
        Watch(towel, run: Bundle, size: Bundle, reduceMovinfTowelCount);

    /// <summary>
    /// One carried towel stands for a whole bundle of slots, so the count drops by Bundle and not
    /// by one.
    /// </summary>
    private void reduceMovinfTowelCount() => InFlight -= Bundle;
}
