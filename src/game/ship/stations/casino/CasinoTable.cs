namespace Deckhand.Game;

/// <summary>
/// A table for four, with one chip slot. A bundle of chips starts a game of a few rounds; then the guests leave, and the
/// table must be cleaned before its seats are free again.
/// </summary>
public abstract class CasinoTable : ChipMachine
{
    private const int FullTable = 4;
    private const float TidyTime = 1;

    private readonly CleaningRing _ring = new();
    private HelperTaskStructure cleanTask;

    /// <summary>Shown while the table waits for chips.</summary>
    public required SceneObject coinCanvas { get; init; }

    /// <summary>Shown while the table is dirty; hidden at first.</summary>
    public required SceneObject cleanCanvas { get; init; }

    /// <summary>The cleaning ring.</summary>
    public required Image fillerImage { get; init; }

    /// <summary>Where the helper goes, with chips or to clean: inside the table's trigger.</summary>
    public required SceneObject cleanPoint { get; init; }

    public required ParticleSystem clean_Effect { get; init; }

    /// <summary>
    /// Has a looping state, "BlackJackPlay" or "RoulettePlay", with an event that calls <see cref="endGame"/> once a round,
    /// and the triggers "Dirty" and "Clean".
    /// </summary>
    public required Animator Anim { get; init; }

    /// <summary>Kept by the passengers.</summary>
    public int playersOnTheTable { get; set; }

    public int gamesRoundPlayed { get; private set; }

    /// <summary>False from the first guest's leaving until it has been cleaned.</summary>
    public bool cleaned { get; private set; } = true;

    /// <summary>True from the end of a game until it has been cleaned.</summary>
    public bool dirty { get; private set; }

    public HelperTaskStructure? coinTask => currentTask;

    protected abstract CasinoMachine Game { get; }
    protected abstract string PlayState { get; }
    protected abstract int Rounds { get; }
    protected override bool IsOpen => !is_Playing && cleaned && playersOnTheTable >= FullTable && ItemsMoving == 0;

    public void endGame() => gamesRoundPlayed++;

    public IEnumerator<Wait> Start_Game()
    {
        (gamesRoundPlayed, is_Playing, Anim.Enabled) = (0, true, true);
        CancelInvoke(animOff);
        Anim.Play(PlayState);
        yield return Wait.Seconds(StakeTime);
        if (TopChip >= 0) EmptySlot(TopChip);
        while (gamesRoundPlayed < Rounds) yield return Wait.Frame;
        (dirty, is_Playing) = (true, false);
    }

    /// <summary>Every guest who leaves calls it; only the first counts.</summary>
    public void MakeTableDirty()
    {
        if (!cleaned) return;
        cleaned = false;
        Anim.SetTrigger("Dirty");
        cleanCanvas.SetActive(true);
        Orders.Add(cleanTask = new(HelperTasks.CasinoClean, cleanPoint.Position));
    }

    public void cleanTable(bool isPlayer)
    {
        (cleaned, dirty) = (true, false);
        cleanCanvas.SetActive(false);
        CleaningRing.Sparkle(clean_Effect, isPlayer);
        Anim.SetTrigger("Clean");
        foreach (var seat in seat_Parent.seats) casinoArea.SeatsOf(Game).Free(seat);
        Orders.Remove(cleanTask);
        Invoke(animOff, TidyTime);
    }

    public void animOff() => Anim.Enabled = false;

    protected override void OnLoad() => fillerImage.FillAmount = 0;

    protected override void Update()
    {
        base.Update();
        coinCanvas.SetActive(ItemsCount == 0 && !is_Playing && taskCreated);
    }

    protected override void OnTriggerStay(Collider other)
    {
        base.OnTriggerStay(other);
        if (cleaned || !other.IsCarrier) return;
        MarkServed(other.Tag == Tags.Player);
        if (_ring.Scrub(fillerImage, other)) cleanTable(other.Tag == Tags.Player);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        _ring.Leave(fillerImage, other);
    }

    protected override HelperTaskStructure? NextOrder() =>
        playersOnTheTable >= FullTable && !is_Playing && !dirty ? new(HelperTasks.CasinoChipsFill, cleanPoint.Position) : null;

    protected override void Landed() => StartRoutine(Start_Game());
}

public sealed class BlackJackMachineController : CasinoTable
{
    protected override CasinoMachine Game => CasinoMachine.BlackJack;
    protected override string PlayState => "BlackJackPlay";
    protected override int Rounds => 3;
}

public sealed class RouletteMachineController : CasinoTable
{
    protected override CasinoMachine Game => CasinoMachine.Roulette;
    protected override string PlayState => "RoulettePlay";
    protected override int Rounds => 2;
}
