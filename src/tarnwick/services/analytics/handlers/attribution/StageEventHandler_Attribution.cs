/*
 * Sends an attribution token when a main-line stage starts or is completed, if the settings hold
 * one for that stage number.
 */
using Tarnwick.Services;
using static Tarnwick.Core.AnalyticsV2.AttributionEventSettings;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

/// <summary>Only the main line of stages has tokens; worlds and stages of other types are passed over.</summary>
public sealed class StageEventHandler_Attribution : StageEventHandler
{
    protected override void Handle(ProgressionStatus status, Stage stage, int? score = null)
    {
        var keys = AnalyticsSender.SettingsInUse.StageSettings;
        if (status == ProgressionStatus.Fail) return;
        // A stage without a type passes this check and the next one, so it counts as part of the
        // main line; only a type that is given and differs is turned away.
        if (stage.WorldType is { } worldType && worldType != keys.AttributionKey_World) return;
        if (stage.StageType is { } stageType && stageType != keys.AttributionKey_Stage) return;

        // Failures have returned above, so End here stands for a completed stage. The world number
        // takes no part in the lookup.
        var action = status == ProgressionStatus.Start ? ESpecificActionStyle.Start : ESpecificActionStyle.End;
        Instance.TryGetSpecificEventToken(ESpecificValueStyle.Level, action, stage.StageId, out var token);
        if (token.Length == 0) return;
        DebugLogger.Log(GetType().Name, $"Send{status}Event", $"valueStyle: Level,  stageId: {stage.StageId}");
        OutsideServices.Attribution.TrackEvent(token);
    }
}
