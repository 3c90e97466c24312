namespace Deckhand.Game;

/// <summary>The pool's swim tubes, kept packed to the front. A full rack takes no more.</summary>
public sealed class SwimTubeRackController : SlotStock
{
    private CountLabel _label;

    /// <summary>The tube that flies to a passenger.</summary>
    public required Template SwimTube { get; init; }

    public required List<SceneObject> swimTubes { get => Slots; init => Slots = value; }
    public required Text towelText { get; init; }

    public int swimTubesCount => Count;
    public int tubesMoving => InFlight;

    /// <summary>The tubes on the rack and on their way, and so the next slot to fill.</summary>
    public int actualTubesCount { get; private set; }

    protected override bool IsOpen => actualTubesCount < swimTubes.Count;

    public void RemoveSwimTube(Ai_Controller ai, int swimtube_index)
    {
        if (swimTubes[swimtube_index].ActiveSelf) actualTubesCount = Math.Max(0, actualTubesCount - 1);
        EmptySlot(swimtube_index);
        HandOut(SwimTube, swimtube_index, ai, ObjectsInHand.SwimTube);

        // A carrier who is still here would send his next tube to a slot that is taken.
        if (tubesMoving == 0) Recount();
    }

    protected override void Start() => Recount();

    protected override void Update()
    {
        base.Update();
        _label.Show(towelText, swimTubesCount, swimTubes.Count);
    }

    protected override void Recount()
    {
        base.Recount();
        actualTubesCount = swimTubesCount;
        for (var i = 0; i < swimTubes.Count; i++) swimTubes[i].SetActive(i < swimTubesCount);
    }

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer) => collectSwimTube(tray, isPlayer);

    private IEnumerator<Wait> collectSwimTube(Tray_Controller tray, bool isPlayer)
    {
        while (true)
        {
            if (IsOpen && tray.Take(Pickable_Objects.SwimTube) is { } tube)
            {
                Deliver(tube, actualTubesCount++);
                StartRoutine(watchForSwimTube(tube));
            }

            yield return Cycle;
        }
    }

    private IEnumerator<Wait> watchForSwimTube(Move_PickableObj tube) => Watch(tube, run: 1, size: 1, reduceMovinfTowelCount);

    private void reduceMovinfTowelCount() => InFlight--;
}
