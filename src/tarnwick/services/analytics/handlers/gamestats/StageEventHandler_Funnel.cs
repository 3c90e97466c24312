using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

/// <summary>Reports the first stages as a tutorial, to show where new players give up.</summary>
public sealed class StageEventHandler_Funnel : StageEventHandler
{
    protected override void Handle(ProgressionStatus status, Stage stage, int? score = null)
    {
        if (status == ProgressionStatus.Fail || stage.StageId > AnalyticsSender.SettingsInUse.AutoFunnelLastStage) return;

        // Only an end is named by the types that the caller gave.
        var (action, eventLog) = status == ProgressionStatus.Complete ? (EFunnelAction.End, EventLog(stage))
            : stage is { StageId: 1, WorldId: null or 1 } ? (EFunnelAction.Start, nameof(EFunnelEventKey.FirstOpen))
            : (EFunnelAction.Start, EventLog(stage with { WorldType = null, StageType = null }));
        OutsideServices.GameStats.DesignEvent($"{EFunnelCategory.Tutorial}:{eventLog}:{action}");
    }

    private static string EventLog(Stage stage) =>
        (stage.WorldId is { } world ? $"{stage.WorldType ?? nameof(EFunnelEventKey.World)}{world:D3}_" : "") +
        $"{stage.StageType ?? nameof(EFunnelEventKey.Level)}{stage.StageId:D3}" +
        (stage.StateName is { } state ? "_" + state : "");
}
