/*
 * Writes analytics trace lines, tagged with class and method, when either of two build settings is
 * on.
 */
using Tarnwick.BuildTools;

namespace Tarnwick.Core.AnalyticsV2;

public static class DebugLogger
{
    public static void Log(string className, string funcName, string log)
    {
        if (BuildSetting.IS_DEV || BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
        {
            Deckhand.Engine.Log.Info($"[Tarnwick.AnalyticsV2.{className}.{funcName}] {log}");
        }
    }
}
