/*
 * Reduces the start, complete and fail overloads to one Handle call with a status, a Stage and
 * perhaps a score. Stage keeps just what the caller gave and leaves the rest null. The service
 * handlers turn it into text through WorldText and StageText, which fill a missing type from the
 * settings in use at that moment.
 */
using Status = Tarnwick.Services.ProgressionStatus;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

/// <summary>A stage as the caller named it; what was left out is null.</summary>
public readonly record struct Stage(
    int StageId, int? WorldId = null, string? StateName = null, string? StageType = null, string? WorldType = null)
{
    /// <summary>
    /// Read anew on each use, not stored in the Stage, and touched only when a type was left out.
    /// </summary>
    private static AnalyticsV2Settings._StageSettings Words => AnalyticsSender.SettingsInUse.StageSettings;

    /// <summary>
    /// Null when no world was given, so callers must be ready to leave the world out. A type
    /// without a world id is not used.
    /// </summary>
    public string? WorldText(string idFormat) =>
        WorldId is { } id ? $"{WorldType ?? Words.Prefix_World}_{id.ToString(idFormat)}" : null;

    /// <summary>
    /// Stage 7 of type boss with the format D3 gives boss_007; with a null type the settings'
    /// prefix takes the place of boss. An empty type is not null and is kept.
    /// </summary>
    public string StageText(string idFormat) => $"{StageType ?? Words.Prefix_Stage}_{StageId.ToString(idFormat)}";
}

/// <summary>Brings the eighteen overloads down to one.</summary>
public abstract class StageEventHandler : IStageEventHandler
{
    public void StartStage(int stageId) => Handle(Status.Start, new(stageId));
    /// <summary>
    /// Callers give the world first, but Stage takes the stage first, so the two change places
    /// here. Both are ints, and the compiler would not notice a mix-up.
    /// </summary>
    public void StartStage(int worldId, int stageId) => Handle(Status.Start, new(stageId, worldId));
    public void StartStage(int worldId, int stageId, string stateName) => Handle(Status.Start, new(stageId, worldId, stateName));
    public void StartStage(string stageType, int stageId) => Handle(Status.Start, new(stageId, StageType: stageType));
    /// <summary>
    /// The null in third place is the state name, which this overload lacks.
    /// </summary>
    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        Handle(Status.Start, new(stageId, worldId, null, stageType, worldType));
    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Handle(Status.Start, new(stageId, worldId, stateName, stageType, worldType));

    public void CompleteStage(int stageId, int score) => Handle(Status.Complete, new(stageId), score);
    /// <summary>
    /// The last int is the score, so the same count of ints means different things:
    /// CompleteStage(3, 250) is stage 3 with a score of 250, while StartStage(3, 250) is world 3,
    /// stage 250.
    /// </summary>
    public void CompleteStage(int worldId, int stageId, int score) => Handle(Status.Complete, new(stageId, worldId), score);
    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Handle(Status.Complete, new(stageId, worldId, stateName), score);
    public void CompleteStage(string stageType, int stageId, int score) =>
        Handle(Status.Complete, new(stageId, StageType: stageType), score);
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        Handle(Status.Complete, new(stageId, worldId, null, stageType, worldType), score);
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) =>
        Handle(Status.Complete, new(stageId, worldId, stateName, stageType, worldType), score);

    public void FailStage(int stageId) => Handle(Status.Fail, new(stageId));
    public void FailStage(int worldId, int stageId) => Handle(Status.Fail, new(stageId, worldId));
    public void FailStage(int worldId, int stageId, string stateName) => Handle(Status.Fail, new(stageId, worldId, stateName));
    public void FailStage(string stageType, int stageId) => Handle(Status.Fail, new(stageId, StageType: stageType));
    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        Handle(Status.Fail, new(stageId, worldId, null, stageType, worldType));
    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Handle(Status.Fail, new(stageId, worldId, stateName, stageType, worldType));

    /// <summary>
    /// The score is null for a start or a failure; a completed stage has one, and it may be 0.
    /// </summary>
    protected abstract void Handle(Status status, Stage stage, int? score = null);
}
