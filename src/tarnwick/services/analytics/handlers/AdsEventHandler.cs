/*
 * Carries ad events from the delegators to a single method for each service. The public methods
 * pack their arguments into an AdCall, whose step tells which of them was called, and pass it to
 * the abstract Handle. A subclass writes Handle, and calls one of the log helpers from there if it
 * wants a trace, since the base class does not log by itself.
 */
namespace Tarnwick.Core.AnalyticsV2.Handlers;

/// <summary>
/// The error goes with the four failed steps and the revenue info with RevenuePaid; the other steps
/// have just a placement or an ad unit id.
/// </summary>
public interface IAdsEventHandler : IEventHandler
{
    void Load(string placement);
    void FailedToLoad(string placement, ErrorInfo error);
    void Loaded(string placement);
    void Prompt(string placement);
    void Start(string placement);
    void FailedToStart(string placement, ErrorInfo error);
    void Show(string placement);
    void FailedToShow(string placement, ErrorInfo error);
    void Complete(string placement);
    void FailedToComplete(string placement, ErrorInfo error);
    void Click(string adUnitId);
    void RevenuePaid(string adUnitId, RevenuePaidInfo info);
}

/// <summary>In the order of <see cref="EAppServicesAction"/>.</summary>
public enum AdStep
{
    /// <summary>
    /// The position matters: AdsEventHandler_AppServices casts a step straight to
    /// EAppServicesAction, so Load is 0 and Show is 6 in both. A step inserted or moved here alone
    /// would shift the reported action of the steps after it.
    /// </summary>
    Load, FailedToLoad, Loaded, Prompt, Start, FailedToStart, Show, FailedToShow, Complete, FailedToComplete, Click, RevenuePaid,
}

/// <param name="Placement">For a click or a payment, the ad unit's id.</param>
public readonly record struct AdCall(AdStep Step, string Placement, ErrorInfo? Error = null, RevenuePaidInfo? Revenue = null)
{
    /// <summary>The arguments, for the log.</summary>
    public override string ToString() =>
        Error is { } error ? $"placement: {Placement},  {error.ErrorCode}:{error.ErrorFromType}:{error.ErrorStr}"
        : Step is AdStep.Click or AdStep.RevenuePaid ? $"adUnitId: {Placement}"
        : $"placement: {Placement}";
}

/// <summary>Brings the twelve operations down to one, so that each service's handler reads as a table.</summary>
public abstract class AdsEventHandler : IAdsEventHandler
{
    public void Load(string placement) => Handle(new(AdStep.Load, placement));
    /// <summary>
    /// The failed steps are the ones that fill Error, and a handler can tell a failure by Error not
    /// being null.
    /// </summary>
    public void FailedToLoad(string placement, ErrorInfo error) => Handle(new(AdStep.FailedToLoad, placement, error));
    public void Loaded(string placement) => Handle(new(AdStep.Loaded, placement));
    public void Prompt(string placement) => Handle(new(AdStep.Prompt, placement));
    public void Start(string placement) => Handle(new(AdStep.Start, placement));
    public void FailedToStart(string placement, ErrorInfo error) => Handle(new(AdStep.FailedToStart, placement, error));
    public void Show(string placement) => Handle(new(AdStep.Show, placement));
    public void FailedToShow(string placement, ErrorInfo error) => Handle(new(AdStep.FailedToShow, placement, error));
    public void Complete(string placement) => Handle(new(AdStep.Complete, placement));
    public void FailedToComplete(string placement, ErrorInfo error) => Handle(new(AdStep.FailedToComplete, placement, error));
    public void Click(string adUnitId) => Handle(new(AdStep.Click, adUnitId));
    /// <summary>
    /// Revenue is named because the third position belongs to Error. At most one of the two is set
    /// in a call built here.
    /// </summary>
    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Handle(new(AdStep.RevenuePaid, adUnitId, Revenue: info));

    /// <summary>
    /// Runs once for each public call, on the caller's thread, with no filtering or queueing before
    /// it.
    /// </summary>
    protected abstract void Handle(AdCall call);

    /// <summary>
    /// Names the concrete handler through GetType, so a line from a subclass shows its own class.
    /// The text of a RevenuePaid call has the ad unit id but not the revenue.
    /// </summary>
    protected virtual void LogCall(AdCall call) => DebugLogger.Log(GetType().Name, $"{call.Step}", $"{call}");

    /// <summary>The native-ad handlers write a line of their own, whatever the build.</summary>
    protected void LogNativeCall(AdCall call, string label = "placement") =>
        Log.Info($"[AnalyticsV2.{GetType().Name}.{call.Step}] {label}: {call.Placement}" +
            (call.Error is { } error ? $",  errorFrom: {error.ErrorFromType},  errorCode: {error.ErrorCode}" : ""));
}
