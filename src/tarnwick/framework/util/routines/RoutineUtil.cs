/*
 * Builds routines that wait for a time, a condition or both, on the scaled, unscaled or real
 * clock. Each public method only picks a clock and a pair of flags; Job does the waiting for them
 * all. Job tests before it first yields, then once per frame, so a wait that is already over ends
 * without yielding. Each call returns a fresh iterator, and no state is shared between waits.
 */
namespace Tarnwick.Util;

/// <summary>Waits that are tested at once, so that one which is already over costs no frame. Yield them through Wait.For.</summary>
public static class RoutineUtil
{
    public static readonly Wait EndOfFrame = Wait.EndOfFrame;
    public static readonly Wait PhysicsStep = Wait.PhysicsStep;

    // Sixty sixtieths may add up to a hair less than one second; that must not cost a frame.
    private const double Slack = 1e-6;

    /// <summary>
    /// Clocks are passed as delegates because Job must read the time anew at each test; a plain
    /// number would stay fixed.
    /// </summary>
    private static readonly Func<double> Scaled = static () => Time.Now;
    private static readonly Func<double> Unscaled = static () => Time.Unscaled;
    private static readonly Func<double> Real = static () => Time.Real;

    public static IEnumerator<Wait> WaitForSeconds(double sec) => Job(Scaled, sec);

    public static IEnumerator<Wait> WaitForSecondsUnscaled(double sec) => Job(Unscaled, sec);

    public static IEnumerator<Wait> WaitForSecondsRealtime(double sec) => Job(Real, sec);

    /// <summary>
    /// With zero seconds and isOr false the time is up at the first test, so the predicate alone
    /// decides. A null predicate ends the wait at once.
    /// </summary>
    public static IEnumerator<Wait> WaitUntil(Func<bool>? predicate) => Job(Scaled, 0, predicate, isUntil: true);

    public static IEnumerator<Wait> WaitWhile(Func<bool>? predicate) => Job(Scaled, 0, predicate, isUntil: false);

    /// <summary>
    /// Ends at whichever comes first, the time or the predicate turning true. With a null predicate
    /// only the time counts.
    /// </summary>
    public static IEnumerator<Wait> WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    /// <summary>
    /// The predicate has to be true at a test made once the time is up; having been true earlier
    /// does not count.
    /// </summary>
    public static IEnumerator<Wait> WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    private static IEnumerator<Wait> WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Job(Scaled, sec, predicate, isOr, isUntil);

    private static IEnumerator<Wait> WaitForUnscaled_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Job(Unscaled, sec, predicate, isOr, isUntil);

    private static IEnumerator<Wait> WaitForRealtime_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Job(Real, sec, predicate, isOr, isUntil);

    /// <summary>
    /// The isUntil flag is the predicate result that ends the wait: true for the Until methods,
    /// false for the While ones. The isOr flag lets either the time or the predicate end it,
    /// otherwise both are needed.
    /// </summary>
    private static IEnumerator<Wait> Job(
        Func<double> clock, double sec, Func<bool>? predicate = null, bool isOr = false, bool isUntil = false)
    {
        // An iterator body runs only when first advanced, so the time counts from then and not
        // from the call that made the routine. Zero or negative seconds put the deadline in the
        // past.
        var deadline = clock() + sec - Slack;
        while (!IsOver(clock() >= deadline)) yield return Wait.Frame;

        bool IsOver(bool timeIsUp)
        {
            if (predicate is null) return timeIsUp;
            // Short-circuiting decides when the predicate runs: with isOr it is skipped once the
            // time is up, without it it is skipped until then. For 2 seconds and isUntil, a
            // predicate true only at second 1 ends the Or wait there, while the And wait goes on
            // past second 2.
            return isOr ? timeIsUp || predicate() == isUntil : timeIsUp && predicate() == isUntil;
        }
    }
}
