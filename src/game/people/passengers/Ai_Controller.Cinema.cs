namespace Deckhand.Game;

// A film: 1 queue for a ticket, 2 watch, 3 leave.
public sealed partial class Ai_Controller
{
    private const float FilmLength = 20;
    private const float FacingTheDesk = 0.999f;

    public CinemaArea cinemaArea { get; internal set; } = null!;
    public CinemaHelper? cinemaHelper { get; internal set; }

    private void CinemaStep()
    {
        switch (Current_State)
        {
            case 1: StartRoutine(Wait_For_Movie_Ticket()); break;
            case 2:
                cinemaArea.Queue.Free(currentQueueIndex);
                StartRoutine(GoToCinemaSeat());
                break;
            case 3: Finish(Ai_Pay_Task.CinemaUsed); break;
        }
    }

    private IEnumerator<Wait> Wait_For_Movie_Ticket()
    {
        yield return Wait.For(QueueAtDesk(cinemaArea.Queue));

        // One who came straight from the door stands sideways, and its trigger would never reach the ticket collector.
        yield return Wait.Until(() => Vector3.Dot(Owner.Forward, lookPos) > FacingTheDesk);
        is_sitting = false;
        yield return Wait.For(AskAtDesk(Canvas_Images.MovieTicket));
    }

    private IEnumerator<Wait> GoToCinemaSeat() => TakeSeatFor(FilmLength, Animation_State.Siting_Restaurant_Idle);
}
