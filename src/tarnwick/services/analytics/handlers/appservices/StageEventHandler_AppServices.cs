/*
 * Reports stage starts as level_start and every other status as level_end. A start is remembered
 * in the fields, so that the matching end can carry the time spent.
 */
using Tarnwick.Services;
using Key = Tarnwick.Core.AnalyticsV2.Handlers.EAppServicesParamKey;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public sealed class StageEventHandler_AppServices : StageEventHandler
{
    private DateTime startTime = Device.Now;
    private string lastWorld = "", lastStage = "", lastStateName = "";

    protected override void Handle(ProgressionStatus status, Stage stage, int? score = null)
    {
        var (world, stageText, state) = (stage.WorldText("D3") ?? "", stage.StageText("D3"), stage.StateName ?? "");
        List<EventParameter> parameters =
            [new(nameof(Key.world_id), world), new(nameof(Key.stage_id), stageText), new(nameof(Key.stage_state), state)];
        // Missing parts became empty texts above; they are dropped here, so a stage without a
        // world or state name sends neither key.
        parameters.RemoveAll(parameter => parameter.Value is "");
        if (status == ProgressionStatus.Start)
        {
            (startTime, lastWorld, lastStage, lastStateName) = (Device.Now, world, stageText, state);
            AppServicesHelper.Send(nameof(EAppServicesEvent.level_start), parameters);
            return;
        }

        // The time is added only when world, stage and state all equal those of the last start. An
        // end for any other stage goes out without timespent, since the stored start time is not
        // its own.
        if ((world, stageText, state) == (lastWorld, lastStage, lastStateName))
        {
            parameters.Add(new(nameof(Key.timespent), (Device.Now - startTime).TotalSeconds));
        }

        // Any status but Complete counts as a failure here: a fail is sent as success 0 and fail
        // 1.
        var success = status == ProgressionStatus.Complete ? 1 : 0;
        AppServicesHelper.Send(
            nameof(EAppServicesEvent.level_end), [new(nameof(Key.success), success), new(nameof(Key.fail), 1 - success),
                .. parameters]);
    }
}
