/*
 * Holds the analytics settings in private fields that the JSON serializer can fill, and shows them
 * through read-only properties. The initial values serve when nothing else is set.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Core.AnalyticsV2;

public sealed class AnalyticsV2Settings
{
    [JsonInclude] private bool _useStageAutoFunnel = true;
    [JsonInclude] private int _autoFunnelLastStage = 5;
    [JsonInclude] private _StageSettings _stageSetting = new();

    /// <summary>Whether the first stages are also reported as a tutorial funnel.</summary>
    public bool UseStageAutoFunnel => _useStageAutoFunnel;

    /// <summary>
    /// The last stage is included: with the default of 5, StageEventHandler_Funnel reports stage 5
    /// and passes over stage 6.
    /// </summary>
    public int AutoFunnelLastStage => _autoFunnelLastStage;
    public _StageSettings StageSettings => _stageSetting;

    /// <summary>The words for worlds and stages.</summary>
    public sealed class _StageSettings
    {
        [JsonInclude] private string _prefix_world = "world", _prefix_stage = "stage";
        /// <summary>
        /// StageEventHandler_Attribution compares a stage's types with these and skips the stage if
        /// one differs.
        /// </summary>
        [JsonInclude] private string _attribution_world = "world", _attribution_stage = "stage";

        public string Prefix_World => _prefix_world;
        public string Prefix_Stage => _prefix_stage;
        public string AttributionKey_World => _attribution_world;
        public string AttributionKey_Stage => _attribution_stage;
    }
}
