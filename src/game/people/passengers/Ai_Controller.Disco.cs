/*
 * Runs a visit to the disco: the passenger makes sure there is music, dances for a while and
 * leaves. The wait watches isplaying on the shared controller, so one disk started for anybody
 * releases everyone waiting.
 */
namespace Deckhand.Game;

// A dance: 1 wait for music and dance, 2 leave.
public sealed partial class Ai_Controller
{
    private const float DancePause = 0.5f;
    private const int ShortestDance = 10;
    private const int LongestDance = 15;

    public DiscoArea discoArea { get; internal set; } = null!;
    public DiscoHelper discoHelper { get; internal set; } = null!;
    public DiscoMusicDiskController discoController { get; internal set; } = null!;

    /// <summary>
    /// The upper bound is exclusive, hence the + 1; the dancing poses must stay consecutive in the
    /// enum.
    /// </summary>
    public static Animation_State getRandomDancingState() =>
        (Animation_State)Rng.Range((int)Animation_State.Dancing, (int)Animation_State.Dancing3 + 1);

    private void DiscoStep()
    {
        if (Current_State == 1) StartRoutine(wait_for_disco());
        else if (Current_State == 2) Finish(Ai_Pay_Task.DiscoUsed);
    }

    private IEnumerator<Wait> wait_for_disco()
    {
        yield return Wait.Seconds(DancePause);
        if (!discoController.isplaying)
        {
            // Posted only when there is silence, and removed by the passenger itself once music
            // plays, whoever started it.
            PostOrder(discoHelper, HelperTasks.MusicDiskFill, current_Seat_Obj);
            while (!discoController.isplaying) yield return Wait.Frame;
            discoHelper.tasks.Remove(currentTask);
        }

        Pose(getRandomDancingState());
        // A whole number of seconds from 10 to 15, both included.
        yield return Wait.Seconds(Rng.Range(ShortestDance, LongestDance + 1));
        Pose(Animation_State.Standing_Idle);
        yield return Wait.Seconds(DancePause);
        NextStep();
    }
}
