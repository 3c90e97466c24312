/*
 * Plays one visit at a slot machine, roulette or blackjack, then leaves with the payment reason
 * that fits. A slot player runs its own machine, asks for chips when it is empty and counts its
 * spins. A table player only adds itself to the table's count and follows is_Playing, which the
 * table controls, through one round.
 */
namespace Deckhand.Game;

// A flutter: 1 play, 2 leave. The machines and tables order their own chips.
public sealed partial class Ai_Controller
{
    private const int SpinsPerVisit = 6;
    private const float SpinTime = 3;
    private const float CasinoPause = 1;
    private const float LeavingStagger = 0.1f;

    // The animator tells a stool from the toilet by the venue.
    private const Animation_State OnStool = Animation_State.Pooping_In_Room;

    public CasinoArea casinoArea { get; internal set; } = null!;
    public CasinoHelper casinoHelper { get; internal set; } = null!;
    public CasinoMachine casinoMachine { get; internal set; }

    /// <summary>Spins in this visit.</summary>
    public int casinoPlayedTimes { get; private set; }

    /// <summary>
    /// Takes no arguments so that Invoke can call it after a delay.
    /// </summary>
    public void removeCasinoTask() => casinoHelper.tasks.Remove(currentTask);

    private void CasinoStep()
    {
        switch (Current_State, casinoMachine)
        {
            case (1, CasinoMachine.SlotMachine): StartRoutine(Casino()); break;
            case (1, CasinoMachine.Roulette): StartRoutine(rouletteCasino()); break;
            case (1, CasinoMachine.BlackJack): StartRoutine(blackJackCasino()); break;
            case (2, CasinoMachine.SlotMachine): Finish(Ai_Pay_Task.SlotMachineUsed); break;
            case (2, CasinoMachine.Roulette): Finish(Ai_Pay_Task.RouletteUsed); break;
            case (2, CasinoMachine.BlackJack): Finish(Ai_Pay_Task.BlackJackUsed); break;
        }
    }

    private IEnumerator<Wait> Casino()
    {
        Pose(OnStool);
        var machine = Beside<slot_machine_controller>(current_Seat_Obj);
        // With chips always at hand, a visit lasts about 29 seconds: five rounds of 1 + 3 + 1,
        // then a sixth of 1 + 3 that breaks off before the last pause. Rounds without chips do not
        // count as spins, so an empty machine prolongs the visit.
        while (true)
        {
            yield return Wait.Seconds(CasinoPause);
            AskForChips(machine, machine.ItemsCount <= 0);
            if (machine.ItemsCount > 0)
            {
                // The order is withdrawn one pause after chips are seen, and only if it is still
                // listed.
                if (casinoHelper.tasks.Contains(currentTask)) Invoke(removeCasinoTask, CasinoPause);
                casinoPlayedTimes++;
                // The game runs as the machine's own routine and is not awaited; SpinTime alone
                // decides how long the player waits for it.
                machine.StartRoutine(machine.Start_Game());
                yield return Wait.Seconds(SpinTime);
                if (casinoPlayedTimes >= SpinsPerVisit) break;
            }

            yield return Wait.Seconds(CasinoPause);
        }

        NextStep();
    }

    // The first effect below the machine draws the eye to it while it is empty.
    private void AskForChips(slot_machine_controller machine, bool isAsking)
    {
        var bubble = Bubble(Canvas_Images.CasinoChip);
        // Called every round, so it acts only on a change and does not restart the effect each
        // time.
        if (bubble.IsShown == isAsking) return;
        var effect = machine.Owner.GetInChildren<ParticleSystem>();
        if (isAsking)
        {
            bubble.Show();
            effect?.Play();
        }
        else
        {
            bubble.Hide();
            effect?.Stop();
        }
    }

    private IEnumerator<Wait> rouletteCasino() => PlayAt(Beside<RouletteMachineController>(current_Seat_Obj));

    private IEnumerator<Wait> blackJackCasino() => PlayAt(Beside<BlackJackMachineController>(current_Seat_Obj));

    private IEnumerator<Wait> PlayAt(CasinoTable table)
    {
        Pose(OnStool);
        // Two waits follow, for the round to begin and for it to end. Someone who sits down during
        // a round passes the first at once and leaves when that round ends.
        table.playersOnTheTable++;
        while (!table.is_Playing) yield return Wait.Frame;
        while (table.is_Playing) yield return Wait.Frame;

        table.playersOnTheTable--;
        // The seat number spreads out the departures: seat 0 waits 1 second, seat 3 waits 1.3.
        yield return Wait.Seconds(CasinoPause + LeavingStagger * curren_Seat_Index);
        table.MakeTableDirty();
        NextStep();
    }
}
